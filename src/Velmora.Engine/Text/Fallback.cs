using System.Text;

namespace Velmora.Engine.Text;

/// <summary>
/// Where a character comes from when the font in use lacks it. Each face is read only when a character first needs it.
/// </summary>
static class Fallback
{
    static readonly Lazy<Font> Emoji = Face("NotoColorEmoji");

    // The rest of the Latin, Greek and Cyrillic letters, currency and fractions; symbols and dingbats; the arrows and
    // operators of mathematics, after the symbols so that the arrows and shapes which both have keep their look; then the
    // right-to-left scripts.
    static readonly Lazy<Font>[] Others =
        [Face("NotoSans-Regular"), Face("NotoSansSymbols2-Regular"), Face("NotoSansSymbols-Regular"),
            Face("NotoSansMath-Regular"), Face("NotoSansHebrew-Regular"), Face("NotoSansArabic-Regular")];

    /// <summary>The font that has every character of the cluster, in colour where it asks for an emoji.</summary>
    /// <returns>The preferred font where none has them all, which then draws its box.</returns>
    public static Font For(ReadOnlySpan<char> cluster, Font preferred)
    {
        // Nothing before the general punctuation is an emoji by default: most text is settled here.
        if (cluster is [< '\u2000' and var only] && preferred.Has(only))
            return preferred;

        var emojiFirst = AsksForEmoji(cluster);
        if (Covers(preferred, cluster) && !emojiFirst)
            return preferred;

        foreach (var font in Candidates(preferred, emojiFirst))
        {
            if (Covers(font, cluster))
                return font;
        }

        return preferred;
    }

    static IEnumerable<Font> Candidates(Font preferred, bool emojiFirst)
    {
        if (emojiFirst)
            yield return Emoji.Value;

        yield return preferred;
        yield return Font.Sans;
        foreach (var other in Others)
            yield return other.Value;

        if (!emojiFirst)
            yield return Emoji.Value;
    }

    static bool Covers(Font font, ReadOnlySpan<char> cluster)
    {
        foreach (var rune in cluster.EnumerateRunes())
        {
            if (!IsInvisible(rune.Value) && !font.Has(rune.Value))
                return false;
        }

        return true;
    }

    /// <summary>Whether the cluster is an emoji that is to be shown as a picture rather than as a letter.</summary>
    static bool AsksForEmoji(ReadOnlySpan<char> cluster)
    {
        Rune.DecodeFromUtf16(cluster, out var rune, out _);
        var first = rune.Value;
        if (cluster.Contains('\uFE0E') || IsInvisible(first))
            return false;

        if (cluster.Contains('\uFE0F') || cluster.Contains('\u200D') || first is >= 0x1F1E6 and <= 0x1F1FF)
            return true;

        // Most characters from here on are pictures by default; the rest of their blocks are letters of old scripts.
        return first is >= 0x1F300 and <= 0x1FAFF || IsPictureByDefault(first);
    }

    /// <summary>The characters before the emoji blocks that are shown as pictures without asking.</summary>
    static bool IsPictureByDefault(int codePoint) => codePoint is 0x231A or 0x231B or (>= 0x23E9 and <= 0x23EC) or 0x23F0
        or 0x23F3 or 0x25FD or 0x25FE or 0x2614 or 0x2615 or (>= 0x2648 and <= 0x2653) or 0x267F or 0x2693 or 0x26A1
        or 0x26AA or 0x26AB or 0x26BD or 0x26BE or 0x26C4 or 0x26C5 or 0x26CE or 0x26D4 or 0x26EA or 0x26F2 or 0x26F3
        or 0x26F5 or 0x26FA or 0x26FD or 0x2705 or 0x270A or 0x270B or 0x2728 or 0x274C or 0x274E or (>= 0x2753 and <= 0x2755)
        or 0x2757 or (>= 0x2795 and <= 0x2797) or 0x27B0 or 0x27BF or 0x2B1B or 0x2B1C or 0x2B50 or 0x2B55 or 0x1F004
        or 0x1F0CF or 0x1F18E or (>= 0x1F191 and <= 0x1F19A) or 0x1F201 or 0x1F21A or 0x1F22F or (>= 0x1F232 and <= 0x1F236)
        or (>= 0x1F238 and <= 0x1F23A) or 0x1F250 or 0x1F251;

    /// <summary>Joiners, selectors and tags, which steer the characters around them and draw nothing themselves.</summary>
    static bool IsInvisible(int codePoint) => codePoint is 0x034F or (>= 0x180B and <= 0x180F) or (>= 0x200B and <= 0x200F)
        or (>= 0x2060 and <= 0x206F) or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF or (>= 0xE0000 and <= 0xE0FFF);

    static Lazy<Font> Face(string name) => new(() => Font.Resource($"fallback/{name}.ttf"));
}

using System.Globalization;
using System.Text;

namespace Velmora.Engine.Text;

/// <summary>A text turned into glyphs. It holds for every size and width, so fitting and wrapping never shape again.</summary>
/// <remarks>
/// A cluster (a letter with its accents, an emoji with its modifiers, a flag) takes one font and is shaped whole; its glyph
/// stands at its first character. Letters of right-to-left scripts, with the spaces and signs between them, read from right
/// to left within their run.
/// </remarks>
sealed class ShapedText
{
    readonly bool[] clusterStarts;
    readonly bool[] rightToLeft;

    public ShapedText(StyledText styled, Font font)
    {
        (Text, Styles, Glyphs) = (styled.Text, styled.Styles, new Glyph[styled.Text.Length]);
        (clusterStarts, rightToLeft) = (new bool[Text.Length + 1], new bool[Text.Length]);
        var clusters = Clusters(Text);
        var fonts = new Font?[Text.Length];
        foreach (var (start, length) in clusters)
        {
            clusterStarts[start] = true;
            Array.Fill(fonts, FontOf(start, length, font), start, length);
        }

        clusterStarts[Text.Length] = true;
        MarkRightToLeft(clusters);
        for (int start = 0, end; start < Text.Length; start = end)
        {
            end = start + 1;
            while (end < Text.Length && fonts[end] == fonts[start] && rightToLeft[end] == rightToLeft[start])
                end++;

            fonts[start]?.Shape(Text.AsSpan(start..end), Glyphs.AsSpan(start..end), rightToLeft[start]);
        }
    }

    enum Strength
    {
        Neutral,
        LeftToRight,
        RightToLeft,
    }

    public string Text { get; }
    public TextStyle[] Styles { get; }
    public Glyph[] Glyphs { get; }
    public bool HasMissingGlyphs => Array.Exists(Glyphs, glyph => glyph is { Font: not null, Id: 0 });

    /// <summary>Whether a caret, a line break or the typewriter may stop before that character.</summary>
    public bool StartsCluster(int index) => clusterStarts[index];

    public bool IsRightToLeft(int index) => index < rightToLeft.Length && rightToLeft[index];

    static List<(int Start, int Length)> Clusters(string text)
    {
        List<(int, int)> clusters = new(text.Length);
        for (int start = 0, length; start < text.Length; start += length)
        {
            var alone = IsAlone(text[start]) && (start + 1 == text.Length || IsAlone(text[start + 1])) && text[start] != '\r';
            clusters.Add((start, length = alone ? 1 : StringInfo.GetNextTextElementLength(text, start)));
        }

        return clusters;
    }

    /// <summary>Whether a character is never joined to those beside it: Latin and Cyrillic letters, digits and signs.</summary>
    static bool IsAlone(char character) => character is < '\u0300' or (>= '\u0400' and <= '\u0482');

    static Strength StrengthOf(ReadOnlySpan<char> cluster)
    {
        Rune.DecodeFromUtf16(cluster, out var rune, out _);
        return rune.Value switch
        {
            '\n' => Strength.LeftToRight,
            >= 0x0660 and <= 0x0669 or >= 0x06F0 and <= 0x06F9 => Strength.LeftToRight,
            >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC => Strength.RightToLeft,
            >= 0x10800 and <= 0x10FFF or >= 0x1E800 and <= 0x1EFFF => Strength.RightToLeft,
            _ => Rune.IsLetterOrDigit(rune) ? Strength.LeftToRight : Strength.Neutral,
        };
    }

    /// <summary>A sign between two right-to-left letters goes with them; elsewhere it reads from left to right.</summary>
    void MarkRightToLeft(List<(int Start, int Length)> clusters)
    {
        if (Text.AsSpan().IndexOfAnyInRange('\u0590', '\u08FF') < 0 && Text.AsSpan().IndexOfAnyInRange('\uFB1D', '\uFEFC') < 0
            && Text.AsSpan().IndexOfAnyInRange('\uD802', '\uD803') < 0 && Text.AsSpan().IndexOfAnyInRange('\uD83A', '\uD83B') < 0)
        {
            return;
        }

        var strengths = clusters.ConvertAll(cluster => StrengthOf(Text.AsSpan(cluster.Start, cluster.Length)));

        var after = new Strength[clusters.Count];
        for (var (i, next) = (clusters.Count - 1, Strength.Neutral); i >= 0; i--)
            (after[i], next) = (next, strengths[i] == Strength.Neutral ? next : strengths[i]);

        var before = Strength.Neutral;
        for (var i = 0; i < clusters.Count; i++)
        {
            var reversed = strengths[i] == Strength.RightToLeft
                || (strengths[i] == Strength.Neutral && before == Strength.RightToLeft && after[i] == Strength.RightToLeft);
            Array.Fill(rightToLeft, reversed, clusters[i].Start, clusters[i].Length);
            before = strengths[i] == Strength.Neutral ? before : strengths[i];
        }
    }

    Font? FontOf(int start, int length, Font regular)
    {
        if (char.IsControl(Text[start]))
            return null;

        var font = Styles[start].Bold ? regular.Bold : regular;
        font = Styles[start].Italic ? font.Italic : font;
        return Fallback.For(Text.AsSpan(start, length), font);
    }
}

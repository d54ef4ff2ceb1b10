using System.Globalization;

namespace Velmora.Server;

/// <summary>
/// Shortens what a player sent to what the servers keep, only ever between two characters as a reader sees them
/// (grapheme clusters): a character that crosses the limit is left out whole.
/// </summary>
static class TextClip
{
    /// <summary>The longest such start that is no longer than that many UTF-16 units.</summary>
    public static string ToUnits(string text, int most) => Clip(text, most, character => character.Length);

    /// <summary>The longest such start that holds no more than that many code points.</summary>
    public static string ToCodePoints(string text, int most) =>
        Clip(text, most, character => character.EnumerateRunes().Count());

    static string Clip(string text, int most, Func<string, int> size)
    {
        // No character counts more than its UTF-16 units.
        if (text.Length <= most)
            return text;

        var (end, counted) = (0, 0);
        for (var characters = StringInfo.GetTextElementEnumerator(text); characters.MoveNext();)
        {
            var character = characters.GetTextElement();
            if ((counted += size(character)) > most)
                break;
            end += character.Length;
        }
        return text[..end];
    }
}

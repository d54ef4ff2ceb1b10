using System.Globalization;

namespace Velmora.Engine.Text;

/// <summary>Shortens a text only between the characters that a reader sees (grapheme clusters), never inside one.</summary>
public static class WholeCharacters
{
    /// <summary>
    /// The longest start of the text that is no longer than that many UTF-16 units and ends between two characters: a
    /// character that crosses the limit is left out whole.
    /// </summary>
    public static string Start(string text, int length)
    {
        if (text.Length <= length)
            return text;

        var end = 0;
        for (int next; (next = end + StringInfo.GetNextTextElementLength(text, end)) <= length;)
            end = next;
        return text[..end];
    }
}

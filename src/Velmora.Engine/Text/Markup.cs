/*
 * Turns tagged text into plain characters and one style for each. Parse first has EffectiveTags
 * choose the tags that count, then walks them in order, copying the text between them and keeping
 * a list of open tags from which Append works out each stretch's style. Apply serves both passes:
 * its null marks a tag as invalid in the first, and its result builds the style in the second.
 * Whatever the first pass leaves out stays in the copied text.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Velmora.Engine.Text;

/// <summary>How markup has changed a character; null leaves the label's own colour or size.</summary>
readonly record struct TextStyle(Color? Color, float? Size, bool Bold, bool Italic);

/// <summary>A text without its tags, and a style for each character.</summary>
sealed record StyledText(string Text, TextStyle[] Styles)
{
    public static StyledText Literal(string text) => new(text, new TextStyle[text.Length]);
}

/// <summary>
/// Reads <c>&lt;color=…&gt;</c>, <c>&lt;size=…&gt;</c>, <c>&lt;b&gt;</c> and <c>&lt;i&gt;</c>. A tag that is unknown,
/// malformed or without its partner is shown as text.
/// </summary>
public static partial class Markup
{
    const string EscapedBracket = "<lt>";
    const float LargestSize = 400;

    /// <summary>Makes foreign text safe to put inside markup: it is shown exactly as it is.</summary>
    public static string Escape(string text) => text.Replace("<", EscapedBracket);

    /// <summary>The text as it reads on screen.</summary>
    public static string Strip(string markup) => Parse(markup).Text;

    internal static StyledText Parse(string markup)
    {
        if (!markup.Contains('<'))
            return StyledText.Literal(markup);

        var text = new StringBuilder();
        var styles = new List<TextStyle>(markup.Length);
        var open = new List<Match>();
        var position = 0;
        foreach (var tag in EffectiveTags(markup))
        {
            Append(markup[position..tag.Index]);
            position = tag.Index + tag.Length;
            if (tag.Value == EscapedBracket)
            {
                // Goes through Append so that the bracket gets a style too; Text and Styles must
                // stay equally long.
                Append("<");
            }
            else if (Closes(tag))
            {
                // The index is never -1, since a closing tag only gets here together with an
                // opener that stands before it.
                open.RemoveAt(open.FindLastIndex(opener => NameOf(opener) == NameOf(tag)));
            }
            else
            {
                open.Add(tag);
            }
        }

        Append(markup[position..]);
        return new StyledText(text.ToString(), [.. styles]);

        void Append(string run)
        {
            text.Append(run);
            // Folds the open tags from the outermost in, so an inner colour or size wins and the
            // outer one returns once it closes.
            styles.AddRange(
                Enumerable.Repeat(open.Aggregate(default(TextStyle), (style, tag) => Apply(style, tag) ?? style), run.Length));
        }
    }

    [GeneratedRegex("""<(?<close>/)?(?<name>b|i|color|size|lt)(="?(?<value>[^<>"]{1,24})"?)?>""")]
    private static partial Regex Tag();

    static string NameOf(Match tag) => tag.Groups["name"].Value;

    static bool Closes(Match tag) => tag.Groups["close"].Success;

    /// <summary>
    /// Pairs each closing tag with the nearest unclosed opener of its name. Pairs may overlap, and
    /// an opener left over is dropped: bold around "a", an unclosed italic tag and "b" keeps the
    /// italic tag as bold text.
    /// </summary>
    static IEnumerable<Match> EffectiveTags(string markup)
    {
        List<Match> effective = [], unclosed = [];
        foreach (Match tag in Tag().Matches(markup))
        {
            if (tag.Value == EscapedBracket)
            {
                effective.Add(tag);
            }
            else if (!Closes(tag) && Apply(default, tag) is not null)
            {
                unclosed.Add(tag);
            }
            else if (Closes(tag) && unclosed.FindLast(opener => NameOf(opener) == NameOf(tag)) is { } opener)
            {
                unclosed.Remove(opener);
                effective.AddRange(opener, tag);
            }
        }

        // A pair is added when it closes, so an inner pair comes before its outer one; Parse
        // slices between neighbouring tags and needs ascending positions.
        return effective.OrderBy(tag => tag.Index);
    }

    /// <summary>
    /// Null for a value that does not fit: bold with any value, a size without one, or sizes 0 and
    /// 401, while 400 passes.
    /// </summary>
    static TextStyle? Apply(TextStyle style, Match tag) => (NameOf(tag), tag.Groups["value"].Value) switch
    {
        ("b", "") => style with { Bold = true },
        ("i", "") => style with { Italic = true },
        ("color", var value) when Color.TryParse(value, out var color) => style with { Color = color },
        ("size", var value) when float.TryParse(value, CultureInfo.InvariantCulture, out var size)
            && size is > 0 and <= LargestSize =>
            style with { Size = size },
        _ => null,
    };
}

using System.Globalization;
using System.Text.RegularExpressions;
using Velmora.Story;

namespace Velmora.Reading;

/// <summary>How a line's text is prepared for the screen, and which plate it needs.</summary>
static partial class LineText
{
    public const int LargestPlate = 3;

    const string RedInitial = "<color=#e85959>";

    /// <summary>What a painted initial's tags add to the length that the plate limits are measured against.</summary>
    const int InitialTagsLength = 22;

    /// <summary>Authors number their extras ("Guard-2"); the reader sees only the role.</summary>
    public static string SpeakerName(string displayName) => Numbering().Replace(displayName, "");

    /// <summary>Drops the author's colours, and paints the first letter in the books that ask for it.</summary>
    public static string Prepare(string markup, AJLinkerMeta meta)
    {
        var text = ColorTag().Replace(markup, "");
        if (!meta.UIPaintFirstLetterInRedException || Markup.Strip(text).Length < 2)
            return text;

        var start = OpeningStyles().Match(text).Length;
        var bracket = Markup.Escape("<");
        var rest = text.AsSpan(start);
        var end = start + (rest.StartsWith(bracket) ? bracket.Length : StringInfo.GetNextTextElementLength(rest));
        return $"{text[..start]}{RedInitial}{text[start..end]}</color>{text[end..]}";
    }

    /// <summary>From 0, the smallest, to <see cref="LargestPlate"/>, for a text as <see cref="Prepare"/> leaves it.</summary>
    public static int PlateFor(string text, AJLinkerMeta meta)
    {
        var length = text.Length - (meta.UIPaintFirstLetterInRedException ? InitialTagsLength : 0);
        var share = BookQuirks.IsKestrel(meta.UniqueID) ? 0.9f : 0.8f;
        var index = meta.UITextPlateLimits.FindIndex(limit => length < MathF.Round(share * limit));
        return index is >= 0 and < LargestPlate ? index : LargestPlate;
    }

    [GeneratedRegex(@"[\d-]")]
    private static partial Regex Numbering();

    [GeneratedRegex("<color=[^<>]+>|</color>")]
    private static partial Regex ColorTag();

    [GeneratedRegex("^(<(b|i|size=[^<>]+)>)*")]
    private static partial Regex OpeningStyles();
}

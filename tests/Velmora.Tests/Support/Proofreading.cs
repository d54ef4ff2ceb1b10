using System.Text.RegularExpressions;
using Velmora.Foundation;

namespace Velmora.Tests.Support;

/// <summary>What a player would see to be wrong with a text or a picture.</summary>
static partial class Proofreading
{
    /// <summary>In the units of the canvas, which is 540 wide on a phone.</summary>
    const float SmallestLegibleSize = 12;

    public static string? FaultOf(Label label)
    {
        if (label.HasMissingGlyphs)
            return "missing glyph";

        // What the player has typed is theirs, and scrolls in its field.
        if (label.Node.GetAbove<InputField>()?.Label == label)
            return null;

        return label switch
        {
            _ when MissingText().IsMatch(label.PlainText) && label.Node.Parent?.Name != "HashTag" => "untranslated",
            _ when Unfilled().IsMatch(label.PlainText) => "unfilled",
            { Overflows: true } => "overflows",
            { IsCutShort: true } when IsInterfaceText(label) => "cut short",
            { CutsWords: true } when IsInterfaceText(label) => "broken word",
            { ShownFontSize: < SmallestLegibleSize and var size } when size < label.FontSize => $"shrunk to {size}",
            _ => null,
        };
    }

    /// <summary>Without a sprite an image is a plain rectangle, and none is meant to be white or to keep an aspect.</summary>
    public static bool LacksPicture(Image image) =>
        image is { Sprite: null, Color.A: > 0 } && (image.Fit != ImageFit.Stretch || image.Color == Color.White);

    /// <summary>Players' words and names are shown literally, and may end in an ellipsis.</summary>
    static bool IsInterfaceText(Label label) => label.RichText || Localiz.dict.ContainsValue(label.Text);

    [GeneratedRegex(@"#[A-Za-z]")]
    private static partial Regex MissingText();

    [GeneratedRegex(@"\{\w+(:[^}]*)?\}|\[\[")]
    private static partial Regex Unfilled();
}

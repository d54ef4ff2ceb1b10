/*
 * Defines the shared text styles and loads the embedded serif fonts that the larger ones use.
 * Screens can vary a style through In and At.
 */
namespace Velmora;

public sealed record TypeStyle(Font Font, float Size, Color Color, float LineSpacing = 1)
{
    /// <summary>
    /// Returns a changed copy, so the shared style keeps its colour for its other users.
    /// </summary>
    public TypeStyle In(Color color) => this with { Color = color };

    public TypeStyle At(float size) => this with { Size = size };
}

/// <summary>The type scale: a serif for titles and names, a sans for everything that is read at length or tapped.</summary>
public static class Typography
{
    public static readonly Font SerifBold = Embedded("Bold");
    /// <summary>
    /// Needs SerifBold initialised first, hence the order; declared earlier, it would pass null,
    /// which the optional parameter accepts.
    /// </summary>
    public static readonly Font Serif = Embedded("SemiBold", SerifBold);

    public static readonly TypeStyle Display = new(SerifBold, 44, Palette.GoldLight, 0.92f);
    public static readonly TypeStyle Title = new(SerifBold, 31, Palette.GoldLight, 0.94f);
    public static readonly TypeStyle Heading = new(Serif, 25, Palette.Cream, 0.96f);
    public static readonly TypeStyle Body = new(Font.Sans, 20, Palette.Cream, 1.1f);
    public static readonly TypeStyle Strong = new(Font.SansMedium, 20, Palette.Cream);
    public static readonly TypeStyle Action = new(Font.SansBold, 21, Palette.Cream, 0.92f);
    public static readonly TypeStyle Caption = new(Font.Sans, 16, Palette.Mist, 1.05f);
    public static readonly TypeStyle Tag = new(Font.SansBold, 13, Palette.Cream);

    /// <summary>
    /// The weight completes the resource's name, so it must match an embedded file exactly.
    /// </summary>
    static Font Embedded(string weight, Font? bold = null) =>
        Font.Decode(typeof(Typography).Assembly.ReadResource($"Vollkorn-{weight}.ttf"), bold);
}

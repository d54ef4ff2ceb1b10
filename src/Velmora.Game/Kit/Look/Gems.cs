/*
 * Paints multicoloured pictures from path data on a square of 64 units. Each sprite field hands
 * Make a name and a painter, which lays its shapes from back to front, so that a later shape
 * covers an earlier one. Body gives a silhouette its rim and gradient, and Facet lays flat colour
 * over it. The gradients run over the whole square, not over the single shape.
 */
using SkiaSharp;

namespace Velmora;

/// <summary>The currencies and rewards, in full colour. Each can also be drawn into a larger drawing.</summary>
public static class Gems
{
    /// <summary>
    /// Must stay above the sprites: static initialisers run in textual order, and Make reads this
    /// width, which would still be 0 further down.
    /// </summary>
    static readonly SKRect Square = SKRect.Create(64, 64);

    public static readonly Sprite Diamond = Make("Diamond", canvas =>
    {
        const string Outline = "M17 10H47L60 26L32 58L4 26Z";
        Body(canvas, Outline, 0x8FE3FF, 0x2E8FE0, 0x174C96);
        // The facets leave the lower left, between (4,26), (22,26) and (32,58), to the body's
        // gradient.
        Facet(canvas, "M17 10L22 26H4Z", 0xB5F0FF);
        Facet(canvas, "M17 10H32L22 26Z", 0x79D4FB);
        Facet(canvas, "M32 10L42 26H22Z", 0xE4FBFF);
        Facet(canvas, "M47 10L60 26H42Z", 0x8FE0FD);
        Facet(canvas, "M32 10H47L42 26Z", 0x57BDF3);
        Facet(canvas, "M22 26H42L32 58Z", 0x7FDAFF);
        Facet(canvas, "M42 26H60L32 58Z", 0x2C86DA);
        canvas.Sparkle(19, 17, 8, Color.White);
    });

    public static readonly Sprite Ruby = Make("Ruby", canvas =>
    {
        Body(canvas, "M32 4L55 18V46L32 60L9 46V18Z", 0xFF6D8C, 0xC2143F, 0x700B2C);
        Facet(canvas, "M32 4V17L20 24.5L9 18Z", 0xFFA9B9);
        Facet(canvas, "M32 4L55 18L44 24.5L32 17Z", 0xFF7590);
        Facet(canvas, "M55 18V46L44 39.5V24.5Z", 0xC91C48);
        Facet(canvas, "M55 46L32 60V47L44 39.5Z", 0x9A0F37);
        // Spans y 17 to 47 of 64, so it shows only the stretch from about 27% to 73% of its
        // gradient.
        canvas.Shape("M32 17L44 24.5V39.5L32 47L20 39.5V24.5Z", Brush.Down(Square, Color.Hex(0xFF8AA0), Color.Hex(0xE01E4D)));
        canvas.Sparkle(22, 21, 8, Color.White);
    });

    public static readonly Sprite Energy = Make("Energy", canvas =>
    {
        Body(canvas, "M39 4L12 36H28L24 60L52 26H35Z", 0xFFF0A0, 0xFFA51F, 0x9A520A);
        canvas.Shape("M39 4L12 36H21L33 20Z", Color.White.WithAlpha(0.5f));
        canvas.Shape("M52 26L24 60L33 37L43 26Z", Color.Hex(0xE87E10, 0.55f));
    });

    public static readonly Sprite Crown = Make("Crown", canvas =>
    {
        Body(canvas, "M11 47L6 20L21 32L32 12L43 32L58 20L53 47Z", 0xFFF0B5, 0xE09A2E, 0x8A5312);
        // Drawn after the points, so that its rim leaves a dark seam above y 47.
        Body(canvas, "M11 47H53V55H11Z", 0xFFF0B5, 0xE8A93F, 0x8A5312);
        foreach (var (x, y) in new[] { (6, 18), (32, 10), (58, 18) })
            canvas.Disc(x, y, 4.4f, Palette.GoldLight);

        Facet(canvas, "M32 29L37 36.5L32 44L27 36.5Z", 0xE8386B);
    });

    public static readonly Sprite Gift = Make("Gift", canvas =>
    {
        Body(canvas, "M32 19C14 21 13 6 21 6C27 6 31 12 32 19C33 12 37 6 43 6C51 6 50 21 32 19Z", 0xFFE7AE, 0xB9761F, 0x8A5312);
        Body(canvas, "M11 30H53V58H11Z", 0xC23C78, 0xD9447E, 0x6E1745);
        Body(canvas, "M7 20H57V31H7Z", 0xFFA3C0, 0xD9447E, 0x6E1745);
        // The ribbon crosses both lid and box, so it has to follow them; the lid's shade then
        // falls across it too.
        canvas.Shape("M27 20H37V58H27Z", Brush.Down(Square, Palette.GoldLight, Palette.Gold, Palette.GoldDeep));
        canvas.Shape("M11 31H53V35H11Z", Palette.Midnight.WithAlpha(0.25f));
    });

    public static readonly Sprite Heart = Make("Heart", canvas =>
    {
        Body(
            canvas,
            "M32 56C13 43 6 33 6 23A13.5 13.5 0 0 1 32 18A13.5 13.5 0 0 1 58 23C58 33 51 43 32 56Z",
            0xFF9BB5,
            0xD52A62,
            0x7A1240);
        canvas.Shape("M13 23C13 18 17 15 21 16", Color.White.WithAlpha(0.7f), 3.5f);
    });

    public static readonly Sprite Star = Make("Star", canvas =>
    {
        Body(canvas, "M32 5L40 23L59 25L45 38L49 57L32 47L15 57L19 38L5 25L24 23Z", 0xFFF3BC, 0xF0A62E, 0x8A5312);
        canvas.Shape("M32 5V33L24 23ZM5 25L32 33L19 38ZM15 57L32 33V47ZM59 25L32 33L40 23Z", Color.White.WithAlpha(0.32f));
    });

    static Drawing Make(string name, Action<SKCanvas> paint) => Drawing.Scalable(name, new Vector2(Square.Width), paint);

    static void Body(SKCanvas canvas, string outline, int top, int bottom, int edge)
    {
        // The stroke is centred on the outline and the fill then hides its inner half, which
        // leaves a rim of 2 units outside.
        canvas.Shape(outline, Color.Hex(edge), 4);
        canvas.Shape(outline, Brush.Down(Square, Color.Hex(top), Color.Hex(bottom)));
    }

    static void Facet(SKCanvas canvas, string outline, int color) => canvas.Shape(outline, Color.Hex(color));
}

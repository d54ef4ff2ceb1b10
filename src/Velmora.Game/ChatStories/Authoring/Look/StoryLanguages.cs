/*
 * Lists the languages of stories, each as a tag with a flag drawn in code. Flag supplies the
 * rounded cloth and its edge, and takes the pattern as a callback, which is either Stripes or
 * UnionJack. Both patterns use the units of Cloth, 30 by 21.
 */
using SkiaSharp;
using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>The languages that a story can be written in, by their two-letter tags.</summary>
static class StoryLanguages
{
    const int White = 0xFFFFFF;
    const int Red = 0xD8303F;
    const int Blue = 0x2447A0;
    const int Yellow = 0xF6C63C;

    static readonly SKRect Cloth = SKRect.Create(30, 21);

    public static LanguageSO Create() => new(
        new("RU", Flag(canvas => Stripes(canvas, Axis.Horizontal, White, Blue, Red))),
        new("EN", Flag(UnionJack)),
        new("DE", Flag(canvas => Stripes(canvas, Axis.Horizontal, 0x221C26, Red, Yellow))),
        new("FR", Flag(canvas => Stripes(canvas, Axis.Vertical, Blue, White, Red))),
        new("ES", Flag(canvas => Stripes(canvas, Axis.Horizontal, Red, Yellow, Yellow, Red))),
        new("PL", Flag(canvas => Stripes(canvas, Axis.Horizontal, White, Red))));

    /// <summary>
    /// The clip comes before the pattern, which may therefore run past the corners, and the edge
    /// comes last, so that the pattern does not cover it.
    /// </summary>
    static Drawing Flag(Action<SKCanvas> paint) => Drawing.Scalable("Flag", new Vector2(Cloth.Width, Cloth.Height), canvas =>
    {
        using var outline = new SKRoundRect(Cloth, 4);
        canvas.ClipRoundRect(outline, antialias: true);
        paint(canvas);
        canvas.Box(Cloth, 4, Palette.Ink.WithAlpha(0.3f), 1);
    });

    /// <summary>
    /// Each color fills all the cloth from its start onward and the next one covers the rest, which
    /// leaves no gaps between stripes. Three horizontal ones start at 0, 7 and 14. A color given
    /// twice in a row makes a stripe of double width.
    /// </summary>
    static void Stripes(SKCanvas canvas, Axis running, params int[] colors)
    {
        foreach (var (index, color) in colors.Index())
        {
            var start = (float)index / colors.Length;
            var rest = running == Axis.Horizontal
                ? Cloth with { Top = Cloth.Height * start } : Cloth with { Left = Cloth.Width * start };
            canvas.Box(rest, 0, Color.Hex(color));
        }
    }

    static void UnionJack(SKCanvas canvas)
    {
        const string Saltire = "M0 0L30 21M30 0L0 21";
        const string Cross = "M15 0V21M0 10.5H30";
        canvas.Box(Cloth, 0, Color.Hex(Blue));
        // Each white stroke lies under a narrower red one and shows as its border. The upright
        // cross comes after the diagonals to cover them where they meet.
        canvas.Shape(Saltire, Color.White, 4);
        canvas.Shape(Saltire, Color.Hex(Red), 1.4f);
        canvas.Shape(Cross, Color.White, 7);
        canvas.Shape(Cross, Color.Hex(Red), 4);
    }
}

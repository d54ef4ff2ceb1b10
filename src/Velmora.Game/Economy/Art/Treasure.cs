using SkiaSharp;

namespace Velmora.Economy;

/// <summary>Loose gems and the light around them. The packs' pictures stand on a floor at y = 140.</summary>
static class Treasure
{
    public const float Floor = 140;

    /// <summary>A gem by its centre, turned clockwise by that many degrees.</summary>
    public static void Gem(this SKCanvas canvas, Sprite gem, float x, float y, float size, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        gem.Draw(canvas, SKRect.Create(-size / 2, -size / 2, size, size));
    }

    /// <summary>A pyramid of the gems in turn, with that many in its bottom row, which is centred on the point.</summary>
    public static void Heap(
        this SKCanvas canvas, Sprite[] gems, float x, float y, int across, float size, int rows = int.MaxValue)
    {
        // A fixed seed: the same heap every time.
        var scatter = new Random(across * 31 + (int)size);
        var next = 0;
        for (var row = Math.Min(rows, across) - 1; row >= 0; row--)
        {
            var count = across - row;

            // From the sides inwards, so that the middle gem lies in front.
            foreach (var place in Enumerable.Range(0, count).Select(i => i - (count - 1) / 2f).OrderByDescending(Math.Abs))
            {
                var lean = place * 9 + scatter.Next(-16, 17);
                var height = row * size * 0.43f - scatter.Next(-1, 2);
                canvas.Gem(gems[next++ % gems.Length], x + place * size * 0.62f, y - height, size, lean);
            }
        }
    }

    /// <summary>The glow behind a treasure, and its shadow on the floor.</summary>
    public static void Stage(this SKCanvas canvas, float x, Color light, float width)
    {
        canvas.Disc(x, 82, 78, Brush.Glow(x, 82, 78, light.WithAlpha(0.55f)));
        canvas.Box(SKRect.Create(x - width / 2, Floor - 5, width, 11), 6, Brush.Soft(Palette.Midnight.WithAlpha(0.7f), 4));
    }

    /// <summary>Light that fans upwards from a point.</summary>
    public static void Beams(this SKCanvas canvas, float x, float y, float reach, Color light)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(reach / 100);
        canvas.RotateDegrees(-84);
        for (var beam = 0; beam < 7; beam++)
        {
            canvas.RotateDegrees(21);
            canvas.Shape("M0 0L-9-100H9Z", Brush.Radial(0, 0, 100, light, light.WithAlpha(0.5f), light.WithAlpha(0)));
        }
    }

    public static void Glints(this SKCanvas canvas, params ReadOnlySpan<(float X, float Y, float Radius)> glints)
    {
        foreach (var (x, y, radius) in glints)
        {
            canvas.Disc(x, y, radius * 1.2f, Brush.Glow(x, y, radius * 1.2f, Color.White.WithAlpha(0.45f)));
            canvas.Sparkle(x, y, radius, Color.White);
        }
    }

    /// <summary>Paints what was drawn about (80, floor) at another place and size.</summary>
    public static void Placed(this SKCanvas canvas, float x, float floor, float scale, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, floor);
        canvas.Scale(scale);
        canvas.Translate(-80, -Floor);
        paint();
    }
}

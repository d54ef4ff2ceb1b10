/*
 * Draws a title of one or two lines over the lower part of a cover that is already on the canvas.
 * Draw breaks the title, shrinks the letters until the widest line fits, darkens the foot, and
 * then sets the ornament and the lines upwards from a fixed baseline. Measures are shares of the
 * picture's size, so the layout scales with it.
 */
using SkiaSharp;

namespace Velmora.Packer.Pictures;

/// <summary>Sets a book's title on the darkened foot of its cover.</summary>
static class CoverTitle
{
    // Shares of the picture's height.
    const float ShadeTop = 0.58f;
    const float LastBaseline = 0.865f;

    /// <summary>The widest line, in heights: it has to survive the crop to a tall phone's screen.</summary>
    const float LineWidth = 0.54f;
    /// <summary>
    /// The size that lines are broken and measured at; Draw only ever shrinks it.
    /// </summary>
    const float LargestLetters = 0.105f;

    static readonly SKColor Night = new(0x12, 0x0a, 0x20);
    static readonly SKColor Cream = new(0xff, 0xf6, 0xe0);
    static readonly SKColor Gold = new(0xf0, 0xc4, 0x6c);

    public static void Draw(SKCanvas canvas, SKSizeI size, string title, string fontFile)
    {
        using var typeface = SKTypeface.FromFile(fontFile);
        using var font = new SKFont(typeface, size.Height * LargestLetters) { Subpixel = true, Hinting = SKFontHinting.None };
        var lines = BreakEvenly(title, font);
        var room = Math.Min(size.Height * LineWidth, size.Width * 0.8f);
        font.Size *= Math.Min(1, room / lines.Max(line => font.MeasureText(line)));

        using var shade = VerticalBlend(size.Height * ShadeTop, size.Height * 0.95f, Night.WithAlpha(0), Night.WithAlpha(0xe0));
        canvas.DrawPaint(shade);

        var middle = size.Width / 2f;
        var baseline = size.Height * LastBaseline;
        DrawOrnament(canvas, new SKPoint(middle, baseline + size.Height * 0.045f), size.Height * 0.011f);
        // The last line keeps its place above the ornament, and earlier ones stack upwards, so a
        // single line sits at the foot too.
        foreach (var line in lines.AsEnumerable().Reverse())
        {
            // The blend is in canvas coordinates, so each line needs its own.
            using var ink = VerticalBlend(baseline - font.Size * 0.55f, baseline + font.Size * 0.1f, Cream, Gold);
            using var shadow = SKImageFilter.CreateDropShadow(0, font.Size * 0.04f, font.Size * 0.09f, font.Size * 0.09f, Night);
            ink.ImageFilter = shadow;
            canvas.DrawText(line, middle, baseline, SKTextAlign.Center, font, ink);
            baseline -= font.Size * 1.05f;
        }
    }

    /// <summary>Two lines: broken after a colon, or else where the longer line comes out shortest.</summary>
    static string[] BreakEvenly(string title, SKFont font)
    {
        // The separator is dropped, and only the first one counts: "A: B: C" gives "A" and "B: C".
        if (title.Contains(": "))
            return title.Split(": ", 2);

        var words = title.Split(' ');
        // A single word leaves no place to break, so MinBy returns null and the title stays one
        // line.
        return Enumerable.Range(1, words.Length - 1)
            .Select(count => new[] { string.Join(' ', words[..count]), string.Join(' ', words[count..]) })
            .MinBy(lines => lines.Max(line => font.MeasureText(line))) ?? [title];
    }

    /// <summary>A diamond between two rules.</summary>
    static void DrawOrnament(SKCanvas canvas, SKPoint centre, float radius)
    {
        using var paint = new SKPaint { Color = Gold, IsAntialias = true, StrokeWidth = radius / 5 };
        // Takes back the shift and the rotation, which would otherwise displace the title drawn
        // next.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(centre);
        canvas.DrawLine(-radius * 12, 0, -radius * 2, 0, paint);
        canvas.DrawLine(radius * 2, 0, radius * 12, 0, paint);
        canvas.RotateDegrees(45);
        canvas.DrawRect(-radius * 0.6f, -radius * 0.6f, radius * 1.2f, radius * 1.2f, paint);
    }

    /// <summary>
    /// The colours hold beyond both ends. The caller disposes the paint, which keeps its own
    /// reference to the shader released here.
    /// </summary>
    static SKPaint VerticalBlend(float top, float bottom, SKColor from, SKColor to)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, top), new SKPoint(0, bottom), [from, to], SKShaderTileMode.Clamp);
        return new SKPaint { Shader = shader, IsAntialias = true };
    }
}

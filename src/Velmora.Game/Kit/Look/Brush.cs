using SkiaSharp;

namespace Velmora;

/// <summary>What a shape of a drawing is painted with: a colour or a gradient, perhaps blurred.</summary>
public readonly record struct Brush(Color Color, SKShader? Shader = null, float Blur = 0)
{
    public static implicit operator Brush(Color color) => new(color);

    public static Brush Linear(SKPoint from, SKPoint to, params Color[] stops) =>
        new(Color.White, SKShader.CreateLinearGradient(from, to, Convert(stops), SKShaderTileMode.Clamp));

    /// <summary>From the box's top to its bottom.</summary>
    public static Brush Down(SKRect box, params Color[] stops) =>
        Linear(new SKPoint(0, box.Top), new SKPoint(0, box.Bottom), stops);

    public static Brush Across(SKRect box, params Color[] stops) =>
        Linear(new SKPoint(box.Left, 0), new SKPoint(box.Right, 0), stops);

    public static Brush Radial(float x, float y, float radius, params Color[] stops) =>
        new(Color.White, SKShader.CreateRadialGradient(new SKPoint(x, y), radius, Convert(stops), SKShaderTileMode.Clamp));

    /// <summary>A light that fades away from its centre.</summary>
    public static Brush Glow(float x, float y, float radius, Color color) =>
        Radial(x, y, radius, color, color.WithAlpha(color.A * 0.5f), color.WithAlpha(color.A * 0.15f), color.WithAlpha(0));

    public static Brush Soft(Color color, float blur) => new(color, Blur: blur);

    /// <param name="stroke">The width of the outline to paint; 0 fills.</param>
    public SKPaint ToPaint(float stroke = 0) => new()
    {
        Color = Color,
        Shader = Shader,
        MaskFilter = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null,
        IsAntialias = true,
        IsDither = Shader is not null,
        IsStroke = stroke > 0,
        StrokeWidth = stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    static SKColor[] Convert(Color[] stops) => Array.ConvertAll(stops, stop => (SKColor)stop);
}

/// <summary>The strokes that drawings are made of. Each fills its shape, or outlines it when given a stroke width.</summary>
public static class Brushwork
{
    /// <param name="path">SVG path data.</param>
    public static void Shape(this SKCanvas canvas, string path, Brush brush, float stroke = 0)
    {
        using var outline = SKPath.ParseSvgPathData(path);
        using var paint = brush.ToPaint(stroke);
        canvas.DrawPath(outline, paint);
    }

    /// <summary>A rounded box, whose outline lies inside it. A radius too large for it makes a pill.</summary>
    public static void Box(this SKCanvas canvas, SKRect box, float radius, Brush brush, float stroke = 0)
    {
        using var paint = brush.ToPaint(stroke);
        box.Inflate(-stroke / 2, -stroke / 2);
        radius = Math.Clamp(radius - stroke / 2, 0, Math.Max(0, Math.Min(box.Width, box.Height) / 2));
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, Brush brush, float stroke = 0)
    {
        using var paint = brush.ToPaint(stroke);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A soft shadow below a rounded box. It reaches about three times its blur outside.</summary>
    public static void Shadow(this SKCanvas canvas, SKRect box, float radius, float blur, float strength = 0.45f)
    {
        box.Offset(0, blur * 0.7f);
        canvas.Box(box, radius, Brush.Soft(Color.Hex(0x07030F, strength), blur));
    }

    /// <summary>A four-pointed glint.</summary>
    public static void Sparkle(this SKCanvas canvas, float x, float y, float radius, Brush brush)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(radius / 10);
        canvas.Shape("M0-10Q1.2-1.2 10 0Q1.2 1.2 0 10Q-1.2 1.2-10 0Q-1.2-1.2 0-10Z", brush);
    }

    public static SKRect Inset(this SKRect box, float by) => SKRect.Inflate(box, -by, -by);
}

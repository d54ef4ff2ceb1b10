using SkiaSharp;
using Velmora.Engine.Scene;

namespace Velmora.Engine.Widgets;

/// <summary>Clips its node and the descendants to the node's rectangle, for drawing and for the pointer.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set => ChangeLook(ref field, value); }

    /// <summary>An outline in the unit square, y down, that is stretched over the rectangle and clips the drawing.</summary>
    public SKPath? Shape { get; set => ChangeLook(ref field, value); }

    internal void Clip(SKCanvas canvas, SKRect box)
    {
        if (Shape is not null)
        {
            using var outline = new SKPath(Shape);
            outline.Transform(SKMatrix.CreateScale(box.Width, box.Height));
            canvas.ClipPath(outline, antialias: true);
        }
        else if (CornerRadius > 0)
        {
            using var rounded = new SKRoundRect(box, CornerRadius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            canvas.ClipRect(box);
        }
    }
}

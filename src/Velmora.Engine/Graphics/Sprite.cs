using SkiaSharp;

namespace Velmora.Engine.Graphics;

/// <summary>Something an image shows: a <see cref="Picture"/> or a <see cref="Drawing"/>. Immutable, so freely shared.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name => name;

    /// <summary>The natural size: a picture's pixels, a drawing's units.</summary>
    public Vector2 Size => size;

    /// <summary>Width over height.</summary>
    public float Aspect => size.X / size.Y;

    /// <summary>The edges that keep their thickness when the sprite is stretched (a nine-slice), in its own units.</summary>
    public Insets Border { get; init; }

    /// <summary>How far a shadow or glow reaches outside the rectangle.</summary>
    public float Bleed { get; init; }

    /// <summary>Whether it hides everything behind it, which then need not be drawn.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Paints the sprite over the box; y points down.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect box);

    public override string ToString() => name;
}

/// <summary>A sprite painted by code, sharp at any size. The painting is cached for each size, so it may be elaborate.</summary>
/// <param name="paint">Given a box at the origin, of the size that the image has.</param>
public sealed class Drawing(string name, Vector2 size, Action<SKCanvas, SKRect> paint) : Sprite(name, size)
{
    /// <summary>A drawing that is always painted at its natural size and scaled to the box, as an icon is.</summary>
    public static Drawing Scalable(string name, Vector2 size, Action<SKCanvas> paint) => new(name, size, (canvas, box) =>
    {
        canvas.Scale(box.Width / size.X, box.Height / size.Y);
        paint(canvas);
    });

    public override void Draw(SKCanvas canvas, SKRect box)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.Left, box.Top);
        paint(canvas, SKRect.Create(box.Size));
    }
}

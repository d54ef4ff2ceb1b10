using SkiaSharp;

namespace Velmora.Engine.Graphics;

/// <summary>One way of showing a sprite, with everything that would be slow to apply in every frame.</summary>
/// <param name="Size">The box, in units.</param>
/// <param name="Pixels">The box, in pixels.</param>
/// <param name="Covers">Whether the sprite keeps its aspect and is cropped to the box.</param>
readonly record struct RasterKey(Sprite Sprite, Vector2 Size, SKSizeI Pixels, SKColor Tint, float CornerRadius, bool Covers)
{
    public Vector2 Density => new Vector2(Pixels.Width, Pixels.Height) / Size;

    /// <summary>The pixels around the box that hold the sprite's bleed.</summary>
    public int Margin => (int)MathF.Ceiling(Sprite.Bleed * Density.X);

    public SKImageInfo Info => new(
        Pixels.Width + 2 * Margin,
        Pixels.Height + 2 * Margin,
        SKImageInfo.PlatformColorType,
        Sprite.IsOpaque && CornerRadius == 0 && Margin == 0 ? SKAlphaType.Opaque : SKAlphaType.Premul);
}

/// <summary>Sprites as pixels at the very size they have on screen, so that a frame is mostly plain copying.</summary>
sealed class RasterCache : IDisposable
{
    readonly Dictionary<RasterKey, Entry> entries = [];
    long bytes;
    long frame;

    public SKImage Get(RasterKey key) => Touch(key).Image.Value;

    /// <summary>Has a worker thread make the raster, so that it is ready by the frame that needs it.</summary>
    public void Prefetch(RasterKey key)
    {
        var isNew = !entries.ContainsKey(key);
        var image = Touch(key).Image;
        if (isNew)
            Task.Run(() => image.Value);
    }

    /// <summary>Over the budget, drops what has not been shown for longest; never what this frame showed.</summary>
    public void EndFrame(long budget)
    {
        if (bytes > budget)
        {
            var unused = entries.Where(pair => pair.Value.LastUsed < frame).OrderBy(pair => pair.Value.LastUsed).ToList();
            foreach (var (key, entry) in unused)
            {
                if (bytes <= budget * 3 / 4)
                    break;

                bytes -= key.Info.BytesSize64;
                entry.Image.Value.Dispose();
                entries.Remove(key);
            }
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image.Value.Dispose();

        entries.Clear();
    }

    static SKImage Rasterize(RasterKey key)
    {
        var margin = key.Margin;
        using var surface = SKSurface.Create(key.Info);
        var canvas = surface.Canvas;
        canvas.Translate(margin, margin);
        canvas.Scale(key.Density.X, key.Density.Y);
        var box = SKRect.Create(key.Size.X, key.Size.Y);
        if (key.CornerRadius > 0)
        {
            using var rounded = new SKRoundRect(box, key.CornerRadius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }

        if (key.Tint != SKColors.White)
        {
            using var filter = SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
            using var tint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(tint);
        }

        key.Sprite.Draw(canvas, key.Covers ? box.AspectFill(new SKSize(key.Sprite.Size.X, key.Sprite.Size.Y)) : box);
        canvas.RestoreToCount(1);
        return surface.Snapshot();
    }

    Entry Touch(RasterKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = new Entry(key);
            bytes += key.Info.BytesSize64;
        }

        entry.LastUsed = frame;
        return entry;
    }

    sealed class Entry(RasterKey key)
    {
        public Lazy<SKImage> Image { get; } = new(() => Rasterize(key));
        public long LastUsed { get; set; }
    }
}

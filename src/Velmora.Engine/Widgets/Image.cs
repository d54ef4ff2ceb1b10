/*
 * Draws a sprite or a plain colour into a node's rectangle, fitted, mirrored, rounded and partly
 * filled as its properties ask. Draw fits the box, clips it to the filled part, then paints either
 * a rounded rectangle or a cached raster. DrawSprite picks that raster by the size on screen,
 * remembered from one draw to the next, and Prepare asks the cache beforehand for the one used at
 * the resting size.
 */
using SkiaSharp;
using Velmora.Engine.Graphics;

namespace Velmora.Engine.Widgets;

public enum ImageFit
{
    Stretch,

    /// <summary>Keeps the sprite's aspect, and shows all of it.</summary>
    Contain,

    /// <summary>Keeps the sprite's aspect, and crops it to the rectangle.</summary>
    Cover,
}

/// <summary>From where a partly filled image grows.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>Shows a sprite, tinted by its colour. Without a sprite it fills its rectangle with the colour.</summary>
public sealed class Image : Graphic
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Size on screen, in pixels, at the last sprite draw; empty before the first, which therefore
    /// counts as at rest.
    /// </summary>
    SKSizeI lastPixels;

    public Sprite? Sprite { get; set => ChangeLook(ref field, value); }
    public ImageFit Fit { get; set => ChangeLook(ref field, value); }
    public float CornerRadius { get; set => ChangeLook(ref field, value); }
    public bool Mirrored { get; set => ChangeLook(ref field, value); }
    public ImageFill Fill { get; set => ChangeLook(ref field, value); }

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => ChangeLook(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>
    /// True only if the whole rectangle is sure to be covered: Contain may leave bars beside the
    /// sprite, and rounded corners leave gaps.
    /// </summary>
    internal override bool IsOpaque =>
        Color.A >= 1 && FillAmount >= 1 && CornerRadius == 0 && Fit != ImageFit.Contain && Sprite is null or { IsOpaque: true };

    internal override void Draw(Renderer renderer, SKRect box, float alpha)
    {
        alpha *= Color.A;
        if (alpha <= 0 || FillAmount <= 0 || box.Width <= 0 || box.Height <= 0)
            return;

        var canvas = renderer.Canvas;
        // Fitting comes before clipping, so FillAmount measures the fitted picture and not the
        // bars around it.
        box = Fitted(box);
        var saved = canvas.Save();
        if (FillAmount < 1)
            ClipToFill(canvas, box);

        if (Sprite is null)
        {
            canvas.DrawRoundRect(box, CornerRadius, CornerRadius, renderer.Paint(Color.WithAlpha(alpha), CornerRadius > 0));
        }
        else
        {
            // White, because the tint is already part of the raster's key; only the alpha is left
            // to the paint.
            DrawSprite(renderer, Sprite, box, renderer.Paint(Color.White.WithAlpha(alpha), antialias: false));
        }

        canvas.RestoreToCount(saved);
    }

    internal override void Prepare(Renderer renderer, SKRect box)
    {
        if (Sprite is not Picture picture || box.Width <= 0 || box.Height <= 0)
            return;

        box = Fitted(box);
        renderer.Rasters.Prefetch(KeyOf(picture, box, Whole(box.Width * renderer.Density, box.Height * renderer.Density)));
    }

    /// <summary>
    /// At least one pixel each way, so a sliver of 0.3 by 40 becomes 1 by 40.
    /// </summary>
    static SKSizeI Whole(float width, float height) =>
        new(Math.Max(1, (int)MathF.Round(width)), Math.Max(1, (int)MathF.Round(height)));

    SKRect Fitted(SKRect box) =>
        Sprite is not null && Fit == ImageFit.Contain ? box.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y)) : box;

    /// <summary>
    /// Alpha is left out of the colour, so a fading image keeps using one raster.
    /// </summary>
    RasterKey KeyOf(Sprite sprite, SKRect box, SKSizeI pixels) =>
        new(sprite, new Vector2(box.Width, box.Height), pixels, Color.WithAlpha(1), CornerRadius, Fit == ImageFit.Cover);

    void DrawSprite(Renderer renderer, Sprite sprite, SKRect box, SKPaint paint)
    {
        var canvas = renderer.Canvas;
        if (Mirrored)
            canvas.Scale(-1, 1, box.MidX, 0);

        // Read after the mirroring, so a mirrored image has a negative ScaleX here and still
        // counts as upright.
        var matrix = canvas.TotalMatrix;
        var onScreen = matrix.MapRect(box);
        var pixels = Whole(onScreen.Width, onScreen.Height);
        var unscaled = Whole(box.Width * renderer.Density, box.Height * renderer.Density);
        var upright = matrix is { SkewX: 0, SkewY: 0, ScaleY: > 0 };

        // While a node grows or shrinks, one raster is stretched; a sharp one is made when the size comes to rest.
        var exact = upright && (pixels == unscaled || pixels == lastPixels || lastPixels.IsEmpty);
        lastPixels = pixels;
        // The next draw compares with the size just stored. At a resting size of 200 by 100, a
        // jump from 220 by 110 to 240 by 120 stretches the 200 raster once, then draws a sharp 240
        // one if the size has held.
        if (upright && !exact)
            Node.Repaint();

        var key = KeyOf(sprite, box, exact ? pixels : unscaled);
        var raster = renderer.Rasters.Get(key);
        if (exact)
        {
            var left = MathF.Round(onScreen.Left);
            // Drops the canvas scale so that raster and screen pixels match one to one; a mirrored
            // image flips about its own rounded middle. Draw restores the matrix.
            canvas.SetMatrix(SKMatrix.CreateScale(Math.Sign(matrix.ScaleX), 1, left + pixels.Width / 2f, 0));
            canvas.DrawImage(raster, left - key.Margin, MathF.Round(onScreen.Top) - key.Margin, SKSamplingOptions.Default, paint);
        }
        else
        {
            // The margin is in raster pixels, so dividing by the density turns it into box units.
            canvas.DrawImage(raster, SKRect.Inflate(box, key.Margin / key.Density.X, key.Margin / key.Density.Y), Smooth, paint);
        }
    }

    void ClipToFill(SKCanvas canvas, SKRect box)
    {
        if (Fill == ImageFill.Clockwise)
        {
            // Longer than the half diagonal, so the arc passes outside the corners and only the
            // straight edges cut the image.
            var reach = box.Width + box.Height;
            using var sector = new SKPathBuilder();
            sector.MoveTo(box.MidX, box.MidY);
            sector.ArcTo(SKRect.Create(box.MidX - reach, box.MidY - reach, 2 * reach, 2 * reach), -90, 360 * FillAmount, false);
            using var path = sector.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }

        var (width, height) = (box.Width * FillAmount, box.Height * FillAmount);
        canvas.ClipRect(Fill switch
        {
            ImageFill.FromLeft => box with { Right = box.Left + width },
            ImageFill.FromRight => box with { Left = box.Right - width },
            ImageFill.FromBottom => box with { Top = box.Bottom - height },
            _ => box with { Bottom = box.Top + height },
        });
    }
}

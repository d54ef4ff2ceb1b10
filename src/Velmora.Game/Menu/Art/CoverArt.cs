using SkiaSharp;

namespace Velmora.Menu;

static class CoverArt
{
    /// <summary>A binding without a picture, for a book that has none yet.</summary>
    public static readonly Sprite Plain = Drawing.Scalable("PlainCover", new Vector2(180, 240), canvas =>
    {
        var box = SKRect.Create(180, 240);
        canvas.Box(box, 0, Brush.Down(box, Color.Hex(0x221248), Color.Hex(0x6B2F7C), Palette.Night));
        canvas.Stars(box with { Bottom = 140 }, 50, seed: 4);
        canvas.Disc(90, 104, 80, Brush.Glow(90, 104, 80, Palette.Gold.WithAlpha(0.45f)));
        canvas.Castle(90, 156, 0.72f, Palette.Night);
        canvas.Box(box with { Top = 155 }, 0, Palette.Night);
        canvas.Box(box.Inset(9), 8, Palette.Gold.WithAlpha(0.45f), 1);
    });

    /// <summary>The colours of a cover, melted into a ground for the whole screen.</summary>
    public static Sprite Blurred(Sprite? cover) => cover is null
        ? Skins.Backdrop
        : new Drawing("BlurredCover", cover.Size, (canvas, box) => PaintBlurred(canvas, box, cover)) { IsOpaque = true };

    static void PaintBlurred(SKCanvas canvas, SKRect box, Sprite cover)
    {
        // Blurring a thumbnail and enlarging it costs a hundredth of blurring the screen.
        var thumbnail = new SKImageInfo(54, 72);
        using var surface = SKSurface.Create(thumbnail);
        using var blur = SKImageFilter.CreateBlur(2.5f, 2.5f, SKShaderTileMode.Clamp, null, thumbnail.Rect);
        using var paint = new SKPaint { ImageFilter = blur };
        surface.Canvas.Clear(Palette.Night);
        surface.Canvas.SaveLayer(paint);
        cover.Draw(surface.Canvas, thumbnail.Rect);
        surface.Canvas.Restore();
        using var image = surface.Snapshot();
        canvas.DrawImage(image, box.Inset(-2), new SKSamplingOptions(SKFilterMode.Linear));
    }
}

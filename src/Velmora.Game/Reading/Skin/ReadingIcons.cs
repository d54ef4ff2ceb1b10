/*
 * Draws the reading screen's own pictures in code and looks up the shared ones. The static fields
 * wrap painting code that works on a Skia canvas, with PaintCardBack as the painter behind
 * CardBack. Of paints nothing: it maps a currency to a gem picture kept elsewhere.
 */
using SkiaSharp;
using Velmora.Economy;
using static Velmora.Palette;

namespace Velmora.Reading;

/// <summary>The pictures of the reading screen that are the same in every book.</summary>
static class ReadingIcons
{
    public static readonly Sprite Video = Drawing.Scalable("Video", new Vector2(32), canvas =>
    {
        var screen = new SKRect(1, 4, 31, 28);
        canvas.Box(screen, 7, Brush.Down(screen, Color.Hex(0x2FAE88), Color.Hex(0x14705C)));
        canvas.Shape("M13 11L21 16L13 21Z", Color.White);
        canvas.Shape("M13 11L21 16L13 21Z", Color.White, 2);
    });

    /// <summary>A scene card lying face down.</summary>
    public static readonly Sprite CardBack = new Drawing("CardBack", new Vector2(210, 290), PaintCardBack) { Bleed = 30 };

    /// <summary>
    /// Null, or a section outside these three, gives null, so the caller has to cope with having no
    /// picture.
    /// </summary>
    public static Sprite? Of(EShopSection? currency) => currency switch
    {
        EShopSection.Diamonds => Gems.Diamond,
        EShopSection.Ruby => Gems.Ruby,
        EShopSection.Energy => Gems.Energy,
        _ => null,
    };

    static void PaintCardBack(SKCanvas canvas, SKRect box)
    {
        var (x, y) = (box.MidX, box.MidY);
        canvas.Shadow(box, 16, 8, 0.6f);
        canvas.Box(box, 16, Brush.Radial(x, y, box.Height * 0.6f, Color.Hex(0x7A3C94), Night));
        canvas.Box(box, 16, Brush.Down(box, GoldLight, GoldDeep, Gold), 4);
        canvas.Box(box.Inset(12), 8, Gold.WithAlpha(0.6f), 1.2f);
        // The left and upper sparkles use plain coordinates, so the box has to start at 0, 0. In a
        // box of 210 x 290 the four land at x 28 and 182, y 28 and 262.
        foreach (var corner in new SKPoint[] { new(28, 28), new(box.Right - 28, 28) })
        {
            canvas.Sparkle(corner.X, corner.Y, 8, Gold);
            canvas.Sparkle(corner.X, box.Bottom - corner.Y, 8, Gold);
        }

        canvas.Disc(x, y, 84, Brush.Glow(x, y, 84, Gold.WithAlpha(0.55f)));
        canvas.Disc(x, y, 58, Gold, 1.6f);
        canvas.Disc(x, y, 66, Gold.WithAlpha(0.4f), 1);
        canvas.Sparkle(x, y - 92, 11, GoldLight);
        canvas.Sparkle(x, y + 92, 11, GoldLight);
        canvas.Sparkle(x, y, 56, Brush.Radial(x, y, 56, Color.White, GoldLight, Gold));
        // The rotation turns everything drawn after it, so it waits until only the diagonal
        // sparkle is left.
        canvas.RotateDegrees(45, x, y);
        canvas.Sparkle(x, y, 32, GoldLight);
    }
}

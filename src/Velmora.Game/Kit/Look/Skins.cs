using SkiaSharp;
using static Velmora.Palette;

namespace Velmora;

/// <summary>Grounds, plates and ornaments. Each is painted for the size that it is shown at; white ones take a tint.</summary>
public static class Skins
{
    const float Capsule = 999;

    static readonly Vector2 AnySize = new(100);

    /// <summary>The night sky behind every full screen.</summary>
    public static readonly Sprite Backdrop = new Drawing("Backdrop", AnySize, PaintBackdrop) { IsOpaque = true };

    /// <summary>The plate of a modal window.</summary>
    public static readonly Sprite Window = new Drawing("Window", AnySize, PaintWindow) { Bleed = 40 };

    /// <summary>A raised plate on a dark ground.</summary>
    public static readonly Sprite Card = Raised("Card", 18, Color.Hex(0x43235F), Color.Hex(0x301949), Hairline);

    /// <summary>A card that is chosen or special.</summary>
    public static readonly Sprite GoldCard = Raised("GoldCard", 18, Color.Hex(0x66317A), Color.Hex(0x3A1B54), Gold, 2);

    /// <summary>A cream plate for text in ink.</summary>
    public static readonly Sprite Paper = Raised("Paper", 18, Cream, Color.Hex(0xF2E2C4), GoldDeep.WithAlpha(0.55f), 1.5f);

    /// <summary>A sunken area inside a plate.</summary>
    public static readonly Sprite Well = Flat("Well", 16, Midnight.WithAlpha(0.5f), Hairline);

    /// <summary>A dark capsule behind a number or a short text.</summary>
    public static readonly Sprite Pill = Flat("Pill", Capsule, Midnight.WithAlpha(0.72f), Gold.WithAlpha(0.4f));

    public static readonly Sprite Rounded = Flat("Rounded", 16, Color.White);

    /// <summary>A capsule; in a square, a circle.</summary>
    public static readonly Sprite Round = Flat("Round", Capsule, Color.White);

    public static readonly Sprite Ring = Flat("Ring", Capsule, Color.Clear, Color.White, 2);

    /// <summary>The shadow to put behind a picture with corners of radius 14.</summary>
    public static readonly Sprite Shadow =
        new Drawing("Shadow", AnySize, (canvas, box) => canvas.Shadow(box, 14, 6, 0.6f)) { Bleed = 22 };

    public static readonly Sprite Glow =
        Drawing.Scalable("Glow", AnySize, canvas => canvas.Disc(50, 50, 50, Brush.Glow(50, 50, 50, Color.White)));

    /// <summary>A sunburst behind a reward.</summary>
    public static readonly Sprite Rays = Drawing.Scalable("Rays", AnySize, PaintRays);

    /// <summary>Clear at the top, solid at the bottom.</summary>
    public static readonly Sprite FadeDown = Fade("FadeDown", 0, 0.35f, 0.8f, 1);

    public static readonly Sprite FadeUp = Fade("FadeUp", 1, 0.8f, 0.35f, 0);

    /// <summary>A rule with a star in its middle.</summary>
    public static readonly Sprite Flourish = new Drawing("Flourish", new Vector2(220, 16), PaintFlourish);

    public static readonly Sprite Spinner = Drawing.Scalable("Spinner", AnySize, canvas =>
    {
        var tail = SKShader.CreateSweepGradient(new SKPoint(50, 50), [Color.White.WithAlpha(0), SKColors.White]);
        canvas.Shape("M91.4 57.3A42 42 0 1 1 91.4 42.7", new Brush(Color.White, tail), 9);
    });

    public static Sprite Flat(string name, float radius, Color fill, Color? edge = null, float edgeWidth = 1) =>
        new Drawing(name, AnySize, (canvas, box) =>
        {
            canvas.Box(box, radius, fill);
            canvas.Box(box, radius, edge ?? Color.Clear, edgeWidth);
        });

    public static Sprite Raised(string name, float radius, Color top, Color bottom, Color edge, float edgeWidth = 1) =>
        new Drawing(name, AnySize, (canvas, box) =>
        {
            canvas.Shadow(box, radius, 5);
            canvas.Box(box, radius, Brush.Down(box, top, bottom));
            canvas.Box(box, radius, edge, edgeWidth);
        })
        { Bleed = 18 };

    /// <summary>A polished capsule with a darker lip, as buttons have.</summary>
    public static Sprite Polished(string name, Color top, Color bottom, float radius = Capsule) =>
        new Drawing(name, new Vector2(240, 60), (canvas, box) =>
        {
            var face = box with { Bottom = box.Bottom - Math.Min(3, box.Height / 18) };
            canvas.Shadow(box, radius, 4);
            canvas.Box(box, radius, bottom.Darker(0.35f));
            canvas.Box(face, radius, Brush.Down(face, top, bottom));
            canvas.Box(face, radius, Brush.Down(face, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.06f)), 1.2f);
        })
        { Bleed = 15 };

    static Sprite Fade(string name, params float[] alphas) =>
        new Drawing(
            name, AnySize, (canvas, box) => canvas.Box(box, 0, Brush.Down(box, Array.ConvertAll(alphas, Color.White.WithAlpha))));

    static void PaintBackdrop(SKCanvas canvas, SKRect box)
    {
        var all = box.Inset(-2);
        canvas.Box(all, 0, Brush.Down(box, Color.Hex(0x2C1547), Night, Midnight));
        canvas.Box(all, 0, Brush.Glow(box.Width * 0.15f, 0, 520, Color.Hex(0x8B3D8F, 0.36f)));
        canvas.Box(all, 0, Brush.Glow(box.Right, box.Height * 0.72f, 480, Color.Hex(0x37358F, 0.26f)));

        // A fixed seed: the same sky every night.
        var stars = new Random(7);
        for (var i = 0; i < box.Width * box.Height / 6000; i++)
        {
            var (x, y, brightness) = (stars.NextSingle() * box.Width, stars.NextSingle() * box.Height, stars.NextSingle());
            canvas.Sparkle(x, y, i % 11 == 0 ? 4.5f : 1.4f + brightness, GoldLight.WithAlpha(0.1f + 0.22f * brightness));
        }
    }

    static void PaintWindow(SKCanvas canvas, SKRect box)
    {
        const float Radius = 28;
        canvas.Shadow(box, Radius, 11, 0.6f);
        canvas.Box(box, Radius, Brush.Down(box, Color.Hex(0x44205F), Color.Hex(0x24133D)));
        canvas.Box(box, Radius, Brush.Glow(box.MidX, 0, box.Width * 0.7f, Color.Hex(0xB0559F, 0.3f)));
        canvas.Box(box, Radius, Brush.Down(box, GoldLight, GoldDeep, Gold), 2);
        canvas.Box(box.Inset(8), Radius - 8, Gold.WithAlpha(0.22f), 1);
        foreach (var y in new[] { box.Top + 1, box.Bottom - 1 })
        {
            canvas.Disc(box.MidX, y, 20, Brush.Glow(box.MidX, y, 20, Gold.WithAlpha(0.5f)));
            canvas.Sparkle(box.MidX, y, 13, GoldLight);
        }
    }

    static void PaintRays(SKCanvas canvas)
    {
        const int Count = 14;
        for (var i = 0; i < Count; i++)
        {
            canvas.RotateDegrees(360f / Count, 50, 50);
            canvas.Shape("M50 50L44.5 0H55.5Z", Brush.Radial(50, 50, 50, Color.White, Color.White.WithAlpha(0)));
        }
    }

    static void PaintFlourish(SKCanvas canvas, SKRect box)
    {
        var rule = Brush.Across(box, Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0));
        canvas.Box(new SKRect(box.Left, box.MidY - 0.6f, box.MidX - 22, box.MidY + 0.6f), 0, rule);
        canvas.Box(new SKRect(box.MidX + 22, box.MidY - 0.6f, box.Right, box.MidY + 0.6f), 0, rule);
        canvas.Sparkle(box.MidX, box.MidY, 8, Color.White);
        canvas.Disc(box.MidX - 15, box.MidY, 1.8f, Color.White);
        canvas.Disc(box.MidX + 15, box.MidY, 1.8f, Color.White);
    }
}

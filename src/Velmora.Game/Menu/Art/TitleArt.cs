using SkiaSharp;
using static Velmora.Palette;

namespace Velmora.Menu;

/// <summary>The title picture: a castle at dusk, risen out of an open book. Both halves are painted about their middle.</summary>
static class TitleArt
{
    public const float SkyHeight = 432;
    public const float LandHeight = 450;

    const float Reach = 280;
    const float Shore = 172;

    public static readonly Sprite Sky = Centred("Sky", SkyHeight, PaintSky);
    public static readonly Sprite Land = Centred("Land", LandHeight, PaintLand);
    public static readonly Sprite Logo = Drawing.Scalable("Logo", new Vector2(300, 120), PaintLogo);

    static readonly Color Dusk = Color.Hex(0xF59E7B);
    static readonly Color Stone = Color.Hex(0x261244);
    static readonly Color Shade = Color.Hex(0x0E071E);

    /// <summary>A castle on its crag, 130 units wide and 150 high, standing on the origin.</summary>
    public static void Castle(this SKCanvas canvas, float x, float y, float scale, Color stone)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.Shape("M-96 0L-76-9L-66-22L-54-27L-50-36H50L56-25L70-19L78-8L100 0Z", stone);
        canvas.Shape("M-44-30V-58h4v-4h5v4h5v-4h5v4H-20V-76L0-90L20-76V-54h5v-4h5v4h5v-4h5v4h4V-30Z", stone);
        (float X, float Width, float Top)[] towers = [(0, 17, -116), (-21, 12, -92), (20, 11, -98), (-46, 14, -68), (45, 13, -64)];
        foreach (var (at, width, top) in towers)
        {
            var (eaves, tip) = (width / 2 + 3, top - width * 2);
            canvas.Box(new SKRect(at - width / 2, top, at + width / 2, -30), 0, stone);
            canvas.Shape($"M{at - eaves} {top + 1}Q{at - 2} {top - width * 0.7f} {at} {tip}Q{at + 2} {top - width * 0.7f} {at + eaves} {top + 1}Z", stone);
            canvas.Shape($"M{at} {tip + 2}v-8q4-1 5 1t5 .5q-2 3-5 2.5t-5 1", stone, 0.9f);
            canvas.Lamp(at, top + 10);
        }

        canvas.Lamp(-7, -66);
        canvas.Lamp(7, -66);
        canvas.Lamp(-32, -46);
        canvas.Lamp(31, -44);
        canvas.Shape("M-5-34V-44a5 6 0 0 1 10 0V-34Z", Gold);
    }

    /// <summary>Scatters stars over the area. The same seed gives the same sky.</summary>
    public static void Stars(this SKCanvas canvas, SKRect area, int count, int seed)
    {
        var chance = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var (across, down, brightness) = (chance.NextSingle(), chance.NextSingle(), chance.NextSingle());
            var light = GoldLight.WithAlpha((0.3f + 0.7f * brightness) * (1 - down * 0.8f));
            canvas.Sparkle(area.Left + across * area.Width, area.Top + down * area.Height, i % 13 == 0 ? 4.5f : 1 + brightness, light);
        }
    }

    static Drawing Centred(string name, float height, Action<SKCanvas> paint) => new(name, new Vector2(2 * Reach, height), (canvas, box) =>
    {
        canvas.Translate(box.MidX, 0);
        canvas.Scale(Math.Max(1, box.MidX / Reach), box.Height / height);
        paint(canvas);
    });

    static void Lamp(this SKCanvas canvas, float x, float y)
    {
        canvas.Disc(x, y, 8, Brush.Glow(x, y, 8, Gold.WithAlpha(0.55f)));
        canvas.Box(new SKRect(x - 1.5f, y - 3.5f, x + 1.5f, y + 3.5f), 1.5f, GoldLight);
    }

    static void PaintSky(SKCanvas canvas)
    {
        var all = new SKRect(-Reach, -1, Reach, SkyHeight + 1);
        canvas.Box(all, 0, Brush.Down(all, Color.Hex(0x0F0926), Color.Hex(0x201145), Color.Hex(0x431C69), Color.Hex(0x94407F), Dusk));
        canvas.Box(all, 0, Brush.Glow(-170, 70, 230, Color.Hex(0x4F46C9, 0.3f)));
        canvas.Stars(all with { Bottom = 340 }, 260, seed: 11);

        var (x, y) = (0f, 345f);
        canvas.Box(all, 0, Brush.Glow(x, y, 210, Color.Hex(0xFFC9A0, 0.6f)));
        canvas.Disc(x, y, 76, Brush.Linear(new SKPoint(0, y - 76), new SKPoint(0, y + 76), Color.Hex(0xFFF6DC), Color.Hex(0xFFC58F)));
        foreach (var (left, top, width) in new (float, float, float)[] { (-250, 300, 150), (-160, 322, 120), (58, 306, 130), (130, 284, 140), (96, 342, 170) })
        {
            canvas.Box(SKRect.Create(left, top, width, 7), 4, Brush.Soft(Color.Hex(0xF7B2B0, 0.34f), 3));
        }

        foreach (var (birdX, birdY) in new (float, float)[] { (-84, 272), (-102, 284), (-70, 290) })
        {
            canvas.Shape($"M{birdX - 6} {birdY - 2}q4-2 6 2q2-4 6-3", Stone, 1.1f);
        }
    }

    static void PaintLand(SKCanvas canvas)
    {
        var lake = new SKRect(-Reach, Shore, Reach, LandHeight + 1);
        var range = new SKRect(-Reach, 70, Reach, Shore);
        canvas.Shape(
            "M-280 112L-244 84L-214 104L-176 66L-142 102L-120 92L-78 136L0 150L72 134L108 98L130 110L168 72L206 106L238 88L280 116V174H-280Z",
            Brush.Down(range, Color.Hex(0x5F3184), Color.Hex(0xC06A8C)));
        canvas.Shape(
            "M-280 128L-226 118L-190 136L-150 122L-96 156L0 166L92 156L140 128L182 140L232 120L280 138V174H-280Z",
            Brush.Down(range, Color.Hex(0x2F1759), Color.Hex(0x67337A)));
        canvas.Box(lake, 0, Brush.Down(lake, Color.Hex(0xA2508A), Color.Hex(0x3A1B5E), Night, Midnight));
        canvas.Shape("M-92 172H96Q50 186 34 204L12 210L0 236L-14 210L-36 204Q-50 186-92 172Z", Brush.Soft(Stone.WithAlpha(0.5f), 3));
        canvas.Castle(0, Shore + 2, 1.02f, Stone);

        var chance = new Random(5);
        for (var i = 0; i < 46; i++)
        {
            var (depth, width) = (chance.NextSingle(), 10 + chance.NextSingle() * 30);
            var x = (chance.NextSingle() - 0.5f) * (i % 2 == 0 ? 130 : 460);
            canvas.Box(SKRect.Create(x - width / 2, Shore + 6 + depth * 80, width, 1), 1, Color.Hex(0xFFCFA6, 0.42f * (1 - depth)));
        }

        PaintForest(canvas);
        PaintBook(canvas);
    }

    static void PaintForest(SKCanvas canvas)
    {
        canvas.Shape("M-280 226Q-190 232-130 272T0 318Q80 314 134 270T280 222V451H-280Z", Brush.Down(new SKRect(0, 220, 0, LandHeight), Color.Hex(0x190D33), Shade));
        (float X, float Foot, float Height)[] pines = [(258, 232, 120), (222, 238, 96), (190, 250, 118), (160, 260, 84), (136, 276, 56)];
        foreach (var (distance, foot, height) in pines)
        {
            Pine(canvas, distance, foot, height);
            Pine(canvas, -distance - 4, foot + 4, height * 1.1f);
        }
    }

    static void Pine(SKCanvas canvas, float x, float foot, float height)
    {
        const int Tiers = 7;
        for (var tier = 1; tier <= Tiers; tier++)
        {
            var (y, half) = (foot - height + height * tier / Tiers, height * (0.03f + 0.026f * tier));
            var rise = height * (tier == 1 ? 0.17f : 0.27f);
            canvas.Shape($"M{x - half} {y}Q{x - half * 0.3f} {y - rise * 0.3f} {x} {y - rise}Q{x + half * 0.3f} {y - rise * 0.3f} {x + half} {y}L{x} {y - 2}Z", Color.Hex(0x170C30));
        }
    }

    static void PaintBook(SKCanvas canvas)
    {
        canvas.Disc(0, 296, 150, Brush.Glow(0, 296, 150, Gold.WithAlpha(0.5f)));
        foreach (var side in new[] { -1, 1 })
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(side, 1);
            canvas.Shape("M0 304L86 296L112 338Q56 334 10 343Q6 348 0 348Z", Color.Hex(0x6C2350));
            canvas.Shape("M0 304L86 296L112 338Q56 334 10 343Q6 348 0 348", GoldDeep, 1.2f);
            canvas.Shape("M0 300L82 292L105 333Q44 325 0 342Z", Color.Hex(0xD2A670));
            canvas.Shape("M0 298Q26 276 78 286L101 326Q36 312 0 340Z", Brush.Across(new SKRect(0, 0, 60, 0), Color.Hex(0xEFC583), Cream, Color.Hex(0xFFF1CF)));
            for (var line = 0; line < 5; line++)
            {
                canvas.Shape($"M11 {298 + line * 6.4f}Q{34 + line} {286 + line * 6} {71 + line * 3.6f} {292.5f + line * 6.2f}", GoldDeep.WithAlpha(0.5f), 1);
            }
        }

        // The story rises from the page in a widening spiral.
        var chance = new Random(3);
        for (var i = 0; i < 70; i++)
        {
            var rise = i / 70f;
            var x = MathF.Sin(rise * 7.5f) * (14 + 52 * rise) + (chance.NextSingle() - 0.5f) * 26;
            var (y, size) = (296 - rise * 108 + (chance.NextSingle() - 0.5f) * 12, i % 7 == 0 ? 6 : 1.4f + 2 * chance.NextSingle());
            canvas.Disc(x, y, size * 2.4f, Brush.Glow(x, y, size * 2.4f, Gold.WithAlpha(0.35f)));
            canvas.Sparkle(x, y, size, GoldLight);
        }
    }

    static void PaintLogo(SKCanvas canvas)
    {
        var gilding = Brush.Down(new SKRect(0, 26, 0, 90), Color.Hex(0xFFFBEA), GoldLight, Gold, GoldDeep);
        Letters(Brush.Soft(Color.Hex(0xE08AC0, 0.5f), 9), 0);
        Letters(Color.Hex(0x3B1430), 2);
        Letters(gilding, 0);
        canvas.Sparkle(84, 24, 10, Color.White);
        canvas.Sparkle(274, 46, 5, GoldLight);

        void Letters(Brush brush, float drop)
        {
            using var paint = brush.ToPaint();
            canvas.DrawText("V", 22, 90 + drop, SKTextAlign.Left, Typography.SerifBold.AtSize(96), paint);
            canvas.DrawText("elmora", 73, 86 + drop, SKTextAlign.Left, Typography.SerifBold.AtSize(63), paint);
        }
    }
}

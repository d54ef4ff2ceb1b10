/*
 * Paints the title picture as two separate sprites, sky and land, plus the logo. Centred wraps the
 * two painters so that x = 0 is the middle of the box and y runs down from its top, and the
 * coordinates below are in those units. PaintLand works from far to near, with mountains, lake,
 * castle, forest and book, and each covers part of what came before. Random details use fixed
 * seeds, so a repaint gives the same picture.
 */
using SkiaSharp;
using static Velmora.Palette;

namespace Velmora.Menu;

/// <summary>The title picture: a castle at dusk, risen out of an open book. Both halves are painted about their middle.</summary>
static class TitleArt
{
    /// <summary>
    /// Together the halves are 882 units high, and the poster is 720, so at these sizes they
    /// overlap by 162. That lets the mountains rise in front of the low sun.
    /// </summary>
    public const float SkyHeight = 432;
    public const float LandHeight = 450;

    /// <summary>
    /// Half the painted width. The full 560 units cover the 540 that a tablet shows.
    /// </summary>
    const float Reach = 280;
    /// <summary>
    /// The waterline, measured from the top of the land. The mountains, lake, castle and ripples
    /// all depend on it, but the path strings repeat it as plain numbers and have to be changed
    /// along with it.
    /// </summary>
    const float Shore = 172;

    /// <summary>
    /// Static fields are set in the order they are written, so the colours, clouds and pines that
    /// the painters read are not there yet at this point. Painting has to wait until the class is
    /// initialised.
    /// </summary>
    public static readonly Sprite Sky = Centred("Sky", SkyHeight, PaintSky);
    public static readonly Sprite Land = Centred("Land", LandHeight, PaintLand);
    public static readonly Sprite Logo = Drawing.Scalable("Logo", new Vector2(300, 120), PaintLogo);

    static readonly Color Stone = Color.Hex(0x261244);
    static readonly Color Needles = Color.Hex(0x170C30);

    static readonly (float X, float Y, float Width)[] Clouds =
        [(-250, 300, 150), (-160, 322, 120), (58, 306, 130), (130, 284, 140), (96, 342, 170)];

    static readonly (float Distance, float Foot, float Height)[] Pines =
        [(258, 232, 120), (222, 238, 96), (190, 250, 118), (160, 260, 84), (136, 276, 56)];

    static Drawing Centred(string name, float height, Action<SKCanvas> paint) =>
        new(name, new Vector2(2 * Reach, height), (canvas, box) =>
        {
            canvas.Translate(box.MidX, 0);
            // A box narrower than 560 crops the sides instead of squeezing the picture: at 540 the
            // factor stays 1 and 10 units go at each side. A wider one stretches it: 700 gives 350
            // / 280 = 1.25.
            canvas.Scale(Math.Max(1, box.MidX / Reach), box.Height / height);
            paint(canvas);
        });

    static Color[] Colors(params int[] rgb) => Array.ConvertAll(rgb, each => Color.Hex(each));

    static void PaintSky(SKCanvas canvas)
    {
        var all = new SKRect(-Reach, -1, Reach, SkyHeight + 1);
        canvas.Box(all, 0, Brush.Down(all, Colors(0x0F0926, 0x201145, 0x431C69, 0x94407F, 0xF59E7B)));
        canvas.Box(all, 0, Brush.Glow(-170, 70, 230, Color.Hex(0x4F46C9, 0.3f)));
        canvas.Stars(all with { Bottom = 340 }, 260, seed: 11);

        var (x, y) = (0f, 345f);
        canvas.Box(all, 0, Brush.Glow(x, y, 210, Color.Hex(0xFFC9A0, 0.6f)));
        canvas.Disc(x, y, 76, Brush.Linear(new SKPoint(0, y - 76), new SKPoint(0, y + 76), Colors(0xFFF6DC, 0xFFC58F)));
        foreach (var (left, top, width) in Clouds)
            canvas.Box(SKRect.Create(left, top, width, 7), 4, Brush.Soft(Color.Hex(0xF7B2B0, 0.34f), 3));

        // Each pair is where a bird's wings meet; the stroke reaches 6 units to either side of it.
        foreach (var (birdX, birdY) in new (float, float)[] { (-84, 272), (-102, 284), (-70, 290) })
            canvas.Shape($"M{birdX - 6} {birdY - 2}q4-2 6 2q2-4 6-3", Stone, 1.1f);
    }

    static void PaintLand(SKCanvas canvas)
    {
        var lake = new SKRect(-Reach, Shore, Reach, LandHeight + 1);
        var range = new SKRect(-Reach, 70, Reach, Shore);
        canvas.Shape(
            "M-280 112L-244 84L-214 104L-176 66L-142 102L-120 92L-78 136L0 150"
            + "L72 134L108 98L130 110L168 72L206 106L238 88L280 116V174H-280Z",
            Brush.Down(range, Color.Hex(0x5F3184), Color.Hex(0xC06A8C)));
        canvas.Shape(
            "M-280 128L-226 118L-190 136L-150 122L-96 156L0 166L92 156L140 128L182 140L232 120L280 138V174H-280Z",
            Brush.Down(range, Color.Hex(0x2F1759), Color.Hex(0x67337A)));
        // Starts at the shore and covers the feet of both ridges, which run 2 units below it, so
        // no seam shows.
        canvas.Box(lake, 0, Brush.Down(lake, Color.Hex(0xA2508A), Color.Hex(0x3A1B5E), Night, Midnight));
        canvas.Shape(
            "M-92 172H96Q50 186 34 204L12 210L0 236L-14 210L-36 204Q-50 186-92 172Z",
            Brush.Soft(Stone.WithAlpha(0.5f), 3));
        canvas.Castle(0, Shore + 2, 1.02f, Stone);

        var chance = new Random(5);
        for (var i = 0; i < 46; i++)
        {
            var (depth, width) = (chance.NextSingle(), 10 + chance.NextSingle() * 30);
            // Even ripples stay within 65 units of the middle, and odd ones spread to 230, so the
            // water glitters most below the castle.
            var x = (chance.NextSingle() - 0.5f) * (i % 2 == 0 ? 130 : 460);
            var ripple = SKRect.Create(x - width / 2, Shore + 6 + depth * 80, width, 1);
            // Ripples fade with distance from the shore: a depth of 0.25 puts one at 172 + 6 + 20
            // = 198 with an opacity of 0.315, and near a depth of 1 it vanishes.
            canvas.Box(ripple, 1, Color.Hex(0xFFCFA6, 0.42f * (1 - depth)));
        }

        PaintForest(canvas);
        PaintBook(canvas);
    }

    static void PaintForest(SKCanvas canvas)
    {
        canvas.Shape(
            "M-280 226Q-190 232-130 272T0 318Q80 314 134 270T280 222V451H-280Z",
            Brush.Down(new SKRect(0, 220, 0, LandHeight), Colors(0x190D33, 0x0E071E)));
        foreach (var (distance, foot, height) in Pines)
        {
            canvas.Pine(distance, foot, height, Needles);
            // The left pine is shifted, lowered and a tenth taller, so that the forest doesn't
            // look mirrored: the first pair stands at 258 and -262, with heights of 120 and 132.
            canvas.Pine(-distance - 4, foot + 4, height * 1.1f, Needles);
        }
    }

    static void PaintBook(SKCanvas canvas)
    {
        // Set in the coordinates of one page, with the darkest tone at the spine. The flip below
        // mirrors it for the left page.
        var paper = Brush.Across(new SKRect(0, 0, 60, 0), Color.Hex(0xEFC583), Cream, Color.Hex(0xFFF1CF));
        canvas.Disc(0, 296, 150, Brush.Glow(0, 296, 150, Gold.WithAlpha(0.5f)));
        foreach (var side in new[] { -1, 1 })
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Only the right half of the book is described, and -1 flips it into the left half.
            // The canvas is restored after each turn, or the right page would be flipped as well.
            canvas.Scale(side, 1);
            canvas.Shape("M0 304L86 296L112 338Q56 334 10 343Q6 348 0 348Z", Color.Hex(0x6C2350));
            // Left open, unlike the fill above, so that no gilt line runs down the spine.
            canvas.Shape("M0 304L86 296L112 338Q56 334 10 343Q6 348 0 348", GoldDeep, 1.2f);
            canvas.Shape("M0 300L82 292L105 333Q44 325 0 342Z", Color.Hex(0xD2A670));
            canvas.Shape("M0 298Q26 276 78 286L101 326Q36 312 0 340Z", paper);
            for (var line = 0; line < 5; line++)
            {
                // Lines follow the slant of the page's outer edge: the first ends at x = 71 and
                // the fifth at 71 + 4 * 3.6 = 85.4.
                var words = $"M11 {298 + line * 6.4f}Q{34 + line} {286 + line * 6} {71 + line * 3.6f} {292.5f + line * 6.2f}";
                canvas.Shape(words, GoldDeep.WithAlpha(0.5f), 1);
            }
        }

        // The story rises from the page in a widening spiral.
        var chance = new Random(3);
        for (var i = 0; i < 70; i++)
        {
            var rise = i / 70f;
            // The swing widens from 14 to about 65 units over a little more than one turn, since
            // 7.5 radians exceed 2π, and the jitter adds up to 13 either way.
            var x = MathF.Sin(rise * 7.5f) * (14 + 52 * rise) + (chance.NextSingle() - 0.5f) * 26;
            var y = 296 - rise * 108 + (chance.NextSingle() - 0.5f) * 12;
            // Each seventh spark is large and draws no random number for its size, so changing
            // this condition also moves the sparks after it.
            var size = i % 7 == 0 ? 6 : 1.4f + 2 * chance.NextSingle();
            canvas.Disc(x, y, size * 2.4f, Brush.Glow(x, y, size * 2.4f, Gold.WithAlpha(0.35f)));
            canvas.Sparkle(x, y, size, GoldLight);
        }
    }

    static void PaintLogo(SKCanvas canvas)
    {
        var gilding = Brush.Down(new SKRect(0, 26, 0, 90), Color.Hex(0xFFFBEA), GoldLight, Gold, GoldDeep);
        // The order builds the lettering up: a soft pink glow, a dark copy 2 units lower as its
        // shadow, then the gilded face on top.
        Letters(Brush.Soft(Color.Hex(0xE08AC0, 0.5f), 9), 0);
        Letters(Color.Hex(0x3B1430), 2);
        Letters(gilding, 0);
        canvas.Sparkle(84, 24, 10, Color.White);
        canvas.Sparkle(274, 46, 5, GoldLight);

        void Letters(Brush brush, float drop)
        {
            using var paint = brush.ToPaint();
            // The large initial and the smaller rest are placed by hand, so a change of font or
            // size means aligning x = 73 and the two baselines again.
            canvas.DrawText("V", 22, 90 + drop, SKTextAlign.Left, Typography.SerifBold.AtSize(96), paint);
            canvas.DrawText("elmora", 73, 86 + drop, SKTextAlign.Left, Typography.SerifBold.AtSize(63), paint);
        }
    }
}

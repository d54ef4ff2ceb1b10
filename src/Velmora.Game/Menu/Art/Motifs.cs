/*
 * Draws reusable picture parts as extension methods on the canvas: the castle, stars and pines
 * that the cover, banner and title pictures place in their own coordinates. The caller passes
 * position and size, and nothing is kept between calls. Castle moves and scales the canvas for its
 * own drawing, lights its windows through Lamp, and puts the canvas back on return.
 */
using SkiaSharp;
using static Velmora.Palette;

namespace Velmora.Menu;

/// <summary>The things that the menu's pictures are composed of.</summary>
static class Motifs
{
    static readonly (float X, float Width, float Top)[] Towers =
        [(0, 17, -116), (-21, 12, -92), (20, 11, -98), (-46, 14, -68), (45, 13, -64)];

    /// <summary>A castle on its crag, standing on the point. At scale 1 it is 200 units wide and 160 high.</summary>
    public static void Castle(this SKCanvas canvas, float x, float y, float scale, Color stone)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.Shape("M-96 0L-76-9L-66-22L-54-27L-50-36H50L56-25L70-19L78-8L100 0Z", stone);
        canvas.Shape("M-44-30V-58h4v-4h5v4h5v-4h5v4H-20V-76L0-90L20-76V-54h5v-4h5v4h5v-4h5v4h4V-30Z", stone);
        foreach (var (at, width, top) in Towers)
        {
            // With y growing downward, the middle tower, 17 wide with its top at -116, gets a roof
            // reaching 11.5 to each side, 3 beyond the wall, and a tip at -116 - 34 = -150.
            var (eaves, bend, tip) = (width / 2 + 3, top - width * 0.7f, top - width * 2);
            canvas.Box(new SKRect(at - width / 2, top, at + width / 2, -30), 0, stone);
            canvas.Shape($"M{at - eaves} {top + 1}Q{at - 2} {bend} {at} {tip}Q{at + 2} {bend} {at + eaves} {top + 1}Z", stone);
            canvas.Shape($"M{at} {tip + 2}v-8q4-1 5 1t5 .5q-2 3-5 2.5t-5 1", stone, 0.9f);
            canvas.Lamp(at, top + 10);
        }

        canvas.Lamp(-7, -66);
        canvas.Lamp(7, -66);
        canvas.Lamp(-32, -46);
        canvas.Lamp(31, -44);
        canvas.Shape("M-5-34V-44a5 6 0 0 1 10 0V-34Z", Gold);
    }

    /// <summary>Scatters stars that fade toward the area's bottom. The same seed gives the same sky.</summary>
    public static void Stars(this SKCanvas canvas, SKRect area, int count, int seed)
    {
        var chance = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // Three draws per star, in this order. One more draw from the generator here would
            // move the stars that follow.
            var (across, down, brightness) = (chance.NextSingle(), chance.NextSingle(), chance.NextSingle());
            // Ranges from nearly 1 for a bright star at the top down to about 0.3 * 0.2 = 0.06 for
            // a faint one at the bottom.
            var light = GoldLight.WithAlpha((0.3f + 0.7f * brightness) * (1 - down * 0.8f));
            var radius = i % 13 == 0 ? 4.5f : 1 + brightness;
            canvas.Sparkle(area.Left + across * area.Width, area.Top + down * area.Height, radius, light);
        }
    }

    public static void Pine(this SKCanvas canvas, float x, float foot, float height, Color needles)
    {
        const int Tiers = 7;
        for (var tier = 1; tier <= Tiers; tier++)
        {
            // Tiers run from the top down to the foot and widen: at a height of 120 the half-width
            // grows from 6.7 to 25.4.
            var (y, half) = (foot - height + height * tier / Tiers, height * (0.03f + 0.026f * tier));
            // Tiers stand a seventh of the height apart, about 0.14, so a rise of 0.27 makes each
            // overlap the one above and leaves no gap.
            var rise = height * (tier == 1 ? 0.17f : 0.27f);
            var (waist, sag) = (half * 0.3f, y - rise * 0.3f);
            var boughs = $"M{x - half} {y}Q{x - waist} {sag} {x} {y - rise}Q{x + waist} {sag} {x + half} {y}L{x} {y - 2}Z";
            canvas.Shape(boughs, needles);
        }
    }

    static void Lamp(this SKCanvas canvas, float x, float y)
    {
        canvas.Disc(x, y, 8, Brush.Glow(x, y, 8, Gold.WithAlpha(0.55f)));
        canvas.Box(new SKRect(x - 1.5f, y - 3.5f, x + 1.5f, y + 3.5f), 1.5f, GoldLight);
    }
}

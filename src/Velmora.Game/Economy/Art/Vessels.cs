/*
 * Draws the containers, books and cushion from which the pack pictures are put together. Each
 * method paints from back to front: what lies inside comes before the front that hides its lower
 * edge, and fittings and highlights come last. Gilded and Gilt give the metal parts a shared look.
 * Apart from Book, which takes its own box, the shapes have fixed coordinates, so moving or
 * scaling one is done through Treasure.Placed.
 */
using SkiaSharp;
using static Velmora.Palette;

namespace Velmora.Economy;

/// <summary>What the packs' gems are kept in. Each is centred on x = 80 and stands on <see cref="Treasure.Floor"/>.</summary>
static class Vessels
{
    static readonly Color Bronze = Color.Hex(0x7A4510);

    public static void Pouch(this SKCanvas canvas, Color cloth, Sprite[] gems)
    {
        const string Sack = "M62 76C40 88 27 108 32 126C35 138 52 141 80 141C108 141 125 138 128 126C133 108 120 88 98 76Z";
        const string Collar = "M62 78C58 70 50 64 46 56C56 54 58 61 66 60C72 59 74 63 80 63C86 63 88 59 94 60C102 61 104 54 "
            + "114 56C110 64 102 70 98 78Z";
        // The dark inside of the mouth goes down first, then five gems in rows of 3 and 2, and the
        // sack and collar then cover the gems' lower parts.
        canvas.Shape("M46 56C56 44 104 44 114 56L98 78H62Z", cloth.Darker(0.6f));
        canvas.Heap(gems, 80, 52, across: 3, size: 32, rows: 2);
        foreach (var part in new[] { Sack, Collar })
        {
            // The fill that follows hides the inner half of this 3-wide stroke, leaving a dark rim
            // of 1.5. The collar comes second, so its rim also shows against the sack.
            canvas.Shape(part, cloth.Darker(0.65f), 3);
            canvas.Shape(part, Brush.Radial(62, 92, 78, cloth.Lighter(0.25f), cloth, cloth.Darker(0.5f)));
        }

        canvas.Shape(
            "M68 82C58 92 52 102 50 114M92 82C102 92 108 102 111 114M66 64L70 74M94 64L90 74", Midnight.WithAlpha(0.25f), 2.5f);
        canvas.Disc(80, 113, 15, Gilt(65, 95), 2);
        canvas.Sparkle(80, 113, 11, Gilt(69, 91));
        canvas.Gilded("M59 75Q80 82 101 75L102 81Q80 88 58 81Z", 58, 102);
        canvas.Shape("M95 82C104 86 107 92 106 100M95 82C98 88 98 92 96 96", Gold, 2.5f);
        canvas.Disc(106, 102, 3.4f, GoldLight);
    }

    public static void Chalice(this SKCanvas canvas, Sprite[] gems)
    {
        // Nine gems in rows of 4, 3 and 2. The lowest row reaches to about y = 74, and the bowl
        // and rim, painted later from y = 63, hide its underside.
        canvas.Heap(gems, 80, 58, across: 4, size: 33, rows: 3);
        // The foot and stem start at y = 102 and the bowl ends at 108, so painting the bowl
        // afterwards hides the joint.
        canvas.Gilded(
            "M73 102H87C85 114 85 122 90 128C100 130 108 134 109 141H51C52 134 60 130 70 128C75 122 75 114 73 102Z", 51, 109);
        canvas.Gilded("M36 68H124C124 92 106 108 80 108C54 108 36 92 36 68Z", 36, 124);
        canvas.Gilded("M35 63H125A3.5 3.5 0 0 1 125 71H35A3.5 3.5 0 0 1 35 63Z", 30, 130);
        canvas.Gilded("M71 112H89A3 3 0 0 1 89 119H71A3 3 0 0 1 71 112Z", 66, 94);
        canvas.Shape("M39 78H121M57 99H103", Bronze.WithAlpha(0.45f), 1.5f);
        // The gap in the middle is for the gem below, which spans x = 69 to 91. That gem is the
        // first of the array, so the array must not be empty.
        foreach (var x in new[] { 52, 62, 98, 108 })
            canvas.Sparkle(x, 88, 4.5f, Bronze.WithAlpha(0.6f));
        canvas.Gem(gems[0], 80, 88, 22);
    }

    /// <summary>An open chest, heaped that many rows high.</summary>
    public static void Chest(this SKCanvas canvas, Color wood, Sprite[] gems, int rows)
    {
        const string Lid = "M30 88L24 46C24 30 48 24 80 24C112 24 136 30 136 46L130 88Z";
        const string Body = "M27 90H133L128 141H32Z";
        // The open lid, its lining and the glow form the background. The heap stands on y = 83,
        // and the body and its gilded band, painted later from y = 88, cover its base.
        canvas.Gilded(Lid, 24, 136);
        canvas.Shape("M37 88L32 48C32 37 52 32 80 32C108 32 128 37 128 48L123 88Z",
            Brush.Down(new(0, 32, 0, 88), wood.Darker(0.6f), wood));
        canvas.Disc(80, 80, 52, Brush.Glow(80, 80, 52, GoldLight.WithAlpha(0.75f)));
        // Four rows make 5 + 4 + 3 + 2 = 14 gems. Heap stops at a single gem on top, so more than
        // five rows add nothing.
        canvas.Heap(gems, 80, 83, across: 5, size: 30, rows);

        canvas.Shape(Body, wood.Darker(0.7f), 3);
        canvas.Shape(Body, Brush.Down(new(0, 90, 0, 141), wood.Lighter(0.12f), wood.Darker(0.45f)));
        canvas.Shape("M30 112H130M31 126H129", Midnight.WithAlpha(0.3f), 1.5f);
        canvas.Gilded("M39 96H49L51 141H42ZM121 96H111L109 141H118Z", 20, 140);
        canvas.Gilded("M24 88H136V98H24ZM29 135H131V142H29Z", 24, 136);
        canvas.Gilded("M68 92H92V110C92 117 86 121 80 124C74 121 68 117 68 110Z", 62, 100);
        canvas.Disc(80, 105, 3.6f, Ink);
        canvas.Shape("M80 105V114", Ink, 3);
    }

    /// <summary>A closed book that lies on its side, with its spine to the viewer.</summary>
    public static void Book(this SKCanvas canvas, SKRect box, Color cover)
    {
        canvas.Box(box.Inset(-1.2f), 5, cover.Darker(0.7f));
        canvas.Box(box, 4, Brush.Down(box, cover.Lighter(0.25f), cover, cover.Darker(0.45f)));
        // These are left edges of bands 2.2 wide, which is why the right-hand offsets are larger:
        // 11 − 2.2 leaves 8.8 to the edge, close to the 9 on the left.
        foreach (var x in new[] { box.Left + 9, box.Left + 14, box.Right - 16, box.Right - 11 })
            canvas.Box(SKRect.Create(x, box.Top, 2.2f, box.Height), 0, Brush.Down(box, GoldLight, GoldDeep));
        canvas.Box(SKRect.Create(box.MidX - 20, box.MidY - 4, 40, 8), 3, Gold, 1.2f);
    }

    public static void Cushion(this SKCanvas canvas, Color velvet)
    {
        const string Pillow =
            "M24 106C50 112 110 112 136 106C132 116 134 126 140 136C110 144 50 144 20 136C26 126 28 116 24 106Z";
        // Half of this stroke stays visible around the pillow as gold piping, 2 wide.
        canvas.Shape(Pillow, GoldDeep, 4);
        canvas.Shape(Pillow, Brush.Radial(80, 110, 70, velvet.Lighter(0.25f), velvet, velvet.Darker(0.5f)));
        canvas.Shape("M28 122C56 130 104 130 132 122", Gold.WithAlpha(0.8f), 1.5f);
    }

    /// <summary>A corked bottle of that outline, filled up to <paramref name="level"/> with glowing amber.</summary>
    public static void Bottle(this SKCanvas canvas, string outline, float mouth, float level)
    {
        // The cork runs from 14 above the mouth to 4 below it, where the lip painted last covers
        // its end. Cork and lip have a fixed x, so an outline needs its neck at about 69 to 91.
        var cork = SKRect.Create(70, mouth - 14, 20, 18);
        canvas.Box(cork, 4, Brush.Across(cork, Color.Hex(0xD9A066), Color.Hex(0x8A5530)));
        canvas.Shape(outline, Color.Hex(0xCDB8FF, 0.22f));
        // The clip keeps the amber inside the glass. It ends with this block, because the outline
        // and lip that follow reach beyond the glass.
        using (new SKAutoCanvasRestore(canvas))
        {
            using var glass = SKPath.ParseSvgPathData(outline);
            canvas.ClipPath(glass, antialias: true);
            // The fill stops at the floor, so level has to be smaller than 140: with 76 the amber
            // is 64 deep.
            var liquid = new SKRect(0, level, 160, Treasure.Floor);
            canvas.Box(
                liquid, 0, Brush.Radial(80, liquid.MidY, 52, Color.Hex(0xFFB02E), Color.Hex(0xF0621A), Color.Hex(0x9C2A2A)));
            canvas.Box(liquid with { Bottom = level + 3 }, 0, GoldLight);
        }

        canvas.Shape(outline, Color.Hex(0xF1E8FF, 0.9f), 2.5f);
        // Path data needs a point as its decimal mark, whatever the player's culture. The arcs'
        // radius of 3 is too small for a height of 7, so it is scaled up to 3.5.
        canvas.Gilded(FormattableString.Invariant($"M66 {mouth - 2}H94a3 3 0 0 1 0 7H66a3 3 0 0 1 0-7Z"), 62, 98);
    }

    public static void Lantern(this SKCanvas canvas)
    {
        const string Pane = "M46 54H114L106 126H54Z";
        canvas.Disc(80, 19, 10, Gilt(68, 92), 3.5f);
        canvas.Shape(Pane, Brush.Radial(80, 90, 50, Color.Hex(0xFFD978), Color.Hex(0xF0741E), Color.Hex(0x8E2434)));
        // The gem goes over the lit pane but under the posts, cap and base, so it appears to hang
        // inside the frame.
        canvas.Gem(Gems.Energy, 80, 91, 58);
        canvas.Gilded("M43 54H50L57 126H51ZM117 54H110L103 126H109Z", 20, 140);
        canvas.Gilded("M72 27H88C90 38 106 44 121 49V56H39V49C54 44 70 38 72 27Z", 39, 121);
        canvas.Gilded("M48 124H112L110 131L118 141H42L50 131Z", 42, 118);
    }

    /// <summary>A crystal ball with a storm inside.</summary>
    public static void Orb(this SKCanvas canvas)
    {
        canvas.Disc(80, 70, 50, Brush.Radial(80, 70, 50, Color.Hex(0xFFC24A), Color.Hex(0xD2467A), Color.Hex(0x4A2490)));
        canvas.Shape("M66 66L54 60L50 68L37 63M94 62L104 52L109 58L118 48M92 84L104 86L104 94L116 96M66 84L58 92L52 88L46 99",
            GoldLight, 2);
        canvas.Gem(Gems.Energy, 80, 70, 68);
        // The rim and the highlight follow the storm and the gem, so that these seem to lie behind
        // the glass.
        canvas.Disc(80, 70, 50, Color.Hex(0xF1E8FF, 0.85f), 2.5f);
        canvas.Shape("M42 56A41 41 0 0 1 66 31", Color.White.WithAlpha(0.7f), 4);
        // The ball reaches down to y = 120 and the stand begins at 100, so painting the stand last
        // makes the ball sit in it.
        canvas.Gilded("M42 100C52 116 66 114 70 116L80 108L90 116C94 114 108 116 118 100C118 116 106 124 100 127L116 141H44"
            + "L60 127C54 124 42 116 42 100Z", 42, 118);
        canvas.Shape("M60 127H100", Bronze.WithAlpha(0.7f), 2);
    }

    /// <summary>
    /// Only x matters to this gradient. The ends are canvas positions, not taken from the shape, so
    /// parts given the same pair, like the chest's lid and bands, shine in line.
    /// </summary>
    static Brush Gilt(float left, float right) =>
        Brush.Across(new SKRect(left, 0, right, 0), GoldDeep, GoldLight, Gold, Color.Hex(0xD99A38), Color.Hex(0xA86A1E));

    static void Gilded(this SKCanvas canvas, string outline, float left, float right)
    {
        // Half of the 2.4 stroke is covered by the fill, which leaves a bronze edge of 1.2 outside
        // the outline.
        canvas.Shape(outline, Bronze, 2.4f);
        canvas.Shape(outline, Gilt(left, right));
    }
}

/*
 * Paints the shop's item pictures and finds the one that belongs to an item. Set turns a list of
 * painters into sprites, laying the same light, floor shadow and glints around each, and a
 * painter's place in the list is the number that Of looks up. The painters combine the vessels of
 * Vessels with the gems and heaps of Treasure. They paint from back to front, so the order of the
 * calls decides what covers what.
 */
using SkiaSharp;

namespace Velmora.Economy;

/// <summary>The picture of every item on sale, by its number. The larger the pack, the richer the picture.</summary>
static class PackArt
{
    /// <summary>
    /// Has to stay above Energy: static fields are set in the order they are written, and Energy
    /// passes this colour to Set at once.
    /// </summary>
    public static readonly Color Amber = Color.Hex(0xFFA92E);

    static readonly Color Sapphire = Color.Hex(0x3556B8);
    static readonly Color Wine = Color.Hex(0xA3244F);
    static readonly Color Teal = Color.Hex(0x1F8580);
    static readonly Color Walnut = Color.Hex(0x8A4A2A);
    static readonly Color Royal = Color.Hex(0x6C35A8);

    static readonly Sprite[] Blue = [Gems.Diamond];
    static readonly Sprite[] Red = [Gems.Ruby];
    /// <summary>
    /// Heap takes these in turn and starts again after the last, so the sixth gem is a diamond like
    /// the first.
    /// </summary>
    static readonly Sprite[] Mixed = [Gems.Diamond, Gems.Ruby, Gems.Energy, Gems.Ruby, Gems.Diamond];

    /// <summary>
    /// The order is the lookup number, so a new picture goes at the end. The first value of each
    /// pair is the width of the shadow on the floor, not of the picture.
    /// </summary>
    public static readonly Sprite[] Diamonds = Set("Diamonds", 160, Palette.Sky,
        (80, canvas => Trio(canvas, Gems.Diamond)),
        (116, canvas => canvas.Heap(Blue, 80, 122, across: 4, size: 44)),
        (116, canvas => Spilled(canvas, Gems.Diamond, () => canvas.Pouch(Sapphire, Blue))),
        (100, canvas => Spilled(canvas, Gems.Diamond, () => canvas.Chalice(Blue))),
        (130, canvas => Spilled(canvas, Gems.Diamond, () => canvas.Chest(Sapphire, Blue, rows: 4))));

    public static readonly Sprite[] Ruby = Set("Ruby", 160, Palette.Rose,
        (80, canvas => Trio(canvas, Gems.Ruby)),
        (116, canvas => canvas.Heap(Red, 80, 121, across: 4, size: 43)),
        (116, canvas => Spilled(canvas, Gems.Ruby, () => canvas.Pouch(Teal, Red))),
        (100, canvas => Spilled(canvas, Gems.Ruby, () => canvas.Chalice(Red))),
        (130, canvas => Spilled(canvas, Gems.Ruby, () => canvas.Chest(Walnut, Red, rows: 3))),
        (140, RubyHoard));

    public static readonly Sprite[] Energy = Set("Energy", 160, Amber,
        (60, Spark),
        (60, Vial),
        (90, Flask),
        (90, canvas => Spilled(canvas, Gems.Energy, canvas.Lantern)),
        (100, canvas => Spilled(canvas, Gems.Energy, canvas.Orb)));

    public static readonly Sprite[] Collections = Set("Collection", 240, Palette.Gold,
        (150, Bookstack),
        (170, Present),
        (190, TravellersKit),
        (210, Trove),
        (220, Regalia));

    /// <summary>
    /// GameID is used as an index without a check, so a number beyond the set throws. Diamonds go
    /// through ProductCatalogue to get their index instead.
    /// </summary>
    public static Sprite Of(InAppData item) => item.GameType switch
    {
        EShopSection.Ruby => Ruby[item.GameID],
        EShopSection.Energy => Energy[item.GameID],
        EShopSection.PackCollection => Collections[item.GameID],
        EShopSection.Diamonds => Diamonds[ProductCatalogue.FullPriceNumber(item)],
        EShopSection.VIP => Gems.Crown,
        _ => Gems.Gift,
    };

    static Sprite[] Set(string name, float width, Color light, params (float Footprint, Action<SKCanvas> Paint)[] pictures) =>
    [
        .. pictures.Select((picture, number) => Drawing.Scalable($"{name}{number}", new Vector2(width, 160), canvas =>
        {
            // 80 for the packs and 120 for the wider collections. The glints are placed from it,
            // so the first pair falls at x = 130 and 26 in a pack.
            var middle = width / 2;
            // Numbering starts at 0, so the beams begin with the fourth picture and the second
            // pair of glints with the third.
            if (number >= 3)
                canvas.Beams(middle, 92, 92, light.Lighter(0.5f).WithAlpha(0.6f));
            canvas.Stage(middle, light, picture.Footprint);
            picture.Paint(canvas);
            canvas.Glints((middle + 50, 44, 7), (middle - 54, 70, 5));
            if (number >= 2)
                canvas.Glints((middle - 42, 24, 6), (middle + 64, 82, 4));
        })),
    ];

    static void Trio(SKCanvas canvas, Sprite gem)
    {
        // The side gems come first, so the large one overlaps them. Before turning, both reach
        // down to the floor: 119 + 21 and 121 + 19 are 140.
        canvas.Gem(gem, 48, 119, 42, -24);
        canvas.Gem(gem, 113, 121, 38, 22);
        canvas.Gem(gem, 80, 103, 78);
    }

    /// <summary>A vessel with a few gems fallen at its foot.</summary>
    static void Spilled(SKCanvas canvas, Sprite gem, Action vessel)
    {
        vessel();
        canvas.Gem(gem, 28, 132, 27, -25);
        canvas.Gem(gem, 137, 133, 23, 30);
        canvas.Gem(gem, 120, 136, 26, -8);
    }

    static void RubyHoard(SKCanvas canvas)
    {
        // Five rows of 7, 6, 5, 4 and 3 make 25 rubies. The top row lies near y = 76, where the
        // crown, reaching from 14 to 90, covers its middle.
        canvas.Heap(Red, 80, 128, across: 7, size: 30, rows: 5);
        canvas.Gem(Gems.Crown, 82, 52, 76, 8);
    }

    static void Spark(SKCanvas canvas)
    {
        canvas.Gem(Gems.Energy, 44, 112, 38, -18);
        canvas.Gem(Gems.Energy, 116, 112, 38, 14);
        canvas.Gem(Gems.Energy, 81, 90, 96);
    }

    static void Vial(SKCanvas canvas)
    {
        canvas.Bottle(
            "M69 42V56C60 60 56 64 56 74V128Q56 140 68 140H92Q104 140 104 128V74C104 64 100 60 91 56V42Z", mouth: 40, level: 76);
        // The amber reaches from level 76 to the floor at 140, and 108 is its middle.
        canvas.Gem(Gems.Energy, 80, 108, 46);
        canvas.Shape("M62 72V104", Color.White.WithAlpha(0.55f), 3);
    }

    static void Flask(SKCanvas canvas)
    {
        // The arc's ends are 22 apart at y = 55, so a radius of 43.5 puts its centre near y = 97
        // and the foot of the flask near 140.6, on the floor.
        canvas.Bottle("M69 32V55A43.5 43.5 0 1 0 91 55V32Z", mouth: 30, level: 74);
        canvas.Gem(Gems.Energy, 80, 106, 56);
        canvas.Shape("M45 96A35 35 0 0 1 60 68", Color.White.WithAlpha(0.6f), 3.5f);
        (int, int, float)[] bubbles = [(106, 96, 3.5f), (100, 84, 2.2f), (56, 116, 2.6f), (84, 64, 2.4f), (77, 50, 1.8f)];
        foreach (var (x, y, radius) in bubbles)
            canvas.Disc(x, y, radius, Palette.GoldLight.WithAlpha(0.8f));
    }

    static void Bookstack(SKCanvas canvas)
    {
        // The lowest book ends at 118 + 22 = 140, the floor. Each book above ends one unit over
        // the next one's top, which leaves room for the dark rims.
        canvas.Book(SKRect.Create(60, 118, 120, 22), Wine);
        canvas.Book(SKRect.Create(72, 97, 104, 20), Teal);
        canvas.Book(SKRect.Create(66, 78, 100, 18), Sapphire);
        canvas.Gem(Gems.Energy, 90, 54, 46, -12);
        canvas.Gem(Gems.Ruby, 148, 61, 36, 14);
        canvas.Gem(Gems.Diamond, 119, 53, 56);
        canvas.Gem(Gems.Ruby, 50, 130, 26, -20);
        canvas.Gem(Gems.Diamond, 190, 131, 28, 22);
    }

    static void Present(SKCanvas canvas)
    {
        canvas.Gem(Gems.Gift, 120, 84, 132);
        canvas.Heap(Mixed, 60, 128, across: 3, size: 32);
        // Heap seeds its scatter from across and size, so size 31 beside 32 keeps the two sides
        // from being scattered alike.
        canvas.Heap([Gems.Ruby, Gems.Energy, Gems.Diamond], 180, 128, across: 3, size: 31);
    }

    static void TravellersKit(SKCanvas canvas)
    {
        // Flask is drawn about x = 80 on the floor at 140; Placed moves that point to (62, 136)
        // and shrinks the flask around it.
        canvas.Placed(62, 136, 0.72f, () => Flask(canvas));
        canvas.Placed(180, 136, 0.78f, canvas.Lantern);
        canvas.Placed(120, 142, 1, () => canvas.Pouch(Royal, [Gems.Diamond, Gems.Ruby]));
        canvas.Gem(Gems.Ruby, 74, 135, 26, -15);
        canvas.Gem(Gems.Diamond, 166, 136, 28, 18);
    }

    static void Trove(SKCanvas canvas)
    {
        canvas.Placed(120, 140, 1.06f, () => canvas.Chest(Walnut, Mixed, rows: 4));
        canvas.Heap(Mixed, 50, 131, across: 3, size: 29);
        canvas.Heap([Gems.Energy, Gems.Diamond, Gems.Ruby], 190, 131, across: 3, size: 30);
    }

    static void Regalia(SKCanvas canvas)
    {
        canvas.Placed(42, 132, 0.72f, () => canvas.Chalice(Red));
        canvas.Placed(198, 132, 0.68f, canvas.Orb);
        canvas.Placed(120, 130, 1, () => canvas.Cushion(Wine));
        canvas.Gem(Gems.Crown, 120, 64, 112);
        // A single row of 11 gems, 27 × 0.62 = 16.7 apart, runs from about x = 36 to 204 in front
        // of everything else.
        canvas.Heap(Mixed, 120, 137, across: 11, size: 27, rows: 1);
    }
}

/*
 * Defines the menu's own sprites as shared static drawings. The private factories hold the shapes,
 * and the fields supply colours and emblems. Ribbons, bars and the sheet paint to the box they are
 * handed and so follow its size, while medallions and banners use fixed coordinates within a
 * design of set size. Later strokes cover earlier ones, so the order of calls inside a painter
 * matters.
 */
using SkiaSharp;
using static Velmora.Palette;

namespace Velmora.Menu;

/// <summary>The grounds, ribbons and badges that only the menu has.</summary>
static class MenuArt
{
    public static readonly Sprite FreeAccount = Medallion("free", Violet, Plum, Icons.Person, 14);
    public static readonly Sprite PremiumAccount = Medallion("premium", Color.Hex(0xC2437C), Color.Hex(0x5A1F5C), Gems.Crown, 9);

    /// <summary>The title grounds of the genres that the game knows without a download.</summary>
    public static readonly IReadOnlyDictionary<string, Sprite> GenresSprites = new Dictionary<string, Sprite>
    {
        ["Recent"] = Ribbon(0x8A5CC7),
        ["Action"] = Ribbon(0xC8433F),
        ["Special"] = Ribbon(0xC4862F),
        ["Fantasy"] = Ribbon(0x5566D6),
        ["Adventure"] = Ribbon(0x2E9A6B),
    };

    public static readonly Sprite DatesRibbon = Ribbon(0xD14B8F);

    public static readonly Sprite DateCard =
        Skins.Raised("DateCard", 18, Color.Hex(0x7A2C66), Color.Hex(0x3F194F), Rose.WithAlpha(0.55f));

    public static readonly Sprite CoverEdge = Skins.Flat("CoverEdge", 14, Color.Clear, GoldLight.WithAlpha(0.4f), 1.2f);
    public static readonly Sprite Pause = Icons.Solid("M7.5 6h2v12h-2ZM14.5 6h2v12h-2Z");

    public static readonly Sprite TopBar = Bar("TopBar", Color.Hex(0x2A1445), Color.Hex(0x1C1034), edgeAt: 1);
    public static readonly Sprite BottomBar = Bar("BottomBar", Color.Hex(0x261340), Midnight, edgeAt: 0);

    /// <summary>A plate that rises from the bottom of the screen.</summary>
    public static readonly Sprite Sheet = new Drawing("Sheet", new Vector2(100), (canvas, box) =>
    {
        // Overshoots the box by 40 below, more than the corner radius of 28, so only the upper
        // corners curve inside the box. The extra unit at each side puts the side outlines just
        // outside it.
        var plate = box with { Left = -1, Right = box.Right + 1, Bottom = box.Bottom + 40 };
        canvas.Box(plate, 28, Brush.Down(box, Plum, Night));
        canvas.Box(plate, 28, Brush.Down(box with { Bottom = 30 }, Gold.WithAlpha(0.7f), Gold.WithAlpha(0)), 1.2f);
    });

    /// <summary>The carousel's plates for VIP: energy, early chapters, diamonds and no ads.</summary>
    public static readonly IReadOnlyList<Sprite> CarouselFreePlates =
    [
        Banner(0x43185F, 0xE0703F, Gems.Energy),
        Banner(0x1B1D62, 0x8B55D4, Gems.Star),
        Banner(0x15214F, 0x2A93C4, Gems.Diamond),
        Banner(0x3B1450, 0xCC4682, Gems.Crown),
    ];

    public static readonly Sprite OfferPlate = Banner(0x4B1242, 0xDD4A68, Gems.Diamond);

    /// <summary>
    /// The ring's outer edge lies at 24.5 + 1.1 = 25.6, just within the half-width of 26. The inset
    /// sizes the emblem: 14 leaves it 52 - 28 = 24 units, and 9 leaves 34.
    /// </summary>
    static Drawing Medallion(string name, Color light, Color dark, Sprite emblem, float inset) =>
        Drawing.Scalable(name, new Vector2(52), canvas =>
        {
            var box = SKRect.Create(52, 52);
            canvas.Disc(26, 26, 25, Brush.Down(box, light, dark));
            canvas.Disc(26, 26, 24.5f, Brush.Down(box, GoldLight, GoldDeep), 2.2f);
            emblem.Draw(canvas, box.Inset(inset));
        });

    /// <summary>
    /// A radius of half the height gives round ends, and the colour fades from 0.75 at the left to
    /// nothing at the right.
    /// </summary>
    static Drawing Ribbon(int rgb) => new("Ribbon", new Vector2(600, 80), (canvas, box) =>
        canvas.Box(box, box.Height / 2, Brush.Across(box, Color.Hex(rgb, 0.75f), Color.Hex(rgb, 0))));

    static Drawing Bar(string name, Color top, Color bottom, float edgeAt) => new(name, new Vector2(100), (canvas, box) =>
    {
        // An edgeAt of 0 puts the gilding at the top and 1 at the bottom. Subtracting its
        // thickness keeps it inside the box: at 98.8 when the height is 100.
        var y = float.Lerp(0, box.Height - 1.2f, edgeAt);
        var gilding = Brush.Across(box, Gold.WithAlpha(0.1f), Gold.WithAlpha(0.7f), Gold.WithAlpha(0.1f));
        canvas.Box(box.Inset(-1), 0, Brush.Down(box, top, bottom));
        canvas.Box(SKRect.Create(0, y, box.Width, 1.2f), 0, gilding);
    });

    static Drawing Banner(int dark, int light, Sprite gem) => Drawing.Scalable("Banner", new Vector2(500, 190), canvas =>
    {
        var box = SKRect.Create(500, 190);
        var (x, y, ground) = (404f, 88f, Color.Hex(dark).Darker(0.45f));
        canvas.Box(box, 0, Brush.Linear(new SKPoint(60, 0), new SKPoint(500, 150), Color.Hex(dark), Color.Hex(light)));
        // The light colour doubles as the seed, so a plate keeps its own sky at each repaint, and
        // recolouring it also moves its stars.
        canvas.Stars(box with { Left = 200, Bottom = 150 }, 46, seed: light);
        canvas.Disc(x, y, 130, Brush.Glow(x, y, 130, GoldLight.WithAlpha(0.6f)));
        using (var faint = new SKPaint { Color = Color.White.WithAlpha(0.3f) })
        {
            // The layer fades the rays as one picture to 30%. It has to be restored before the
            // hills and gems are drawn, or they would fade too.
            canvas.SaveLayer(faint);
            Skins.Rays.Draw(canvas, new SKRect(x - 150, y - 150, x + 150, y + 150));
            canvas.Restore();
        }

        canvas.Shape("M0 176Q120 160 230 172L282 150L310 162L350 146L410 168L462 142L500 156V190H0Z", ground.WithAlpha(0.45f));
        canvas.Shape("M0 184Q150 170 290 180T500 170V190H0Z", ground.WithAlpha(0.7f));
        Place(x - 62, y + 38, 22, -18);
        Place(x + 62, y - 40, 17, 20);
        // Drawn last, over the two small gems, whose boxes reach into its own: their centres are
        // 62 units away across, against half-widths of 58 plus 22 or 17.
        Place(x, y, 58, 6);

        void Place(float centreX, float centreY, float radius, float degrees)
        {
            // Undoes the rotation on return. Otherwise each gem would also turn those placed after
            // it.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees(degrees, centreX, centreY);
            gem.Draw(canvas, new SKRect(centreX - radius, centreY - radius, centreX + radius, centreY + radius));
        }
    });
}

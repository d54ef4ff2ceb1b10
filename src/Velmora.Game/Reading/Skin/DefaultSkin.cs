/*
 * Supplies drawn pictures for the paths that BookSkin cannot find in a book's bundle. For looks a
 * path up in the Pictures table and falls back to Blank, so callers get a sprite for any path. The
 * table is built once and its sprites are shared; most wrap a painter that receives the target box
 * when it is drawn, and so must take its measures from that box. Entry, Medallion, Arch and
 * WithIcon build families of such painters, which lay shadow, body, rim and ornament over each
 * other in that order.
 */
using SkiaSharp;
using static Velmora.Palette;

namespace Velmora.Reading;

/// <summary>The game's own look for every picture that a book's skin can bring: cream paper, plum and gold.</summary>
static class DefaultSkin
{
    /// <summary>
    /// A corner radius far beyond half of a plate's height, which rounds the ends fully. Even the
    /// sheen in Entry, with 999 - 3.5 = 995.5, stays a capsule.
    /// </summary>
    public const float Capsule = 999;

    /// <summary>
    /// Must stay above Blank and Pictures: static fields are initialized in textual order, and both
    /// read it while they are built.
    /// </summary>
    static readonly Vector2 AnySize = new(100);

    static readonly Sprite Blank = new Drawing("Blank", AnySize, (_, _) => { });

    /// <summary>Each picture with a part of its path that tells it from the others. The first match counts.</summary>
    static readonly (string Mark, Sprite Sprite)[] Pictures =
    [
        ("text_plate", Paint("TextPlate", PaintTextPlate, bleed: 26)),
        ("character_name_plate", Paint("NamePlate", PaintNamePlate)),
        ("narrator_emblem", Medallion("Narrator", Icons.Quill)),
        ("red_character", Arch("Angry", 0xC8454F, 0x4A1029)),
        ("green_character", Arch("Happy", 0x5CC49A, 0x114A4A)),
        ("purple_character", Arch("Sad", 0x8468BE, 0x241849)),
        ("yellow_character", Arch("Surprised", 0xF5C062, 0x7A3F22)),
        ("blue_character", Arch("Calm", 0x6D95D6, 0x1F2559)),
        ("premium_character", Arch("Premium", 0xF48FB6, 0x5E1D66)),
        ("ChoiceButtons/premium", Entry("PremiumEntry", Color.Hex(0xFFEDBB), Color.Hex(0xEDB455), GoldLight)),
        ("ChoiceButtons/default", Entry("RegularEntry", Color.Hex(0xFFFAF0), Color.Hex(0xEFDFC4), Gold)),
        ("ChoiceButtons", WithStar(Entry("CurrencyEntry", Color.Hex(0xF3EAFF), Color.Hex(0xCDB8EE), Gold), Align.Right)),
        ("blocked_choice_frame", Skins.Flat("BlockedEntry", Capsule, Color.Hex(0x2B2238), Color.Hex(0x6B5F78), 1.5f)),
        ("choice_lock", Medallion("Lock", Icons.Lock)),
        ("ChoiceBackgrounds", Skins.Flat("Entries", 30, Midnight.WithAlpha(0.66f), Gold.WithAlpha(0.3f))),
        ("choice_timer", Medallion("Timer", null)),
        ("home_btn_pressed", Medallion("HomePressed", Icons.Home, Violet)),
        ("home_btn", Medallion("Home", Icons.Home)),
        ("consequences_icon", Medallion("Consequences", Icons.Bookmark)),
        ("shared_plus_icon", Paint("Plus", PaintPlus)),
        ("shared_diamond_icon", Gems.Diamond),
        ("dynamic_bad", WithIcon(Skins.Pill, Icons.Moon, Align.Left)),
        ("dynamic_normal", WithIcon(Skins.Pill, Icons.Star, Align.Left)),
        ("dynamic_good", WithIcon(Skins.Pill, Icons.Sun, Align.Left)),
        ("RecourcesPlates", WithStar(Skins.Pill, Align.Left)),
        ("ChangingResourcesPopups", WithStar(Skins.Pill, Align.Left)),
        ("small_wnd_btn", Entry("SmallButton", Color.Hex(0xF3EAFF), Color.Hex(0xD3BFF0), Violet)),
        ("wide_wnd_btn", ButtonLook.Primary.Sprites.Normal),
        ("message_popup", Skins.Raised("Notice", Capsule, PlumLight, Plum, Gold, 1.5f)),
        ("price_plate", Skins.Raised("Price", Capsule, PlumLight, Plum, Gold, 3)),
        ("input_bar", Skins.Flat("NameField", 16, Color.White, GoldDeep.WithAlpha(0.7f), 1.5f)),
    ];

    /// <summary>
    /// The order of the table decides between overlapping marks. A path ending in
    /// "home_btn_pressed" also contains "home_btn", so the longer mark has to come first;
    /// "home_btn_idle" falls through to the plain one. Without a match Find returns a default
    /// tuple, whose null sprite becomes Blank.
    /// </summary>
    public static Sprite For(string path) => Array.Find(Pictures, picture => path.Contains(picture.Mark)).Sprite ?? Blank;

    /// <summary>A light button with a metal rim, for text in ink.</summary>
    public static Sprite Entry(string name, Color top, Color bottom, Color rim, float radius = Capsule) =>
        Paint(name, (canvas, box) =>
        {
            canvas.Shadow(box, radius, 3.5f, 0.4f);
            canvas.Box(box, radius, Brush.Down(box, top, bottom));
            canvas.Box(box, radius, Brush.Down(box, rim, rim.Darker(0.3f)), 2);
            var sheen = Brush.Down(box, Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0.1f));
            // The radius shrinks by the same 3.5 as the box, which keeps the sheen parallel to the
            // rim.
            canvas.Box(box.Inset(3.5f), radius - 3.5f, sheen, 1);
        });

    /// <summary>
    /// The bleed leaves room for what is painted outside the box. Painters with a larger shadow or
    /// glow ask for more than 16, as the text plate and the arches do.
    /// </summary>
    static Drawing Paint(string name, Action<SKCanvas, SKRect> paint, float bleed = 16) =>
        new(name, AnySize, paint) { Bleed = bleed };

    static Brush Gilt(SKRect box) => Brush.Down(box, GoldLight, GoldDeep, Gold);

    static Drawing WithStar(Sprite plate, Align side) => WithIcon(plate, Gems.Star, side);

    static Drawing WithIcon(Sprite plate, Sprite icon, Align side) => Paint($"{plate.Name}{icon.Name}", (canvas, box) =>
    {
        plate.Draw(canvas, box);
        // The icon is 26 wide and centred on x, so on the left it covers 7 to 33, and on the right
        // it ends 17 short of the edge.
        var x = side == Align.Left ? 20 : box.Right - 30;
        icon.Draw(canvas, SKRect.Create(x - 13, box.MidY - 13, 26, 26));
    });

    /// <summary>
    /// Rim and icon are fractions of the width, so the look holds at any size: 100 wide gives a rim
    /// of 4.5 and an icon of 52. A null icon leaves the disc bare.
    /// </summary>
    static Drawing Medallion(string name, Sprite? icon, Color? face = null) => Paint(name, (canvas, box) =>
    {
        canvas.Shadow(box, box.Width, 3.5f);
        canvas.Box(box, box.Width, Brush.Down(box, face ?? PlumLight, Night));
        canvas.Box(box, box.Width, Gilt(box), box.Width * 0.045f);
        icon?.Draw(canvas, box.Inset(box.Width * 0.24f));
    });

    /// <summary>A pointed window with a light in it, for a portrait to stand in.</summary>
    static Drawing Arch(string name, int light, int dark) => Paint(name, bleed: 32, paint: (canvas, box) =>
    {
        // Both paths are drawn in the 300 x 360 space of the design rectangle below; change them
        // together with it.
        const string Outline = "M4 348V146C4 74 78 36 150 4C222 36 296 74 296 146V348Q296 356 288 356H12Q4 356 4 348Z";
        const string Inner = "M14 356V147C14 82 84 45 150 15C216 45 286 82 286 147V356";
        var design = SKRect.Create(300, 360);
        // The fixed seed, taken anew for each painting, puts the glints in the same places
        // whenever the arch is redrawn.
        var glints = new Random(3);
        // From here on coordinates are design units. Each axis has its own factor, so a box that
        // is not 5:6 stretches the arch.
        canvas.Scale(box.Width / design.Width, box.Height / design.Height);
        canvas.Shape(Outline, Brush.Soft(Midnight.WithAlpha(0.6f), 9));
        canvas.Shape(Outline, Brush.Radial(150, 150, 230, Color.Hex(light), Color.Hex(dark)));
        for (var i = 0; i < 26; i++)
        {
            // Centres fall within x 24 to 276 and y 110 to 320, inside the outline and below its
            // point.
            var (x, y) = (24 + 252 * glints.NextSingle(), 110 + 210 * glints.NextSingle());
            canvas.Sparkle(x, y, 2 + 4 * glints.NextSingle(), GoldLight.WithAlpha(0.35f));
        }

        canvas.Shape(Inner, GoldLight.WithAlpha(0.45f), 1.2f);
        // The gradient spans the design rectangle, not the box, because the canvas is already
        // scaled.
        canvas.Shape(Outline, Gilt(design), 5);
        // Centred on the arch's tip, so the glow reaches 18 units above the design's top edge and
        // relies on the wider bleed.
        canvas.Disc(150, 4, 22, Brush.Glow(150, 4, 22, Gold.WithAlpha(0.6f)));
        canvas.Sparkle(150, 4, 15, GoldLight);
    });

    static void PaintTextPlate(SKCanvas canvas, SKRect box)
    {
        const float Radius = 22;
        canvas.Shadow(box, Radius, 7, 0.55f);
        canvas.Box(box, Radius, Brush.Down(box, Color.Hex(0xFFF9EC), Color.Hex(0xF3E3C6)));
        canvas.Box(box, Radius, Gilt(box), 3);
        var rule = box.Inset(9);
        canvas.Box(rule, Radius - 9, GoldDeep.WithAlpha(0.4f), 1);
        // One sparkle for each corner, 11 inside the thin rule and thus 20 from the plate's edge.
        foreach (var x in new[] { rule.Left + 11, rule.Right - 11 })
        {
            canvas.Sparkle(x, rule.Top + 11, 6, GoldDeep.WithAlpha(0.7f));
            canvas.Sparkle(x, rule.Bottom - 11, 6, GoldDeep.WithAlpha(0.7f));
        }
    }

    static void PaintNamePlate(SKCanvas canvas, SKRect box)
    {
        canvas.Shadow(box, box.Height, 3.5f);
        canvas.Box(box, box.Height, Brush.Down(box, Color.Hex(0x68348A), Plum));
        canvas.Box(box, box.Height, Gilt(box), 2);
        canvas.Sparkle(box.Left + 16, box.MidY, 5, Gold);
        canvas.Sparkle(box.Right - 16, box.MidY, 5, Gold);
    }

    static void PaintPlus(SKCanvas canvas, SKRect box)
    {
        canvas.Box(box, box.Width, Brush.Down(box, GoldLight, Color.Hex(0xE2A443)));
        // Scaled only after the disc, which is measured in the box's own units. The plus is drawn
        // on a 24-unit grid around (12, 12), so it is centred only in a square box; 48 wide
        // doubles it.
        canvas.Scale(box.Width / 24);
        canvas.Shape("M12 7V17M7 12H17", Ink, 2.2f);
    }
}

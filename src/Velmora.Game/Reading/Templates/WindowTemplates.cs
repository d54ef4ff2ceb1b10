/*
 * Builds the node trees of the standard screen's windows from shared pieces such as headings,
 * portraits, slots and price plates. Build is the entry, and the private methods each return a
 * fresh subtree, placed in design units. Nodes left without a picture or text are filled later,
 * from the book's skin or by the code that opens the window. That code finds them by name and
 * path, for example "SmallButtonLeft/Button", so a rename here has to be matched there. In full
 * growth the portraits crop a tall figure, and the wardrobe also gets two standing figures with
 * arrows.
 */
using static Velmora.Reading.TemplateWords;

namespace Velmora.Reading;

/// <summary>The windows of the standard screen.</summary>
static class WindowTemplates
{
    public const int LongestName = 16;

    static readonly TypeStyle Title = Prose.At(27);
    /// <summary>
    /// The end window's reward plate and both cards of the purchase window share this one sprite,
    /// so a change shows in all three.
    /// </summary>
    static readonly Sprite Inlay = Skins.Flat("Inlay", 22, Palette.GoldDeep.WithAlpha(0.13f), Palette.GoldDeep.WithAlpha(0.35f));

    public static Node Build(bool fullGrowth) => new Node("WindowsAndNotifications",
        ChooseYourLook(fullGrowth),
        TypeYourName(fullGrowth),
        Wardrobe(fullGrowth),
        EndChapterWindow(),
        BuyResWindow(),
        SmallWindow(),
        Skinned("Notification", 420, 56, Text("Text", Typography.Strong, 380, 48).Shadowed()).At(0, 290).With(new FadeIn()))
        .Sized(Screen.DesignWidth, Screen.DesignHeight);

    /// <summary>
    /// The end-of-chapter window bypasses this helper because it passes a fade length of its own.
    /// </summary>
    static Node Window(string name, params IEnumerable<Node?> children) => Kit.Group(name, children).With(new FadeIn());

    static Node Shade() => Kit.Fill("Shade", Palette.Midnight.WithAlpha(0.45f));

    /// <summary>
    /// WardrobeWindow writes to "TextBlock/Text", and FullGrowthWardrobe moves the block itself to
    /// the top of the screen, so both names have to stay.
    /// </summary>
    static Node Heading(float y) => Skinned("TextBlock", PlateWidth, 80, Text("Text", Title, 430, 52)).At(0, y);

    /// <summary>
    /// Children are listed from back to front, so the shade comes first. In full growth a
    /// portrait's crop is 420 - 2 × 8 = 404 units high and the figure starts 36 below its top, so
    /// about 368 of the figure's 1200 units show.
    /// </summary>
    static Node ChooseYourLook(bool fullGrowth) => Window("ChooseYourLook",
        Shade(),
        Heading(375),
        Portrait("1Variant", fullGrowth).At(-122, 170),
        Portrait("2Variant", fullGrowth).At(132, 170),
        Portrait("3Variant", fullGrowth).At(0, -125),
        SkinnedButton("AcceptButton", 320).At(0, -375));

    /// <summary>
    /// Figures or shade are given first and the rest is added after them, so they lie behind the
    /// title and the button. The three portraits are built in full growth too, because
    /// WardrobeWindow makes its previews from the window in both cases, and then asks for none to
    /// be shown. The price goes on the accept button only in full growth; otherwise each portrait
    /// carries its own.
    /// </summary>
    static Node Wardrobe(bool fullGrowth) => Window("Wardrobe",
        fullGrowth ? Figures() : [Shade()]).Add(
        Heading(304),
        Portrait("1Variant", fullGrowth).Add(PricePlate()).At(-128, 100),
        Portrait("2Variant", fullGrowth).Add(PricePlate()).At(128, 100),
        Portrait("3Variant", fullGrowth).Add(PricePlate()).At(0, -165),
        SkinnedButton("AcceptButton", 340).At(0, -372).Add(fullGrowth ? AcceptPrice() : null));

    /// <summary>A portrait in a frame. The window shows it mirrored, so the picture is mirrored back.</summary>
    static Node Portrait(string name, bool fullGrowth) => new Node(name,
        Kit.Icon("Halo", Skins.Glow, 720, Palette.Gold.WithAlpha(0.75f)),
        Kit.Image("Emotion5Angle", null).Stretch(),
        fullGrowth
            ? Kit.Group("Crop", new Node("Character").Sized(560, 1200).Pin(Align.Top, 0, -36).Mirrored())
                .Stretch(8).With(new Mask())
            : Kit.Group("Character").Stretch(new Insets(8, 11, 8, 7.5f)).Mirrored()).Sized(350, 420);

    /// <summary>
    /// Mirrored once more because the portrait around it is shown mirrored: -1 × -1 = 1, so the
    /// digits read the right way. The portrait's lower edge is at -210; the plate, 72 high and
    /// centred at -204, reaches -240 and so hangs 30 units below it.
    /// </summary>
    static Node PricePlate() => Skinned("WardrobePricePlate", 190, 72,
        Kit.Icon("Image", null, 54).At(-42, 0),
        Number("Value", 90, 42).At(30, 0)).At(0, -204).Mirrored();

    /// <summary>
    /// FullGrowthWardrobe pairs these by position: "Clothes_0" with the "Left" arrow and
    /// "Clothes_1" with the "Right" one. A third figure would need a change in both classes.
    /// </summary>
    static Node[] Figures() =>
    [
        Kit.Icon("Glow", Skins.Glow, 760, Palette.GoldLight.WithAlpha(0.6f)).At(0, -40),
        Figure("Clothes_0"),
        Figure("Clothes_1"),
        new Node("SelectionPanel", Arrow("Left", Icons.Back).At(-205, 0), Arrow("Right", Icons.Forward).At(205, 0))
            .At(0, -40).With(new ToggleGroup()),
    ];

    /// <summary>
    /// Held a little above the knees, where the window places and enlarges it for taller screens: so the figure stands between
    /// the title and the accept button on every screen.
    /// </summary>
    static Node Figure(string name)
    {
        var figure = new Node(name).Sized(276, 592).Pin(Align.Bottom, 0, 375).With(new FadeIn());
        // With this pivot, the 375 above is measured to a point 0.35 × 592, about 207 units, over
        // the feet. The feet then stand about 168 above the window's bottom and the head reaches
        // about 560.
        figure.Pivot = new Vector2(0.5f, 0.35f);
        return figure;
    }

    /// <summary>Lit while it leads to the other outfit.</summary>
    static Node Arrow(string name, Sprite icon) => new Node(name,
        Kit.Image("On", Skins.Pill, Kit.Icon("Icon", icon, 32, Palette.Mist)).Stretch().Keep(out Node on),
        Kit.Image("Off", ButtonLook.Primary.Sprites.Normal, Kit.Icon("Icon", icon, 32, Palette.Ink)).Stretch().Keep(out Node off))
        .Sized(64).With(new Toggle { OnMark = on, OffMark = off }, new ButtonScaleStates());

    /// <summary>
    /// The icon is a child of the number, so hiding "PremiumValue" for an outfit that needs no
    /// payment hides both.
    /// </summary>
    static Node AcceptPrice() =>
        Number("PremiumValue", 40, 21, Palette.Ink).At(102, 0).Add(Kit.Icon("Image", null, 30).At(36, 0));

    /// <summary>
    /// Here the portrait is mirrored on the spot, which cancels the mirroring of the picture inside
    /// it. Mirrored multiplies the scale, so it follows Scaled and gives (-0.86, 0.86).
    /// </summary>
    static Node TypeYourName(bool fullGrowth) => Window("TypeYourName",
        Shade(),
        Portrait("Portrait", fullGrowth).Scaled(0.86f).Mirrored().At(0, 150),
        Skinned("InputParent", PlateWidth, 176,
            Text("TypeNameLabel", Title, 430, 44).At(0, 42),
            Kit.Input("InputField", LongestName, Align.Center).Wide(400).At(0, -26)).At(0, -104),
        SkinnedButton("AcceptButton", 320).At(0, -248));

    /// <summary>
    /// "Text1" is held by its lower edge at 48, so a longer text grows upwards, away from "Text2",
    /// whose top is at 46. Both slots and the timer start at the same point and would cover one
    /// another if shown there together.
    /// </summary>
    static Node EndChapterWindow() => Kit.Group("EndChapterWindow",
        Kit.Veil(),
        Kit.Cover("Backdrop", cornerRadius: 0).Stretch().Tinted(Color.Hex(0x7D7396)),
        Kit.Icon("Rays", Skins.Rays, 620, Palette.Gold.WithAlpha(0.45f)).At(0, 240),
        Skinned("BackgroundHuge", PlateWidth, 430).At(0, 25),
        Skinned("Emblem", 92, 92).At(0, 246),
        Kit.Image("RewardPlate", Inlay).Sized(360, 52).At(0, 62),
        Kit.Text("Text1", Prose).Wide(440).HeldBy(Align.Bottom).At(0, 48),
        Skinned("DiamondIcon", 44, 46),
        Text("Text2", Prose, 427, 92),
        Kit.Flourish().Tinted(Palette.GoldDeep).At(0, -26),
        Slot("SmallButtonLeft", 150).At(0, -128),
        Slot("ContinueButtonRight", 250).At(0, -128),
        UpdateTimer().At(0, -128)).With(new FadeIn(0.45f));

    /// <summary>
    /// Like a slot, this is a holder with the "Button" inside, but the button has two lines of
    /// text.
    /// </summary>
    static Node UpdateTimer() => new Node("BecomeVIPButtonRight", Skinned("Button", 270, 58,
        Text("Caption", Typography.Strong.At(15).In(Palette.Ink), 220, 20).At(0, 14),
        Text("Text", Caption, 220, 28).At(0, -8))).Sized(270, 58);

    /// <summary>
    /// The names ending in 2 belong to the left card, those without it to the right one. The cards
    /// are 212 wide with centres 226 apart, which leaves a gap of 14.
    /// </summary>
    static Node BuyResWindow() => Window("BuyResWindow",
        Kit.Veil(),
        Skinned("BackgroundHuge", PlateWidth, 420).Blocking(),
        Kit.CloseButton().Pin(Align.Center, 232, 200),
        Text("Text1", Prose.At(24), 400, 84).At(0, 142),
        Kit.Image("LeftCard", Inlay).Sized(212, 262).At(-113, -48),
        Kit.Image("RightCard", Inlay).Sized(212, 262).At(113, -48),
        Kit.Icon("KeyIcon2", null, 136).At(-113, 10),
        Kit.Icon("KeyIcon", null, 136).At(113, 10),
        Number("PremiumCount2", 180, 30, Palette.Ink).At(-113, -74),
        Number("PremiumCount", 180, 30, Palette.Ink).At(113, -74),
        Slot("SmallButtonLeft", 184).At(-113, -134),
        Slot("SmallButtonRight", 184).At(113, -134));

    /// <summary>
    /// The only button is centred but keeps the name "SmallButtonLeft", because UIBookInfo wires
    /// and labels it by that path.
    /// </summary>
    static Node SmallWindow() => Window("SmallWindow",
        Kit.Veil(),
        Skinned("BackgroundHuge", PlateWidth, 260),
        Text("Text", Prose, 430, 130).At(0, 40),
        Slot("SmallButtonLeft", 200).At(0, -72));

    /// <summary>The slot is moved and pulsed; the "Button" in it answers the press.</summary>
    static Node Slot(string name, float width) => new Node(name, SkinnedButton("Button", width)).Sized(width, 58);
}

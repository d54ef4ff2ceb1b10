/*
 * Builds the shop's node trees and keeps no state of its own. Root makes the frame, a header over
 * an empty scrolling column, and ShopUIController keeps it for as long as it lives. List makes the
 * column's content, which the controller builds again at each opening and adds to that scroll
 * view. PackStrip is a separate shelf that List does not include. Currency blocks and the pack
 * strip go through Shelf, so code that looks for their "Scroll/Content" rows finds the same
 * structure in each. Presses in the VIP block go to the controller passed in.
 */
using Velmora.Engagement;
using Velmora.Menu;
using Velmora.Platform.Settings;

namespace Velmora.Economy;

/// <summary>The shop's screen and the blocks of its list.</summary>
/// <remarks>
/// The blocks' heights are such that the list's <see cref="OpeningPosition"/> brings the pack collections to the top.
/// </remarks>
static class ShopTemplate
{
    public const float Gutter = 18;

    /// <summary>
    /// Used both for the header and for the scroll view's top inset, so the list starts exactly
    /// where the header ends.
    /// </summary>
    const float HeaderHeight = 58;

    /// <summary>From this width on, the VIP block has room for a picture beside its benefits.</summary>
    const float WideCanvas = 700;

    /// <summary>The room that a row leaves around its plates for their shadows and badges.</summary>
    const float RowBleed = 12;

    /// <summary>
    /// The page takes the menu bars' insets except the bottom one, so the list scrolls on behind
    /// the bottom menu. List adds that inset to its own bottom padding instead, which lets the
    /// calendar block be scrolled clear of the menu.
    /// </summary>
    public static Node Root(Action close) => Kit.Screen("ShopScreen",
        Kit.Group("Page",
            Kit.Scroll("Scroll", Kit.Column()).Stretch(new Insets(0, HeaderHeight, 0, 0)),
            new Node("Header",
                Kit.Title().Says("ShopTitle").Stretch(new Insets(80, 4)),
                Kit.IconButton("CloseButton", Icons.Close, size: 42).Pin(Align.Right, -Gutter).OnClick(close),
                Kit.Line().DockBottom().Tinted(Palette.Gold.WithAlpha(0.3f))).Tall(HeaderHeight).DockTop())
            .Stretch(MenuBars.Insets with { Bottom = 0 }));

    public static Node List(ShopUIController shop) => Kit.Column(
        VipBlock(shop),
        CurrencyBlock("EnergyGridBackground", "ShopEnergyTitle", Gems.Energy, PlateTemplates.Video(Gems.Energy)),
        CurrencyBlock("GemsGridBackground", "ShopDiamondsTitle", Gems.Diamond, PlateTemplates.Video(Gems.Diamond)),
        CurrencyBlock("RubyGridBackground", "ShopRubiesTitle", Gems.Ruby, null),
        CalendarBlock()).Named("List").Gap(8).Pad(new Insets(0, 16, 0, 24 + MenuBars.Insets.Bottom));

    /// <summary>
    /// Uses the card height instead of the plate height, and attaches a PackCollectionManager to
    /// the shelf itself.
    /// </summary>
    public static Node PackStrip() =>
        Shelf("PackCollection", "ShopPacksTitle", Gems.Gift, PlateTemplates.CardHeight, null).With(new PackCollectionManager());

    /// <summary>
    /// A null video plate, as for rubies, leaves the row without a leading plate.
    /// </summary>
    static Node CurrencyBlock(string name, string titleID, Sprite gem, Node? videoPlate) =>
        Shelf(name, titleID, gem, PlateTemplates.PlateHeight, videoPlate);

    /// <summary>A heading over a row of plates, "Scroll/Content", that scrolls sideways.</summary>
    static Node Shelf(string name, string titleID, Sprite icon, float plateHeight, Node? first)
    {
        const float HeadingHeight = 42;
        // The bleed is added above and below: plates 200 high would give a row of 224 and, with
        // the heading, a shelf of 266.
        var rowHeight = plateHeight + 2 * RowBleed;
        return new Node(name,
            Kit.ScrollRow("Scroll", rowHeight, Kit.Row(first).Gap(12).Pad(new Insets(Gutter, RowBleed))).DockBottom(),
            Kit.IconText("Heading", icon, Typography.Heading).Says(titleID).Aligned(Align.Left).Tall(HeadingHeight)
                .DockTop(2, Gutter))
            .Tall(HeadingHeight + rowHeight);
    }

    /// <summary>
    /// Children are placed at fixed offsets inside a height of 442, so moving one means checking
    /// its neighbours. The width is read once, while building, so a resized canvas gets or loses
    /// the picture only at the next build. Spanning turns unequal margins into a centred one and a
    /// shift: left 178 and right 40 become 109 on both sides, moved 69 to the right.
    /// </summary>
    static Node VipBlock(ShopUIController shop)
    {
        var settings = App.Current.Get<AppSettings>();
        return new Node("FirstPremiumBlock",
            Kit.Image("Plate", ShopSkins.Vip).Stretch(new Insets(Gutter, 0, Gutter, 8)).OnClick(shop.ShowVIP_Window),
            App.Current.Screen.CanvasSize.X >= WideCanvas
                ? Kit.Image("Regalia", PackArt.Collections[^1]).Sized(258, 172).Pin(Align.TopRight, -40, -132)
                : null,
            new Node("Crest",
                Kit.Icon("Rays", Skins.Rays, 170, Palette.GoldLight.WithAlpha(0.5f)),
                Kit.Emblem(Gems.Crown, size: 92)).Sized(110).Pin(Align.TopLeft, 48, -22),
            Kit.Text("Title", Typography.Display.At(38), Align.Left).Says("ShopVipTitle").Tall(50)
                .Spanning(top: 26, left: 178, right: 40),
            Kit.Text("Tagline", Typography.Caption.At(17).In(Palette.Cream), Align.TopLeft).Says("ShopVipTagline")
                .Tall(48).Spanning(top: 78, left: 180, right: 40),
            Kit.Column(
                Benefit(Gems.Energy, "ShopVipEnergy"),
                Benefit(Gems.Diamond, "ShopVipDiamonds"),
                Benefit(Gems.Star, "ShopVipChapters"),
                Benefit(Gems.Heart, "ShopVipNoAds")).Named("Benefits").Gap(8).DockTop(150, 50),
            Kit.Buttons(
                Kit.Button("Button week", ButtonLook.Secondary).OnClick(shop.BayVipWeek),
                Kit.Button("Button month").OnClick(shop.BayVipMonth)).DockBottom(56, 40),
            Kit.Row(
                FinePrint("TermsLink", "ShopTermsLink", () => shop.OpenLink(settings.TermsPage)),
                FinePrint("PrivacyLink", "ShopPrivacyLink", () => shop.OpenLink(settings.PrivacyPolicyPage))).DockBottom(18, 40))
            .Tall(442);
    }

    /// <summary>
    /// The text's id is also the node's name, so each benefit needs an id of its own to be found by
    /// name.
    /// </summary>
    static Node Benefit(Sprite icon, string textID) =>
        Kit.IconText(textID, icon, Typography.Strong.At(19)).Says(textID).Aligned(Align.Left).Gap(12).Tall(32);

    static Node FinePrint(string name, string textID, Action open) =>
        Kit.Text(name, Typography.Caption.At(14)).Says(textID).Tall(30).Flexible().Tappable().OnClick(open);

    /// <summary>
    /// The hint and the button share margins of 124 and 20, which Spanning makes into 72 on both
    /// sides and a shift of 52, leaving the left free for the emblem.
    /// </summary>
    static Node CalendarBlock() => new Node("CalendarButtonBack",
        Kit.Image("Frame", Skins.GoldCard,
            Kit.Emblem(Gems.Gift, size: 78).Pin(Align.Left, 20),
            Kit.Text("Hint", Typography.Strong.At(18)).Says("ShopCalendarHint").Tall(44).Spanning(top: 10, left: 124, right: 20),
            Kit.Button("Button", icon: Icons.Calendar).Tall(52).Spanning(top: 58, left: 124, right: 20)
                .OnClick(() => CalendarManager.Instance.Open()))
            .Stretch(new Insets(Gutter, 10, Gutter, 0))).Tall(138);

    /// <summary>Hangs from the parent's top edge between two margins, keeping its height.</summary>
    static Node Spanning(this Node node, float top, float left, float right) =>
        node.DockTop(top, (left + right) / 2).At((left - right) / 2, -top);
}

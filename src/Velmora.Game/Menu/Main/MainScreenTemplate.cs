/*
 * Builds the hidden main screen as one scrolling column. MainScreenView finds the scroll view and
 * the two spaces by name, and gives the spaces the heights of the bars that lie over the list.
 * LibraryList inserts its rows at "PromoBlock", so these names must stay in step with both
 * classes.
 */
namespace Velmora.Menu;

static class MainScreenTemplate
{
    /// <summary>The space between the screen's edge and the list's content.</summary>
    public const float Margin = 20;

    /// <summary>The library's rows go between the carousel and the promotion.</summary>
    public static Node Build() => Kit.Group("Library", Kit.Screen("MainScreen",
        Kit.Scroll("MainScrollView", Kit.Column(
            new Node("TopSpace").With(new LayoutElement()),
            CarouselTemplate.Build(),
            Promotion(),
            Footer(),
            new Node("BottomSpace").With(new LayoutElement())).Gap(14)))).Hidden();

    /// <summary>
    /// The outer column is what LibraryList hides from VIP readers, and its padding goes with it.
    /// The tap belongs to the inner card, so the margin around it does not react.
    /// </summary>
    static Node Promotion() => Kit.Column(
        Kit.Row(
            Kit.Emblem(Gems.Crown, size: 60),
            Kit.Column(
                Kit.Text("Title", Typography.Title.At(25), Align.Left).Says("LibraryPromoTitle"),
                Kit.Caption("Text", Align.Left).Says("LibraryPromoText")).Gap(4).Flexible(),
            Kit.Icon("Arrow", Icons.Forward, 26, Palette.Gold))
            .Named("PromoButton").Pad(18).On(Skins.GoldCard).Tappable().OnClick(MenuNavigation.OpenShopAtVip))
        .Named("PromoBlock").Pad(new Insets(Margin, 6));

    static Node Footer() => Kit.Column(
        Kit.Flourish(),
        Kit.Caption("Text").Says("LibraryFooterText"),
        Kit.Row(
            Community("VKButton", "VK", MenuLinks.OpenVkCommunity),
            Community("FBButton", "Facebook", MenuLinks.OpenFacebookCommunity)))
        .Named("Footer").Gap(12).Pad(new Insets(Margin, 12));

    /// <summary>
    /// The caption is shown as given, through Reads, while Says elsewhere in this screen takes a
    /// localisation key.
    /// </summary>
    static Node Community(string name, string caption, Action open) =>
        Kit.Button(name, ButtonLook.Quiet, Icons.People).Sized(180, 50).Reads(caption).OnClick(open);
}

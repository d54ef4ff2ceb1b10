/*
 * Builds the nodes for dates: the library shelf, a card on it and the page of a single date. Block
 * and Page attach DatesBlock and DatePage, whose Init must be called afterwards to fill them in.
 * Item is complete except for its click handler, which DatesBlock adds.
 */
using Velmora.Foundation;

namespace Velmora.Menu;

static class DatesTemplates
{
    /// <summary>
    /// Used for both the shelf and its cards, so that they match; it is 20 more than the cover's
    /// 164.
    /// </summary>
    const float ItemHeight = 184;

    /// <summary>
    /// Shelf hands out the strip, which DatesBlock takes as the container for its cards.
    /// "LockedInfo" is the notice that Init shows in its place.
    /// </summary>
    public static Node Block() =>
        LibraryTemplates.Shelf(ServerGenreData.DatesBlockID, MenuArt.DatesRibbon, ItemHeight, out var strip)
            .Reads(Localiz.G("DatesBlockTitle"))
            .Add(Kit.IconText("LockedInfo", Icons.Lock, Typography.Caption).Pad(20).Tall(90).Says("DatesBlockLocked"))
            .With(new DatesBlock(strip));

    /// <param name="alone">A card among others is a little narrower than the screen, so that the next one peeps in.</param>
    public static Node Item(string bookId, string title, Sprite? cover, Node border, bool alone) => new Node(bookId,
        Kit.Cover("Cover", cover ?? CoverArt.Plain).Sized(123, 164).Pin(Align.Left, 10).Add(border),
        Kit.Icon("Glow", Skins.Glow, 170, Palette.Rose.WithAlpha(0.4f)).Pin(Align.Right, 20),
        Kit.Icon("Heart", Gems.Heart, 64).Pin(Align.Right, -32),
        Kit.Column(
            Kit.Text("DateText", Typography.Title.At(26), Align.Left).Lines(3).Reads(title),
            Kit.Text("Hint", Typography.Caption.In(Palette.Cream), Align.Left).Reads(Localiz.G("DatesBlockHint")))
            .Gap(6).Aligned(Align.Left).Stretch(new Insets(154, 8, 110, 8)))
        .Sized(App.Current.Screen.CanvasSize.X - 2 * MainScreenTemplate.Margin - (alone ? 0 : 40), ItemHeight)
        .On(MenuArt.DateCard).Tappable();

    /// <summary>
    /// DatePage.Init fills these parts by name. The cover has no picture yet, so Init must follow
    /// once the page has been added.
    /// </summary>
    public static Node Page() => Kit.Modal("DatePage",
        Kit.Cover("Cover").Sized(225, 400).Add(Kit.Image("Edge", MenuArt.CoverEdge).Stretch()),
        Kit.Title().Lines(2),
        Kit.Text("Description", Typography.Body.At(18)).Lines(6),
        Kit.Row(
            Kit.IconText("CostBlock", Gems.Diamond, Typography.Action.At(24)).On(Skins.Pill).Sized(110, 58),
            Kit.Button("ReadButton", ButtonLook.Accent, Icons.HeartFilled).Flexible()),
        Kit.CloseButton()).OnLayer(Layer.Window).With(new DatePage());
}

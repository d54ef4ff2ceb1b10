/*
 * Builds the window of the first-story chooser and the cards in it. The window starts with an
 * empty column, which ChooseFirstStory fills with one card per book. The sizes are worked out from
 * the canvas height whenever they are read.
 */
namespace Velmora.Menu;

static class FirstStoryTemplate
{
    // A tall phone shares its spare height between the three cards and the sky above them.
    static float SpareHeight => App.Current.Screen.CanvasSize.Y - Screen.DesignHeight;
    static float TopPadding => 44 + SpareHeight * 0.25f;
    /// <summary>
    /// With 100 units to spare a card is 244 + 20 = 264 tall and the top padding is 44 + 25 = 69.
    /// The growth stops at 40, reached with 200 to spare; a canvas below the design height makes
    /// cards shorter.
    /// </summary>
    static float CardHeight => MathF.Round(244 + Math.Min(40, SpareHeight * 0.2f));
    static float CoverWidth => MathF.Round((CardHeight - 20) / ScreenShape.Phone);

    public static Node Window() => Kit.Screen("ChooseFirstStoryWindow",
        Kit.Scroll("Scroll", Kit.Column(
            Kit.Column(
                Kit.Text("Title", Typography.Display.At(36)).Says("FirstStoryTitle"),
                Kit.Flourish(),
                Kit.Caption("Hint").Says("FirstStoryHint")).Gap(6).Pad(new Insets(44, 0)),
            Kit.Column().Named("Books").Keep(out Node books)).Gap(20).Pad(new Insets(20, TopPadding, 20, 24))),
        Kit.IconButton("CloseButton", Icons.Close, size: 44).Pin(Align.TopRight, -14, -14))
        .With(new ChooseFirstStory(books)).Hidden();

    /// <summary>
    /// The whole card takes the press, through the button that FirstStoryPreview handles; "Read" is
    /// drawn like a button but is only a label. The text begins at the cover's width plus 26: 10
    /// for the cover's offset and 16 as a gap.
    /// </summary>
    public static Node Card(string bookId) => Kit.Image(bookId, Skins.Card,
        Kit.Cover("BookPreview").Sized(CoverWidth, CardHeight - 20).Pin(Align.Left, 10)
            .Add(Kit.Image("Edge", MenuArt.CoverEdge).Stretch()),
        Kit.Group("About",
            Kit.Text("BookName", Typography.Title.At(25), Align.Left).OneLine().Tall(34).DockTop(),
            Kit.Row().Named("Tags").Gap(6).Aligned(Align.Left).Tall(24).DockTop(38),
            Kit.Text("BookDescription", Typography.Caption.In(Palette.Cream), Align.TopLeft).Lines(7)
                .Stretch(new Insets(0, 72, 0, 44)),
            Kit.IconText("Read", Icons.Play, Typography.Action.At(17).In(Palette.Ink), Palette.Ink).Pad(new Insets(12, 2, 12, 4))
                .On(ButtonLook.Primary.Sprites.Normal).Sized(132, 38).Pin(Align.BottomRight).Says("FirstStoryRead"))
            .Stretch(new Insets(CoverWidth + 26, 12, 14, 12)))
        .Tall(CardHeight).Tappable().With(new FirstStoryPreview());

    public static Node Tag(string text) => Kit.Badge("HashTag", Palette.Violet.WithAlpha(0.35f), Palette.Cream).Reads(text);
}

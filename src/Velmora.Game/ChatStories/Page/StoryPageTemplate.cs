/*
 * Builds the node trees of the story page and of the rows in its chapter list. Build assembles the
 * whole screen from the private helpers, while ChapterRow is called once for each row. StoryPage,
 * StoryFacts, ChapterList and ChapterRow find their parts by the names given here, so a name has
 * to be changed in both places. Several parts that depend on data start hidden, and those classes
 * reveal them.
 */
using SkiaSharp;

namespace Velmora.ChatStories;

static class StoryPageTemplate
{
    const float FadeSeconds = 0.3f;

    /// <summary>
    /// The corner radius matches the -24 with which Poster docks this strip to the bottom, so that
    /// the rounded lower corners fall past the edge and the upper ones show. Change the two
    /// together.
    /// </summary>
    static readonly Sprite Lip = Skins.Flat("PosterLip", 24, Color.White);

    /// <summary>
    /// Later children lie in front of earlier ones, so the chapter list and the warning come last
    /// to cover the page. The scroll ends BarHeight above the bottom to leave room for the bar.
    /// </summary>
    public static Node Build() => ChatKit.Screen("StoryPage",
        Kit.Scroll("Scroll", Kit.Column(Poster(), Details()).Gap(0)).Stretch(new Insets(0, 0, 0, ChatKit.BarHeight)),
        ChatKit.Bar(Kit.Row(BookmarkToggle(), Kit.Button("ReadButton").Flexible())),
        Kit.BackButton().Pin(Align.TopLeft, 18, -16),
        Kit.IconButton("MenuButton", Icons.More).Pin(Align.TopRight, -18, -16),
        ChapterList(),
        AdultWarning());

    /// <summary>
    /// The text stops 48 short of the right edge to clear the icons, which take 6 + 24 = 30. Lock
    /// and Current share one spot, so ChapterRow.Init shows at most one of them.
    /// </summary>
    public static Node ChapterRow() => new Node("Chapter",
        ChatKit.Text("Text", Typography.Strong.At(21)).OneLine().Stretch(new Insets(6, 0, 48, 0)),
        ChatKit.Icon("Lock", Icons.Lock, 24).Pin(Align.Right, -6),
        ChatKit.Icon("Current", Icons.BookmarkFilled, 24, ThemeColor.Accent).Pin(Align.Right, -6),
        ChatKit.Line("Underline").DockBottom()).Tall(62).With(new Button());

    /// <summary>The whole poster, in front of a dim blur of itself.</summary>
    static Node Poster() => new Node("Poster",
        Kit.Fill("Night", Palette.Night),
        Kit.Cover("Backdrop", cornerRadius: 0).Stretch().Hidden(),
        Kit.Fill("Dim", Palette.Night.WithAlpha(0.4f)),
        new Node("Lip").Tall(80).DockBottom(-24).Plate(Lip, ThemeColor.Ground),
        Kit.Image("Card", Skins.Shadow,
            Kit.Fill("Black", Color.Black).Set<Image>(plate => plate.CornerRadius = 16),
            Kit.Cover("Picture", cornerRadius: 16).Stretch().Hidden(),
            Kit.Image("Edge", ChatSkins.PosterEdge).Stretch(),
            Kit.Badge("XRatingMark", Palette.Rose).Reads("18+").Scaled(1.25f).Pin(Align.TopRight, -10, -10).Hidden())
            .Sized(228, 380).Pin(Align.Bottom, 0, 18)).Tall(432);

    static Node Details() => Kit.Column(
        ChatKit.Text("TitleName", Typography.Title, alignment: Align.Center).Lines(3),
        Kit.Row(ChatKit.Chip("Genre"), ChatKit.Chip("Status", ink: ThemeColor.MutedText)).Named("Info").Gap(8).Fading(),
        Kit.Buttons(
            ChatKit.IconText("Viewers", Icons.Eye, Typography.Action, ThemeColor.MutedText).Tall(52)
                .Plate(Skins.Ring, ThemeColor.Field),
            ChatKit.Button("LikeButton", Icons.Heart, ThemeColor.Text).Tall(52),
            ChatKit.Button("CommentsButton", Icons.Chat, ThemeColor.Text).Tall(52)).Gap(10),
        ChatKit.Body("Description"),
        ChatKit.Card("Links",
            Link("AuthorButton", ChatKit.Avatar("AuthorImage", 44), "AuthorName"),
            ChatKit.Line(),
            Link("ChaptersButton", ChatKit.Disc("Emblem", Icons.List, 44), "ChapterText").Fading())
            .Gap(0).Pad(new Insets(16, 2))).Gap(14).Pad(new Insets(Kit.Margin, 0, Kit.Margin, Kit.Margin));

    /// <summary>
    /// The text takes the width left between emblem and arrow, which keeps the arrow at the right
    /// edge however short the text is.
    /// </summary>
    static Node Link(string name, Node emblem, string textName) => Kit.Row(
        emblem,
        ChatKit.Text(textName, Typography.Strong).OneLine().Flexible(),
        ChatKit.Icon("Arrow", Icons.Forward, 22)).Named(name).Tall(66).Tappable();

    /// <summary>
    /// The node can be faded as a whole. The owner sets its alpha to 0 and calls Show once the
    /// texts are filled in: StoryFacts for Info, StoryPage for ChaptersButton.
    /// </summary>
    static Node Fading(this Node node) => node.With(new MyCanvasGroup(FadeSeconds));

    static Node BookmarkToggle()
    {
        var (on, off) = (Padded(Icons.BookmarkFilled), Padded(Icons.Bookmark));
        var toggle = Kit.Image("BookmarkToggle", off).Stretch().Themed(ThemeColor.Accent)
            .With(new ToggleButton(on, off)).Tappable();
        // The round plate needs a node of its own, because the toggle's image is already taken by
        // the icon that it swaps.
        return new Node("Bookmark", toggle).Sized(Kit.ButtonHeight).Plate(Skins.Round, ThemeColor.Field);

        // The toggle's image is stretched over the whole button. A margin of 12 on each side, 12 +
        // 24 + 12 = 48, keeps the icon at half the button's size while all of it can be tapped.
        static Sprite Padded(Sprite icon) =>
            Drawing.Scalable(icon.Name, new Vector2(48), canvas => icon.Draw(canvas, SKRect.Create(12, 12, 24, 24)));
    }

    /// <summary>
    /// The rows scroll once they are taller than 500: eight rows of 62 make 496 and fit, a ninth
    /// makes 558.
    /// </summary>
    static Node ChapterList() => Kit.Group("ChapterList",
        Kit.Fill("Background", Color.Black.WithAlpha(0.4f)),
        ChatKit.Sheet("Sheet",
            Kit.Row(ChatKit.Heading("ChapterCount").OneLine().Flexible(), ChatKit.IconButton("CloseButton", Icons.Close, 44)),
            Kit.Scroll("Rows", Kit.Column().Gap(0)).Pin(Align.Center).FitHeight(max: 500)).Gap(6)).Hidden();

    /// <summary>
    /// Stays hidden until StoryPage.Read finds an adult story that the reader has not confirmed.
    /// </summary>
    static Node AdultWarning() => ChatKit.Modal("XRaitBlock",
        Kit.Image("Mark", ButtonLook.Accent.Sprites.Normal, Kit.Text("Age", Typography.Action.At(30)).Reads("18+").Stretch())
            .Sized(84),
        ChatKit.Title().Says("chat_adult_title"),
        ChatKit.Body(alignment: Align.Center).Says("chat_adult_text"),
        Kit.Buttons(
            ChatKit.Button("XRaitBackButton", ink: ThemeColor.Text).Says("chat_back"),
            Kit.Button("XRaitReadButton").Says("story_read"))).Hidden();
}

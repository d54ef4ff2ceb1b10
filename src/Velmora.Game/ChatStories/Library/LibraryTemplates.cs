/*
 * Builds the node trees of the library's pages, rows and buttons, with no data and no click
 * handlers. The classes that use them, such as CategoryView and AllStoriesList, find the parts by
 * name, so a name changed here must be changed there too. Row gives the shelf and the genre rows
 * their common shape, and GenrePlate serves both the banner and the genre button. Notices that
 * depend on a result start hidden.
 */
namespace Velmora.ChatStories;

static class LibraryTemplates
{
    const float Margin = Kit.Margin;
    /// <summary>
    /// Shared by the notices, so that "Hint" and "NothingFound" stand in the same place when one
    /// gives way to the other.
    /// </summary>
    const float NoticeRise = 90;

    /// <summary>Darkens the left of a genre's picture, where its name stands.</summary>
    static readonly Sprite NameShade = new Drawing("GenreShade", new Vector2(100), (canvas, box) => canvas.Box(box, 16,
        Brush.Across(box, Array.ConvertAll([0.8f, 0.35f, 0.05f], Palette.Midnight.WithAlpha))));

    public static Node Library() => ChatKit.Page("ChatLibrary",
        ChatKit.Header(Kit.IconButton("SearchButton", Icons.Search)).Says("chat_stories"),
        Kit.Scroll("Scroll", Kit.Column().Gap(20).Pad(new Insets(0, 22))));

    /// <summary>
    /// The empty space is the closing node that CategoryView counts on when it inserts tiles before
    /// the last child. Without it, each new tile would land in front of the one before.
    /// </summary>
    public static Node Shelf() => Row("ReadingShelf",
        ChatKit.IconText("Title", Icons.BookmarkFilled, Typography.Heading, ThemeColor.Accent).Aligned(Align.Left)
            .Says("chat_reading_shelf"),
        Kit.Space(0));

    /// <summary>
    /// "Empty" is added beside "Strip" and not inside it, because CategoryView shows one and hides
    /// the other. The banner's right inset of 150 keeps the name clear of the chip.
    /// </summary>
    public static Node GenreRow() => Row("Genre",
        GenrePlate("Banner", Typography.Title.At(28), new Insets(20, 0, 150, 0)).Tall(76).Add(SeeAllChip()),
        Kit.Column(
            ChatKit.Disc("Arrow", Icons.Forward, 60),
            ChatKit.Text("Text", Typography.Strong.At(17), ThemeColor.Accent, Align.Center).OneLine().Says("chat_see_all"))
            .Named("SeeAll").Gap(8).Pad(new Insets(0, 68, 0, 0)).Sized(96, StoryPoster.Height).Tappable())
        .Add(Kit.Column(ChatKit.Caption("Text", Align.Center).Says("chat_genre_empty")).Named("Empty")
            .Pad(new Insets(Margin, 0, Margin, 18)).Hidden());

    public static Node AllStories() => ChatKit.Page("AllStories", ChatKit.Header(),
        Kit.Scroll("Scroll", StoryPoster.Grid("Tiles").Pad(Margin)),
        ChatKit.Notice("Empty", Icons.Book, "chat_genre_empty").At(0, NoticeRise).Hidden());

    /// <summary>
    /// The genre strip starts at 88 and is 76 tall, so it ends at 164, and the results begin 8
    /// below it at 172. Change these numbers together. The last Hidden applies to the whole page.
    /// </summary>
    public static Node Search() => ChatKit.Page("Search", ChatKit.Header().Says("chat_search"),
        SearchField().DockTop(20, Margin),
        Kit.ScrollRow("Genres", 76, Kit.Row().Gap(12).Pad(new Insets(Margin, 0))).DockTop(88),
        Kit.Group("Results",
            Kit.Scroll("Scroll", StoryPoster.Grid("Tiles").Pad(new Insets(Margin, 8, Margin, Margin))),
            ChatKit.Notice("Hint", Icons.Search, "chat_search_hint").At(0, NoticeRise),
            ChatKit.Notice("NothingFound", Icons.Help, "chat_nothing_found").At(0, NoticeRise).Hidden())
            .Stretch(new Insets(0, 172, 0, 0))).Hidden();

    /// <summary>
    /// The check mark is a child of "Selection", so showing or hiding that one node is enough.
    /// </summary>
    public static Node GenreButton() => GenrePlate("Genre", Typography.Title.At(22), new Insets(16, 0, 40, 0)).Sized(196, 64).Add(
        Kit.Image("Selection", ChatSkins.Selection,
            Kit.Image("Mark", ButtonLook.Primary.Sprites.Normal, Kit.Icon("Icon", Icons.Check, 17, Palette.Ink).At(0, 0.7f))
                .Sized(26).Pin(Align.Right, -11)).Stretch().Hidden());

    /// <summary>A heading over a strip of tiles, which the closing node ends.</summary>
    static Node Row(string name, Node heading, Node closing) => Kit.Column(
        Kit.Column(heading).Pad(new Insets(Margin, 0)),
        Kit.ScrollRow("Strip", StoryPoster.Height, Kit.Row(closing).Gap(16).Pad(new Insets(Margin, 0)))).Named(name).Gap(14);

    /// <summary>
    /// The shade lies between picture and title to keep the name readable. The plum ground shows as
    /// long as the picture is hidden.
    /// </summary>
    static Node GenrePlate(string name, TypeStyle style, Insets nameRoom) => new Node(name,
        Kit.Cover("Picture", cornerRadius: 16).Stretch().Hidden(),
        Kit.Image("Shade", NameShade).Stretch(),
        Kit.Text("Title", style, Align.Left).Literal().OneLine().Shadowed().Stretch(nameRoom))
        .On(Skins.Rounded, Palette.PlumLight).Tappable();

    static Node SeeAllChip()
    {
        var chip = Kit.IconText("Chip", Icons.Forward, Typography.Strong.At(15)).Says("chat_see_all");
        // Moves the arrow behind the text.
        chip["Icon"].SiblingIndex = 1;
        return chip.Gap(1).Pad(new Insets(14, 0, 7, 0)).Tall(34).FitWidth().On(Skins.Pill).Pin(Align.Right, -14);
    }

    static Node SearchField()
    {
        var field = ChatKit.Input("SearchInput").Says("chat_search_placeholder");
        // The left inset of 52 makes room for the icon, which starts at 17 and is 24 wide: it ends
        // at 41, 11 short of the text.
        field["TextArea"].Stretch(new Insets(52, 14, 16, 14));
        return field.Add(ChatKit.Icon("Icon", Icons.Search, 24).Pin(Align.Left, 17));
    }
}

/*
 * Builds the node trees for the authoring screens: the story list, the story page, the genre
 * choice and the editing form. The components find their parts here by name and type, so a renamed
 * node must be renamed in the component that looks it up too. Text that changes at run time is
 * left for the component to fill.
 */
using static Velmora.ChatStories.AuthoringKit;

namespace Velmora.ChatStories;

static class StoryTemplates
{
    public static Node MyStories() =>
        AuthorTemplates.Page("MyStoriesPage", "chat_my_stories", ChatKit.Notice("Empty", Icons.Quill, "chat_no_stories_yet"))
            .Add(Kit.Group("Creating"));

    /// <summary>
    /// The "Chapters" column starts with just the add button. StoryInfo counts on that button
    /// staying last, both when it clears the rows and when it inserts new ones.
    /// </summary>
    public static Node Info() => ChatKit.Page("StoryInfo",
        ChatKit.Header(Kit.IconButton("MenuButton", Icons.More)).Says("chat_my_story"),
        Kit.Scroll("Scroll", Kit.Column(
            Kit.Row(
                Poster().Sized(156, 260),
                Kit.Column(
                    ChatKit.Text("Name", Typography.Title.At(30)).Lines(4),
                    Kit.Row(ChatKit.Chip("Genre"), Language()).Gap(8).Aligned(Align.Left),
                    ChatKit.Text("Description", Typography.Body.At(19), ThemeColor.MutedText)).Gap(12).Flexible()).Gap(22),
            ChatKit.Heading("ChaptersTitle").Says("chat_chapters"),
            Kit.Column(ChatKit.Button("AddChapterButton", Icons.Plus).Says("chat_add_chapter")).Named("Chapters").Gap(14))
            .Gap(18).Pad(Kit.Margin)));

    public static Node Genres() => Form("GenreSelection", ChatKit.Header().Says("chat_genre"),
        Kit.Column(
            ChatKit.Text("Question", Typography.Title.At(28), alignment: Align.Center).Says("chat_genre_question"),
            Kit.Grid("Genres", 1, 140)).Gap(20),
        Kit.Button("NextButton").Says("chat_next"),
        Kit.Button("SaveButton").Says("chat_save"));

    /// <summary>
    /// The header has no title here because Fill sets it for a new or an existing story. Both
    /// bottom buttons are built, and Fill shows one of them.
    /// </summary>
    public static Node Editing() => Form("StoryInfoEditing", ChatKit.Header(),
        Kit.Column(
            Kit.Row(
                Poster().Sized(174, 290).Tappable().Add(Kit.Image("Badge", ButtonLook.Primary.Sprites.Normal,
                    Kit.Icon("Icon", Icons.Picture, 26, Palette.Ink)).Sized(50).Pin(Align.BottomRight, 10, -10)),
                Kit.Column(
                    Captioned("chat_genre", GenreButton()),
                    Captioned("chat_language", LanguageDropdown()),
                    ChatKit.Caption("PosterHint").Says("chat_poster_hint")).Flexible()).Gap(26),
            Captioned("chat_story_name", ChatKit.Input("NameInput").Says("chat_story_name_hint"), Count("NameCount")),
            Captioned("chat_description", ChatKit.TextArea("DescriptionInput", lines: 3).Says("chat_description_hint"),
                Count("DescriptionCount")))
            .Gap(22),
        Kit.Button("CreateButton", icon: Icons.Quill).Says("chat_create_story"),
        Kit.Button("SaveButton").Says("chat_save"));

    /// <summary>
    /// Shared by the page and the form, whose sizes of 156 by 260 and 174 by 290 both keep the 3:5
    /// shape of a picked poster.
    /// </summary>
    static Node Poster() => ChatKit.Photo("Poster").Add(Kit.Image("Edge", ChatSkins.PosterEdge).Stretch());

    static Node Language()
    {
        var chip = ChatKit.Chip("Language", ink: ThemeColor.MutedText).Add(Kit.Icon("Flag", null, 22));
        // Add puts the flag after the chip's text, so it is moved to the front. It has no picture
        // until StoryInfo sets one.
        chip["Flag"].SiblingIndex = 0;
        return chip;
    }

    static Node LanguageDropdown()
    {
        var dropdown = Kit.Dropdown("LanguageDropdown").Plate(Skins.Rounded, ThemeColor.Field);
        dropdown["Face/Text"].Themed(ThemeColor.Text);
        dropdown["Arrow"].Themed(ThemeColor.MutedText);
        return dropdown;
    }

    /// <summary>
    /// The right inset of 40 keeps long genre names clear of the arrow, which takes 22 plus a
    /// margin of 14, or 36.
    /// </summary>
    static Node GenreButton() => new Node("GenreButton",
        ChatKit.Text("Text", Typography.Strong).OneLine().Stretch(new Insets(16, 0, 40, 0)),
        ChatKit.Icon("Arrow", Icons.Forward, 22).Pin(Align.Right, -14))
        .Tall(58).Plate(Skins.Rounded, ThemeColor.Field).Tappable();
}

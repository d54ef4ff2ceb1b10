/*
 * Builds the node trees for the author page and for the window that edits the author's texts.
 * AuthorPage and AuthorInfoEditing look nodes up by the names given here, so a name must change in
 * both places. Page puts Card above the story tiles and the notice, and Card is assembled from
 * Link and Figure.
 */
using static Velmora.ChatStories.AuthoringKit;

namespace Velmora.ChatStories;

static class AuthorTemplates
{
    /// <summary>An author's card over the tiles of their stories.</summary>
    public static Node Page(string name, string titleKey, Node whenEmpty) => ChatKit.Page(name, ChatKit.Header().Says(titleKey),
        Kit.Scroll("Scroll", Kit.Column(Card(), StoryPoster.Grid("Tiles"), whenEmpty.Hidden()).Gap(22).Pad(Kit.Margin)));

    public static Node Editing() => ChatKit.Modal("AuthorInfoEditing",
        Portrait("Photo", 112),
        ChatKit.Title("Name").OneLine(),
        AboutFields(),
        Kit.Space(2),
        Kit.Buttons(CancelButton(), Kit.Button("SaveButton").Says("chat_save")));

    /// <summary>
    /// SubButton, UnsubButton and BlankButton take turns in one place: AuthorPage leaves at most
    /// one of them active, and the blank keeps a button's height free meanwhile. Description starts
    /// hidden, like the link, until ShowAbout has a text for it.
    /// </summary>
    static Node Card() => ChatKit.Card("Author",
        Kit.Row(
            Portrait("Photo", 92),
            Kit.Column(
                ChatKit.Text("Name", Typography.Title.At(29)).Lines(2),
                Link()).Gap(0).Flexible()).Gap(20).Pad(new Insets(5, 5, 0, 0)),
        ChatKit.Text("Description", Typography.Body.At(19)).Hidden(),
        ChatKit.Line(),
        Kit.Row(
            Figure("Stories", "chat_stories_count"),
            Figure("Likes", "chat_likes_count"),
            Figure("Followers", "chat_followers"),
            Figure("Following", "chat_following"),
            Kit.Button("NewStoryButton", icon: Icons.Quill).Says("chat_new_story").Flexible(3),
            ChatKit.IconButton("EditButton", Icons.Edit, Kit.ButtonHeight)).Gap(10),
        Kit.Button("SubButton", icon: Icons.Plus).Says("chat_follow"),
        ChatKit.Button("UnsubButton", Icons.Check).Says("chat_unfollow"),
        Kit.Space(Kit.ButtonHeight).Named("BlankButton")).Gap(14);

    static Node Link() => Kit.Row(
        ChatKit.Icon("Icon", Icons.Link, 20, ThemeColor.Accent),
        ChatKit.Text("Text", Typography.Strong.At(17), ThemeColor.Accent).OneLine().Flexible())
        .Named("SocialRef").Gap(6).Tall(34).Tappable().Hidden();

    /// <summary>
    /// The dash stands until a number arrives, so a figure that has not loaded is not mistaken for
    /// 0.
    /// </summary>
    static Node Figure(string name, string key) => Kit.Column(
        ChatKit.Text("Value", Typography.Action.At(26), ThemeColor.Accent, Align.Center).OneLine().Reads("–"),
        ChatKit.Text("Caption", Typography.Caption.At(15), ThemeColor.MutedText, Align.Center).OneLine().Says(key))
        .Named(name).Gap(2).Flexible();
}

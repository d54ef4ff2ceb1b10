/*
 * Builds the node trees for an author's chapter rows and for the page and cards of moderation
 * feedback. ChapterView finds the parts of Row by their names, and Remark and StoryRemark both end
 * in the Verdict row.
 */
using static Velmora.ChatStories.AuthoringKit;

namespace Velmora.ChatStories;

static class ChapterTemplates
{
    /// <summary>
    /// An action button must be named after its ChapterActions member plus "Button", since
    /// ChapterView.SetupWithStatus builds names such as "EditButton" from the enum. Summary takes
    /// the tap that unfolds Menu, so Menu starts hidden and the arrow points down to match. The
    /// badge's white only lasts until the state's color is set.
    /// </summary>
    public static Node Row() => ChatKit.Card("Chapter",
        Kit.Column(
            Kit.Row(
                ChatKit.Heading("Name").OneLine().Flexible(),
                Kit.Badge("Status", Color.White).Pad(new Insets(12, 2)).Tall(28)),
            Kit.Row(
                Fact("Characters", Icons.People),
                Fact("Replicas", Icons.Chat),
                Fact("Date", Icons.Calendar),
                Kit.Spring(),
                ChatKit.Icon("Arrow", Icons.Down, 24, ThemeColor.Accent)).Gap(18))
            .Named("Summary").Gap(8).Pad(new Insets(20, 16)),
        Kit.Column(
            ActionButton("FeedbackButton", Icons.Warning, "chat_feedback", ThemeColor.Danger).Tall(54),
            Kit.Grid("Actions", 2, 54,
                ActionButton("EditButton", Icons.Edit, "chat_edit"),
                ActionButton("ReadButton", Icons.Eye, "story_read"),
                ActionButton("PushBackButton", Icons.Reply, "chat_take_back"),
                ActionButton("DeleteButton", Icons.Trash, "chat_delete", ThemeColor.Danger),
                Kit.Button("ReleaseButton", icon: Icons.Send).Says("chat_publish")).Gap(10))
            .Named("Menu").Gap(10).Pad(new Insets(16, 0, 16, 16)).Hidden()).Gap(0).Pad(0).Hidden();

    public static Node Feedback() => ChatKit.Page("StoryFeedback", ChatKit.Header().Says("chat_feedback_title"),
        Kit.Scroll("Scroll", Kit.Column().Gap(14).Pad(Kit.Margin))).Hidden();

    /// <summary>The moderator's words under the line that they are about.</summary>
    public static Node Remark() => ChatKit.Card("Remark",
        Kit.Column(ChatKit.Text("Replica", Typography.Body.At(19))).Named("Quote")
            .Pad(new Insets(16, 12)).Plate(Skins.Rounded, ThemeColor.OwnBubble),
        Verdict()).Gap(12);

    public static Node StoryRemark() =>
        ChatKit.Card("StoryRemark", ChatKit.Text("Replica", Typography.Heading, ThemeColor.Accent), Verdict()).Gap(10);

    /// <summary>
    /// Aligned to the top so that the icon stays beside the first line of a long comment.
    /// </summary>
    static Node Verdict() =>
        Kit.Row(ChatKit.Icon("Icon", Icons.Warning, 26, ThemeColor.Danger), ChatKit.Body("Comment").Flexible())
            .Gap(12).Aligned(Align.TopLeft);
}

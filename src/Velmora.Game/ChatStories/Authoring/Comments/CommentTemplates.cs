/*
 * Builds the node trees for the comment screens, the comment and reply cards and the report
 * window. The view classes find their parts by the names given here, so a name must be changed in
 * both places. Thread lays out both list screens and Item both cards, while the methods above them
 * supply what differs.
 */
using static Velmora.ChatStories.AuthoringKit;

namespace Velmora.ChatStories;

static class CommentTemplates
{
    /// <summary>
    /// Serves both as the height of the bar and as the bottom inset of the scroll area, so that the
    /// bar does not cover the last item.
    /// </summary>
    const float InputBarHeight = 94;
    const float FadeSeconds = 0.25f;

    /// <summary>
    /// The notice starts hidden; CommentController shows it once an answer leaves the list empty.
    /// </summary>
    public static Node Screen() => Thread("Comments", "chat_comments", "chat_comment_hint",
        ChatKit.Notice("Empty", Icons.Chat, "chat_no_comments").At(0, 90).Hidden());

    /// <summary>
    /// Hidden from the start, since the page is created along with the comments screen and waits
    /// for CommentPage.Init to activate it.
    /// </summary>
    public static Node Replies() => Thread("CommentPage", "chat_replies", "chat_reply_hint").Hidden();

    /// <summary>
    /// The canvas group is required: CommentItem fetches it from the card's root and uses it to
    /// hide and reveal the card. Reply carries one on its outer column for the same reason.
    /// </summary>
    public static Node Comment() => Item("Comment", 52, Tally("RepliesButton", Icons.Chat)).With(new MyCanvasGroup(FadeSeconds));

    /// <summary>Set in from the left, under the comment that it answers.</summary>
    public static Node Reply() => Kit.Column(Item("Card", 42, Tally("ReplyButton", Icons.Reply).Says("chat_reply")))
        .Named("Reply").Pad(new Insets(36, 0, 0, 0)).With(new MyCanvasGroup(FadeSeconds));

    public static Node Report() => ChatKit.Modal("ReportView",
        Medallion(Icons.Flag, 96),
        ChatKit.Title().Says("chat_report_title"),
        ChatKit.TextArea("MessageInput").Says("chat_report_hint"),
        Kit.Row(
            ChatKit.Photo("Screenshot").Sized(84).Hidden(),
            ChatKit.Button("ScreenshotButton", Icons.Picture).Says("chat_report_screenshot").Flexible()),
        Kit.Buttons(CancelButton(), Kit.Button("SendButton", ButtonLook.Accent).Says("chat_send")));

    /// <summary>
    /// The notice is optional: Screen passes one, while Replies leaves it null.
    /// </summary>
    static Node Thread(string name, string titleKey, string hintKey, Node? notice = null) => ChatKit.Page(name,
        ChatKit.Header().Says(titleKey),
        notice,
        Kit.Scroll("Scroll", Kit.Column().Gap(12).Pad(20)).Stretch(new Insets(0, 0, 0, InputBarHeight)),
        new Node("InputBar",
            Kit.Row(
                ChatKit.Input("Input").Says(hintKey).Flexible(),
                Kit.IconButton("SendButton", Icons.Send, ButtonLook.Primary, 58))
                .Gap(10).Stretch(new Insets(20, 0)))
            .Tall(InputBarHeight).DockBottom().Plate(ChatSkins.Sheet, ThemeColor.Surface).Blocking());

    /// <summary>
    /// Shared by comments, with a photo of 52, and replies, with one of 42. The answer tally is
    /// passed in because a comment counts its replies there, while a reply offers a button to
    /// answer.
    /// </summary>
    static Node Item(string name, float photoSize, Node answer) => ChatKit.Card(name,
        Kit.Row(
            ChatKit.Avatar("Photo", photoSize),
            Kit.Column(ChatKit.Text("Name", Typography.Action.At(19)).OneLine(), ChatKit.Caption("Date").OneLine())
                .Gap(2).Flexible(),
            new Node("MoreButton", ChatKit.Icon("Icon", Icons.More, 24)).Sized(44).Tappable()).Gap(12),
        ChatKit.Prose("Message", Typography.Body),
        Kit.Row(Tally("LikeButton", Icons.Heart), answer).Gap(8).Aligned(Align.Left))
        .Gap(10).Pad(new Insets(18, 14, 12, 14));

    /// <summary>
    /// CommentItem looks for an Icon inside the like tally and CommentView for a Text inside the
    /// replies tally, so both children must exist in what this returns.
    /// </summary>
    static Node Tally(string name, Sprite icon) =>
        Fact(name, icon).Pad(new Insets(14, 0)).Tall(38).Plate(Skins.Round, ThemeColor.Field).Tappable();
}

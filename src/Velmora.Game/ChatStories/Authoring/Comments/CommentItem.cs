/*
 * Fills and runs the card shared by comments and replies. A subclass calls Show with a comment,
 * which paints what is known at once and keeps the card transparent until the writer's name
 * arrives through Reveal. Likes, deletion and reports then work on the comment that Show stored.
 * Show may be called again on the same card, so late answers are checked against the stored
 * comment before they are used.
 */
using System.Globalization;
using Velmora.Foundation;
using static Velmora.ChatStories.StoryModel;

namespace Velmora.ChatStories;

/// <summary>What a comment and a reply have in common: the writer, the text, the like and the menu.</summary>
public abstract class CommentItem(Node view) : Component
{
    /// <summary>
    /// Value of user_id that marks a deleted comment. Such a card has no message, like button or
    /// menu, and a fixed text takes the place of the writer's name.
    /// </summary>
    const int DeletedWriter = -1;
    const ThemeColor likesColor = ThemeColor.Danger;
    const ThemeColor inactiveColor = ThemeColor.MutedText;

    static readonly Color DeletedTint = new(0.95f, 0.95f, 0.95f);

    readonly Node image = view.Part("Photo");
    readonly Label nameText = view.Part<Label>("Name");
    readonly Label dateText = view.Part<Label>("Date");
    readonly Label messageText = view.Part<Label>("Message");
    readonly Node lickesGO = view.Part("LikeButton");
    readonly Label likesText = view.Part<Label>("LikeButton");
    readonly Image likeIcon = view.Part("LikeButton").Get<Image>("Icon");
    readonly MyCanvasGroup myCanvasGroup = view.Get<MyCanvasGroup>();

    /// <summary>Raised when the server has deleted the player's own comment.</summary>
    public event Action? Deleted;

    /// <summary>
    /// Holds the object given to Show, not a copy, so a like changes the list of likes that other
    /// views of the same comment read.
    /// </summary>
    protected Comment _comment { get; private set; } = new();
    protected Node MoreButton { get; } = view.Part("MoreButton");

    static SocketConnector Server => SocketConnector.Instance;

    public void SetLike()
    {
        // The server call comes first: when it returns false, neither the list nor the display
        // changes.
        if (!Server.ToggleCommentLike(_comment.id))
            return;

        // Remove reports whether the player was in the list, which makes this a toggle. With likes
        // [4, 7], player 7 leaves [4]; a second tap finds no 7 and adds it again.
        if (!_comment.likes.Remove(ModuleC.PlayerId))
            _comment.likes.Add(ModuleC.PlayerId);
        ShowLikes();
        likesText.Text = $"{_comment.likes.Count}";
    }

    public void ShowLikes()
    {
        var liked = _comment.likes.Contains(ModuleC.PlayerId);
        likeIcon.Sprite = liked ? Icons.HeartFilled : Icons.Heart;
        likeIcon.Node.Recolor(liked ? likesColor : inactiveColor);
        likesText.Text = _comment.likes.Count.FormatNumber();
    }

    /// <summary>
    /// The menu has one entry, chosen by ownership: the player's own comment can be deleted,
    /// another's can be reported.
    /// </summary>
    public void OpenMoreMenu() => MenuController.instance.OpenMenu(_comment.user_id == ModuleC.PlayerId
        ? new DownMenu.ButtonData("chat_delete", DeleteComment, isRed: true)
        : new DownMenu.ButtonData("chat_report", ReportComment));

    public void DeleteComment() => DialogMenu.Instance.Open(Localiz.G("chat_confirm_comment_delete"), () =>
        Server.DeleteComment(_comment.id, () =>
        {
            // Runs only when the server calls back, so the card stays in place while the dialog is
            // open and the request is under way. The node goes before the event is raised, so a
            // handler must not expect it to be usable.
            Node.Destroy();
            Deleted?.Invoke();
        }));

    public void ReportComment()
    {
        if (Server.SendCommentReport(_comment.id))
            Tost.Say("chat_report_sended");
    }

    protected override void OnCreated()
    {
        lickesGO.OnClick(SetLike);
        MoreButton.OnClick(OpenMoreMenu);
    }

    /// <summary>The item stays unseen until its writer's name is known.</summary>
    protected void Show(Comment comment)
    {
        var isDeleted = comment.user_id == DeletedWriter;
        (_comment, nameText.Text, myCanvasGroup.Alpha) = (comment, "", 0);
        dateText.Text = AgeOf(comment.write_dt);
        messageText.Text = isDeleted ? "" : comment.text;
        messageText.SetActive(!isDeleted);
        lickesGO.SetActive(!isDeleted);
        MoreButton.SetActive(!isDeleted);
        nameText.Node.Recolor(isDeleted ? ThemeColor.MutedText : ThemeColor.Text);
        ShowLikes();

        // Clears the photo of the comment shown before, which would otherwise stay until the new
        // one has loaded.
        image.Show(null);
        image["Picture"].Tinted(isDeleted ? DeletedTint : Color.White);
        StoryContainer.Instance.LoadUserImage(comment.user_id, WhileShown<Sprite>(image.Show));
        var reveal = WhileShown<string>(Reveal);
        // The name of a deleted writer is known at once, so the server is not asked. For others,
        // an answer without an author falls back to a name made from the user id, so the card
        // still appears.
        if (isDeleted)
            reveal(Localiz.G("chat_comment_deleted"));
        else
            Server.GetAuthor(comment.user_id, (_, author) => reveal(author?.name ?? Localiz.G("chat_user_n", comment.user_id)));

        // The header of the replies page is reused, and may show another comment by the time that an answer comes.
        Action<T> WhileShown<T>(Action<T> callback) => this.WhileAlive<T>(result =>
        {
            if (_comment == comment)
                callback(result);
        });
    }

    /// <summary>
    /// A time without an offset is read as UTC and then moved to the player's zone: 22:30 becomes
    /// 01:30 of the next day at UTC+3. Text that cannot be parsed raises no error.
    /// </summary>
    static string AgeOf(string written) =>
        DateTimeOffset.TryParse(written, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment)
            ? TimeZoneInfo.ConvertTime(moment, App.Time.Provider.LocalTimeZone).DateTime.FormatedDateTime()
            : "";

    void Reveal(string writer)
    {
        nameText.Text = writer;
        if (IsLive)
            myCanvasGroup.Show();
    }
}

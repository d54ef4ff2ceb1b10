/*
 * Gives the shared card its two forms: CommentView, which opens the replies page or heads it, and
 * SubCommentView, which is one reply. The owner creates a view and then calls Init, and the
 * overload chosen decides whether a CommentView can be opened. Taps go back to the owner through
 * the handler given to Init.
 */
using Velmora.Foundation;
using static Velmora.ChatStories.StoryModel;

namespace Velmora.ChatStories;

/// <summary>A comment in a story's list, or at the head of its replies.</summary>
public sealed class CommentView(Node view) : CommentItem(view)
{
    readonly Node repliesButton = view.Part("RepliesButton");
    /// <summary>
    /// Stays null for the header of the replies page, so tapping that card does nothing.
    /// </summary>
    Action<Comment, CommentView>? _onOpen;

    Label commentText => repliesButton.Get<Label>("Text");

    public static CommentView Create(Node parent) => parent.Spawn(CommentTemplates.Comment(), view => new CommentView(view));

    public void Init(Comment comment, Action<Comment, CommentView> onOpen)
    {
        (Node.Name, _onOpen) = ($"Comment {comment.id}", onOpen);
        Show(comment);
        commentText.Text = comment.sub_count.FormatNumber();
    }

    /// <summary>As the header of the replies page, which is not to be opened or deleted.</summary>
    public void Init(Comment comment)
    {
        Show(comment);
        repliesButton.SetInactive();
        MoreButton.SetInactive();
    }

    /// <summary>
    /// Counts the replies that the server returns now, since sub_count is only as recent as the
    /// loaded comment. The story id comes from the container's current story.
    /// </summary>
    public void UpdateSubcommentsCount() => SocketConnector.Instance.GetSubcomments(StoryContainer.Instance.Data.id, _comment.id,
        this.WhileAlive<List<Comment>>(replies => commentText.Text = replies.Count.FormatNumber()));

    public void OpenComment() => _onOpen?.Invoke(_comment, this);

    protected override void OnCreated()
    {
        // The base wires up the like and menu buttons, so leaving out this call would make them
        // dead.
        base.OnCreated();
        Node.OnClick(OpenComment);
        repliesButton.OnClick(OpenComment);
    }
}

/// <summary>A reply to a comment.</summary>
public sealed class SubCommentView(Node view) : CommentItem(view)
{
    Action<string>? _onReplay;

    public static SubCommentView Create(Node parent) => parent.Spawn(CommentTemplates.Reply(), view => new SubCommentView(view));

    public void Init(Comment subComment, Action<string> onReplay)
    {
        (Node.Name, _onReplay) = ($"Reply {subComment.id}", onReplay);
        Show(subComment);
    }

    /// <summary>
    /// The text goes to CommentPage.OpenInput, which places it in the input field and focuses it.
    /// </summary>
    public void Replay() => _onReplay?.Invoke("");

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.Part("ReplyButton").OnClick(Replay);
    }
}

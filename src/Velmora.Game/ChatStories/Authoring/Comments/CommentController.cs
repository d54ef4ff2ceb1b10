/*
 * Lists the top-level comments of one story and lets the player add another. Init must run before
 * a comment is opened, as it sets the story id that is handed on to the replies page. That page is
 * created once, together with this screen, and is reused for whichever comment is tapped. The list
 * of views is kept beside the nodes to tell when the notice for an empty list is due.
 */
using Velmora.Foundation;
using static Velmora.ChatStories.StoryModel;

namespace Velmora.ChatStories;

/// <summary>The comments on a story, which is the container's current one.</summary>
public sealed class CommentController(Node view) : CommentThread(view)
{
    const int NoParent = -1;

    readonly CommentPage сommentPage = CommentPage.Create(view);
    readonly Node noComments = view["Body/Empty"];
    readonly List<CommentView> commentViews = [];
    int storyId;

    public static CommentController Create(Node parent) =>
        parent.Spawn(CommentTemplates.Screen(), view => new CommentController(view));

    public void Init(int storyId)
    {
        this.storyId = storyId;
        сommentPage.SetInactive();
        RemoveItems();
        SocketConnector.Instance.GetComments(storyId, this.WhileAlive<List<Comment>>(comments =>
        {
            // Cleared a second time because a comment sent, or another answer received, since the
            // request may already have added items that would then appear twice.
            RemoveItems();
            comments.FindAll(comment => comment.parent_id == NoParent).ForEach(CreateCommentView);
            noComments.SetActive(commentViews.Count == 0);
        }));
    }

    public void CreateCommentView(Comment comment)
    {
        var item = CommentView.Create(container);
        item.Init(comment, OpenCommentPage);
        // The item destroys its own node before raising this, so only the bookkeeping is left to
        // do here.
        item.Deleted += () =>
        {
            commentViews.Remove(item);
            noComments.SetActive(commentViews.Count == 0);
        };
        commentViews.Add(item);
        noComments.SetInactive();
    }

    public void AddComment() => SocketConnector.Instance.AddComment(TakeText(), this.WhileAlive<Comment>(comment =>
    {
        CreateCommentView(comment);
        ScrollToNewest();
    }));

    public void OpenCommentPage(Comment comment, CommentView item) => сommentPage.Init(storyId, comment, item);

    public void Close() => Node.Destroy();

    protected override void OnCreated() => Bind(AddComment, Close);

    void RemoveItems()
    {
        container.DestroyAllChild();
        commentViews.Clear();
    }
}

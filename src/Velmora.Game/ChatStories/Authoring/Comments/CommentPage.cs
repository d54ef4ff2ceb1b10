/*
 * Shows one comment as a header with its replies below, in a page that is reused for each comment
 * opened. Init swaps the comment, clears the old replies and asks the server for the new ones.
 * Adding or deleting a reply makes the matching item in the list behind refresh its count.
 */
using Velmora.Foundation;
using static Velmora.ChatStories.StoryModel;

namespace Velmora.ChatStories;

/// <summary>One comment and the replies to it.</summary>
public sealed class CommentPage : CommentThread
{
    readonly CommentView commentView;
    Comment comment = new();

    /// <summary>The same comment in the list behind this page.</summary>
    CommentView? parrentComment;

    /// <summary>
    /// The header is created first and so is the container's first child, which ShowReplies relies
    /// on.
    /// </summary>
    CommentPage(Node view) : base(view) => commentView = CommentView.Create(container);

    public static CommentPage Create(Node parent) => parent.Spawn(CommentTemplates.Replies(), view => new CommentPage(view));

    public void Init(int storyId, Comment comment, CommentView parrentComment)
    {
        (this.comment, this.parrentComment) = (comment, parrentComment);
        Node.SetActive();
        commentView.Init(comment);
        // Removes the replies of the comment shown before, without waiting for the server.
        ShowReplies([]);
        ScrollToFirst();
        SocketConnector.Instance.GetSubcomments(storyId, comment.id, this.WhileAlive<List<Comment>>(ShowReplies));
    }

    public void CreateSubcommentView(Comment reply)
    {
        var item = SubCommentView.Create(container);
        item.Init(reply, OpenInput);
        item.Deleted += RecountReplies;
    }

    public void AddSubComment() =>
        SocketConnector.Instance.AddSubComment(comment.id, TakeText(), this.WhileAlive<Comment>(reply =>
        {
            // With comment 8 open, a late answer whose parent_id is 5 is dropped here.
            if (!BelongsHere(reply))
                return;

            CreateSubcommentView(reply);
            ScrollToNewest();
            RecountReplies();
        }));

    public void OpenInput(string msg)
    {
        input.Text = msg;
        input.Focus();
    }

    protected override void OnCreated() => Bind(AddSubComment, Close);

    // Every answer goes to the latest request, so one may be meant for the comment that was open before.
    bool BelongsHere(Comment reply) => reply.parent_id == comment.id;

    void ShowReplies(List<Comment> replies)
    {
        // Skips the header and removes the rest at once, before the new replies are added to the
        // same container.
        container.Children.Skip(1).ToList().ForEach(item => item.DestroyNow());
        replies.FindAll(BelongsHere).ForEach(CreateSubcommentView);
    }

    void RecountReplies() => parrentComment?.UpdateSubcommentsCount();

    void Close()
    {
        // The header and the list item share one list of likes, so a like given here is already
        // counted there and only needs repainting.
        parrentComment?.ShowLikes();
        Node.SetInactive();
    }
}

/*
 * Handles the events for reading, adding, deleting, liking and reporting comments. Map gives
 * get_comments and add_comment the parent NoParent, while their counterparts for replies take the
 * parent from commentId, so both kinds share SendThread and Add. Events that act on an existing
 * comment go through Standing, which turns a field into a comment or refuses. Comments leave for
 * the client through OnWire, which adds the likes and the number of replies from the store.
 */
using Velmora.Server.Sockets;

namespace Velmora.Server.ChatStories;

/// <summary>Comments on released stories, and one level of replies to them.</summary>
sealed class CommentRequests(CommentStore comments, StoryStore stories, ReportStore reports, TimeProvider time)
{
    public void Map(ChatRoute on)
    {
        on("get_comments", request => SendThread(request, "story_comments", CommentStore.NoParent));
        on("get_subcomments", request => SendThread(request, "story_subcomments", request.Fields.Int("commentId")));
        on("add_comment", request => Add(request, CommentStore.NoParent));
        on("add_sub_comment", AddReply);
        on("delete_comment", Delete);
        on("comment_toggle_like", request => comments.ToggleLike(Standing(request, "commentId").Id, request.PlayerId));
        // The id's field is called commentId in some events and comment_id in others, which is why
        // Standing takes the field's name.
        on("send_comment_report", request => reports.AddOnComment(request.PlayerId, Standing(request, "comment_id")));
    }

    void SendThread(ChatRequest request, string reply, int parentId) =>
        request.Reply(reply, new { comments = comments.Thread(request.StoryId, parentId).ConvertAll(OnWire) });

    void AddReply(ChatRequest request)
    {
        // The parent must be a story's own comment, since a reply to a reply would make a second
        // level, and it must belong to the story that the request names, since Add stores the
        // reply under that story.
        var parent = comments.Find(request.Fields.Int("commentId"));
        Refuse.Unless(parent is { ParentId: CommentStore.NoParent } && parent.StoryId == request.StoryId, "no such comment");
        Add(request, parent.Id);
    }

    void Add(ChatRequest request, int parentId)
    {
        var text = TextClip.ToUnits(request.Fields.Text("text"), Limits.Comment);
        // The check looks at the clipped text, which is what gets stored; spaces alone count as
        // empty.
        Refuse.Unless(!string.IsNullOrWhiteSpace(text), "the comment is empty");
        Refuse.Unless(stories.IsReleased(request.StoryId), "no such story");
        var comment = comments.Add(request.StoryId, parentId, request.PlayerId, text, time.GetUtcNow());
        request.Reply("on_comment_added", new { comment = OnWire(comment) });
    }

    void Delete(ChatRequest request)
    {
        var comment = Standing(request, "comment_id");
        Refuse.Unless(comment.UserId == request.PlayerId, "not your comment");
        comments.Erase(comment.Id);
        request.Reply("on_comment_deleted", new { });
    }

    /// <summary>The comment that a field names, which must not have been deleted.</summary>
    Comment Standing(ChatRequest request, string field)
    {
        var comment = comments.Find(request.Fields.Int(field));
        // The pattern fails for null as well, so one check covers both an unknown id and a deleted
        // comment.
        Refuse.Unless(comment is { UserId: not CommentStore.Nobody }, "no such comment");
        return comment;
    }

    /// <summary>
    /// The likes are user ids, not a count. They and sub_count cost a query each per comment.
    /// </summary>
    object OnWire(Comment comment) => new
    {
        id = comment.Id,
        story_id = comment.StoryId,
        user_id = comment.UserId,
        parent_id = comment.ParentId,
        text = comment.Text,
        likes = comments.LikesOf(comment.Id),
        write_dt = comment.Written,
        sub_count = comments.CountReplies(comment),
    };
}

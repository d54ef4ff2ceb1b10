/*
 * Stores comments and their likes, with a story's own comments and the replies in one table, told
 * apart by parent_id. Reads of whole comments pass through Read, which maps columns by position.
 * Erase blanks a comment without removing its row, so Find, Thread and CountReplies still see it,
 * and callers must compare UserId with Nobody to recognise it. Erase and ToggleLike use a
 * transaction because each takes two statements.
 */
using Microsoft.Data.Sqlite;
using Velmora.Server.Storage;

namespace Velmora.Server.ChatStories;

sealed record Comment(int Id, int StoryId, int ParentId, int UserId, string Text, string Written);

sealed class CommentStore(Database database)
{
    /// <summary>
    /// The parent_id column is NOT NULL, so a number has to say that there is no parent; the ids
    /// that SQLite hands out here are positive and never equal it.
    /// </summary>
    public const int NoParent = -1;

    /// <summary>The writer of a comment that has been deleted.</summary>
    public const int Nobody = -1;

    public Comment? Find(int commentId) =>
        database.Query($"SELECT * FROM comments WHERE id = {commentId}", Read).FirstOrDefault();

    /// <summary>The replies to a comment or, for <see cref="NoParent"/>, the story's own comments; the oldest first.</summary>
    public List<Comment> Thread(int storyId, int parentId) =>
        database.Query($"SELECT * FROM comments WHERE story_id = {storyId} AND parent_id = {parentId} ORDER BY id", Read);

    /// <summary>
    /// The story id is not needed to pick the replies, but with it the query can use the index on
    /// (story_id, parent_id).
    /// </summary>
    public int CountReplies(Comment comment) =>
        database.QueryInt($"SELECT count(*) FROM comments WHERE story_id = {comment.StoryId} AND parent_id = {comment.Id}") ?? 0;

    public List<int> LikesOf(int commentId) =>
        database.Query($"SELECT user_id FROM comment_likes WHERE comment_id = {commentId}", row => row.GetInt32(0));

    /// <summary>
    /// RETURNING hands back the inserted row with its new id, which saves a second query; one
    /// insert gives exactly one row, as Single demands.
    /// </summary>
    public Comment Add(int storyId, int parentId, int userId, string text, DateTimeOffset now) => database.Query(
        $"""
        INSERT INTO comments (story_id, parent_id, user_id, text, written)
        VALUES ({storyId}, {parentId}, {userId}, {text}, {ChatJson.Timestamp(now)})
        RETURNING *
        """,
        Read).Single();

    /// <summary>Leaves an empty comment in its place, for the replies to hang on.</summary>
    public void Erase(int commentId) => database.InTransaction(() => database.Execute($"""
        UPDATE comments SET user_id = {Nobody}, text = '' WHERE id = {commentId};
        DELETE FROM comment_likes WHERE comment_id = {commentId};
        """));

    public void ToggleLike(int commentId, int userId) => database.InTransaction(() =>
    {
        // The number of deleted rows tells the old state: 1 means that the like was there and is
        // now gone, 0 that there was none and it has to be added.
        if (database.Execute($"DELETE FROM comment_likes WHERE comment_id = {commentId} AND user_id = {userId}") == 0)
            database.Execute($"INSERT INTO comment_likes VALUES ({commentId}, {userId})");
    });

    /// <summary>
    /// Both SELECT * and RETURNING * give the columns in table order, so a change to that order in
    /// ChatDatabase must be matched here.
    /// </summary>
    static Comment Read(SqliteDataReader row) =>
        new(row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), row.GetInt32(3), row.GetString(4), row.GetString(5));
}

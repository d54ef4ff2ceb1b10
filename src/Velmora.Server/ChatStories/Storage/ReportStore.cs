/*
 * Stores readers' reports on stories and comments in one table, where comment_id is null for a
 * report on a story, and reads them back in the order of their ids.
 */
using Velmora.Server.Storage;

namespace Velmora.Server.ChatStories;

/// <param name="Text">The reader's message about a story, or the words of the reported comment.</param>
sealed record Report(int Id, int UserId, int StoryId, int? CommentId, string Text, bool HasScreenshot);

sealed class ReportStore(Database database)
{
    /// <summary>
    /// SQLite treats nulls in a UNIQUE key as different, so with comment_id left null a reader's
    /// repeated reports on a story are all kept.
    /// </summary>
    public void AddOnStory(int userId, int storyId, string message, byte[]? screenshot) => database.Execute(
        $"INSERT INTO reports (user_id, story_id, text, screenshot) VALUES ({userId}, {storyId}, {message}, {screenshot})");

    /// <summary>A reader's second report on the same comment adds nothing.</summary>
    public void AddOnComment(int userId, Comment comment) => database.Execute($"""
        INSERT OR IGNORE INTO reports (user_id, story_id, comment_id, text)
        VALUES ({userId}, {comment.StoryId}, {comment.Id}, {comment.Text})
        """);

    /// <summary>
    /// Only whether there is a screenshot is read, so that listing the reports does not load the
    /// pictures.
    /// </summary>
    public List<Report> All() => database.Query(
        $"SELECT id, user_id, story_id, comment_id, text, screenshot IS NOT NULL FROM reports ORDER BY id",
        row => new Report(
            row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), row.IsDBNull(3) ? null : row.GetInt32(3), row.GetString(4),
            row.GetBoolean(5)));

    /// <summary>
    /// Call it only when HasScreenshot is true: a null column arrives as DBNull, and the cast to
    /// byte[] throws.
    /// </summary>
    public byte[] ScreenshotOf(Report report) =>
        database.Query($"SELECT screenshot FROM reports WHERE id = {report.Id}", row => (byte[])row[0]).Single();
}

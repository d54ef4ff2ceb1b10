/*
 * Reads and writes the stories and chapters tables. A story's status is not stored: Find takes it
 * from the story_rows view, which derives it from the chapters, so SetStatus and DeleteChapter can
 * change what Find and IsReleased answer. SetDetails and SetHeroes raise the version with every
 * write. Each method is one statement, so a caller that needs several to succeed together must
 * open the transaction itself.
 */
using Velmora.Server.Storage;

namespace Velmora.Server.ChatStories;

/// <summary>The rows of stories and chapters. It asks for no rights: its callers do.</summary>
sealed class StoryStore(Database database)
{
    /// <summary>SQLite folds the case of Latin letters only, so titles are searched in this form.</summary>
    public static string SearchForm(string text) => text.Trim().ToLowerInvariant();

    /// <summary>
    /// The status needs the view and the author's name needs the join. Columns are read by
    /// position, so the SELECT list and the getters must change together. An unknown id gives null.
    /// </summary>
    public Story? Find(int storyId) => database.Query(
        $"""
        SELECT version, story.name, story.description, author_id, author.name, genre_id, status, written, language, heroes
        FROM story_rows story JOIN authors author ON author.id = author_id
        WHERE story.id = {storyId}
        """,
        row => new Story(
            storyId, row.GetInt32(0), row.GetString(1), row.GetString(2), row.GetInt32(3), row.GetString(4), row.GetInt32(5),
            row.GetString(6), row.GetString(7), row.GetString(8), ChatJson.Read<List<Hero>>((byte[])row[9]))).FirstOrDefault();

    /// <summary>
    /// One released chapter is enough, even if others are still being written. A missing story
    /// gives null, which does not match the pattern, so the answer is false.
    /// </summary>
    public bool IsReleased(int storyId) => Find(storyId) is { Status: Status.Released };

    /// <summary>
    /// Drafts are included, since only the listed flag is tested and not the status.
    /// </summary>
    public List<int> IdsOf(int authorId) =>
        database.Query($"SELECT id FROM stories WHERE author_id = {authorId} AND listed ORDER BY id", row => row.GetInt32(0));

    /// <returns>The new story's id.</returns>
    public int Add(int authorId, StoryDetails details, List<Hero> heroes, DateTimeOffset now) => database.QueryInt($"""
        INSERT INTO stories (author_id, name, search_name, description, genre_id, language, heroes, written)
        VALUES ({authorId}, {details.Name}, {SearchForm(details.Name)}, {details.Description}, {details.GenreId},
            {details.Language}, {ChatJson.Write(heroes)}, {ChatJson.Timestamp(now)})
        RETURNING id
        """)!.Value;

    /// <summary>
    /// The search_name column is derived from the name and must be written with it, or searches
    /// would go on matching the old title.
    /// </summary>
    public void SetDetails(int storyId, StoryDetails details) => database.Execute($"""
        UPDATE stories
        SET name = {details.Name}, search_name = {SearchForm(details.Name)}, description = {details.Description},
            genre_id = {details.GenreId}, language = {details.Language}, version = version + 1
        WHERE id = {storyId}
        """);

    /// <summary>
    /// The heroes are replaced as one JSON value. A save that calls this and SetDetails raises the
    /// version by 2.
    /// </summary>
    public void SetHeroes(int storyId, List<Hero> heroes) =>
        database.Execute($"UPDATE stories SET heroes = {ChatJson.Write(heroes)}, version = version + 1 WHERE id = {storyId}");

    /// <summary>
    /// Sets the mark without raising the version; nothing in this class takes it back.
    /// </summary>
    public void MarkAdult(int storyId) => database.Execute($"UPDATE stories SET adult = 1 WHERE id = {storyId}");

    /// <summary>
    /// The cascades remove the dependent rows, but not the story's entries in the files table,
    /// which StoryFiles.DeleteFolder has to clear.
    /// </summary>
    public void Delete(int storyId) => database.Execute($"DELETE FROM stories WHERE id = {storyId}");

    public List<(int Number, string Status)> ChaptersOf(int storyId) => database.Query(
        $"SELECT number, status FROM chapters WHERE story_id = {storyId} ORDER BY number",
        row => (row.GetInt32(0), row.GetString(1)));

    /// <summary>Null for a chapter that does not exist.</summary>
    public string? StatusOf(int storyId, int number) => database.Query(
        $"SELECT status FROM chapters WHERE story_id = {storyId} AND number = {number}",
        row => row.GetString(0)).FirstOrDefault();

    /// <summary>Adds the chapter's row if there is none.</summary>
    public void SetStatus(int storyId, int number, string status) =>
        database.Execute($"REPLACE INTO chapters VALUES ({storyId}, {number}, {status})");

    /// <summary>
    /// Later chapters keep their numbers: deleting 2 out of 1, 2 and 3 leaves 1 and 3.
    /// </summary>
    public void DeleteChapter(int storyId, int number) =>
        database.Execute($"DELETE FROM chapters WHERE story_id = {storyId} AND number = {number}");
}

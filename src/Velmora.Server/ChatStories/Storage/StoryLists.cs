using Velmora.Server.Storage;

namespace Velmora.Server.ChatStories;

/// <summary>A story as the lists show it, with the ids of the users who like it and of those who have opened it.</summary>
sealed record StoryRow(Story Story, bool Adult, List<int> Likes, List<int> Viewers);

/// <summary>The readers' side of the stories: finding them, and counting their likes and views.</summary>
sealed class StoryLists(Database database, StoryStore stories)
{
    public const int AnyGenre = -1;

    /// <summary>Lists carry user ids, not counts, so a sample's first audience gets ids that no player has.</summary>
    const int FirstSampleReaderId = 2_000_000_000;

    /// <summary>Released stories, the best liked first.</summary>
    /// <param name="text">A part of the title, in any case; empty for every title.</param>
    public List<StoryRow> Search(string language, int genreId, string text, int limit, int offset) =>
    [
        .. database.Query(
            $"""
            SELECT id FROM story_rows
            WHERE listed AND language = {language.ToLowerInvariant()} AND {genreId} IN ({AnyGenre}, genre_id)
                AND instr(search_name, {StoryStore.SearchForm(text)}) > 0 AND status = {Status.Released}
            ORDER BY rating DESC, id LIMIT {limit} OFFSET {offset}
            """,
            row => row.GetInt32(0)).Select(Find).OfType<StoryRow>(),
    ];

    public StoryRow? Find(int storyId) => stories.Find(storyId) is not { } story ? null : database.Query(
        $"SELECT adult, sample_likes, sample_views FROM stories WHERE id = {storyId}",
        row => new StoryRow(
            story,
            row.GetBoolean(0),
            Audience(row.GetInt32(1), $"SELECT user_id FROM story_likes WHERE story_id = {storyId}"),
            Audience(row.GetInt32(2), $"SELECT user_id FROM story_views WHERE story_id = {storyId}"))).FirstOrDefault();

    public void ToggleLike(int storyId, int userId) => database.InTransaction(() =>
    {
        if (database.Execute($"DELETE FROM story_likes WHERE story_id = {storyId} AND user_id = {userId}") == 0)
            database.Execute($"INSERT INTO story_likes VALUES ({storyId}, {userId})");
    });

    public void AddView(int storyId, int userId) =>
        database.Execute($"INSERT OR IGNORE INTO story_views VALUES ({storyId}, {userId})");

    List<int> Audience(int sampleReaders, FormattableString players) =>
        [.. Enumerable.Range(FirstSampleReaderId, sampleReaders), .. database.Query(players, row => row.GetInt32(0))];
}

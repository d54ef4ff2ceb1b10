/*
 * Writes the authors, stories, chapters and comments of a SampleLibrary into the database. Seed
 * runs in one transaction: authors go first, because stories refer to them, and then Add enters
 * each story whose id is not there yet. A story that is present is skipped with its chapters and
 * comments, so seeding again does not double them. An author who is present keeps the stored row.
 */
using Velmora.Server.Storage;

namespace Velmora.Server.ChatStories;

/// <summary>Enters the samples that the database lacks. Only rows are written: their files stay in the content tree.</summary>
sealed class SampleSeeder(Database database, DateTimeOffset now)
{
    /// <summary>
    /// Comments are dated forward from the story at CommentGap. Twelve days are 288 hours, so 15
    /// comments (285 hours) fit before now, while a 16th (304 hours) would be dated in the future.
    /// </summary>
    static readonly TimeSpan StoryAge = TimeSpan.FromDays(12);
    static readonly TimeSpan CommentGap = TimeSpan.FromHours(19);

    readonly CommentStore comments = new(database);

    public void Seed(SampleLibrary library) => database.InTransaction(() =>
    {
        foreach (var author in library.Authors)
        {
            database.Execute($"""
                INSERT INTO authors (id, name, photo, description)
                VALUES ({author.Id}, {author.Name}, {author.Photo}, {author.Description}) ON CONFLICT DO NOTHING
                """);
        }

        // The ids are read once, before any story is added; comments have no unique key that would
        // stop a second copy.
        var present = database.Query($"SELECT id FROM stories", row => row.GetInt32(0)).ToHashSet();
        foreach (var story in library.Stories.Where(story => !present.Contains(story.Id)))
            Add(story);
    });

    void Add(SampleStory story)
    {
        var (name, description, genreId, language) = story.Details;
        var written = now - StoryAge;
        database.Execute($"""
            INSERT INTO stories (id, author_id, name, search_name, description, genre_id, language, heroes, written,
                adult, listed, sample_likes, sample_views)
            VALUES ({story.Id}, {story.AuthorId}, {name}, {StoryStore.SearchForm(name)}, {description}, {genreId}, {language},
                {ChatJson.Write(story.Heroes)}, {ChatJson.Timestamp(written)},
                {story.Adult}, {story.Listed}, {story.Likes}, {story.Views})
            """);
        // Chapters are numbered from 1, so 3 gives rows 1, 2 and 3, all released. With 0 there is
        // no row, and story_rows shows the story as writing.
        for (var number = 1; number <= story.Chapters; number++)
            database.Execute($"INSERT INTO chapters VALUES ({story.Id}, {number}, {Status.Released})");
        AddComments(story.Comments, CommentStore.NoParent);

        void AddComments(List<SampleComment> thread, int parentId)
        {
            foreach (var comment in thread)
            {
                // The captured time is shared by all levels of the recursion: a comment, its reply
                // and the next comment come 19, 38 and 57 hours after the story. Add runs before
                // the inner call because the replies need the new id as their parent.
                written += CommentGap;
                AddComments(comment.Replies, comments.Add(story.Id, parentId, comment.AuthorId, comment.Text, written).Id);
            }
        }
    }
}

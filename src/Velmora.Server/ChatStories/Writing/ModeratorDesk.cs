/*
 * Lists the chapters that await a verdict, reads one, and releases it or returns it with feedback.
 * Release and Return each run in one transaction and first require the status InModeration, so a
 * second verdict on the same chapter is refused. Feedback is kept per chapter, with one more for
 * the story as a whole.
 */
using Velmora.Server.Storage;

namespace Velmora.Server.ChatStories;

/// <summary>The verdicts on chapters. One that cannot be given throws <see cref="Sockets.RefusedRequestException"/>.</summary>
sealed class ModeratorDesk(Database database)
{
    /// <summary>
    /// Stands in for a chapter number in the feedback path. Chapters are numbered from 1, so it
    /// clashes with none.
    /// </summary>
    const int WholeStory = 0;

    readonly StoryStore stories = new(database);
    readonly StoryFiles files = new(database);

    public List<(Story Story, int Number)> Waiting() => database.Query(
        $"SELECT story_id, number FROM chapters WHERE status = {Status.InModeration} ORDER BY story_id, number",
        row => (stories.Find(row.GetInt32(0))!, row.GetInt32(1)));

    /// <summary>A chapter that a player wrote, whatever its state.</summary>
    public (Story Story, Chapter Chapter) Read(int storyId, int number)
    {
        var (story, chapter) = (stories.Find(storyId), files.ReadChapter(storyId, number));
        Refuse.Unless(story is not null && chapter is not null, "No player has written that chapter.");
        return (story, chapter);
    }

    /// <param name="adult">Marks the whole story 18+.</param>
    public void Release(int storyId, int number, bool adult) => database.InTransaction(() =>
    {
        RequireWaiting(storyId, number);
        // Stricter than submitting, where a previous chapter still in moderation is enough:
        // chapter 3 can be sent while 2 waits, but not released before it.
        Refuse.Unless(
            number == 1 || stories.StatusOf(storyId, number - 1) == Status.Released, "Release the previous chapter first.");

        stories.SetStatus(storyId, number, Status.Released);
        files.Delete(StoryFiles.Feedback(storyId, number));
        // The note on the whole story stays while another chapter is still in Rework.
        if (!stories.ChaptersOf(storyId).Exists(chapter => chapter.Status == Status.Rework))
            files.Delete(StoryFiles.Feedback(storyId, WholeStory));
        // False leaves an earlier mark in place.
        if (adult)
            stories.MarkAdult(storyId);
    });

    /// <param name="note">A remark on the story as a whole.</param>
    public void Return(int storyId, int number, string? note, IReadOnlyList<Remark> remarks) => database.InTransaction(() =>
    {
        RequireWaiting(storyId, number);
        Refuse.Unless(note is not null || remarks.Count > 0, "Tell the author why, with a note or a remark.");
        var replicas = Read(storyId, number).Chapter.Replicas;
        // Checked before the first write, so that each remark points at a replica the chapter has.
        foreach (var remark in remarks)
            Refuse.Unless(replicas.Exists(replica => replica.Id == remark.Id), $"The chapter has no replica {remark.Id}.");

        stories.SetStatus(storyId, number, Status.Rework);
        WriteFeedback(storyId, number, remarks);
        // Written even without a note, so that an empty list replaces the note of an earlier
        // return.
        WriteFeedback(storyId, WholeStory, note is null ? [] : [new Remark(0, note)]);
    });

    void RequireWaiting(int storyId, int number) =>
        Refuse.Unless(stories.StatusOf(storyId, number) == Status.InModeration, "That chapter is not waiting for a verdict.");

    /// <summary>
    /// The parameter's name is also the member name in the object handed to ChatJson, so renaming
    /// it can change the stored JSON.
    /// </summary>
    void WriteFeedback(int storyId, int number, IReadOnlyList<Remark> comments) =>
        files.Write(StoryFiles.Feedback(storyId, number), ChatJson.Write(new { comments }));
}

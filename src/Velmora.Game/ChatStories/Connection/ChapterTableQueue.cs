using Rows = System.Collections.Generic.List<Velmora.ChatStories.StoryModel.ChapterTableData>;

namespace Velmora.ChatStories;

/// <summary>
/// Asks for chapter tables one story at a time, because a reply carries no key and an empty one does not name its story.
/// </summary>
/// <param name="send">Sends the request for a story, and tells whether it went out.</param>
sealed class ChapterTableQueue(Func<int, bool> send)
{
    const float TimeOutSeconds = 10;

    /// <summary>The first entry is the one in flight.</summary>
    readonly List<Request> requests = [];
    float waited;

    public bool IsIdle => requests.Count == 0;

    public void Add(int storyId, bool releasedOnly, Action<Rows> callback)
    {
        var request = requests.Find(each => each.StoryId == storyId);
        var wasIdle = IsIdle;
        if (request is null)
            requests.Add(request = new Request(storyId));

        (releasedOnly ? request.onResiveReleasedChapterTable : request.onResiveChapterTable).Add(callback);
        if (wasIdle)
            SendFirst();
    }

    public void Receive(Rows rows)
    {
        // Rows of another story are the late answer to a request that has timed out.
        if (requests is not [var answered, ..] || rows.Exists(row => row.story_id != answered.StoryId))
            return;

        Advance();
        var sorted = rows.OrderBy(row => row.chapter_number).ToList();
        var released = sorted.FindAll(row => row is { chapter_number: not 0, status: StoryModel.Status.Released });
        answered.onResiveChapterTable.ForEach(callback => App.Current.Guard(() => callback([.. sorted])));
        answered.onResiveReleasedChapterTable.ForEach(callback => App.Current.Guard(() => callback([.. released])));
    }

    /// <summary>Gives up on a request that has waited too long, so that it does not hold up the others.</summary>
    public bool TimesOutAfter(float seconds)
    {
        if (IsIdle || (waited += seconds) <= TimeOutSeconds)
            return false;

        Advance();
        return true;
    }

    public void Clear() => requests.Clear();

    void Advance()
    {
        requests.RemoveAt(0);
        SendFirst();
    }

    void SendFirst()
    {
        waited = 0;
        if (requests is [var next, ..] && !send(next.StoryId))
            Clear();
    }

    sealed record Request(int StoryId)
    {
        public readonly List<Action<Rows>> onResiveChapterTable = [];
        public readonly List<Action<Rows>> onResiveReleasedChapterTable = [];
    }
}

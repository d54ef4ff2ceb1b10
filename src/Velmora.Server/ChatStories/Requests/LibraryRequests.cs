/*
 * Serves readers: it lists and looks up stories, and records their likes, views and reports.
 * Queries go through StoryLists, whose rows OnWire turns into the client's field names; the
 * chapter table comes straight from StoryStore. Likes, views and reports first pass
 * ReleasedStoryId, so they reach only a story with a released chapter. Failed checks go to Refuse,
 * and the steps after them rely on the condition being true.
 */
using Velmora.Server.Sockets;

namespace Velmora.Server.ChatStories;

/// <summary>Finding stories, and a reader's likes, views and reports.</summary>
sealed class LibraryRequests(StoryStore stories, StoryLists lists, ReportStore reports)
{
    public void Map(ChatRoute on)
    {
        on("getStoryList", SendList);
        on("getTableData", SendRow);
        on("get_chapter_table_data", SendChapterTable);
        on("story_toggle_like", request => lists.ToggleLike(ReleasedStoryId(request), request.PlayerId));
        on("story_add_view", request => lists.AddView(ReleasedStoryId(request), request.PlayerId));
        on("send_story_report", StoreReport);
    }

    /// <summary>
    /// The rating is the length of the likes list, which holds sample readers as well as players: 3
    /// sample likes and 2 players' likes give 5, the same sum by which story_rows ranks.
    /// </summary>
    static object OnWire(StoryRow row) => new
    {
        id = row.Story.Id,
        author_id = row.Story.AuthorId,
        rating = row.Likes.Count,
        write_date = row.Story.WritingDate,
        genre_id = row.Story.GenreId,
        name = row.Story.Name,
        status = row.Story.Status,
        language = row.Story.Language,
        version = row.Story.Version,
        likes = row.Likes,
        viewers = row.Viewers,
        x_rating = row.Adult,
    };

    void SendList(ChatRequest request)
    {
        var query = request.Fields;
        // SQLite takes a negative LIMIT as no limit at all, so -1 has to become 0, which gives an
        // empty list.
        var limit = Math.Clamp(query.Int("limit"), 0, Limits.ListRows);
        var rows = lists.Search(query.Text("language"), query.Int("genreId"), query.Text("text"), limit, query.Int("offset"));
        // The key goes back as it was read, so that an answer can be matched to its query.
        request.Reply("receive_story_list", new { list = rows.Select(OnWire), key = query.Int("key") });
    }

    void SendRow(ChatRequest request)
    {
        // Being released is not required here, only that the story exists.
        var row = lists.Find(request.StoryId);
        Refuse.Unless(row is not null, "no such story");
        request.Reply("receive_table_data", new { data = OnWire(row) });
    }

    // A story that is gone has an empty table: the game's requests for other stories queue behind this answer.
    void SendChapterTable(ChatRequest request)
    {
        // Number 0 stands for the story as a whole. With chapter 1 released and chapter 2 in
        // rework the rows are (0, released), (1, released), (2, rework).
        List<(int Number, string Status)> rows =
            stories.Find(request.StoryId) is { } story ? [(0, story.Status), .. stories.ChaptersOf(story.Id)] : [];
        request.Reply("receive_chapter_table", new
        {
            list = rows.Select(row => new { story_id = request.StoryId, chapter_number = row.Number, status = row.Status }),
        });
    }

    void StoreReport(ChatRequest request)
    {
        var storyId = ReleasedStoryId(request);
        var message = TextClip.ToUnits(request.Fields.Text("report_msg"), Limits.Comment);
        var screenshot = request.Fields.Flag("have_screen") ? UploadedPicture.FromBase64(request.Fields.Text("screen")) : null;
        // Either a message or a picture is enough; a report with neither is refused before
        // anything is stored.
        Refuse.Unless(message.Length > 0 || screenshot is not null, "the report is empty");
        reports.AddOnStory(request.PlayerId, storyId, message, screenshot?.Jpeg);
    }

    int ReleasedStoryId(ChatRequest request)
    {
        Refuse.Unless(stories.IsReleased(request.StoryId), "no such story");
        return request.StoryId;
    }
}

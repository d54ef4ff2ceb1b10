/*
 * Lets a test act as one player of the chat servers. The scenario helpers build anonymous objects
 * whose property names are the wire names and pass them to TellAsync, which names no reply, or to
 * AskAsync, which waits for a named one. Both go through Signed, which adds the player's id and
 * secret. The typed helpers then take one field out of the reply and deserialize it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using SkiaSharp;
using Velmora.ChatStories;
using Velmora.Foundation;
using Velmora.Platform.Sockets;
using static Velmora.ChatStories.StoryModel;
using Replica = Velmora.ChatStories.StoryModel.ChapterData.Replica;

namespace Velmora.Tests.Server;

/// <summary>A registered player on the chat-stories socket, who speaks in the game's own records.</summary>
sealed record ChatUser(SocketPeer Peer, int Id, string Secret)
{
    /// <summary>
    /// ReaderAsync hands these event names to the chat peer it opens. They must match the wire
    /// spelling, "soccess" included, because the helpers below wait for the same strings.
    /// </summary>
    public static readonly string[] Replies =
    [
        "genres", "badWords", "initData", "receive_story_list", "receive_table_data", "receive_chapter_table",
        "receive_my_stories", "story_comments", "story_subcomments", "on_comment_added", "on_comment_deleted", "receive_author",
        "receive_subscriptions", "become_author_soccess", "create_story_soccess", "create_chapter_soccess",
        "check_story_result", "release_chapter_soccess", "push_back_chapter_soccess", "on_story_deleted",
    ];

    /// <summary>
    /// The default width of 96 is relied on by tests that recognise a stored poster by its size.
    /// </summary>
    public static string Jpeg(int width = 96, int height = 160) =>
        SocketConnector.I2B(Picture.Paint("Test", width, height, canvas => canvas.Clear(SKColors.Teal)));

    /// <summary>Five lines of the narrator's, just long enough to be published.</summary>
    public static ChapterData Publishable() => new()
    {
        replicas = [.. Enumerable.Range(0, 5).Select(id => new Replica { id = id, type = "text", text = new('a', 200) })],
    };

    /// <summary>
    /// Sends blank story data and no hero pictures, so what the story already holds must survive
    /// such a save. Without trailing arguments chapterImages is an empty array, not null.
    /// </summary>
    public static object Draft(int storyId, int chapterNumber, ChapterData chapterData, params object[] chapterImages) => new
    {
        storyId,
        chapterNumber,
        mainData = new StoryModel.Data(),
        chapterData,
        heroImages = Array.Empty<object>(),
        chapterImages,
    };

    public Task TellAsync(string name, object fields) => Peer.TellAsync(name, Signed(fields));

    public Task<JsonObject> AskAsync(string name, object fields, string reply) => Peer.AskAsync(name, Signed(fields), reply);

    public async Task<T> AskAsync<T>(string name, object fields, string reply, string field) =>
        (await AskAsync(name, fields, reply))[field].Deserialize<T>(Json.Options)!;

    /// <summary>
    /// The reason is a case-sensitive fragment of the server's "err" text, so a test need not
    /// repeat the whole message.
    /// </summary>
    public async Task IsRefusedAsync(string reason, string name, object fields) =>
        Assert.Contains(reason, (await AskAsync(name, fields, "error")).Text("err"));

    public Task<int> BecomeAuthorAsync(string firstName, string photo = "") => AskAsync<int>(
        "become_author", new { socialData = new { id = 7, firstName, lastName = "Reed", photo }, socialId = "7" },
        "become_author_soccess", "id");

    public Task<int> CreateStoryAsync(string name = "Salt") => AskAsync<int>(
        "create_story", new { genreId = 2, name, description = "", language = "en", poster = Jpeg() },
        "create_story_soccess", "storyId");

    public Task<int> CreateChapterAsync(int storyId) =>
        AskAsync<int>("create_chapter", new { storyId }, "create_chapter_soccess", "number");

    /// <summary>
    /// The save has to come first: a new chapter has no lines and its release would be refused. It
    /// also replaces whatever the chapter held before.
    /// </summary>
    public async Task SubmitAsync(int storyId, int chapterNumber)
    {
        await TellAsync("send_chapter", Draft(storyId, chapterNumber, Publishable()));
        await AskAsync("release_chapter", new { storyId, chapterNumber }, "release_chapter_soccess");
    }

    public Task<List<TableData>> ListAsync(string language, int genreId = -1, string text = "", int limit = 60, int offset = 0) =>
        AskAsync<List<TableData>>(
            "getStoryList", new { limit, offset, genreId, text, key = 1, language }, "receive_story_list", "list");

    public Task<TableData> RowAsync(int storyId) =>
        AskAsync<TableData>("getTableData", new { storyId }, "receive_table_data", "data");

    /// <summary>The chapter table as "0:writing 1:writing".</summary>
    public async Task<string> TableAsync(int storyId) => string.Join(' ',
        (await AskAsync<List<ChapterTableData>>("get_chapter_table_data", new { storyId }, "receive_chapter_table", "list"))
        .Select(row => $"{row.chapter_number}:{row.status}"));

    /// <summary>
    /// Serializing to a fresh node leaves the caller's object untouched and lets a field be added
    /// to an anonymous type. Id and Secret are read from the record, so a copy made using "with"
    /// and another Id sends a mismatched pair.
    /// </summary>
    JsonObject Signed(object fields)
    {
        var request = JsonSerializer.SerializeToNode(fields, Json.Options)!.AsObject();
        request["auth_data"] = SocialServerTests.AuthData(Id, -1, Secret);
        return request;
    }
}

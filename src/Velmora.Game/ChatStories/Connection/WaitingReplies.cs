/*
 * Passes each server event to the callback that waits for it. ListenTo subscribes a handler for
 * every event name on a ChatSocket, and the callbacks are looked up only when an event comes in,
 * so requests may be made after it has run. Keyed callbacks lie in dictionaries under a number
 * that the reply repeats, and Take removes each one as it is used. The single fields stay set
 * until they are assigned again, and Abandon leaves them alone.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Foundation;
using Velmora.Platform.Sockets;
using static Velmora.ChatStories.StoryModel;

namespace Velmora.ChatStories;

/// <summary>The callbacks that wait for the server, and the way in which each reply event finds its own.</summary>
sealed class WaitingReplies
{
    const int StoryListKeys = 1000;

    // These are keyed by something that the reply repeats, and are called once.
    public readonly Dictionary<int, Action<TableData>> onResiveTableData = [];
    public readonly Dictionary<int, Action<bool, Author?>> onResiveAuthor = [];
    /// <summary>
    /// Filed under the chapter number; the bool and the string are the reply's success and message.
    /// </summary>
    public readonly Dictionary<int, Action<bool, string>> onChapterChecked = [];

    // These hold the latest request's callback, for every later event of their name.
    public Action<JsonObject>? onResiveSubscriptions;
    public Action<List<BadWord>>? onReciveBadWords;
    public Action<List<Genre>>? onReciveGenres;
    public Action<InitData>? onInitData;
    public Action<int>? onBecomeAuthorSoccess;
    public Action<int>? onCreateStorySoccess;
    public Action<int>? onCreateChapterSoccess;
    public Action<List<int>>? onReciveMyStoriess;
    public Action<int, int>? onPushBackChapterSoccess;
    public Action<int, int>? onReleaseSoccess;
    public Action<List<Comment>>? onReciveComments;
    public Action<List<Comment>>? onResiveSubcomments;
    public Action<Comment>? onCommentAdded;
    public Action? onCommentDelete;
    public Action? onStoryDeleted;

    /// <summary>
    /// Private, unlike the other dictionaries, because the key is made up here and not known to the
    /// caller beforehand.
    /// </summary>
    readonly Dictionary<int, Action<List<TableData>>> onResiveStoryListDic = [];
    int onResiveStoryListDicKey;

    /// <summary>
    /// Single fields are left out, since they stay set after their reply and so can't show that one
    /// is still due.
    /// </summary>
    public bool HasKeyed =>
        onResiveStoryListDic.Count + onResiveTableData.Count + onResiveAuthor.Count + onChapterChecked.Count > 0;

    /// <returns>The key that the request must carry.</returns>
    public int AwaitStoryList(Action<List<TableData>> callback)
    {
        // Keys run from 0 to 999: the first request gets 1, and after 999 comes 0. A callback that
        // still waits under a key when it comes round again is replaced.
        onResiveStoryListDicKey = (onResiveStoryListDicKey + 1) % StoryListKeys;
        onResiveStoryListDic[onResiveStoryListDicKey] = callback;
        return onResiveStoryListDicKey;
    }

    /// <summary>Forgets the keyed callbacks, whose replies can no longer come.</summary>
    public void Abandon()
    {
        // The key counter runs on, so the next request does not reuse the key of one just
        // forgotten.
        onResiveStoryListDic.Clear();
        onResiveTableData.Clear();
        onResiveAuthor.Clear();
        onChapterChecked.Clear();
    }

    public void ListenTo(ChatSocket socket)
    {
        // The language filter runs after the reply has come, so the callback may get fewer rows
        // than were sent, or an empty list.
        socket.OnList<TableData>("receive_story_list", "list", (rows, reply) =>
            Take(onResiveStoryListDic, reply.Int("key"))?.Invoke(rows.FindAll(row => Localiz.IsItCurrentLantuage(row.language))));
        // The row's own id is the key, so the request must be filed under the story's id.
        socket.On<TableData>("receive_table_data", "data", (row, _) => Take(onResiveTableData, row.id)?.Invoke(row));
        socket.On("on_story_deleted", _ => onStoryDeleted?.Invoke());
        socket.On("receive_author", OnAuthor);
        socket.On("receive_subscriptions", reply => onResiveSubscriptions?.Invoke(reply));
        socket.On("become_author_soccess", reply => WithNumber(reply, "id", onBecomeAuthorSoccess));
        socket.On("create_story_soccess", reply => WithNumber(reply, "storyId", onCreateStorySoccess));
        socket.On("create_chapter_soccess", reply => WithNumber(reply, "number", onCreateChapterSoccess));
        // Sorted ascending: 7, 3, 5 reaches the callback as 3, 5, 7.
        socket.OnList<int>("receive_my_stories", "stories", (ids, _) => onReciveMyStoriess?.Invoke([.. ids.Order()]));
        socket.On("push_back_chapter_soccess", reply => WithChapter(reply, onPushBackChapterSoccess));
        socket.On("check_story_result", OnChapterChecked);
        socket.On("release_chapter_soccess", reply => WithChapter(reply, onReleaseSoccess));
        socket.OnList<Comment>("story_comments", "comments", (comments, _) => onReciveComments?.Invoke(comments));
        socket.OnList<Comment>("story_subcomments", "comments", (replies, _) => onResiveSubcomments?.Invoke(replies));
        socket.On<Comment>("on_comment_added", "comment", (comment, _) => onCommentAdded?.Invoke(comment));
        socket.On("on_comment_deleted", _ => onCommentDelete?.Invoke());
        socket.OnList<BadWord>("badWords", "list", (words, _) => onReciveBadWords?.Invoke(words));
        socket.On<InitData>("initData", "initData", (initData, _) => onInitData?.Invoke(initData));
        socket.OnList<Genre>("genres", "list", (genres, _) => onReciveGenres?.Invoke(genres));
    }

    /// <summary>
    /// The entry is gone before its callback runs, so the callback may file a new one under the
    /// same key. An unknown key gives null, and a second reply to one request does nothing.
    /// </summary>
    static T? Take<T>(Dictionary<int, T> waiting, int key) where T : Delegate =>
        waiting.Remove(key, out var callback) ? callback : null;

    // A missing id must not read as 0: it would be stored as the player's or the story's.
    static void WithNumber(JsonObject reply, string field, Action<int>? callback)
    {
        // An absent field and a JSON null both give no value kind here, and a number written as a
        // string is not a Number either, so all three leave the callback uncalled.
        if (reply[field]?.GetValueKind() == JsonValueKind.Number)
            callback?.Invoke(reply.Int(field));
    }

    static void WithChapter(JsonObject reply, Action<int, int>? callback) =>
        callback?.Invoke(reply.Int("storyId"), reply.Int("chapterNumber"));

    void OnAuthor(JsonObject reply)
    {
        // The callback's bool is taken from the object and not from the flag, so true never comes
        // without an author.
        var author = reply.Flag("is_author") ? ChatSocket.Read<Author>(reply, "author") : null;
        Take(onResiveAuthor, reply.Int("author_id"))?.Invoke(author is not null, author);
    }

    void OnChapterChecked(JsonObject reply)
    {
        var (chapterNumber, success, message) = (reply.Int("chapterNumber"), reply.Flag("success"), reply.Text("message"));
        OwnDebug.Log($"Story {reply.Int("storyId")}, chapter {chapterNumber}: {success} {message}");
        Take(onChapterChecked, chapterNumber)?.Invoke(success, message);
    }
}

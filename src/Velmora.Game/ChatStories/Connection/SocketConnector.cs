/*
 * Turns each call into a named event for the chat-stories server and routes the replies back.
 * Connect creates the socket and registers the handlers. A request first stores its callback, in
 * WaitingReplies or in the chapter table queue, and then goes through Send, which adds the
 * identity block, and Emit, which hands it to the socket. A failed send or a lost connection
 * abandons what is waiting and raises RequestDropped. Chapter tables are also given up on after a
 * time limit, which OnUpdate drives.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Foundation;
using Velmora.Platform.Settings;
using Velmora.Platform.Sockets;
using Velmora.Social;
using static Velmora.ChatStories.StoryModel;
using Pictures = System.Collections.Generic.IReadOnlyDictionary<string, Velmora.Engine.Graphics.Sprite>;

namespace Velmora.ChatStories;

/// <summary>Every request to the chat-stories server. The misspelt event and field names are the server's.</summary>
/// <remarks>
/// While the connection is down a request is dropped: its callback never runs, and <see cref="RequestDropped"/> is raised.
/// The requests that have no reply return whether they went out.
/// </remarks>
public sealed class SocketConnector : Component
{
    /// <summary>
    /// Sent as the genre id by the list requests that do not filter by genre.
    /// </summary>
    public const int AnyGenre = -1;
    public const string RowRequest = "getTableData";

    const string Sorting = "rating";

    readonly WaitingReplies waiting = new();
    readonly ChapterTableQueue chapterTables;
    readonly Token token = new();
    /// <summary>
    /// Null until Connect is called. Requests made before then are treated as dropped.
    /// </summary>
    ChatSocket? socket;
    /// <summary>
    /// Set at the first opening of the current socket and reset only by Connect. A disconnection
    /// leaves it set, so when the same socket opens again onConnect is not raised a second time.
    /// </summary>
    bool isOpen;

    /// <summary>
    /// The queue decides when a table request goes out. The result of Send tells it whether the
    /// line is up, and on false it empties itself.
    /// </summary>
    public SocketConnector() =>
        chapterTables = new(storyId => Send("get_chapter_table_data", new { sorting = Sorting, storyId }));

    /// <summary>Raised once in a run, when the connection first opens.</summary>
    public event Action? onConnect;

    /// <summary>Raised in the frame after a request could not be sent, or was given up on.</summary>
    public event Action? RequestDropped;

    /// <summary>Raised, with the request's name, when the server turns one down. Its reply will not come.</summary>
    public event Action<string>? RequestRefused;

    /// <summary>
    /// Raised last in OnDisconnection, when the waiting callbacks have already been given up.
    /// </summary>
    public event Action? Disconnected;

    public static SocketConnector Instance => App.Get<SocketConnector>();

    public bool IsConnected => socket is { IsConnected: true };

    /// <summary>How many requests the server has turned down in this run.</summary>
    public int Refusals { get; private set; }

    /// <summary>
    /// Comments, likes and views are sent for whichever story the container holds at the moment of
    /// the call, so that story must be the one on screen.
    /// </summary>
    static int CurrentStoryId => StoryContainer.Instance.Data.id;

    /// <summary>A picture as Base64 JPEG text.</summary>
    public static string I2B(Sprite sprite) => Convert.ToBase64String(IMG2Sprite.ToJpeg(sprite));

    /// <summary>
    /// Can be called again: the previous socket is disposed and the handlers are registered anew on
    /// its replacement.
    /// </summary>
    public void Connect()
    {
        socket?.Dispose();
        socket = new ChatSocket(App.Get<ISockets>().Create(App.Get<AppSettings>().ChatStoriesServer));
        isOpen = false;
        socket.On(ISocketClient.Open, _ => OnConnection());
        socket.On(ISocketClient.Close, _ => OnDisconnection());
        socket.On("error", reply => OnRefusal(reply.Text("err")));
        // The handler does nothing itself, but registering it makes ChatSocket log the event.
        socket.On("connection_callback", _ => { });
        socket.OnList<ChapterTableData>("receive_chapter_table", "list", (rows, _) => chapterTables.Receive(rows));
        waiting.ListenTo(socket);
        // Comes last, so that no event of the new connection can arrive before its handler is in
        // place.
        socket.Connect();
    }

    public JsonObject GetAuthData() => token.AuthDataOf(SLS.Data.Social_Data.userData);

    public void GetGenres(Action<List<Genre>> callback)
    {
        waiting.onReciveGenres = callback;
        // Goes straight to Emit without a payload, so this request carries no identity block.
        Emit("getGenres", null);
    }

    public void GetBadWords(Action<List<BadWord>> callback)
    {
        waiting.onReciveBadWords = callback;
        Emit("getBadWords", null);
    }

    /// <summary>
    /// The empty object is needed because Send inserts the identity block into it.
    /// </summary>
    public void GetInitData(Action<InitData> callback) => Ask(out waiting.onInitData, callback, "get_init_data", new { });

    /// <summary>
    /// This and the next two overloads fill in the missing genre or text and end in the full
    /// version below.
    /// </summary>
    public void GetStoryList(int limit, int offset, Action<List<TableData>> callback) =>
        GetStoryList(limit, offset, AnyGenre, "", callback);

    public void GetStoryList(int limit, int offset, int genreId, Action<List<TableData>> callback) =>
        GetStoryList(limit, offset, genreId, "", callback);

    public void GetStoryList(int limit, int offset, string text, Action<List<TableData>> callback) =>
        GetStoryList(limit, offset, AnyGenre, text, callback);

    /// <param name="callback">Gets the rows that are in the app's language.</param>
    public void GetStoryList(int limit, int offset, int genreId, string text, Action<List<TableData>> callback)
    {
        // The key travels with the request to pair the reply with its callback, so list requests
        // can overlap. The names of these variables also name the payload's fields, so renaming
        // one changes what the server receives.
        var (key, language) = (waiting.AwaitStoryList(callback), LocalizController.CurrentLanguageTag);
        Send("getStoryList", new { sorting = Sorting, limit, offset, genreId, text, key, language });
    }

    public void GetTableData(int storyId, Action<TableData> callback)
    {
        // Adds to the callbacks already waiting for this story instead of replacing them. The
        // first call finds no entry and stores A, and a second one stores A + B. GetAuthor does
        // the same for each author.
        waiting.onResiveTableData[storyId] = waiting.onResiveTableData.GetValueOrDefault(storyId) + callback;
        Send(RowRequest, new { storyId });
    }

    /// <param name="released">Leaves out the story's own row and the chapters that readers cannot see yet.</param>
    /// <param name="callback">Gets the rows by ascending chapter number.</param>
    public void GetChaptersTableData(int storyId, bool released, Action<List<ChapterTableData>> callback) =>
        chapterTables.Add(storyId, released, callback);

    public void GetMyStories(Action<List<int>> callback) =>
        Ask(out waiting.onReciveMyStoriess, callback, "getMyStories", new { });

    public void GetComments(int storyId, Action<List<Comment>> callback) =>
        Ask(out waiting.onReciveComments, callback, "get_comments", new { storyId });

    public void GetSubcomments(int storyId, int commentId, Action<List<Comment>> callback) =>
        Ask(out waiting.onResiveSubcomments, callback, "get_subcomments", new { storyId, commentId });

    /// <summary>
    /// Shares its slot with AddSubComment, so a second comment of either kind sent before the reply
    /// replaces the first callback.
    /// </summary>
    public void AddComment(string text, Action<Comment> callback) =>
        Ask(out waiting.onCommentAdded, callback, "add_comment", new { storyId = CurrentStoryId, text });

    public void AddSubComment(int commentId, string text, Action<Comment> callback) =>
        Ask(out waiting.onCommentAdded, callback, "add_sub_comment", new { storyId = CurrentStoryId, commentId, text });

    public void DeleteComment(int commentId, Action callback) =>
        Ask(out waiting.onCommentDelete, callback, "delete_comment", new { storyId = CurrentStoryId, comment_id = commentId });

    public bool ToggleCommentLike(int commentId) => Send("comment_toggle_like", new { storyId = CurrentStoryId, commentId });

    public bool ToggleStoryLike() => Send("story_toggle_like", new { storyId = CurrentStoryId });

    public bool StoryAddView() => Send("story_add_view", new { storyId = CurrentStoryId });

    /// <param name="callback">Gets false and no record for a user who is not an author.</param>
    public void GetAuthor(int authorId, Action<bool, Author?> callback)
    {
        waiting.onResiveAuthor[authorId] = waiting.onResiveAuthor.GetValueOrDefault(authorId) + callback;
        Send("get_author", new { authorId });
    }

    /// <param name="callback">Gets the whole reply, with its arrays "subscribers" and "subscriptions".</param>
    public void GetSubscriptions(Action<JsonObject> callback, int authorId) =>
        Ask(out waiting.onResiveSubscriptions, callback, "getSubscriptions", new { authorId });

    public bool Subscribe(int authorId) => Send("subscribe", new { authorId });

    public bool Unsubscribe(int authorId) => Send("unsubscribe", new { authorId });

    /// <param name="callback">Gets the player's new author id.</param>
    public void BecomeAuthor(Social_TempSocialApiData socialData, Action<int> callback)
    {
        OwnDebug.Log($"BecomeAuthor send id {socialData.id}");
        // The id goes out twice: inside the social data, and by itself as text.
        Ask(out waiting.onBecomeAuthorSoccess, callback, "become_author", new { socialData, socialId = $"{socialData.id}" });
    }

    public bool UpdateAuthorDescription(string description, string socialRef) =>
        Send("update_author_description", new { description, socialRef });

    /// <param name="callback">Gets the new story's id.</param>
    public void CreateStory(int genreId, string name, string description, string language, Sprite poster, Action<int> callback) =>
        Ask(out waiting.onCreateStorySoccess, callback, "create_story",
            new { genreId, name, description, language = language.ToLowerInvariant(), poster = I2B(poster) });

    /// <param name="callback">Gets the new chapter's number.</param>
    public void CreateChapter(int storyId, Action<int> callback) =>
        Ask(out waiting.onCreateChapterSoccess, callback, "create_chapter", new { storyId });

    /// <summary>
    /// True means only that the request went out, not that the server accepted the chapter. The
    /// pictures travel in the same payload as named Base64 text.
    /// </summary>
    public bool SendChapter(
        StoryModel.Data mainData, ChapterData chapterData, int chapterNumber, Pictures heroImages, Pictures chapterImages) =>
        Send("send_chapter", new
        {
            storyId = mainData.id,
            mainData,
            chapterData,
            chapterNumber,
            heroImages = Encode(heroImages),
            chapterImages = Encode(chapterImages),
        });

    /// <param name="callback">Gets whether the chapter may be released and, if not, the server's reason.</param>
    public void CheckChapter(int storyId, int chapterNumber, Action<bool, string> callback)
    {
        // Assigned and not added, so a second check of the same chapter number replaces the
        // callback of the first.
        waiting.onChapterChecked[chapterNumber] = callback;
        Send("check_chapter", new { storyId, chapterNumber, language = Localiz.CurrentLanguage });
    }

    /// <summary>
    /// The poster is encoded and sent with each save, even if only the text has changed. The result
    /// tells whether the request went out, so the editing form asks for the server's verdict
    /// separately.
    /// </summary>
    public bool SendStory(StoryModel.Data mainData, Sprite poster) =>
        Send("send_story", new { storyId = mainData.id, mainData, poster = I2B(poster) });

    /// <param name="callback">Gets the story id and the chapter number.</param>
    public void ReleaseChapter(int storyId, int chapterNumber, Action<int, int> callback) =>
        Ask(out waiting.onReleaseSoccess, callback, "release_chapter", new { storyId, chapterNumber });

    /// <inheritdoc cref="ReleaseChapter"/>
    public void PushBackChapter(int storyId, int chapterNumber, Action<int, int> callback) =>
        Ask(out waiting.onPushBackChapterSoccess, callback, "push_back_chapter", new { storyId, chapterNumber });

    public bool SaveChanges(int storyId, int chapterNumber, List<Changes> changes, Pictures heroImages, Pictures chapterImages) =>
        Send("save_changes",
            new { storyId, chapterNumber, changes, heroImages = Encode(heroImages), chapterImages = Encode(chapterImages) });

    public bool DeleteChapter(int storyId, int chapterNumber) => Send("delete_chapter", new { storyId, chapterNumber });

    public void DeleteStory(int storyId, Action callback) =>
        Ask(out waiting.onStoryDeleted, callback, "delete_story", new { storyId });

    /// <summary>
    /// A report without a screenshot sends have_screen as false, and the encoder is not called.
    /// </summary>
    public bool SendStoryReport(int storyId, string reportMsg, Sprite? screen) => Send("send_story_report",
        new { storyId, report_msg = reportMsg, have_screen = screen is not null, screen = screen is null ? "" : I2B(screen) });

    public bool SendCommentReport(int commentId) => Send("send_comment_report", new { comment_id = commentId });

    protected override void OnCreated() => App.RegisterFirst(this);

    protected override void OnUpdate()
    {
        // Only chapter tables have a time limit here. They are sent one at a time, so a lost reply
        // would otherwise hold up the stories behind it. Giving up also sends the next request in
        // the queue.
        if (chapterTables.TimesOutAfter(App.Time.Delta))
            ReportDropped();
    }

    protected override void OnDestroyed() => socket?.Dispose();

    /// <summary>
    /// The fields must serialise to a JSON object. A list or a plain value would make AsObject
    /// throw.
    /// </summary>
    static JsonObject GetJson(object fields) => JsonSerializer.SerializeToNode(fields, Json.Options)!.AsObject();

    /// <summary>
    /// The dictionary's key becomes the picture's name, and an empty dictionary gives an empty
    /// list.
    /// </summary>
    static List<Base64Image> Encode(Pictures pictures) =>
        [.. pictures.Select(each => new Base64Image(each.Key, I2B(each.Value)))];

    void OnConnection()
    {
        if (isOpen)
            return;

        isOpen = true;
        OwnDebug.Log("Connection made");
        onConnect?.Invoke();
    }

    void OnRefusal(string reason)
    {
        OwnDebug.LogWarning($"Refused {reason}");
        Refusals++;
        // The reason starts with the request's name, up to the first colon: "create_story: too
        // long" gives "create_story". Without a colon the whole text is passed on.
        RequestRefused?.Invoke(reason.Split(':')[0]);
    }

    void OnDisconnection()
    {
        // Must be read before the two calls below, which empty what it asks about. A disconnection
        // with nothing of this kind pending is not reported as a dropped request.
        if (waiting.HasKeyed || !chapterTables.IsIdle)
            ReportDropped();
        waiting.Abandon();
        chapterTables.Clear();
        Disconnected?.Invoke();
    }

    void Ask<T>(out T? slot, T callback, string name, object fields) where T : Delegate
    {
        // Stored before sending, because a failed send abandons the waiting callbacks and this one
        // must be among them. There is one slot for each kind of reply, so a new call replaces a
        // callback that is still waiting.
        slot = callback;
        Send(name, fields);
    }

    /// <param name="fields">Its members follow the identity block, by their names and in their order.</param>
    bool Send(string name, object fields)
    {
        var payload = GetJson(fields);
        // Inserted at index 0 to come ahead of the request's own fields. None of those may be
        // called "auth_data", since Insert rejects a key that is already present.
        payload.Insert(0, "auth_data", GetAuthData());
        return Emit(name, payload);
    }

    bool Emit(string name, JsonObject? payload)
    {
        // Comparing with true covers both a missing socket and one whose line is down.
        if (socket?.Emit(name, payload) is true)
            return true;

        waiting.Abandon();
        ReportDropped();
        // For a chapter table this result goes back to the queue, which then clears its own
        // requests.
        return false;
    }

    /// <summary>
    /// Posted instead of raised at once, so that listeners run after the method that made the
    /// failed request has returned.
    /// </summary>
    void ReportDropped() => App.Dispatcher.Post(() => RequestDropped?.Invoke());

    /// <summary>
    /// The parameter names supply the field names in the payload, so they are part of what the
    /// server reads.
    /// </summary>
    sealed record Base64Image(string name, string base64);
}

/*
 * Tests SocketConnector at the level of messages: what it sends, and which callbacks hear which
 * replies. Tests call the connector directly, let the scripted server say replies by hand and step
 * the player so that they are handled. Most callbacks write a line into the shared list heard, so
 * comparing that list checks the content, the order and the number of calls at once. The helpers
 * at the end do this for chapter tables.
 */
using System.Text.Json.Nodes;
using Velmora.ChatStories;
using Velmora.Platform.Sockets;
using static Velmora.ChatStories.StoryModel;

namespace Velmora.Tests.ChatStories;

public sealed class ConnectionTests : IDisposable
{
    const string TableRequest = "get_chapter_table_data";

    static readonly Dictionary<string, Sprite> NoPictures = [];

    readonly ChatStage stage = new();
    /// <summary>
    /// Filled by callbacks in the order in which they run. A callback that runs twice or not at all
    /// shows up as a surplus or missing line.
    /// </summary>
    readonly List<string> heard = [];

    ScriptedChatServer Server => stage.Server;

    static SocketConnector Connector => SocketConnector.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TheStartUpRequestsGoOutOnceAndTheirAnswersAreKept()
    {
        Server.Say("badWords", new { list = new[] { new { id = 1, word = "drat" } } });
        Server.Say("initData", new { initData = new { commentsEnabled = true } });
        // Losing and regaining the connection must not repeat the start-up requests, nor show the
        // player a toast.
        Server.Say(ISocketClient.Close);
        Server.Say(ISocketClient.Open);
        stage.Player.Step(2);

        Assert.Equal(["getBadWords", "get_init_data"], Server.Sent.Select(sent => sent.Name));
        Assert.Null(Server.Sent[0].Payload);
        Assert.Equal("drat", StoryContainer.Instance.BadWords.Single().word);
        Assert.True(ModuleC.Instance.Data.initData!.commentsEnabled);
        Assert.False(stage.Player.IsShown("Toast"));
    }

    [Fact]
    public void RequestsCarryTheIdentityAndThenTheirFieldsAsTheServerSpellsThem()
    {
        stage.Player.Step();
        // The comment requests take no story id as a parameter. They use the story held in the
        // container, hence the 9 in their fields.
        StoryContainer.Instance.Data.id = 9;
        var replica = new ChapterData.Replica { id = 4, author = 1, type = "text", text = "Привет" };
        (Action Send, string Name, string Fields)[] requests =
        [
            (() => Connector.GetStoryList(10, 0, "sea", _ => { }), "getStoryList",
                """{"sorting":"rating","limit":10,"offset":0,"genreId":-1,"text":"sea","key":1,"language":"en"}"""),
            (() => Connector.GetChaptersTableData(2, true, _ => { }), TableRequest, """{"sorting":"rating","storyId":2}"""),
            (() => Connector.AddSubComment(3, "hi", _ => { }), "add_sub_comment", """{"storyId":9,"commentId":3,"text":"hi"}"""),
            (() => Connector.DeleteComment(3, () => { }), "delete_comment", """{"storyId":9,"comment_id":3}"""),
            (() => Connector.CheckChapter(2, 1, (_, _) => { }), "check_chapter",
                """{"storyId":2,"chapterNumber":1,"language":"English"}"""),
            (() => Connector.SendStoryReport(2, "rude", null), "send_story_report",
                """{"storyId":2,"report_msg":"rude","have_screen":false,"screen":""}"""),
            (() => Connector.BecomeAuthor(new() { id = 5000000000, firstName = "A" }, _ => { }), "become_author",
                """{"socialData":{"id":5000000000,"firstName":"A","lastName":"","photo":""},"socialId":"5000000000"}"""),
            (() => Connector.SaveChanges(2, 1, [new(Changes.New, replica)], NoPictures, NoPictures),
                "save_changes",
                """
                {"storyId":2,"chapterNumber":1,
                 "changes":[{"action":"new","replica":{"id":4,"author":1,"type":"text","text":"Привет","imageName":""}}],
                 "heroImages":[],"chapterImages":[]}
                """),
        ];

        foreach (var (send, name, fields) in requests)
        {
            send();
            var payload = Server.SentAs(name).Single();
            // The identity must be the first field. It is checked and removed here, so that the
            // rest can be compared with the table above.
            var (key, identity) = payload.GetAt(0);
            Assert.Equal(("auth_data", ChatStage.PlayerId, "s3cret"),
                (key, (int)identity!["id"]!, (string?)identity["secret_token"]));
            payload.RemoveAt(0);
            // Parsing and writing the expected text again evens out white space and escapes but
            // keeps the order of the fields, which is therefore checked too.
            Assert.Equal(JsonNode.Parse(fields)!.ToJsonString(), payload.ToJsonString());
        }

        // The token travels in each of these requests but must not reach the log.
        Assert.DoesNotContain(stage.Player.Phone.LogLines, line => line.Contains("s3cret"));
    }

    [Fact]
    public void PicturesTravelAsNamedJpegs()
    {
        var png = Picture.Paint("Any", 12, 8, canvas => canvas.Clear(Palette.Jade));
        Connector.SendChapter(new() { id = 2 }, new(), 1, new Dictionary<string, Sprite> { ["hero_1"] = png }, NoPictures);

        var sent = Server.SentAs("send_chapter").Single().Objects("heroImages").Single();
        var bytes = Convert.FromBase64String(sent.Text("base64"));
        // A JPEG starts with the bytes FF D8, whereas the second byte of a PNG is 50, so this
        // tells that the picture was converted. Its size of 12 by 8 is kept.
        Assert.Equal(("hero_1", (byte)0xD8, png.Size), (sent.Text("name"), bytes[1], Picture.Decode("Sent", bytes).Size));
    }

    [Fact]
    public void StoryListsFindTheirCallersByKeyAndKeepOnlyTheAppsLanguage()
    {
        // Takes away the stage's own answer, so that the callers wait until the test replies.
        Server.Ignore("getStoryList");
        foreach (var caller in Enumerable.Range(1, 1000))
            Connector.GetStoryList(5, 0, rows => heard.Add($"{caller}: {string.Join(' ', rows.Select(row => row.id))}"));

        var list = new[] { new { id = 1, language = "EN" }, new { id = 2, language = "ru" }, null };
        // Key 0 reaches caller 1000, the last to ask, and key 2 the second. The repeated 2 finds
        // nobody waiting any more. Of the three rows just the first is kept: "EN" matches the
        // app's "en" in spite of its case, while "ru" and the null row are dropped.
        Array.ForEach([0, 2, 2], key => Server.Say("receive_story_list", new { key, list }));
        // A list of the wrong type must be survived, and caller 3 hears nothing.
        Server.Say("receive_story_list", new { key = 3, list = "unreadable" });
        stage.Player.Step();

        Assert.Equal(["1000: 1", "2: 1"], heard);
    }

    [Fact]
    public void NumbersWithAFractionAreCutToWholeOnes()
    {
        Server.Ignore("getStoryList");
        Connector.GetStoryList(5, 0, rows => heard.AddRange(rows.Select(row => $"{row.id} {row.rating} {row.likes.Sum()}")));
        Connector.GetAuthor(4, (_, author) => heard.Add($"{author?.user_id} {string.Join(' ', author?.stories ?? [])}"));
        Connector.GetTableData(6, row => heard.Add($"{row.id} {row.viewers.Count}"));

        // Cut and not rounded: the rating 4.5 becomes 4 and the like 2.9 becomes 2. The replies
        // below do the same within an author's and a table's lists.
        var story = new { id = 7.0, rating = 4.5, language = "en", likes = new[] { 2.9 } };
        Server.Say("receive_story_list", new { key = 1, list = new[] { story } });
        var writer = new { user_id = 4.2, stories = new[] { 1.0, 3.7 } };
        Server.Say("receive_author", new { is_author = true, author_id = 4, author = writer });
        Server.Say("receive_table_data", new { data = new { id = 6.0, viewers = new[] { 1.5, 2.5 } } });
        stage.Player.Step();

        Assert.Equal(["7 4 2", "4 1 3", "6 2"], heard);
    }

    [Fact]
    public void EveryoneWhoWaitsForAnAuthorHearsOnce()
    {
        // Two callers wait for author 4 and one for -1. The first reply for 4 serves both, and the
        // second finds no one left.
        Array.ForEach([4, 4, -1], id => Connector.GetAuthor(id, (isAuthor, author) => heard.Add($"{isAuthor} {author?.name}")));
        Array.ForEach([4, 4],
            id => Server.Say("receive_author", new { is_author = true, author_id = id, author = new { name = "Mira" } }));
        // Carries no author at all, so the callback gets null and the line ends after "False ".
        Server.Say("receive_author", new { is_author = false, author_id = -1 });
        stage.Player.Step();

        Assert.Equal(["True Mira", "True Mira", "False "], heard);
    }

    [Fact]
    public void ChapterTablesAreAskedForOneStoryAtATime()
    {
        // Stories 1 and 2 are asked for, and 1 once more, yet a single request goes out until its
        // answer is there.
        AskForTable(1, released: false);
        AskForTable(2, released: true);
        AskForTable(1, released: true);
        Assert.Single(Server.SentAs(TableRequest));

        // The rows come unordered and are handed on sorted by number. One answer serves both
        // callers of story 1: the first gets all four rows, the second only released chapters,
        // without row 0 and the unfinished 2.
        SayTable(1, (3, Status.Released), (0, Status.Released), (1, Status.Released), (2, Status.Writing));
        // An empty table has no row to name its story, so it can only belong to the request that
        // is under way. That is why the requests must not overlap.
        SayTable(2);

        Assert.Equal(["1: 0 1 2 3", "1: 1 3", "2: "], heard);
        Assert.Equal([1, 2], Server.SentAs(TableRequest).Select(request => request.Int("storyId")));
    }

    [Theory]
    [InlineData("silence")]
    [InlineData("disconnection")]
    [InlineData("failed send")]
    public void ALostChapterTableHoldsUpNoOther(string loss)
    {
        // For "failed send" the connection is already closed when the table is asked for. In the
        // other two cases the request goes out and its answer never comes in time.
        SetConnected(loss != "failed send");
        AskForTable(1, released: true);
        if (loss == "silence")
            stage.Player.Run(11);
        SetConnected(loss != "disconnection");
        SetConnected(true);

        AskForTable(2, released: true);
        // Comes after the request was given up, so its caller must not hear it, and it must not be
        // taken for the table of story 2.
        SayTable(1, (1, Status.Released));
        SayTable(2, (1, Status.Released), (2, Status.Released));

        Assert.Equal(["2: 1 2"], heard);
        stage.Player.WaitForText("cannot be reached");
    }

    void SetConnected(bool connected)
    {
        Server.Say(connected ? ISocketClient.Open : ISocketClient.Close);
        stage.Player.Step();
    }

    void AskForTable(int storyId, bool released)
    {
        // Without this the stage would answer by itself, before the test can say its own table.
        Server.Ignore(TableRequest);
        Connector.GetChaptersTableData(
            storyId, released, rows => heard.Add($"{storyId}: {string.Join(' ', rows.Select(row => row.chapter_number))}"));
    }

    void SayTable(int storyId, params (int Number, string Status)[] rows)
    {
        // The story id stands in the rows alone, so a call without rows sends a table that names
        // no story.
        var list = rows.Select(row => new { story_id = storyId, chapter_number = row.Number, status = row.Status });
        Server.Say("receive_chapter_table", new { list });
        stage.Player.Step();
    }
}

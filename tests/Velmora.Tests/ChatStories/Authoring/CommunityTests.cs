/*
 * Plays through the comment, report and author pages by taps and keys, against a scripted chat
 * server, and checks both what is shown and what was sent. The constructor registers answers that
 * are worked out from the comments and author fields when a request arrives, so a test fills those
 * fields before it opens a page. Server.Say pushes a message that the server would send of its own
 * accord, which lets a test choose when it comes.
 */
using Velmora.ChatStories;
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Platform.Sockets;
using Velmora.Tests.Support;
using static Velmora.ChatStories.StoryModel;

namespace Velmora.Tests.ChatStories;

/// <summary>Comments, reports and other authors' pages.</summary>
public sealed class CommunityTests : IDisposable
{
    const int StoryId = 20;
    const int AuthorId = 8;
    const int StrangerId = 9;

    readonly ChatStage stage = new();
    readonly List<Comment> comments = [];
    /// <summary>
    /// The markup in the name must reach the screen as typed, not as formatting.
    /// </summary>
    readonly Author author = new() { name = "<b>Ann</b>" };

    public CommunityTests()
    {
        stage.AddStory(StoryId);
        // The stranger's answer carries the same author object, so a page that shows "User 9" has
        // gone by the flag and not by the name.
        Server.Answer("get_author", "receive_author", asked =>
            new { author_id = asked.Int("authorId"), is_author = asked.Int("authorId") != StrangerId, author });
        Server.Answer("get_comments", "story_comments", _ => new { comments });
        Server.Answer("get_subcomments", "story_subcomments", asked =>
            new { comments = comments.Where(comment => comment.parent_id == asked.Int("commentId")) });
    }

    Player Player => stage.Player;
    ScriptedChatServer Server => stage.Server;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void EveryKindOfWriterIsShownAndRepliesStayOnTheirOwnPage()
    {
        // Comments 1 to 3 stand on the main page, while 4 and 5 are replies to 1. A writer of -1
        // is expected to show as a deleted comment, with its text withheld.
        Add(1, AuthorId, likes: 1500);
        Add(2, StrangerId);
        Add(3, writer: -1);
        Add(4, StrangerId, parent: 1, likes: 3);
        Add(5, writer: -1, parent: 1);
        OpenComments();

        Assert.Equal(
            ["<b>Ann</b>", "5 min ago", "Text 1", "1.5K", "0"],
            Player.VisibleTexts.SkipWhile(text => text != author.name).Take(5));
        Assert.True(Player.Shows("User 9") && Player.Shows("Comment deleted"));
        Assert.False(Player.Shows("Text 3") || Player.Shows("Text 4"));

        Player.Tap("Comment 1/RepliesButton");
        Player.WaitForText("Text 4");
        Assert.Equal("3", Player.TextOf("Reply 4/LikeButton"));
        Assert.Equal("Comment deleted", Player.TextOf("Reply 5/Name"));
        Player.Tap("CommentPage/LikeButton");
        // The list shortens 1500 to 1.5K, but the comment's own page gives the count in digits,
        // here with the player's like added.
        Assert.Equal("1501", Player.TextOf("CommentPage/LikeButton"));

        Player.PressKey(Key.Escape);
        Player.Tap("Comment 2/RepliesButton");
        // Skip(3) leaves replies 4 and 5, which belong to comment 1. They arrive while the page of
        // comment 2 is open, as a late answer would, and must not be shown there.
        Server.Say("story_subcomments", new { comments = comments.Skip(3) });
        Player.Run(0.5f);
        Assert.Equal("User 9", Player.TextOf("CommentPage/Name"));
        Assert.Empty(Player.Find("CommentPage").GetAll<SubCommentView>());
    }

    [Fact]
    public void OnlyOnesOwnCommentCanBeDeletedAndOnlyTheServerRemovesIt()
    {
        Add(1, AuthorId);
        Add(2, ChatStage.PlayerId);
        OpenComments();

        Player.Tap("Comment 1/MoreButton");
        Assert.False(Player.Shows("Delete"));
        Player.Choose("chat_report");
        Player.ExpectToast("chat_report_sended");
        Assert.Equal(1, Server.SentAs("send_comment_report").Single().Int("comment_id"));

        Player.Tap("Comment 2/MoreButton");
        Player.Choose("chat_delete");
        Player.Tap("DialogMenu/ConfirmButton");
        // Confirming only asks for the deletion. The message that completes it carries no id here,
        // so the client has to remember which comment it asked about.
        Assert.True(Player.IsShown("Comment 2"));
        Server.Say("on_comment_deleted");
        Player.Step();
        Assert.False(Player.IsShown("Comment 2"));
    }

    [Fact]
    public void WithoutAConnectionACommentStaysInItsFieldAndALikeIsNotShown()
    {
        Add(1, AuthorId);
        OpenComments();
        // The connection is dropped only after the page has opened, since the comments come over
        // it.
        Server.Say(ISocketClient.Close);

        Player.Fill("Comments/Input", "Lovely");
        Player.Tap("Comments/SendButton");
        Player.ExpectToast("chat_no_connection");
        Player.Tap("Comment 1/LikeButton");

        // The text stays so that it can be sent again, and the like is not counted ahead of the
        // server.
        Assert.True(Player.Shows("Lovely"));
        Assert.Equal("0", Player.TextOf("Comment 1/LikeButton"));
    }

    [Fact]
    public void LongPastesInACommentAndAReportAreSentWholeAndShownWhole()
    {
        // The phrase has 32 characters, so 15 of them make 480 and the cut at 500 leaves 20 of the
        // w's. The paste thus mixes two alphabets and ends in a long word without a break.
        var paste = (string.Concat(Enumerable.Repeat("Wait for ships, и ждут корабли. ", 15)) + new string('w', 60))[..500];
        Player.App.Get<IClipboard>().Text = paste;
        OpenComments();
        Player.Tap("Comments/Input");
        Player.PressKey(Key.V, KeyModifiers.Command);
        Player.Tap("Comments/SendButton");
        Assert.Equal(paste, Server.SentAs("add_comment").Single()["text"]!.GetValue<string>());

        // The scripted server does not echo what it is sent, so the new comment is announced by
        // hand.
        Server.Say("on_comment_added", new
        {
            comment = new Comment { id = 7, user_id = AuthorId, parent_id = -1, text = paste, write_dt = "2027-01-04T14:55:00+03:00" },
        });
        Player.WaitUntil(() => Player.IsShown("Comment 7") && Player.TextOf("Comment 7/Message") == paste);
        Assert.Equal([], Player.TextProblems());

        Player.InFrame(() => ReportView.Create(ModuleC.Instance.Node).Init(StoryId));
        Player.Tap("ReportView/MessageInput");
        Player.PressKey(Key.V, KeyModifiers.Command);
        Player.ShowsCaretAndWholeLines(Player.Find("MessageInput").Get<InputField>(), "pasted");
        Player.Tap("ReportView/SendButton");
        Assert.Equal(paste, Server.SentAs("send_story_report").Single()["report_msg"]!.GetValue<string>());
    }

    [Fact]
    public void AReportNeedsWordsOrAScreenshot()
    {
        Player.OwnPicture(Palette.Sky);
        Player.InFrame(() => ReportView.Create(ModuleC.Instance.Node).Init(StoryId));
        // With neither words nor picture nothing is sent, and the view must stay open for the
        // second attempt.
        Player.TapSettled("ReportView/SendButton");
        Assert.Empty(Server.SentAs("send_story_report"));

        Player.Tap("ScreenshotButton");
        Player.Tap("ReportView/SendButton");

        Assert.True(Server.SentAs("send_story_report").Single().Flag("have_screen"));
        Assert.False(Player.IsShown("ReportView"));
    }

    [Fact]
    public void ReadersCountOnlyReleasedStoriesAndTheAuthorCountsAll()
    {
        // Story 20 is put into Rework below, which leaves readers 21 and 22: two stories with 2 +
        // 1 = 3 likes. The like on 20 must not be counted.
        stage.AddStory(21).likes = [1, 2];
        stage.AddStory(22).likes = [3];
        (stage.Stories[0].status, stage.Stories[0].likes) = (Status.Rework, [4]);
        // The order differs from the one expected on the page, so tiles shown simply as listed
        // here would fail the test.
        author.stories = [22, StoryId, 21];
        // The player is the one subscriber, which is why the page opens with UnsubButton.
        Server.Answer("getSubscriptions", "receive_subscriptions", _ =>
            new { subscribers = new[] { new { user_id = ChatStage.PlayerId } }, subscriptions = new[] { 1, 2 } });

        OpenAuthor(AuthorId);
        Assert.Equal(["Story 21", "Story 22"], Player.Tiles("AuthorPage"));
        Assert.Equal(["2", "3", "1", "2"],
            "Stories Likes Followers Following".Split().Select(name => Player.TextOf($"Author/{name}")));
        Player.Tap("UnsubButton");
        Assert.True(Player.IsShown("SubButton"));
        Assert.Equal(AuthorId, Server.SentAs("unsubscribe").Single().Int("authorId"));

        Player.PressKey(Key.Escape);
        OpenAuthor(ChatStage.PlayerId);
        Assert.Empty(Player.Tiles("AuthorPage"));
        // The player's own page counts the story in Rework too, even though it lists no tiles.
        Assert.Equal("3", Player.TextOf("Author/Stories"));
        Assert.True(Player.IsShown("NewStoryButton") && !Player.IsShown("SubButton"));
    }

    [Fact]
    public void AnAuthorsLinkOpensOnlyAsAWebAddress()
    {
        // Only the last has a web scheme, and its capitals must not matter. The first four are a
        // local file, a bare path, another scheme and a host without a scheme.
        string[] links =
            ["file:///etc/passwd", "/usr/bin/env", "market://details?id=x", "example.org", "HTTPS://example.org/a b"];
        foreach (var link in links)
        {
            author.socialRef = link;
            OpenAuthor(AuthorId);
            Player.Tap("SocialRef");
            Player.PressKey(Key.Escape);
        }

        // Comparing the whole list proves that the other links opened nothing; the one that did
        // has its scheme in lower case and its space escaped.
        Assert.Equal(["https://example.org/a%20b"], Player.Phone.OpenedLinks);
    }

    /// <summary>
    /// The number shown is the length of likes. Its entries start at 100, clear of the writers' ids
    /// 8 and 9.
    /// </summary>
    void Add(int id, int writer, int parent = -1, int likes = 0) => comments.Add(new Comment
    {
        id = id,
        user_id = writer,
        parent_id = parent,
        text = $"Text {id}",
        likes = [.. Enumerable.Range(100, likes)],
        write_dt = "2027-01-04T14:55:00+03:00",
    });

    /// <summary>
    /// Call it after the comments are added; the half second gives the answers time to arrive and
    /// be laid out.
    /// </summary>
    void OpenComments()
    {
        Player.InFrame(() => CommentController.Create(ModuleC.Instance.Node).Init(StoryId));
        Player.Run(0.5f);
    }

    void OpenAuthor(int id)
    {
        Player.InFrame(() => AuthorPage.Create(ModuleC.Instance.Node).Init(id));
        Player.Run(0.2f);
    }
}

/*
 * Checks the details screen of a story that belongs to the player: its menus, submission, remarks,
 * editing and deletion. Open puts the story and the states of its chapters on the scripted server
 * and then taps through to the screen, so answers that are needed while it loads must be set
 * before that call. Answers to later actions can be set or replaced afterwards, because the server
 * looks them up when a request arrives.
 */
using Velmora.ChatStories;
using Velmora.Foundation;
using Velmora.Platform.Http;
using Velmora.Platform.Sockets;
using Velmora.Tests.Support;
using static Velmora.ChatStories.StoryModel;

namespace Velmora.Tests.ChatStories;

/// <summary>An author's story on its details screen.</summary>
public sealed class OwnStoryTests : IDisposable
{
    const int StoryId = 20;

    readonly ChatStage stage = new();

    Player Player => stage.Player;
    ScriptedChatServer Server => stage.Server;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void EachStateOffersItsOwnActions()
    {
        // The first state is the story's own, so chapters 1 to 4 are released, in moderation, in
        // rework and in writing. They match the four expected menus in that order, and a released
        // chapter offers nothing.
        Open(Status.Released, Status.Released, Status.InModeration, Status.Rework, Status.Writing);

        Assert.Equal(
            ["", "Read, Take back", "Remarks, Edit, Read, Delete, Submit", "Edit, Read, Delete, Submit"],
            Enumerable.Range(1, 4).Select(number =>
            {
                Player.Tap($"Chapter {number}/Summary");
                // Gives the menu a frame to be built before its texts are read.
                Player.Step();
                return string.Join(", ", Player.FindAll($"Chapter {number}/Menu/Text").Select(text => text.Get<Label>().Text));
            }));

        Player.Tap("StoryInfo/MenuButton");
        Assert.Equal(["Button Delete"], Player.Find("DownMenu").GetAll<MenuButton>().Select(item => item.Node.Name));
    }

    [Fact]
    public void AChapterFollowsOneThatWasSentAndIgnoresOthersReplies()
    {
        Open(Status.InModeration, Status.InModeration, Status.Rework, Status.Writing);
        Server.Answer("check_chapter", "check_story_result", asked =>
            new { success = true, chapterNumber = asked.Int("chapterNumber") });
        // Names another story, so this reply must not change the state of chapter 2 here.
        Server.Answer("release_chapter", "release_chapter_soccess", _ => new { storyId = StoryId + 1, chapterNumber = 2 });

        // Chapter 2 is in rework and so not sent, which blocks chapter 3. Chapter 2 itself may go,
        // since chapter 1 is in moderation.
        Player.OnChapter(3, "ReleaseButton");
        Player.ExpectToast("chat_send_previous_chapter");
        Player.OnChapter(2, "ReleaseButton");
        Player.WaitUntilLoaded("StoryInfo");

        // Single also proves that the refused attempt with chapter 3 sent nothing.
        Assert.Equal(2, Server.SentAs("release_chapter").Single().Int("chapterNumber"));
        Assert.Equal("Needs changes", Player.TextOf("Chapter 2/Status"));
    }

    [Fact]
    public void RemarksQuoteTheirLinesAndTheStoryGetsOnlyItsFirst()
    {
        Open(Status.Rework, Status.Rework);
        // File 0 holds the remarks on the story itself and file 1 those on chapter 1. Of the
        // story's two remarks only "Whole" may be shown.
        stage.Serve(Loader.ModerationFeedbackData(StoryId, 0), Remarks((0, "Whole"), (0, "Unseen")));
        stage.Serve(Loader.ModerationFeedbackData(StoryId, 1), Remarks((1, "Dull"), (99, "Gone")));

        Player.OnChapter(1, "FeedbackButton");
        Player.WaitUntil(() => Player.Shows("Whole") && Player.Shows("Gone"));

        Assert.Equal(
            [": Gone", "Line 1.1: Dull", "Main info: Whole"],
            Player.Find("StoryFeedback").GetAll<FeedbackView>()
                .Select(item => $"{item.Node.Part<Label>("Replica").Text}: {item.Node.Part<Label>("Comment").Text}")
                .Order(StringComparer.Ordinal));

        static ModerationFeedback Remarks(params (int Id, string Text)[] remarks) => new()
        {
            comments = [.. remarks.Select(remark => new ModerationFeedback.Comments { id = remark.Id, comment = remark.Text })],
        };
    }

    [Fact]
    public void TheDetailsAreCheckedInOrder()
    {
        // The cases below hold this word in capitals and within a longer word, and both must be
        // found.
        StoryContainer.Instance.BadWords = [new() { word = "Блин" }];
        var tooLong = new string('x', 41);
        (string Name, string Description, string? Refusal)[] cases =
        [
            ($"БЛИН{tooLong}", "", "chat_bad_words"),
            (tooLong, "блинчик", "chat_excess_of_limit"),
            ("", "блинчик", "chat_bad_words"),
            ("", tooLong, "chat_excess_of_limit"),
            ("", "", "chat_name_empty"),
            (tooLong[1..], tooLong[1..], null),
        ];

        Assert.All(cases, each => Assert.Equal(
            each.Refusal is null ? null : Localiz.G(each.Refusal),
            AuthoringRules.StoryDetails(each.Name, each.Description)));
    }

    [Fact]
    public void SavedDetailsCarryTheStorysOwnPosterAndUnsentOnesAreNotShown()
    {
        // Must be set before Open, which loads the poster. The width of 30 marks it as this
        // story's own.
        stage.Http.Answer(Loader.Poster(StoryId), new HttpReply(200, Picture.Paint("Own", 30, 50, _ => { }).ToPng()));
        Open(Status.Writing, Status.Writing);
        Player.Find("StoryInfo/Poster/Picture");
        // Loads another story's poster into the shared container, as browsing would. The save must
        // still send the one that is 30 wide.
        Player.InFrame(() => StoryContainer.Instance.LoadSmallPoster(StoryId + 1, _ => { }));
        Player.WaitUntil(() => StoryContainer.Instance.Poster!.Size.X != 30);

        Player.Tap("StoryInfo/MenuButton");
        Player.Choose("chat_edit");
        Player.Fill("NameInput", "Renamed");
        Player.Tap("LanguageDropdown");
        Player.TapText("PL");
        Player.Tap("GenreButton");
        Player.Find("GenreSelection/Selection");
        Player.Tap("GenreSelection/SaveButton");
        Server.Say(ISocketClient.Close);
        Player.Tap("StoryInfoEditing/SaveButton");
        Player.ExpectToast("chat_no_connection");
        // The send failed, so the shared story data keeps its old name although the form holds the
        // new one.
        Assert.Equal("Tale 20", StoryContainer.Instance.Data.name);

        Server.Say(ISocketClient.Open);
        Player.Tap("StoryInfoEditing/SaveButton");
        Player.WaitUntil(() => !Player.IsShown("StoryInfoEditing"));
        // The attempt without a connection is not among the sent messages, so just the second one
        // is found.
        var sent = Server.SentAs("send_story").Single();
        Assert.Equal(30, Picture.Decode("Sent", Convert.FromBase64String(sent.Text("poster"))).Width);
        // The number is ChatStage.GenreId, the one genre that the server offers.
        Assert.Equal("Renamed PL 3",
            $"{sent["mainData"]!["name"]} {sent["mainData"]!["language"]} {sent["mainData"]!["genreId"]}");
        Player.Tap("StoryInfo/BackButton");
        Assert.Equal("Renamed", Player.TextOf("Story 20/Name"));
    }

    [Fact]
    public void AStoryWithoutChaptersOpensAndCanBeDeleted()
    {
        Open(Status.Writing);
        Server.Answer("delete_story", "on_story_deleted", _ => new { });
        // The scripted server deletes nothing by itself, so the list has to be emptied by hand for
        // the page to show its empty state.
        Server.Answer("getMyStories", "receive_my_stories", _ => new { stories = Array.Empty<int>() });

        Player.Tap("StoryInfo/MenuButton");
        Player.Choose("chat_delete");
        Player.Tap("DialogMenu/ConfirmButton");

        Player.WaitUntilLoaded("MyStoriesPage/Empty");
        Assert.False(Player.IsShown("StoryInfo"));
    }

    /// <param name="states">The story's own, and then its chapters'.</param>
    void Open(params string[] states)
    {
        // One state belongs to the story, so Open with a single state makes a story without
        // chapters.
        stage.AddStory(StoryId, chapters: states.Length - 1);
        Server.Answer("getMyStories", "receive_my_stories", _ => new { stories = new[] { StoryId } });
        // Replaces the stage's table, in which all rows are released. The index becomes the
        // chapter number, so row 0 carries the story's own state.
        Server.Answer("get_chapter_table_data", "receive_chapter_table", _ => new
        {
            list = states.Select((status, number) =>
                new ChapterTableData { story_id = StoryId, chapter_number = number, status = status }),
        });
        Player.Tap("MyStoriesButton");
        Player.OpenOwnStory(StoryId);
    }
}

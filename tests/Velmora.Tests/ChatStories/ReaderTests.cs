/*
 * Plays chapters in the chat reader and in the editor's view, checking the bubbles, the stored
 * reading record and the blocks shown at a chapter's end. Most tests build a stage, through With
 * if a record must exist beforehand, and enter by Open, which goes through the library and the
 * story page. The preview and editor tests create their views directly on ModuleC's node instead.
 * Countdowns follow the app's clock, which moves on as Player runs.
 */
using Velmora.ChatStories;
using Velmora.Foundation;
using Velmora.Tests.Support;
using static Velmora.ChatStories.StoryModel;
using ChatView = Velmora.ChatStories.ScrollView;

namespace Velmora.Tests.ChatStories;

public sealed class ReaderTests
{
    /// <summary>
    /// Seconds from a chapter's end until the next one opens, that is 30 minutes. It has to agree
    /// with the wait the reader itself uses, or the countdown cases lose their meaning.
    /// </summary>
    const int Wait = 1800;

    [Fact]
    public void ATapDuringTheScrollIsDroppedAndPlayersTextsAreShownAsWritten()
    {
        // If the label took this as markup, the tags would vanish from the visible text and the
        // search for the whole string would fail.
        const string Markup = "<size=300>big</size>";
        using var stage = new ChatStage();
        stage.AddStory(1);
        stage.Serve(Loader.ChapterData(1, 1), new ChapterData
        {
            replicas = [new() { author = 99, text = Markup }, new() { author = 2, type = "image", imageName = "image_0" }, new()],
        });
        var player = Open(stage);

        player.TapAt(default);
        player.TapAt(new Vector2(0, -440));
        player.Run(1.5f);
        // The reader opens with one bubble and the first tap adds the second. The tap made during
        // the scroll would have given a third. The bookmark is the index of the last bubble shown,
        // hence 1 for two bubbles.
        Assert.Equal((2, 1), (player.Bubbles(), stage.Stored(1)!.bookmark));
        Assert.Contains(Markup, player.VisibleTexts);

        player.Tap("StoryChat/Photo");
        Assert.True(player.IsShown("FullscreenImage"));
        player.PressKey(Key.Escape);
        player.Run(0.3f);
        // Neither the tap on the photo nor the key that closes it may move the chat on.
        Assert.Equal((2, false), (player.Bubbles(), player.IsShown("FullscreenImage")));
    }

    /// <summary>
    /// Both cases start at or beyond the last line: nothing to show at bookmark 0, and two lines at
    /// bookmark 500, which must be held to the chapter's length.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 500)]
    public void AnEmptyOrShortenedChapterOpensAtItsEnd(int replicas, int bookmark)
    {
        using var stage = With(new(1) { bookmark = bookmark });
        stage.AddStory(1, chapters: 1, replicas);
        var player = Open(stage);
        player.TapChat(2);

        // The two further taps must not add another end line.
        Assert.Single(player.FindAll("EndLine"));
        Assert.Equal((replicas, true), (player.Bubbles(), player.IsShown("LastChapterBlock")));
        Assert.True(stage.Stored(1) is { ended: true, lastEndedChapter: 1 });
    }

    [Fact]
    public void TheFirstCountdownStartsASecondShortOfHalfAnHour()
    {
        using var stage = new ChatStage();
        stage.AddStory(1, chapters: 2, replicas: 1);
        var player = Open(stage);
        // The timer shows whole seconds, so the test starts near the beginning of one. Then 2.5
        // seconds take off exactly two; a start late in a second could take off three.
        player.WaitUntil(() => player.App.Time.LocalNow.Millisecond < 100);
        player.ReadToEndBlock();
        Assert.Equal("00:29:59", player.TextOf("EndBlock/Timer"));

        player.Run(2.5f);
        Assert.Equal("00:29:57", player.TextOf("EndBlock/Timer"));
    }

    /// <summary>
    /// After 600 of 1800 seconds 20 minutes are left, and the reading itself brings that just
    /// under, to 00:19:5x. After all 1800 the wait is over. With three chapters unlocked there is
    /// nothing to wait for, however recent the end.
    /// </summary>
    [Theory]
    [InlineData(600, 1, "00:19:5")]
    [InlineData(Wait, 1, null)]
    [InlineData(0, 3, null)]
    public void TheWaitCountsFromTheStorysFirstChapterEnd(int secondsAgo, int unlocked, string? countdown)
    {
        using var stage = With(new(1) { unlockedCount = unlocked, lastEndedChapter = 2 });
        stage.AddStory(1, chapters: 4);
        var player = Open(stage);
        // Set in the live record after opening, as it is reckoned from the app's clock. Reaching
        // the end again must not move it.
        var endTime = ModuleC.Instance.Data.GetRsById(1)!.endTime = player.App.Time.LocalNow.InSeconds() - secondsAgo;
        player.ReadToEndBlock();

        Assert.True(countdown is null ? player.IsShown("UnlockedBlock") : player.TextOf("EndBlock/Timer").StartsWith(countdown));
        var stored = stage.Stored(1)!;
        // An expired wait raises the count from 1 to 2, a count of 3 is not lowered, and a running
        // countdown leaves 1. The last ended chapter stays 2 although an earlier one has just been
        // ended.
        Assert.Equal((endTime, 2, countdown is null ? Math.Max(unlocked, 2) : 1),
            (stored.endTime, stored.lastEndedChapter, stored.unlockedCount));
    }

    [Theory]
    [InlineData("TicketButton", 0)]
    [InlineData("AdButton", 1)]
    public void ACountdownThatRunsOutAfterAnUnlockOpensNoFurtherChapter(string button, int energyLeft)
    {
        using var stage = With(new(1));
        stage.AddStory(1, chapters: 3);
        var player = Open(stage);
        player.Run(5);
        // Leaves three seconds of the wait, fewer than the five run after the unlock, so the
        // countdown would run out in that time.
        ModuleC.Instance.Data.GetRsById(1)!.endTime = player.App.Time.LocalNow.InSeconds() - Wait + 3;
        // Adds the difference, so exactly one ticket is held whatever the profile began with. The
        // ticket button spends it and the ad button leaves it.
        ModuleHelper.AddHardCurrencies(0, 1 - ModuleHelper.GetTickets());
        player.ReadToEndBlock();
        player.Run(0.5f);

        player.Tap(button);
        Assert.Equal(energyLeft, SLS.Instance.Energy);
        if (button == "AdButton")
            player.Tap("StandInAd/ContinueButton");
        player.Run(5);

        Assert.True(player.IsShown("UnlockedBlock"));
        // The story has a third chapter, so a second unlock by the expired countdown would show
        // here as 3.
        Assert.Equal(2, stage.Stored(1)!.unlockedCount);
    }

    [Fact]
    public void APreviewTouchesNeitherTheRecordNorTheServer()
    {
        using var stage = With(new(1) { bookmark = 1 });
        // The whole data is compared as text, so a change to any serialized field is noticed, not
        // just one to the bookmark.
        var before = Json.Serialize(ModuleC.Instance.Data);
        stage.Server.Sent.Clear();
        StoryChat.Create(ModuleC.Instance.Node).Init(1, 1, new() { replicas = [new(), new(), new()] }, null, previewMode: true);
        stage.Player.WaitForText("Tap anywhere");
        Assert.Equal(0, stage.Player.Bubbles());

        // A preview starts without a bubble: three taps show the three lines and the fourth brings
        // the closing block.
        stage.Player.TapChat(4);
        Assert.True(stage.Player.IsShown("PreviewBlock"));
        Assert.Equal(before, Json.Serialize(ModuleC.Instance.Data));
        Assert.Empty(stage.Server.Sent);
    }

    [Fact]
    public void TheEditorsViewKeepsItsBubblesInStepWithTheChapter()
    {
        using var stage = new ChatStage();
        var view = ChatView.Create(ModuleC.Instance.Node, loadAll: true);
        var replicas = view.ChapterData.replicas = [Line(0), Line(1), Line(2)];
        var built = false;
        view.UpdateView(() => built = true);
        stage.Player.WaitUntil(() => built);

        // The test changes the chapter's list and tells the view of each change. The ids go from
        // 0, 1, 2 to 3, 0, 1, 2 by the insertion, to 3, 0, 2 by the deletion, to 3, 4, 2 by the
        // edit, and to 3, 4, 2, 5, 6 by the two additions.
        replicas.Insert(0, Line(3));
        view.Add(replicas[0], 0);
        // Delete goes by the line's id, while RemoveAt below goes by its place, which is 2 since
        // the insertion.
        view.Delete(replicaId: 1);
        replicas.RemoveAt(2);
        view.SelectedReplicaIndex = 1;
        view.Edit(replicas[1] = Line(4));
        foreach (var appended in (int[])[5, 6])
        {
            replicas.Add(Line(appended));
            view.NextReplica();
            stage.Player.Step();
        }

        replicas[2].text = "changed";
        view.UpdateList();
        stage.Player.TapChat();

        Assert.Equal(["3", "4", "changed", "5", "6"],
            view.Node.GetAll<ReplicaView>().Select(bubble => bubble.Node.Part<Label>("Text").Text));
        Assert.False(stage.Player.IsShown("EndLine"));
        stage.Player.TapText("changed");
        Assert.Equal(2, stage.Player.Find("SelectedBorder").GetAbove<ReplicaView>()!.Replica.id);

        static ChapterData.Replica Line(int id) => new() { id = id, author = id % 3, text = $"{id}" };
    }

    static ChatStage With(ReadingStory record) =>
        new(phone => phone.EditProfile(profile => profile.CM_Data.readingStories.Add(record)));

    /// <summary>
    /// Opens story 1, so the caller must have added a story with that id first.
    /// </summary>
    static Player Open(ChatStage stage)
    {
        stage.Player.OpenChatLibrary();
        stage.Player.OpenStoryPage(1);
        stage.Player.StartReading();
        return stage.Player;
    }
}

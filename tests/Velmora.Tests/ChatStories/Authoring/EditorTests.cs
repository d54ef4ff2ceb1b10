/*
 * Drives the chapter editor through taps and typing, with a scripted chat server and scripted HTTP
 * answers behind it. The constructor serves a chapter, opens it and waits for its three lines, so
 * a test starts with a loaded editor. Tests then act through the player and compare the bubbles on
 * screen, the chapter data in memory and the messages sent. The status field is shared with the
 * server's table answer, which reads it at each request, so a test can change the chapter's state
 * after it was opened.
 */
using System.Text.Json.Nodes;
using Velmora.ChatStories;
using Velmora.Foundation;
using Velmora.Platform.Http;
using Velmora.Platform.Sockets;
using Velmora.Tests.Support;
using static Velmora.ChatStories.StoryModel;

namespace Velmora.Tests.ChatStories;

/// <summary>The editor on a chapter of three lines: the narrator's, Ada's and Ben's.</summary>
public sealed class EditorTests : IDisposable
{
    const int StoryId = 20;

    readonly ChatStage stage = new();
    /// <summary>
    /// Read by the table answer on each request, not copied when the answer is set up. Null leaves
    /// just a row for chapter 0, so chapter 1 is missing from the table.
    /// </summary>
    string? status = Status.Writing;

    /// <summary>
    /// The answers must be in place before OpenConstuctor asks for them, and the wait at the end
    /// keeps a test from touching bubbles that have not been loaded.
    /// </summary>
    public EditorTests()
    {
        stage.AddStory(StoryId);
        // Replaces the two-line chapter 1 that AddStory has just served. Index, id and author
        // start out equal: "a" is 0, "b" is 1 and "c" is 2, and 3 is the next free id.
        stage.Serve(Loader.ChapterData(StoryId, 1), new ChapterData
        {
            heroesIds = [0, 1, 2],
            nextReplicaId = 3,
            replicas = [.. "abc".Select((text, i) =>
                new ChapterData.Replica { id = i, author = i, type = "text", text = $"{text}" })],
        });
        stage.Server.Answer("getMyStories", "receive_my_stories", _ => new { stories = Array.Empty<int>() });
        stage.Server.Answer("get_chapter_table_data", "receive_chapter_table", _ => new
        {
            list = new[] { new { story_id = StoryId, chapter_number = status is null ? 0 : 1, status = status ?? "" } },
        });
        // Has to be set before opening, since otherwise the tutorial starts over the sample story
        // instead of going straight to the chapter.
        ModuleC.Instance.Data.toturialPassed = true;
        // Stored in capitals, while the tests type it in other cases and inside a longer word, so
        // a match must ignore case and word borders.
        StoryContainer.Instance.BadWords = [new() { word = "DARN" }];
        Player.InFrame(() => ModuleC.Instance.OpenConstuctor(StoryId, 1));
        Player.WaitUntil(() => Player.Lines().Length == 3);
        Player.OwnPicture(Palette.Jade);
    }

    Player Player => stage.Player;

    static ConstuctorController Editor => ModuleC.Instance.Constuctor!;
    static ChapterData Chapter => Editor.ScrollView.ChapterData;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AnEditAfterAnInsertHitsTheBubbleThatWasTapped()
    {
        // The ids go from 0 1 2 to 3 0 1 2 with the insert, to 3 0 2 with the deletion and to 3 0
        // 4 2 with the picture. Index 3 is then the line with id 2, so a bubble that kept its old
        // index would edit the wrong line.
        Player.OnBubble(0, "AddAboveButton", "first");
        Player.OnBubble(2, "DeleteButton");
        Player.OnBubble(1, "ImageBelowButton");
        Player.Tap("ImageCropper/DoneButton");
        Player.OnBubble(3, "EditTextButton", "last");

        AssertChapter("first", "a", "image_0", "last");
        Assert.Equal([3, 0, 4, 2], Chapter.replicas.Select(replica => replica.id));
        // Editing the text leaves the line with its speaker, Ben.
        Assert.Equal(2, Chapter.replicas[^1].author);
    }

    [Fact]
    public void AppendedLinesStandAtTheEndEvenWhileTheChatScrolls()
    {
        Player.OnBubble(0, "AddBelowButton");
        Player.Fill("ReplicaEditor/Input", "d");
        // Called directly and not through the save button. The expected order puts "d" after "c",
        // although the editor was opened below "a".
        Player.InFrame(Editor.AddReplica);
        Player.Write("MainHero", "e");
        Player.Write("Hero 2", "f");

        AssertChapter("a", "b", "c", "d", "e", "f");
    }

    [Fact]
    public void TheSpeakerCanBeChangedWhileALineIsBeingEdited()
    {
        Player.OnBubble(2, "EditTextButton");
        // A tap on a chip during an edit gives the edited line to that character: Ben's line
        // becomes Ada's, so hers are now two.
        Player.Tap("CharacterList/MainHero");
        Player.Tap("ReplicaEditor/SaveButton");

        Assert.Equal(1, Chapter.replicas[2].author);
        Assert.Equal(2, Player.FindAll("MainReplica").Count());
    }

    [Fact]
    public void RefusedTextsChangeNothing()
    {
        // Contains the bad word in its middle. The refused text stays in the input, hence the
        // count of 8 below.
        Player.Write("Narrator", "undarned");
        Player.ExpectToast("chat_bad_words");
        Assert.Equal("8/300", Player.TextOf("BigInput/Count"));
        // One character over the limit of this input, which is cut to 300 and not refused.
        Player.Fill("BigInput/Input", new string('x', 301));
        Assert.Equal("300/300", Player.TextOf("BigInput/Count"));
        Player.Tap("BigInput/Background");

        Player.OnBubble(0, "EditTextButton", "Darn");
        Player.ExpectToast("chat_bad_words");
        Player.OnBubble(0, "AddBelowButton");
        Player.Tap("ReplicaEditor/SaveButton");
        Player.ExpectToast("chat_empty_replica");

        AssertChapter("a", "b", "c");
        // A refused line must not use up an id.
        Assert.Equal(3, Chapter.nextReplicaId);
    }

    [Fact]
    public void ALineLongerThanTheLimitStaysWholeUntilItIsShortenedToFit()
    {
        // Taken from the settings and not written out, so the test holds for whatever limit is
        // set.
        var limit = ModuleC.Instance.ChapterSettings.MaxCharInReplicaLimit;
        var fits = new string('x', limit);

        // The server keeps drafts of lines that are far longer.
        Chapter.replicas[0].text = fits + "🙂🙂";
        Player.OnBubble(0, "EditTextButton");
        // Each of the two emoji counts as two UTF-16 units, so the text is already 4 over the
        // limit. An overlong text is neither cut nor allowed to grow, so the "y" is dropped and
        // the count stays at limit + 4.
        Player.Type("y");
        Assert.Equal($"{limit + 4}/{limit}", Player.TextOf("ReplicaEditor/Count"));
        Player.Tap("ReplicaEditor/SaveButton");
        Player.ExpectToast("chat_excess_of_limit");
        Assert.Equal(fits + "🙂🙂", Chapter.replicas[0].text);

        // Starts again from the stored text, which the refused save has left whole.
        Player.OnBubble(0, "EditTextButton");
        // One key press removes a whole emoji with both of its units, so two presses take off 4
        // and the text is exactly at the limit. Removing single units would leave half an emoji
        // behind.
        Player.PressKey(Key.Backspace);
        Player.PressKey(Key.Backspace);
        Player.Tap("ReplicaEditor/SaveButton");
        Assert.Equal(fits, Chapter.replicas[0].text);
    }

    [Fact]
    public void APictureMayOverfillAChapterWhichThenCannotBeSaved()
    {
        // Three lines and "d" make 4, which is just allowed. A further text is refused at once,
        // but a picture still goes in as the fifth line, and the limit is then enforced on saving.
        ModuleC.Instance.ChapterSettings.MaxReplicasCountLimit = 4;
        Player.Write("Narrator", "d");
        Player.OnBubble(0, "AddAboveButton", "too many");
        Player.ExpectToast("chat_replicas_limit_exceeded", 4);
        Player.PickAndCrop("Composer/ImageButton");
        Player.Tap("Header/SaveButton");
        Player.ExpectToast("chat_replicas_limit_exceeded", 4);
        Assert.Single(stage.Server.SentAs("send_chapter"));

        Player.OnBubble(4, "DeleteButton");
        Player.PickAndCrop("Composer/ImageButton");
        // Deleting the first picture does not free its name, so the second one is image_1.
        AssertChapter("a", "b", "c", "d", "image_1");
    }

    [Fact]
    public void HoldingAChipRenamesOrDeletesItsCharacter()
    {
        Player.Tap("Hero 2");
        Player.Run(1);
        // The narrator cannot be renamed or deleted, so holding that chip opens no window.
        Player.LongPress(Player.Find("CharacterList/Narrator"));
        Assert.False(Player.IsShown("AddWindow"));

        Player.LongPress(Player.Find("Hero 2"));
        Player.Fill("AddWindow/NameInput", "Bea");
        Player.Tap("AddWindow/OkButton");
        Assert.Equal("Bea", Player.TextOf("SecondaryReplica/AuthorName"));

        // Leaves a line open for editing while another character is deleted, which must close the
        // line's editor as well.
        Player.OnBubble(2, "EditTextButton");
        Player.LongPress(Player.Find("MainHero"));
        Player.TapSettled("AddWindow/DeleteButton");
        // Cancelling returns to the window with the character still there, so the deletion has to
        // be started anew.
        Player.TapSettled("DialogMenu/CancelButton");
        Player.TapSettled("AddWindow/DeleteButton");
        Player.TapSettled("DialogMenu/ConfirmButton");

        AssertChapter("a", "c");
        // Deleting Ada takes her and her line out of the chapter, while the story's own list of
        // heroes below still holds her.
        Assert.Equal([0, 2], Chapter.heroesIds);
        Assert.Equal(["", "Ada", "Bea"], StoryContainer.Instance.Data.heroes.Select(hero => hero.name));
        Assert.True(Player.IsShown("AddMainButton"));
        Assert.False(Player.IsShown("ReplicaEditor"));
    }

    [Fact]
    public void ANewCharacterNeedsACleanNameAndAPicture()
    {
        stage.Serve(Loader.AvatarsCommon(), new AvatarGalleryData.CommonList());
        stage.Serve(Loader.AvatarsStories(), new AvatarGalleryData.StoriesList { stories = ["Moor"] });
        stage.Serve(Loader.AvatarsStory("Moor"), new AvatarGalleryData.Story
        {
            folderName = "Moor",
            heroes = [new() { name = "Cook", imageName = "Sec_Cook" }],
        });
        // The address is built from the folder and the image name: Sec_Cook in Moor is fetched as
        // Secondary/Moor_Cook.png.
        stage.Http.Answer("Avatars/Moor/Secondary/Moor_Cook.png", new HttpReply(
            200, Picture.Paint("Cook", 4, 4, canvas => canvas.Clear(Palette.Sky)).ToPng()));

        Player.Tap("AddHeroButton");
        Player.TapSettled("AddWindow/OkButton");
        Player.ExpectToast("chat_select_name");
        // The name is checked before the picture: "Darn" is refused for its wording, and "Cy"
        // passes that check and fails for want of a picture. The window stays open after each
        // refusal.
        foreach (var (name, refusal) in new[] { ("Darn", "chat_bad_words_in_name"), ("Cy", "chat_select_image") })
        {
            Player.Fill("AddWindow/NameInput", name);
            Player.Tap("AddWindow/OkButton");
            Player.ExpectToast(refusal);
        }

        Player.Tap("AddWindow/Preview");
        Player.Choose("chat_gallery");
        Player.Tap("StoriesTab");
        Player.Find("Stories/Avatar/Picture");
        Player.Tap("Stories/Avatar");
        Player.Tap("AddWindow/OkButton");
        Player.SaveAndLeave();

        var saved = stage.Server.SentAs("send_chapter")[^1];
        // The avatar's name has replaced the typed "Cy". The new hero gets id 3, the next after 0,
        // 1 and 2, and its picture is sent under a name made from that id.
        Assert.Equal("""{"id":3,"name":"Cook","imageName":"hero_3"}""", saved["mainData"]!["heroes"]![3]!.ToJsonString());
        Assert.Equal("[0,1,2,3]", saved["chapterData"]!["heroesIds"]!.ToJsonString());
        Assert.Contains("hero_3", Names(saved["heroImages"]));
    }

    [Fact]
    public void AReleasedChapterIsSavedAsChangesWithItsNewPictures()
    {
        // The editor was opened while the chapter was in writing, so the save has to go by the
        // state that the server reports now.
        status = Status.Released;
        Player.OnBubble(1, "DeleteButton");
        Player.PickAndCrop("Composer/ImageButton");
        Player.SaveAndLeave();

        var saved = stage.Server.SentAs("save_changes")[^1];
        // Lines that were there before go out as "changes" even if untouched, the removed one as
        // "delete" with its old id, and the added picture as "new" with id 3.
        Assert.Equal(
            ["changes 0", "delete 1", "changes 2", "new 3"],
            saved["changes"]!.AsArray().Select(change => $"{change!["action"]} {change["replica"]!["id"]}"));
        Assert.Equal(["image_0"], Names(saved["chapterImages"]));
        Assert.Empty(stage.Server.SentAs("send_chapter"));
    }

    [Fact]
    public void AChapterInModerationIsLeftWithoutSending()
    {
        // The chapter went into moderation after it was opened. Leaving must still work, but
        // nothing may be sent.
        status = Status.InModeration;
        Player.SaveAndLeave();

        Assert.DoesNotContain(stage.Server.Sent, sent => sent.Name is "send_chapter" or "save_changes");
    }

    /// <summary>
    /// The first two values are what the server answers to send_chapter: a refusal or a closed
    /// connection. Null is no answer but stands for a chapter that has vanished from the table.
    /// </summary>
    [Theory]
    [InlineData("error", "chat_request_refused")]
    [InlineData(ISocketClient.Close, "chat_no_connection")]
    [InlineData(null, "chat_chapter_gone")]
    public void ASaveThatDoesNotArriveKeepsTheEditorOpen(string? answer, string toast)
    {
        if (answer is null)
            status = null;
        else
            stage.Server.Answer("send_chapter", answer, _ => new { err = "send_chapter: no" });

        Player.Write("Narrator", "d");
        Player.Tap("Header/SaveButton");
        Player.ExpectToast(toast);

        AssertChapter("a", "b", "c", "d");
        // The failed save still counts as unsaved work, so leaving asks first.
        Player.Tap("Constuctor/Header/BackButton");
        Player.Choose("chat_leave_unsaved");
        Assert.Null(ModuleC.Instance.Constuctor);
    }

    [Fact]
    public void TheTutorialTakenAgainSavesTheChapterFirstAndOpensItAsTheServerHasIt()
    {
        // The sample story must be on the server before the help button is tapped, or the tutorial
        // could not load it.
        stage.AddStory(Tutorial.tutorialStoryId);
        Player.Write("Narrator", "d");
        Player.Tap("Header/HelpButton");
        Player.Find("Page 1");

        var saved = stage.Server.SentAs("send_chapter")[^1]["chapterData"]!;
        Assert.Equal("d", $"{saved["replicas"]![3]!["text"]}");
        // The scripted server keeps no drafts, so the chapter just sent is put where the editor
        // will load it from after the tutorial.
        stage.Http.Answer(Loader.ChapterData(StoryId, 1), saved.ToJsonString());
        Player.PassTutorial();

        AssertChapter("a", "b", "c", "d");
        // Shows that the characters are again those of this story and not the sample's.
        Assert.Equal("Ben", Player.TextOf("CharacterList/Hero 2/Name"));
        Assert.False(Player.IsShown("SampleEditor"));
    }

    [Fact]
    public void AChapterThatCannotBeLoadedIsNotOpenedEmpty()
    {
        stage.Http.Fail("chapter.json");
        Player.InFrame(() => ModuleC.Instance.OpenConstuctor(StoryId, 2));
        Player.ExpectToast("chat_no_connection");

        // Also proves that the editor which the constructor opened on chapter 1 is gone.
        Assert.Null(ModuleC.Instance.Constuctor);
    }

    [Fact]
    public void AServerWithoutTheSampleStoryOnlyPutsTheTutorialOff()
    {
        stage.Http.Fail(Loader.FullData(Tutorial.tutorialStoryId));
        ModuleC.Instance.Data.toturialPassed = false;
        Player.InFrame(() => ModuleC.Instance.OpenConstuctor(StoryId, 1));
        Player.WaitUntil(() => !Player.IsShown("Tutorial"));

        AssertChapter("a", "b", "c");
        // Still false, so a tutorial that could not be loaded does not count as passed.
        Assert.False(ModuleC.Instance.Data.toturialPassed);
    }

    [Fact]
    public void TheBackKeyCannotCloseTheSampleEditorWhileTheTutorialLoads()
    {
        // The delay runs on the app's own clock, so the tutorial stays in its loading state for
        // the whole test without a real wait.
        stage.Http.Delay(Loader.FullData(Tutorial.tutorialStoryId), () => TimeSpan.FromHours(1), Player.App.Time.Provider);
        ModuleC.Instance.Data.toturialPassed = false;
        Player.InFrame(() => ModuleC.Instance.OpenConstuctor(StoryId, 1));

        Player.PressKey(Key.Escape);

        Assert.Equal((true, false), (Player.IsShown("SampleEditor"), Player.IsShown("DownMenu/CancelButton")));
    }

    static IEnumerable<string> Names(JsonNode? images) => images!.AsArray().Select(image => $"{image!["name"]}");

    /// <summary>
    /// Compares the screen and the data, since either could be right alone. A line has a text or an
    /// image name, so joining the two gives whichever is set.
    /// </summary>
    void AssertChapter(params string[] lines)
    {
        Assert.Equal(lines, Player.Lines());
        Assert.Equal(lines, Chapter.replicas.Select(replica => replica.text + replica.imageName));
    }
}

/*
 * Plays chat-story journeys through the app's own screens, from registering and writing to
 * moderation, reading and comments. Each test has a World of its own, which makes the phones and
 * can stop and restart the servers. Moderate runs the operator console on the data folder of those
 * servers, so it judges what the phones have really delivered. Waits for the connection or a
 * server's answer pass realTime, as the servers do not follow the app's frames. Playing a phone
 * again starts the app anew, which shows whether something was stored or merely still on screen.
 */
using Velmora.ChatStories;
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Social;
using Velmora.Tests.ChatStories;
using Velmora.Tests.Server;
using Velmora.Tests.Support;

namespace Velmora.Tests.Journeys;

/// <summary>An author, a reader and a moderator, on one set of real servers.</summary>
public sealed class AuthoringJourneys : IDisposable
{
    /// <summary>
    /// The number the first story gets in a new World. The helpers rely on it instead of reading it
    /// back, so a test that creates a second story cannot reach that one through them.
    /// </summary>
    const int StoryId = 10001;
    const string Title = "The Lighthouse";

    readonly World world = new();

    /// <summary>
    /// Read through static state at each use, so it belongs to the app now running. A test that
    /// needs an earlier player's id must copy it before another phone starts, as the forgery test
    /// does.
    /// </summary>
    static Social_UserData User => SLS.Data.Social_Data.userData;
    static SocketConnector Server => SocketConnector.Instance;

    /// <summary>
    /// The console works on the folder above the server's own.
    /// </summary>
    string DataFolder => Path.GetDirectoryName(world.ServerFolder)!;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(SystemLanguage.English, "Log in with Facebook", "Alice", "You Bastard")]
    [InlineData(SystemLanguage.Russian, "Войти через VK", "Алиса", "СВОЛОЧЬ")]
    public void APlayerBecomesAnAuthorWithACleanDescription(SystemLanguage language, string login, string account, string rude)
    {
        var phone = world.NewPhone();
        phone.Options = phone.Options with { Language = language };
        var player = phone.Play();
        player.Tap("MyStoriesButton");
        Assert.Equal(login, player.TextOf("BecomeAuthorButton"));
        player.TapSettled("BecomeAuthorButton");
        player.Find("StandInLogin");
        // Giving up the login must report a failure and leave the player unregistered, with the
        // login window still there to be closed.
        player.PressKey(Key.Escape);
        player.ExpectToast("chat_login_failed");
        player.Tap("AuthorLogin/CloseButton");
        Assert.False(ModuleC.Instance.Data.isAuthor);

        player.RegisterAsAuthor(account, "MyStoriesButton");
        player.Find("AuthorDescription/Photo/Picture");
        player.Fill("DescriptionInput", rude);
        player.Tap("AuthorDescription/SaveButton");
        player.ExpectToast("chat_bad_words");
        player.Fill("DescriptionInput", "Sea tales");
        // The link holds the same rude word, yet this save goes through: the word check that
        // refused the description does not refuse the link.
        player.Fill("SocialRefInput", "https://example.org/bastard");
        player.Tap("AuthorDescription/SaveButton");

        player.WaitUntilLoaded("MyStoriesPage");
        Assert.StartsWith(account, player.TextOf("Author/Name"));
        Assert.Equal("Sea tales", player.TextOf("Author/Description"));
        player.Tap("Author/EditButton");
        player.Fill("DescriptionInput", "Sky tales");
        player.Tap("AuthorInfoEditing/SaveButton");
        Assert.Equal("Sky tales", player.TextOf("Author/Description"));
        Assert.True(phone.StoredProfile.CM_Data.isAuthor);
        // On a first registration the social id equals the user's id. A later test shows that it
        // then stays when the id changes.
        Assert.Equal(User.id, phone.StoredProfile.Social_Data.userData.subId);
    }

    [Theory]
    [InlineData(SystemLanguage.English, "Alice", "I write of lighthouses, storms and the keepers who wait for ships. ")]
    [InlineData(SystemLanguage.Russian, "Алиса", "Пишу о маяках, штормах и смотрителях, что ждут корабли. Йод, ёж. ")]
    public void AnAuthorsLongDescriptionShowsWholeLinesAndItsCaretWhileItIsWritten(
        SystemLanguage language, string account, string sentence)
    {
        var phone = world.NewPhone();
        phone.Options = phone.Options with { Language = language };
        var player = phone.Play();
        player.BecomeAuthor(account, "MyStoriesButton");
        player.Tap("Author/EditButton");
        var about = player.Find("AuthorInfoEditing/DescriptionInput").Get<InputField>();
        player.Tap("AuthorInfoEditing/DescriptionInput");

        foreach (var count in Enumerable.Range(1, 4))
        {
            player.Type(sentence);
            player.ShowsCaretAndWholeLines(about, $"{count} sentences typed");
        }

        // The 500 characters come on top of the four sentences already typed. The field must fill
        // up exactly to its limit, neither refusing the paste nor running over.
        player.App.Get<IClipboard>().Text = string.Concat(Enumerable.Repeat(sentence, 10))[..500];
        player.PressKey(Key.V, KeyModifiers.Command);
        Assert.Equal(ModuleC.Instance.ChapterSettings.AuthorDescriptionCharLimit, about.Text.Length);
        player.ShowsCaretAndWholeLines(about, "pasted past the limit");
        // Twelve presses are meant to carry the caret from the end to the first line, which makes
        // the view scroll back.
        foreach (var _ in Enumerable.Range(0, 12))
            player.PressKey(Key.Up);

        player.ShowsCaretAndWholeLines(about, "back at the top");
        // Taps just inside the left edge at the caret's height, which puts the caret before the
        // first character. Delete then removes that one, so the text goes on from sentence[1..].
        player.TapAt(player.PointAt(new SkiaSharp.SKPoint(player.TextAreaOf(about).Left + 2, player.CaretOf(about).MidY)));
        player.PressKey(Key.Delete);
        Assert.StartsWith(sentence[1..], about.Text);

        var written = about.Text;
        player.Tap("AuthorInfoEditing/SaveButton");
        Assert.Equal(written, player.TextOf("Author/Description"));
        Assert.Empty(player.TextProblems());
        // After a restart the description has to come from what was saved. IsShown is asked first,
        // so that the text is read once the label is there.
        phone.Play().Tap("MyStoriesButton");
        phone.Running!.WaitUntil(() => phone.Running.IsShown("Author/Description") && phone.Running.TextOf("Author/Description") == written);
    }

    [Fact]
    public void AWritersLongPastesAreCutAtEachFieldsLimitOrRefusedWithItsMessage()
    {
        var phone = world.NewPhone();
        phone.EditProfile(profile => profile.CM_Data = new() { toturialPassed = true });
        var author = phone.Play();
        var (paste, limits) = (LongPaste(), ModuleC.Instance.ChapterSettings);
        author.App.Get<IClipboard>().Text = paste;
        author.BecomeAuthor(button: "MyStoriesButton");
        author.BeginStory();
        // In both rounds the name is first set to a valid title, so in the second the description
        // alone is too long. Here the form refuses the text on Create instead of cutting it.
        foreach (var field in new[] { "NameInput", "DescriptionInput" })
        {
            author.Fill("NameInput", Title);
            PasteInto(author, field);
            author.Tap("CreateButton");
            author.ExpectToast("chat_excess_of_limit");
        }

        // Emptying the description removes the last excess, and the same button now creates the
        // story.
        PasteInto(author, "DescriptionInput", paste: false);
        author.Tap("CreateButton");
        author.WaitUntilLoaded("Constuctor");
        // The character's name is cut without a message; the end of the test expects its first
        // HeroNameLimit characters.
        author.AddCharacter("AddMainButton", paste);
        author.Tap("CharacterList/MainHero");
        author.Tap("WriteButton");
        PasteInto(author, "BigInput/Input");
        // In the message editor the paste is cut on entry, so the counter stands at its limit and
        // the message can be sent.
        Assert.Equal($"{limits.MaxCharInReplicaLimit}/{limits.MaxCharInReplicaLimit}", author.TextOf("BigInput/Count"));
        author.Tap("BigInput/SendButton");
        author.OnBubble(0, "AddAboveButton");
        PasteInto(author, "ReplicaEditor/Input");
        author.Tap("ReplicaEditor/SaveButton");
        string[] written = [.. Enumerable.Repeat(paste[..limits.MaxCharInReplicaLimit], 2)];
        Assert.Equal(written, author.Lines());
        Assert.Equal([], author.TextProblems());
        author.SaveAndLeave();

        author.Tap("Author/EditButton");
        PasteInto(author, "SocialRefInput");
        author.Tap("AuthorInfoEditing/SaveButton");
        // The link field keeps the whole paste, unlike the name of a character or a message.
        Assert.Equal(paste, author.TextOf("Author/SocialRef/Text"));
        Assert.Empty(author.TextProblems());
        author = OnOwnStory(phone);
        author.EditChapter(1);
        Assert.Equal(written, author.Lines());
        Assert.Equal(paste[..limits.HeroNameLimit], author.TextOf("MainHero"));
    }

    [Fact]
    public void ALineLongerThanTheEditorTakesIsSavedWholeWhenTheAuthorLeavesItAlone()
    {
        var author = InNewStory();
        author.Write("Narrator", "Short");
        author.SaveAndLeave();
        author.OpenOwnStory(StoryId);
        var line = LongLine();
        var delivered = false;
        author.InFrame(() =>
        {
            // As a draft from elsewhere may hold it: the server keeps lines far longer than the editor lets one type.
            var chapter = new StoryModel.ChapterData { heroesIds = [0] };
            // The chapter is sent whole, so the line already saved is included again. The result
            // has two lines, not three.
            chapter.replicas.AddRange([chapter.NewText(0, "Short"), chapter.NewText(0, line)]);
            var none = new Dictionary<string, Sprite>();
            Server.SendChapter(StoryContainer.Instance.Data, chapter, 1, none, none);
            Server.ConfirmSave(StoryId, accepted => delivered = accepted);
        });
        // The next steps read the chapter back from the server, so they must wait until it has
        // confirmed the save.
        author.WaitUntil(() => delivered, realTime: true);

        author.EditChapter(1);
        author.WaitUntil(() => author.Lines().Length == 2);
        author.OnBubble(1, "EditTextButton");
        // The text is already over the limit, so the typed character must be ignored, and the
        // field must not cut what it was given.
        author.Type("!");
        Assert.Equal((line, $"400/{ModuleC.Instance.ChapterSettings.MaxCharInReplicaLimit}"),
            (author.Find("ReplicaEditor/Input").Get<InputField>().Text, author.TextOf("ReplicaEditor/Count")));
        // Saving is refused with a message, and the line in the chapter stays as it was.
        author.Tap("ReplicaEditor/SaveButton");
        author.ExpectToast("chat_excess_of_limit");
        Assert.Equal(["Short", line], author.Lines());
        Assert.Empty(author.TextProblems());
        author.SaveAndLeave();

        // The line break at the end of the expected text shows that nothing follows the line. Line
        // endings are made equal first, as the console may write the platform's own.
        Assert.Contains($"   1  > {line}\n", Moderate("read", $"{StoryId}", "1").ReplaceLineEndings("\n"));
        author.OpenOwnStory(StoryId);
        author.EditChapter(1);
        author.WaitUntil(() => author.Lines().Length == 2);
        Assert.Equal(["Short", line], author.Lines());
    }

    [Fact]
    public void BecomingAnAuthorAgainKeepsTheSocialId()
    {
        var phone = world.NewPhone();
        phone.Play().BecomeAuthor();
        var socialId = User.subId;
        // Takes away the author's state and changes the id but leaves subId alone, so that the
        // second registration meets a social id differing from the user's id.
        phone.EditProfile(profile => (profile.CM_Data, profile.Social_Data.userData.id) = (new(), 777));

        phone.Play().BecomeAuthor();

        Assert.Equal(socialId, phone.StoredProfile.Social_Data.userData.subId);
    }

    [Fact]
    public void ARegistrationThatCannotReachTheServerIsToldAndCanBeTriedAgain()
    {
        var player = world.NewPhone().Play();
        // The connection and token must exist before the servers stop, so the test covers a lost
        // session and not one that never began.
        player.WaitUntil(() => Server.IsConnected && User.token != "", realTime: true);
        player.Tap("ChatStoriesBlock/LibraryButton");
        player.TapSettled("BecomeAuthorButton");
        world.StopServers();
        player.WaitUntil(() => !Server.IsConnected, realTime: true);

        player.Tap("StandInLogin/Alice");
        player.ExpectToast("chat_no_connection");
        // Neither may hold: the loading view must be gone, and the failed attempt must not have
        // made the player an author.
        Assert.False(player.IsShown("LoadingView/Loading") || ModuleC.Instance.Data.isAuthor);

        world.StartServers();
        player.Tap("AuthorLogin/CloseButton");
        player.BecomeAuthor();
        Assert.True(player.Phone.StoredProfile.CM_Data.isAuthor);
    }

    [Fact]
    public void AFirstChapterIsWrittenSavedAndOpenedAgainInTheSameOrder()
    {
        var author = world.NewPhone().Play();
        author.BecomeAuthor(button: "MyStoriesButton");
        author.OwnPicture(Palette.Jade);
        author.BeginStory();
        author.PickAndCrop("StoryInfoEditing/Poster");
        // The limit is met from both sides: 41 characters are refused, and 40 are accepted below.
        author.Fill("NameInput", new string('n', 41));
        author.Tap("CreateButton");
        author.ExpectToast("chat_excess_of_limit");
        author.Fill("NameInput", new string('n', 40));
        author.Tap("CreateButton");
        author.PassTutorial();
        Assert.True(author.Phone.StoredProfile.CM_Data.toturialPassed);
        Assert.Empty(author.Lines());

        author.AddCharacter("AddMainButton", "Ada");
        author.AddCharacter("AddHeroButton", "Ben");
        author.Write("MainHero", "one");
        author.Write("Hero 2", "two");
        author.PickAndCrop("Composer/ImageButton");
        author.Write("Narrator", "three");
        // The chat so far is one, two, image_0, three. Adding above bubble 0 gives zero, one, two,
        // image_0, three, and deleting bubble 2 then takes out "two".
        author.OnBubble(0, "AddAboveButton", "zero");
        author.OnBubble(2, "DeleteButton");
        string[] written = ["zero", "one", "image_0", "three"];

        author.Tap("PreviewButton");
        author.TapChat(times: 4);
        Assert.Equal(written, author.Lines("StoryChat"));
        author.Tap("StoryChat/BackButton");
        // Going through the tutorial again from the editor must leave the written lines alone.
        author.Tap("HelpButton");
        author.PassTutorial();
        Assert.Equal(written, author.Lines());

        author.OwnPicture(Palette.Rose);
        // Bubble 2 is the picture. Its image changes from jade to rose while its name stays
        // image_0, so the list of lines still matches after reopening.
        author.OnBubble(2, "EditImageButton");
        author.PickAndCrop("ImageEditor/ChooseButton");
        author.Tap("ImageEditor/SaveButton");
        author.SaveAndLeave();

        author = OnOwnStory(author.Phone);
        AssertPainted(author, "StoryInfo/Poster", new Vector2(960, 1600), Palette.Jade);
        // Three characters are counted although Ben's one line was deleted: characters belong to
        // the chapter, not to its lines.
        Assert.Equal(("3", "4"), (author.TextOf("Chapter 1/Characters"), author.TextOf("Chapter 1/Replicas")));
        author.EditChapter(1);
        Assert.Equal(written, author.Lines());
        Assert.Equal(("Ada", "Ben"), (author.TextOf("MainHero"), author.TextOf("Hero 2")));
        AssertPainted(author, "SecondaryReplica/Photo", new Vector2(1120, 1600), Palette.Rose);

        author.SaveAndLeave();
        author.OpenOwnStory(StoryId);
        // A new chapter starts without lines but takes over the characters of the one before.
        author.Tap("AddChapterButton");
        author.WaitUntil(() => !author.IsShown("StoryInfo"));
        Assert.Empty(author.Lines());
        Assert.Equal(("Ada", "Ben"), (author.TextOf("MainHero"), author.TextOf("Hero 2")));
    }

    [Fact]
    public void AChapterPassesTheModeratorAndFindsAReader()
    {
        var author = InNewStory();
        author.Write("Narrator", "Too short");
        author.SaveAndLeave();
        author.OpenOwnStory(StoryId);
        author.OnChapter(1, "ReleaseButton");
        author.ExpectToastText("A chapter needs from 5 to 200 messages");
        author.EditChapter(1);
        WriteEnough(author);
        author.Tap("AddChapterButton");
        author.WaitUntil(() => !author.IsShown("StoryInfo"));
        author.SaveAndLeave();
        author.OpenOwnStory(StoryId);

        // Chapters go out in order: the second is refused until the first has been sent.
        Act(author, 2, "ReleaseButton", "chat_send_previous_chapter");
        Act(author, 1, "ReleaseButton", "chat_chapter_sended");
        Act(author, 1, "PushBackButton", "chat_chapter_returned");
        Act(author, 1, "ReleaseButton", "chat_chapter_sended");
        // The console reads what the servers hold, so the story must be in moderation before it is
        // listed.
        author.WaitUntil(() => author.Find("StoryInfo").Get<StoryInfo>().status == StoryModel.Status.InModeration);
        Assert.Contains(Title, Moderate("list"));
        // The note is for the chapter, and the remark 0=Say more is tied to its first line. The
        // feedback screen therefore quotes "Too short" beside it.
        Moderate("return", $"{StoryId}", "1", "--note", "Promising", "--remark", "0=Say more");

        author = OnOwnStory(author.Phone);
        author.OnChapter(1, "FeedbackButton");
        author.WaitUntil(() => author.Shows("Promising") && author.Shows("Say more"));
        Assert.Equal("Too short", author.TextOf("Remark/Replica"));
        author.Tap("StoryFeedback/BackButton");
        author.OnChapter(2, "DeleteButton");
        author.Tap("DialogMenu/ConfirmButton");
        Act(author, 1, "ReleaseButton", "chat_chapter_sended");
        Moderate("release", $"{StoryId}", "1");

        var reader = OnStoryPage(NewReader());
        reader.StartReading();
        reader.ReadToEndBlock();
        // Six bubbles are the first short line and the five that WriteEnough added.
        Assert.Equal(6, reader.Bubbles());
        reader.Tap("StoryChat/BackButton");
        reader.OpenStoryPage(StoryId);
        reader.Tap("StoryPage/LikeButton");
        Comment(reader, "Lovely");
        reader.Tap("Comments/RepliesButton");
        reader.Fill("CommentPage/Input", "Still lovely");
        reader.PressKey(Key.Enter);
        reader.Find("CommentPage/ReplyButton");
        reader.Tap("CommentPage/BackButton");
        reader.WaitUntil(() => reader.TextOf("Comments/RepliesButton") == "1");
        reader.Tap("Comments/BackButton");
        reader.Tap("StoryPage/MenuButton");
        reader.Choose("chat_report");
        reader.Fill("MessageInput", "Too gripping");
        reader.Tap("ReportView/SendButton");
        reader.ExpectToast("chat_report_sended");
        reader.Tap("AuthorButton");
        reader.Tap("SubButton");
        reader.Tap("AuthorPage/BackButton");
        // The story is opened again so that the author's page is loaded afresh, with the new
        // follower counted.
        reader.OpenStoryPage(StoryId);
        reader.Tap("AuthorButton");

        reader.Find("UnsubButton");
        reader.Find($"AuthorPage/Story {StoryId}");
        Assert.Equal(["1", "1", "1", "0"],
            "Stories Likes Followers Following".Split().Select(name => reader.TextOf($"Author/{name}")));
        Assert.Contains("Too gripping", Moderate("reports"));
    }

    [Fact]
    public void ForgedRequestsChangeNothingOfAnotherAuthors()
    {
        var author = InNewStory();
        var authorId = User.id;
        WriteEnough(author);
        Act(author, 1, "ReleaseButton", "chat_chapter_sended");
        Moderate("release", $"{StoryId}", "1");
        author.Tap("AddChapterButton");
        author.WaitUntil(() => !author.IsShown("StoryInfo"));
        author = author.Phone.Play();
        author.WaitUntil(() => Server.IsConnected, realTime: true);
        author.OpenChatLibrary();
        // The comment's node carries the id as the second word of its name, which DeleteComment
        // needs below.
        var commentId = int.Parse(Comment(OnStoryPage(author), "Mine").Name.Split(' ')[1]);

        var forger = OnStoryPage(NewReader());
        // The forger has the author's story open, so the container holds it. Its name and owner
        // are then changed in this app alone, before being sent.
        var (story, poster) = (StoryContainer.Instance.Data, Picture.Paint("Forged", 8, 8, _ => { }));
        var none = new Dictionary<string, Sprite>();
        (story.name, story.authorId) = ("Forged", User.id);
        Action[] forgeries =
        [
            () => Server.SendStory(story, poster),
            () => Server.SendChapter(story, new(), 2, none, none),
            () => Server.SaveChanges(
                StoryId, 1, [new("changes", new() { type = "text", text = new string('f', 250) })], none, none),
            () => Server.DeleteChapter(StoryId, 2),
            () => Server.DeleteComment(commentId, () => { }),
            () => Server.DeleteStory(StoryId, () => { }),
        ];
        // The first round uses the forger's own id, the second claims the author's. Both must be
        // refused, so a claimed id gives no rights.
        foreach (var (index, claimedId) in new[] { User.id, authorId }.Index())
        {
            User.id = claimedId;
            forger.InFrame(() => Array.ForEach(forgeries, forge => forge()));
            // Refusals add up over both rounds: six requests make 6, then 12. Waiting for the
            // exact count also ensures that the servers have dealt with them before the checks
            // begin.
            forger.WaitUntil(() => Server.Refusals == (index + 1) * forgeries.Length, realTime: true);
        }

        // The checks run in the author's restarted app and the console, because the forger's copy
        // of the story was altered locally.
        author = OnOwnStory(author.Phone);
        Assert.Equal(Title, author.TextOf("StoryInfo/Name"));
        author.Find("Chapter 2");
        Assert.DoesNotContain("fff", Moderate("read", $"{StoryId}", "1"));
        author.InFrame(() => CommentController.Create(ModuleC.Instance.Node).Init(StoryId));
        author.WaitForText("Mine");
    }

    [Fact]
    public void ASaveFailsVisiblyWhileTheServerIsDownAndWorksAfterItsReturn()
    {
        var author = InNewStory();
        author.Write("Narrator", "Precious");
        world.StopServers();
        author.WaitUntil(() => !Server.IsConnected, realTime: true);

        author.Tap("Header/SaveButton");
        author.ExpectToast("chat_no_connection");
        // The failed save must leave the text in the editor, since it is saved from there once the
        // servers are back.
        Assert.Equal(["Precious"], author.Lines());

        world.StartServers();
        // The app has to reconnect by itself; the test neither restarts it nor logs in again.
        author.WaitUntil(() => Server.IsConnected, realTime: true);
        author.SaveAndLeave();
        Assert.Contains("Precious", Moderate("read", $"{StoryId}", "1"));
    }

    /// <summary>
    /// Restarts the app on a phone whose player is already an author with a story, so the screens
    /// show what was saved.
    /// </summary>
    static Player OnOwnStory(Phone phone)
    {
        var author = phone.Play();
        author.WaitUntil(() => Server.IsConnected, realTime: true);
        author.Tap("MyStoriesButton");
        author.OpenOwnStory(StoryId);
        return author;
    }

    /// <summary>From the library, by its search.</summary>
    static Player OnStoryPage(Player player)
    {
        player.Tap("SearchButton");
        // Finds the story by part of its title and in lower case.
        player.Fill("SearchInput", "lighthouse");
        player.OpenStoryPage(StoryId);
        return player;
    }

    /// <summary>Writes what a moderator needs at the least, and goes to the story's screen.</summary>
    static void WriteEnough(Player author)
    {
        // "Wave 1 broke. " has 14 characters, so a message has 210. Five of them meet the least
        // number of messages for a release.
        foreach (var number in Enumerable.Range(1, 5))
            author.Write("Narrator", string.Concat(Enumerable.Repeat($"Wave {number} broke. ", 15)));
        author.SaveAndLeave();
        author.OpenOwnStory(StoryId);
    }

    static void Act(Player author, int chapter, string action, string toast)
    {
        author.OnChapter(chapter, action);
        author.ExpectToast(toast);
    }

    /// <summary>Five hundred characters of words, and a run too long for any line.</summary>
    static string LongPaste() =>
        (string.Concat(Enumerable.Repeat("Keepers wait for ships, и ждут корабли. ", 11)) + new string('w', 60))[..500];

    /// <summary>Four hundred UTF-16 units of a keeper's log, with emoji of one, two and seven code points.</summary>
    static string LongLine()
    {
        var log = string.Concat(Enumerable.Repeat("The lamp ⚓ turns; ships 🚢 pass; 👨\u200D👩\u200D👧\u200D👦 wave. ", 12));
        // The cut falls between whole characters, so it may end short of 400 units. Dots fill the
        // rest: a cut at 395 gets five. The length is exact, and no emoji is split.
        var line = WholeCharacters.Start(log, 400);
        return line + new string('.', 400 - line.Length);
    }

    /// <summary>Replaces the field's text with what the clipboard holds, or with nothing.</summary>
    static void PasteInto(Player player, string field, bool paste = true)
    {
        // Selecting everything first makes the paste replace the old text, and lets one Backspace
        // empty the field.
        player.Tap(field);
        player.PressKey(Key.A, KeyModifiers.Command);
        player.PressKey(paste ? Key.V : Key.Backspace, paste ? KeyModifiers.Command : KeyModifiers.None);
    }

    static Node Comment(Player player, string text)
    {
        // The button is there before it can be used, so a tap right after opening the page could
        // be lost.
        player.WaitUntil(() => player.Find("CommentsButton").Get<Button>().Interactable);
        player.Tap("CommentsButton");
        player.Fill("Comments/Input", text);
        player.Tap("Comments/SendButton");
        player.WaitUntil(() => player.IsShown("Comments/Message") && player.Shows(text));
        // Returns the node around the message, whose name holds the comment's id.
        return player.Find("Comments/Message").Parent!;
    }

    /// <summary>
    /// Compares the green channel of one pixel, with a tolerance because JPEG loses detail. Colours
    /// told apart by this check must differ in green by more than 0.03.
    /// </summary>
    static void AssertPainted(Player player, string frame, Vector2 size, Color color)
    {
        var picture = (Picture)player.Find($"{frame}/Picture").Get<Image>().Sprite!;
        using var pixels = SkiaSharp.SKBitmap.Decode(picture.ToJpeg());
        Assert.Equal(size, picture.Size);
        Assert.Equal(color.G, pixels.GetPixel(100, 100).Green / 255f, 0.03f);
    }

    /// <summary>A new author, past the tutorial, in the editor on the first chapter of their first story.</summary>
    Player InNewStory()
    {
        var phone = world.NewPhone();
        // Set before the app starts, so that creating the story leads straight to the editor and
        // not into the tutorial.
        phone.EditProfile(profile => profile.CM_Data = new() { toturialPassed = true });
        var author = phone.Play();
        author.BecomeAuthor(button: "MyStoriesButton");
        author.BeginStory();
        author.Fill("NameInput", Title);
        author.Tap("CreateButton");
        author.WaitUntilLoaded("Constuctor");
        return author;
    }

    /// <summary>
    /// Readers register too, under a different account from the author's. After this call, User and
    /// Server belong to the reader's app.
    /// </summary>
    Player NewReader()
    {
        var reader = world.NewPhone().Play();
        reader.BecomeAuthor("Jonas");
        return reader;
    }

    string Moderate(params string[] arguments) => OperatorConsole.Read(DataFolder, ["moderate", .. arguments]);
}

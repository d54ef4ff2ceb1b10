/*
 * Drives the writing side of chat stories through running servers: creating, saving, checking,
 * moderating, editing and deleting. Each test registers its own players, sends requests over their
 * sockets and runs moderator commands through Moderate. Results are then read back from replies,
 * from the chapter table or from the files served over HTTP. Chapter 0 in that table stands for
 * the story itself, and numbered chapters start at 1. The small builders at the end make lines,
 * pictures and story details whose sizes and letters the assertions recognise.
 */
using Velmora.ChatStories;
using Velmora.Platform.Sockets;
using static Velmora.ChatStories.StoryModel;
using static Velmora.Tests.Server.ChatUser;
using Replica = Velmora.ChatStories.StoryModel.ChapterData.Replica;

namespace Velmora.Tests.Server;

public sealed class ChatWritingServerTests : RunningChatServers
{
    /// <summary>
    /// Serves as any empty list in a request, including the list of changes.
    /// </summary>
    static readonly object[] NoPictures = [];

    /// <summary>
    /// Walks one story through its states: writing, moderation, withdrawal, rework and release. The
    /// order of the steps matters, since each refusal depends on the state left by the step before
    /// it.
    /// </summary>
    [Fact]
    public async Task ChaptersReachTheReadersInOrderAndOnlyThroughTheModerator()
    {
        var ann = await AuthorAsync();
        var storyId = await ann.CreateStoryAsync();
        var first = new { storyId, chapterNumber = 1 };
        var second = first with { chapterNumber = await ann.CreateChapterAsync(storyId) };
        // Chapter 2 gets enough text to pass the check, so its refusal below can only be about
        // chapter 1 not having gone first.
        await ann.TellAsync("send_chapter", Draft(storyId, 2, Publishable()));
        await ann.IsRefusedAsync("previous chapter", "release_chapter", second);
        // Chapter 1 still has no lines, which puts it under the minimum of 5.
        await ann.IsRefusedAsync("from 5 to 200", "release_chapter", first);

        await ann.SubmitAsync(storyId, 1);
        await ann.IsRefusedAsync("has been sent", "send_chapter", Draft(storyId, 1, new()));
        await ann.IsRefusedAsync("has been sent", "delete_chapter", first);
        // Once the author has withdrawn the chapter, the moderator has nothing to release and the
        // command exits with 1.
        await ann.AskAsync("push_back_chapter", first, "push_back_chapter_soccess");
        Assert.Equal(1, Moderate("release", storyId, 1));

        await ann.SubmitAsync(storyId, 1);
        Assert.Contains(
            $"story {storyId} chapter 1  [en] Salt, by Ann Reed", OperatorConsole.Read(Data.FullName, "moderate", "list"));
        // Line ids start at 0, so 4 is the last of the five lines that Publishable makes.
        Assert.Contains("4  > aaa", OperatorConsole.Read(Data.FullName, "moderate", "read", $"{storyId}", "1"));
        Assert.Equal((1, 1), (Moderate("return", storyId, 1), Moderate("return", storyId, 1, "--remark", "9=No such line")));
        Assert.Equal(0, Moderate("return", storyId, 1, "--note", "Slow", "--remark", "3=a=b", "--remark", "4=Cut"));
        Assert.Equal("0:rework 1:rework 2:writing", await ann.TableAsync(storyId));
        Assert.Equal([(0, "Slow")], await RemarksAsync(storyId, 0));
        Assert.Equal([(3, "a=b"), (4, "Cut")], await RemarksAsync(storyId, 1));

        await ann.SubmitAsync(storyId, 1);
        await ann.SubmitAsync(storyId, 2);
        Assert.Empty(await ann.ListAsync("en", text: "salt"));
        // The tuple runs from left to right: chapter 2 cannot be released while chapter 1 is
        // waiting, and then chapter 1 is released.
        Assert.Equal((1, 0), (Moderate("release", storyId, 2), Moderate("release", storyId, 1, "--adult")));
        Assert.Equal("0:released 1:released 2:in_moderation", await ann.TableAsync(storyId));
        // The search for "salt" finds "Salt" whatever the case, and the rating comes from the
        // --adult option above.
        Assert.True(Assert.Single(await ann.ListAsync("en", text: "salt")).x_rating);
        // The remarks read earlier no longer exist after the release.
        Assert.Null(await FileAsync(Loader.ModerationFeedbackData(storyId, 1)));
        await ann.IsRefusedAsync("not with the moderator", "push_back_chapter", first);
        await ann.IsRefusedAsync("has been sent", "send_story", new { storyId, mainData = Details(), poster = Jpeg() });
    }

    /// <summary>
    /// Tries the writing events as another author, as that author using Ann's id, and as a plain
    /// reader, then compares the stored story with a copy taken beforehand.
    /// </summary>
    [Fact]
    public async Task ForgedRequestsLeaveAnotherAuthorsStoryAlone()
    {
        var (ann, forger, reader) = (await AuthorAsync(), await AuthorAsync("Max"), await ReaderAsync());
        var storyId = await ann.CreateStoryAsync();
        var before = await FileAsync(Loader.FullData(storyId));
        // These details claim a new owner and a released status. Ann later sends them herself, and
        // neither claim may be stored even then.
        var mainData = Details();
        (mainData.authorId, mainData.status) = (forger.Id, Status.Released);
        // One request carries the fields for all the events listed below, so a refusal turns on
        // who sends it and not on a missing field.
        var request = new
        {
            storyId,
            chapterNumber = 1,
            mainData,
            chapterData = Publishable(),
            changes = NoPictures,
            heroImages = NoPictures,
            chapterImages = NoPictures,
            poster = Jpeg(),
            language = "English",
        };

        string[] writes =
        [
            "send_story", "delete_story", "create_chapter", "send_chapter", "save_changes", "delete_chapter", "check_chapter",
            "release_chapter", "push_back_chapter",
        ];
        foreach (var name in writes)
        {
            await forger.IsRefusedAsync("not your story", name, request);
            // The copy keeps the forger's socket and secret and changes only the id, so the secret
            // does not belong to the claimed player.
            await (forger with { Id = ann.Id }).IsRefusedAsync("not authorized", name, request);
            await reader.IsRefusedAsync("not an author", name, request);
        }

        // An unreleased story is reported to a reader as not existing.
        await reader.IsRefusedAsync("no such story", "story_toggle_like", request);
        Assert.Equal(before, await FileAsync(Loader.FullData(storyId)));
        Assert.Equal("0:writing 1:writing", await ann.TableAsync(storyId));

        await ann.TellAsync("send_story", request);
        var story = await FileAsync<StoryModel.Data>(Loader.FullData(storyId));
        // The name is taken over and "DE" is stored as "de", while the owner and status remain the
        // server's own.
        Assert.Equal(("Pepper", "de", ann.Id, Status.Writing), (story.name, story.language, story.authorId, story.status));
        Assert.Equal([(0, ""), (1, "")], story.heroes.Select(hero => (hero.id, hero.name)));
    }

    [Fact]
    public async Task ASaveKeepsThePicturesInUseAndOutlivesARestart()
    {
        var ann = await AuthorAsync();
        var storyId = await ann.CreateStoryAsync();
        // The counters checked below follow from these lines: the highest line id 7 gives 8, and
        // the highest picture in use, image_3, gives 4. The unused upload image_9 does not raise
        // the second one.
        var chapterData = new ChapterData { replicas = [Photo(0, "image_0"), Photo(7, "image_3")] };
        // The speaker must be a hero of the story, here hero 2, which the same request adds.
        chapterData.replicas[0].author = 2;
        // Only hero_2 is named by a hero. The others must be ignored, and "../poster" in
        // particular must not replace the poster: uploads are 10 wide by default, and the poster
        // is later found to be 96 wide still.
        await ann.TellAsync("send_chapter", new
        {
            storyId,
            chapterNumber = 1,
            mainData = new StoryModel.Data { heroes = [new() { id = 2, name = "Кот", imageName = "hero_2" }] },
            chapterData,
            heroImages = new[] { Upload("hero_2", 20), Upload(""), Upload("hero_0"), Upload("../poster") },
            chapterImages = new[] { Upload("image_0", 30), Upload("image_3"), Upload("image_9") },
        });
        chapterData.replicas.RemoveAt(1);
        // Shows that image_3 was stored by the first save, so its absence later is the work of the
        // second.
        await PictureAsync(Loader.ChapterImage(storyId, 1, "image_3"));
        Assert.Equal((8, 4), await CountersAsync());
        // Uploads nothing and sends blank story data. Hero 2 and image_0 must stay, and image_3
        // must go because no line uses it any longer.
        await ann.TellAsync("send_chapter", Draft(storyId, 1, chapterData));

        // The assertions that follow are answered by the restarted servers, so they cover what was
        // saved and not what was held in memory.
        await RestartAsync();
        Assert.Equal(
            ["", "", "Кот"], (await FileAsync<StoryModel.Data>(Loader.FullData(storyId))).heroes.Select(hero => hero.name));
        Assert.Equal(20, (await PictureAsync(Loader.HeroImage(storyId, "hero_2", 2))).Width);
        Assert.Equal(30, (await PictureAsync(Loader.ChapterImage(storyId, 1, "image_0"))).Width);
        Assert.Equal(96, (await PictureAsync(Loader.Poster(storyId))).Width);
        Assert.Equal(300, (await PictureAsync(Loader.SmallPoster(storyId))).Width);
        Assert.Null(await FileAsync(Loader.ChapterImage(storyId, 1, "image_3")));
        Assert.Null(await FileAsync(Loader.ChapterImage(storyId, 1, "image_9")));

        async Task<(int, int)> CountersAsync()
        {
            var chapter = await ChapterAsync(storyId);
            return (chapter.nextReplicaId, chapter.nextImagesNumber);
        }
    }

    [Fact]
    public async Task MalformedStoriesAndSavesAreRefusedWhole()
    {
        var ann = await AuthorAsync();
        // A valid request at the limit of 40 characters, from which most cases change one field.
        // The "damaged" poster is cut to about half at a multiple of 4 characters, so it is still
        // valid Base64 and only the picture is broken.
        var story = new { genreId = 1, name = new string('n', 40), description = "", language = "en", poster = Jpeg(400, 400) };
        (string, object)[] stories =
        [
            ("too long", story with { name = story.name + "n" }),
            ("forbidden", story with { description = "BASTARDS" }),
            ("genre", story with { genreId = 99 }),
            ("language", story with { language = "xx" }),
            ("Base64", story with { poster = "!" }),
            ("not a JPEG", story with { poster = "AAAA" }),
            ("damaged", story with { poster = story.poster[..(story.poster.Length / 8 * 4)] }),
            ("malformed", new { name = 5 }),
        ];
        foreach (var (reason, request) in stories)
            await ann.IsRefusedAsync(reason, "create_story", request);
        var storyId = await ann.CreateStoryAsync(story.name);
        // The list holds just the accepted story, so the refused requests created nothing.
        Assert.Equal([storyId], await ann.AskAsync<List<int>>("getMyStories", new { }, "receive_my_stories", "stories"));

        (string Reason, List<Replica> Replicas)[] chapters =
        [
            ("malformed", [Photo(0, "../../poster")]),
            ("malformed", [null!]),
            ("malformed", [new() { type = "text", text = null! }]),
            ("share an id", [Photo(0, "image_0"), Photo(0, "image_1")]),
            ("unknown speaker", [new() { type = "text", author = 5 }]),
        ];
        foreach (var (reason, replicas) in chapters)
            await ann.IsRefusedAsync(reason, "send_chapter", Draft(storyId, 1, new() { replicas = replicas }));
        // The lines are acceptable here and only the upload is bad, yet the whole save has to be
        // refused.
        await ann.IsRefusedAsync(
            "not a JPEG", "send_chapter", Draft(storyId, 1, Publishable(), new { name = "image_0", base64 = "AAAA" }));
        await ann.IsRefusedAsync("no such chapter", "send_chapter", Draft(storyId, 0, Publishable()));
        // Chapter 1 is as empty as when it was created, so no refused save left a part behind.
        Assert.Empty((await ChapterAsync(storyId)).replicas);
    }

    [Fact]
    public async Task TheCheckNamesWhatIsWrongInTheAuthorsLanguage()
    {
        var ann = await AuthorAsync();
        // Each edit steps just over one limit: 4 lines, 5 + 196 = 201 lines, 199 + 4 × 200 = 999
        // characters, a line of 301. The last case shows that 300 is allowed. The line count is
        // reported ahead of other faults, since four lines are also too short in total. Index 2 is
        // reported as message 3, and the unknown language falls back to English.
        var storyId = await ann.CreateStoryAsync();
        (Action<List<Replica>> Edit, string Language, string Message)[] cases =
        [
            (lines => lines.RemoveAt(0), "Polish", "Rozdział musi mieć od 5 do 200 wiadomości"),
            (lines => lines.AddRange(Enumerable.Range(5, 196).Select(id => Photo(id, "image_0"))), "Deutsch",
                "Ein Kapitel braucht 5 bis 200 Nachrichten"),
            (lines => lines[0].text = new('a', 199), "Russian", "Глава слишком короткая: 999 из 1000 символов"),
            (lines => lines[0].text = new('a', 301), "French", "Un des messages dépasse 300 caractères"),
            (lines => lines[2].text += "СВОЛОЧЬ", "Spanish", "El mensaje 3 contiene una palabra prohibida"),
            (lines => lines.Add(Photo(5, "image_0")), "Elvish", "One of the pictures did not upload. Add it again"),
            (lines => lines[0].text = new('a', 300), "English", ""),
        ];
        foreach (var (edit, language, message) in cases)
        {
            // A fresh chapter for each case keeps the edits from adding up, and saving it replaces
            // the previous case's lines.
            var chapter = Publishable();
            edit(chapter.replicas);
            await ann.TellAsync("send_chapter", Draft(storyId, 1, chapter));
            var result = await ann.AskAsync("check_chapter", new { storyId, chapterNumber = 1, language }, "check_story_result");
            Assert.Equal((message.Length == 0, message), (result.Flag("success"), result.Text("message")));
        }
    }

    [Fact]
    public async Task EditsOfAReleasedChapterApplyOnlyIfItStillPassesTheCheck()
    {
        var ann = await AuthorAsync();
        var storyId = await ann.CreateStoryAsync();
        await ann.SubmitAsync(storyId, 1);
        Moderate("release", storyId, 1);
        var text = new string('b', 200);
        Changes[] changes = [new("delete", Line(1, "")), new("changes", Line(2, text)), new("new", Line(5, text))];
        var request = new { storyId, chapterNumber = 1, changes, heroImages = NoPictures, chapterImages = NoPictures };

        await ann.TellAsync("save_changes", request);
        await ann.IsRefusedAsync(
            "forbidden", "save_changes", request with { changes = [new("changes", Line(0, text + "bastard"))] });

        var replicas = (await ChapterAsync(storyId)).replicas;
        Assert.Equal("0a 2b 3a 4a 5b", string.Join(' ', replicas.Select(replica => $"{replica.id}{replica.text[0]}")));
    }

    /// <summary>
    /// Chapter numbers are reused within a story, lowest gap first, but the id of a deleted story
    /// is not given to the next one.
    /// </summary>
    [Fact]
    public async Task ANewChapterFillsTheGapEmptyAndADeletedStoryLeavesNothing()
    {
        var ann = await AuthorAsync();
        var storyId = await ann.CreateStoryAsync();
        await ann.TellAsync("send_chapter", Draft(storyId, 1, new() { replicas = [Photo(0, "image_0")] }, Upload("image_0")));
        await ann.CreateChapterAsync(storyId);
        await ann.TellAsync("delete_chapter", new { storyId, chapterNumber = 1 });
        Assert.Equal("0:writing 2:writing", await ann.TableAsync(storyId));
        // After chapter 1 is deleted the table holds 0 and 2, so the first call fills 1 and the
        // second continues at 3.
        Assert.Equal((1, 3), (await ann.CreateChapterAsync(storyId), await ann.CreateChapterAsync(storyId)));
        // The new chapter 1 must not inherit the picture uploaded for the deleted one.
        Assert.Null(await FileAsync(Loader.ChapterImage(storyId, 1, "image_0")));

        await ann.AskAsync("delete_story", new { storyId }, "on_story_deleted");
        Assert.Equal("", await ann.TableAsync(storyId));
        foreach (var path in new[] { Loader.FullData(storyId), Loader.Poster(storyId), Loader.ChapterData(storyId, 2) })
            Assert.Null(await FileAsync(path));
        Assert.NotEqual(storyId, await ann.CreateStoryAsync());
    }

    [Fact]
    public async Task ASaveOfTensOfMegabytesFitsAndOnePictureMayNotBeThatLarge()
    {
        var ann = await AuthorAsync();
        var storyId = await ann.CreateStoryAsync();
        var chapter = new ChapterData { replicas = [Photo(0, "image_0"), Photo(1, "image_1")] };

        // Two pictures of 10 MiB come to about 28 million characters of Base64 in one message. The
        // refused picture below is a single byte over 16 MiB.
        await ann.TellAsync("send_chapter", Draft(storyId, 1, chapter, Padded("image_0", 10 << 20), Padded("image_1", 10 << 20)));
        await ann.IsRefusedAsync("too large", "send_chapter", Draft(storyId, 1, chapter, Padded("image_1", (16 << 20) + 1)));

        // The length matches the first upload to the byte, so the picture was stored as sent and
        // the refused one did not replace it.
        Assert.Equal(10 << 20, (await FileAsync(Loader.ChapterImage(storyId, 1, "image_1")))?.Length);

        // Resizing appends zero bytes after a complete JPEG, which makes the upload large while
        // its start remains a real picture.
        static object Padded(string name, int length)
        {
            var jpeg = Convert.FromBase64String(Jpeg());
            Array.Resize(ref jpeg, length);
            return new { name, base64 = Convert.ToBase64String(jpeg) };
        }
    }

    static StoryModel.Data Details() => new() { name = "Pepper", genreId = 1, language = "DE" };

    static Replica Line(int id, string text) => new() { id = id, type = "text", text = text };

    static Replica Photo(int id, string imageName) => new() { id = id, type = "image", imageName = imageName };

    /// <summary>
    /// The default width differs from the poster's 96, so a test can tell which upload ended up in
    /// a file.
    /// </summary>
    static object Upload(string name, int width = 10) => new { name, base64 = Jpeg(width) };

    Task<ChapterData> ChapterAsync(int storyId) => FileAsync<ChapterData>(Loader.ChapterData(storyId, 1));

    /// <summary>
    /// Number 0 reads the note on the story, which comes back as a remark with id 0. The read
    /// throws if there is no feedback file.
    /// </summary>
    async Task<List<(int, string)>> RemarksAsync(int storyId, int number) =>
        (await FileAsync<ModerationFeedback>(Loader.ModerationFeedbackData(storyId, number))).comments
        .ConvertAll(remark => (remark.id, remark.comment));
}

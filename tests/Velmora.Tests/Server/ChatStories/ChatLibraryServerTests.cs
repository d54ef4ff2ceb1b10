/*
 * Tests the chat story servers from outside, as players with their own identities who send
 * messages and fetch files. The base class supplies the running servers, their data folder and the
 * restart; ReaderAsync gives a new player, AuthorAsync one who can publish. Changes go in through
 * messages and are read back through another query, often by another player or after a restart, so
 * that what is checked is the stored state and not the answer to the sender.
 */
using Velmora.ChatStories;
using Velmora.Platform.Sockets;
using Velmora.Tests.Support;
using static Velmora.ChatStories.StoryModel;
using Limits = Velmora.Server.ChatStories.Limits;

namespace Velmora.Tests.Server;

public sealed class ChatLibraryServerTests : RunningChatServers
{
    /// <summary>
    /// The story that the tests like, comment on and report. It starts with two comments, and the
    /// next id serves as a different story.
    /// </summary>
    const int LastTrain = 101;

    [Fact]
    public async Task ListsAreFilteredBeforeTheLimitAndTheBestLikedComeFirst()
    {
        var reader = await ReaderAsync();
        // The language is given in capitals on purpose; the rows must still match "ru".
        var mysteries = await reader.ListAsync("RU", genreId: 1);
        Assert.True(mysteries.Count > 5 && mysteries[0].likes.Count > 1000);
        Assert.All(mysteries, row => Assert.Equal(("ru", 1), (row.language, row.genre_id)));
        // OrderByDescending is stable, so stories with equal likes may stand in whatever order the
        // server gave them.
        Assert.Equal(mysteries.OrderByDescending(row => row.likes.Count), mysteries);
        // The second page of two must equal places 2 and 3 of the full list, which requires the
        // same order from one request to the next.
        Assert.Equal(
            mysteries[2..4].Select(row => row.id), (await reader.ListAsync("ru", 1, limit: 2, offset: 2)).Select(row => row.id));

        // The search ignores case in Cyrillic too. With a limit of 1, limiting before filtering
        // would look at a single story and could miss the match.
        Assert.True(Assert.Single(await reader.ListAsync("ru", text: "ПРАВИЛА д", limit: 1)).x_rating);
        // A percent sign must be searched for as itself; as a wildcard it would match every title.
        foreach (var text in new[] { "%", "' OR 1=1 --", "Leo & Mira" })
            Assert.Empty(await reader.ListAsync("en", text: text));
        // A negative limit gives nothing, and does not mean "no limit".
        Assert.Empty(await reader.ListAsync("en", limit: -1));
    }

    [Fact]
    public async Task EveryGenreHasStoriesInEveryLanguageAndAllTheirFilesAreServed()
    {
        var reader = await ReaderAsync();
        foreach (var genre in await reader.AskAsync<List<Genre>>("getGenres", new { }, "genres", "list"))
        {
            await PictureAsync(Loader.GenreImage(genre.image_name));
            foreach (var language in new[] { "ru", "en", "de", "fr", "es", "pl" })
            {
                var rows = await reader.ListAsync(language, genre.id);
                Assert.NotEmpty(rows);
                // The table has one space for each chapter, so counting spaces gives the number of
                // chapters to fetch.
                foreach (var row in rows)
                    await FetchStoryAsync(row.id, chapters: (await reader.TableAsync(row.id)).Count(' '));
            }
        }

        foreach (var name in (await FileAsync<AvatarGalleryData.CommonList>(Loader.AvatarsCommon())).avatars)
            await PictureAsync(Loader.AvatarsCommonImage(name));
        foreach (var folder in (await FileAsync<AvatarGalleryData.StoriesList>(Loader.AvatarsStories())).stories)
        {
            foreach (var hero in (await FileAsync<AvatarGalleryData.Story>(Loader.AvatarsStory(folder))).heroes)
            {
                // Secondary heroes are listed with the prefix Sec_ but stored under the folder's
                // name: in a folder Night, Sec_Cat is fetched as Night_Cat.
                await PictureAsync(hero.imageName.StartsWith("Sec_")
                    ? Loader.AvatarsStoriySecondary(folder, hero.imageName.Replace("Sec_", $"{folder}_"))
                    : Loader.AvatarsStoriyMain(folder, hero.imageName));
            }
        }
    }

    /// <summary>
    /// Null means that nothing was served. Besides the ways of climbing up, plain and
    /// percent-encoded, the list has an absolute path, a bare folder, an empty path, an id too
    /// large for a 32-bit integer and a story that does not exist.
    /// </summary>
    [Fact]
    public async Task NoPathLeadsOutOfTheFileTree()
    {
        string[] paths =
        [
            "../library.json", "..%2flibrary.json", "%2e%2e/%2e%2e/versions.json", "..%5clibrary.json", "/etc/passwd", "Data", "",
            "Data/Stories/99999999999/data.json", "Data/Stories/9/data.json",
        ];
        foreach (var path in paths)
            Assert.Null(await FileAsync(path));
    }

    [Fact]
    public async Task LikesViewsAndSubscriptionsCountEachPlayerOnceAndOutliveARestart()
    {
        var (fan, fickle) = (await ReaderAsync(), await ReaderAsync());
        var before = await fan.RowAsync(LastTrain);
        // One object serves all the messages, each of which needs only the story or the author.
        var fields = new { storyId = LastTrain, authorId = before.author_id };
        foreach (var name in new[] { "story_toggle_like", "story_add_view", "story_add_view", "subscribe", "subscribe" })
            await fan.TellAsync(name, fields);
        // A second like takes the first one back, so this player must leave no trace in likes or
        // followers. The repeated views and subscriptions of the other player must count once.
        foreach (var name in new[] { "story_toggle_like", "story_toggle_like", "subscribe", "unsubscribe" })
            await fickle.TellAsync(name, fields);

        await RestartAsync();
        var reader = await ReaderAsync();
        var after = await reader.RowAsync(LastTrain);
        // The earlier likes must be kept in their order, with the one new id at the end.
        Assert.Equal([.. before.likes, fan.Id], after.likes);
        Assert.Equal([.. before.viewers, fan.Id], after.viewers);
        var followers = (await reader.AskAsync("getSubscriptions", fields, "receive_subscriptions")).Objects("subscribers");
        Assert.Equal([fan.Id], followers.Select(row => row.Int("user_id")));
        Assert.Equal(2, (await CommentsAsync(reader)).Count);
    }

    [Fact]
    public async Task OnlyItsWriterDeletesACommentAndItsRepliesAndReportsStay()
    {
        var (writer, other) = (await ReaderAsync(), await ReaderAsync());
        // The text carries an escape character, which would act as a terminal command if it were
        // printed as it is.
        var comment = await writer.AskAsync<Comment>(
            "add_comment", new { storyId = LastTrain, text = "Dull\u001b[2J" }, "on_comment_added", "comment");
        // The id is given under both spellings because the messages do not agree on the name.
        var it = new { storyId = LastTrain, commentId = comment.id, comment_id = comment.id, text = "No!" };
        var reply = await other.AskAsync<Comment>("add_sub_comment", it, "on_comment_added", "comment");
        foreach (var name in new[] { "comment_toggle_like", "send_comment_report", "send_comment_report" })
            await other.TellAsync(name, it);
        Assert.Equal([other.Id], (await CommentsAsync(other))[^1].likes);

        await other.IsRefusedAsync("not your comment", "delete_comment", it);
        // A reply cannot be answered in turn, and a comment is found only under its own story.
        // Blank text counts as empty.
        await other.IsRefusedAsync("no such comment", "add_sub_comment", it with { commentId = reply.id });
        await other.IsRefusedAsync("no such comment", "add_sub_comment", it with { storyId = LastTrain + 1 });
        await other.IsRefusedAsync("empty", "add_comment", it with { text = " " });
        await writer.AskAsync("delete_comment", it, "on_comment_deleted");
        await other.TellAsync(
            "send_story_report", new { storyId = LastTrain, report_msg = "", have_screen = true, screen = ChatUser.Jpeg() });

        var left = (await CommentsAsync(other))[^1];
        // Deleting empties the comment but keeps its row, since the reply hangs on it: the writer
        // becomes -1, the text and the one like go, and the count of replies stays 1.
        Assert.Equal((comment.id, -1, "", 0, 1), (left.id, left.user_id, left.text, left.likes.Count, left.sub_count));
        var replies = await other.AskAsync<List<Comment>>("get_subcomments", it, "story_subcomments", "comments");
        Assert.Equal("No!", Assert.Single(replies).text);
        var reports = OperatorConsole.Read(Data.FullName, "moderate", "reports", "--screenshots", Data.FullName);
        // Two lines for three reports sent: the repeated comment report counts once, and the story
        // report is the other. The escape character is printed as a space.
        Assert.Equal(2, reports.Count('\n'));
        Assert.Contains(": Dull [2J", reports);
        Assert.Single(Data.GetFiles("report_*.jpg"));
    }

    [Fact]
    public async Task AnAuthorBelongsToTheSecretTokenAndNotToTheSocialId()
    {
        var ann = await AuthorAsync();
        var storyId = await ann.CreateStoryAsync();
        // 299 letters and an emoji of two UTF-16 units make 301. Cutting at 300 would leave half
        // the emoji, so it goes entirely and 299 remain.
        await ann.TellAsync("update_author_description", new { description = new string('a', 299) + "😀", socialRef = "x" });

        var stranger = await ReaderAsync();
        Assert.False((await ann.AskAsync("get_author", new { authorId = stranger.Id }, "receive_author")).Flag("is_author"));
        // Someone who is not an author gets the same picture as the id -1.
        Assert.Equal(await FileAsync(Loader.UserImage(-1)), await FileAsync(Loader.UserImage(stranger.Id)));
        // The stranger gives the other author's first name and gets their own id, with none of her
        // stories. The photo address points at a file on disk, and the author's image must still
        // come out as a picture.
        Assert.Equal(stranger.Id, await stranger.BecomeAuthorAsync("Ann", photo: "file:///../versions.json"));
        await PictureAsync(Loader.UserImage(stranger.Id));
        Assert.Empty(await stranger.AskAsync<List<int>>("getMyStories", new { }, "receive_my_stories", "stories"));

        // Registering again with the same identity changes the name but keeps the id and the
        // story.
        Assert.Equal(ann.Id, await ann.BecomeAuthorAsync("Anna"));
        var author = await stranger.AskAsync<Author>("get_author", new { authorId = ann.Id }, "receive_author", "author");
        Assert.Equal(("Anna Reed", 299, storyId), (author.name, author.description.Length, Assert.Single(author.stories)));
    }

    [Fact]
    public async Task AwkwardCharactersOutliveARestartAndALongTextLosesOnlyWholeOnesAtItsEnd()
    {
        var words = string.Join(" ", AwkwardText.All);
        // Two units are left free, just enough for the first person of the family emoji. The
        // family is 11 units joined into one character, so none of it may remain.
        var description = words + new string('a', Limits.AuthorDescription - words.Length - 2);
        // One unit is left free here, and the flag needs four.
        var comment = words + new string('c', Limits.Comment - words.Length - 1);
        var ann = await AuthorAsync();
        var family = "👨\u200D👩\u200D👧\u200D👦";
        await ann.TellAsync("update_author_description", new { description = description + family, socialRef = "" });
        await ann.AskAsync("add_comment", new { storyId = LastTrain, text = comment + "🇮🇸" }, "on_comment_added");

        await RestartAsync();
        var reader = await ReaderAsync();
        var author = await reader.AskAsync<Author>("get_author", new { authorId = ann.Id }, "receive_author", "author");
        Assert.Equal(description, author.description);
        Assert.Equal(comment, (await CommentsAsync(reader))[^1].text);
    }

    [Fact]
    public async Task APlayerWithoutAnIdentityGetsOnlyWhatTheGameStartsWith()
    {
        // The change applies to the awaited player, because await binds tighter than with. The new
        // identity is replaced by the id -1 of someone not yet registered.
        var newcomer = await ReaderAsync() with { Id = -1, Secret = "" };
        Assert.NotEmpty(await newcomer.AskAsync<List<BadWord>>("getBadWords", new { }, "badWords", "list"));
        Assert.True((await newcomer.AskAsync<InitData>("get_init_data", new { }, "initData", "initData")).commentsEnabled);
        await newcomer.IsRefusedAsync("not authorized", "story_toggle_like", new { storyId = LastTrain });
    }

    /// <summary>
    /// Comments come oldest first, so tests take the one just added from the end.
    /// </summary>
    static Task<List<Comment>> CommentsAsync(ChatUser user) =>
        user.AskAsync<List<Comment>>("get_comments", new { storyId = LastTrain }, "story_comments", "comments");

    /// <summary>
    /// Fetches everything a reader of the story would need: posters, the author's image, heroes,
    /// and the pictures inside chapters, which are numbered from 1. Only replicas of type "image"
    /// name a picture file.
    /// </summary>
    async Task FetchStoryAsync(int storyId, int chapters)
    {
        var story = await FileAsync<StoryModel.Data>(Loader.FullData(storyId));
        List<string> pictures = [Loader.Poster(storyId), Loader.SmallPoster(storyId), Loader.UserImage(story.authorId)];
        pictures.AddRange(story.heroes.Select(hero => Loader.HeroImage(storyId, hero.imageName, hero.id)));
        for (var number = 1; number <= chapters; number++)
        {
            var replicas = (await FileAsync<ChapterData>(Loader.ChapterData(storyId, number))).replicas;
            Assert.NotEmpty(replicas);
            pictures.AddRange(
                replicas.Where(each => each.type == "image")
                    .Select(each => Loader.ChapterImage(storyId, number, each.imageName)));
        }

        foreach (var path in pictures)
            await PictureAsync(path);
    }
}

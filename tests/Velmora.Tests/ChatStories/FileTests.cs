/*
 * Checks how chat-story files are addressed and what becomes of replies that are broken, late or
 * already fetched. The path tests call Loader alone and need no stage. The others put up a
 * ChatStage with scripted HTTP answers and start loads on the shared StoryContainer, whose
 * callbacks arrive while the stage's Player runs frames, so they wait before they assert.
 */
using Velmora.ChatStories;
using Velmora.Platform.Http;

namespace Velmora.Tests.ChatStories;

public sealed class FileTests
{
    static StoryContainer Container => StoryContainer.Instance;

    [Fact]
    public void PathsFallBackToTheSharedPicturesAndFiles()
    {
        Assert.Equal("Data/UserImages/default.jpg", Loader.UserImage(-1));
        Assert.Equal("Data/UserImages/hero_0.jpg", Loader.HeroImage(8, "hero_5", 0));
        Assert.Equal("Data/UserImages/default.jpg", Loader.HeroImage(8, "", 2));
        // The number argument wins over the one in the name: "hero_5" with 2 gives hero_2.jpg, and
        // with 0 the shared hero_0.jpg.
        Assert.Equal("Data/Stories/8/Heroes/hero_2.jpg", Loader.HeroImage(8, "hero_5", 2));
        Assert.Equal("Data/Stories/8/moderation_feedback.json", Loader.ModerationFeedbackData(8, 0));
        Assert.Equal("Data/Stories/8/Chapters/2/moderation_feedback.json", Loader.ModerationFeedbackData(8, 2));
    }

    [Theory]
    [InlineData("..")]
    [InlineData("../../other")]
    [InlineData(@"..\other")]
    [InlineData("%2e%2e")]
    [InlineData("a?b#c")]
    public void ANameFromAFileStaysOnePathSegment(string name)
    {
        Func<string, string>[] paths = [each => Loader.ChapterImage(1, 1, each), each => Loader.AvatarsStoriyMain(each, each)];
        foreach (var path in paths)
        {
            // Uri folds ".." and "%2e%2e" away and cuts at "?" and "#", so a name let through
            // unescaped would change the segment count or leave a query. The plain name supplies
            // the expected shape.
            var (plain, hostile) = (new Uri("http://host/" + path("plain")), new Uri("http://host/" + path(name)));
            Assert.Equal((plain.Segments.Length, plain.Segments[1], ""),
                (hostile.Segments.Length, hostile.Segments[1], hostile.Query));
        }
    }

    [Fact]
    public void AnErrorPageOrABrokenFileIsNeverTakenForTheStory()
    {
        using var stage = new ChatStage();
        stage.AddStory(1);
        // The body is valid JSON, so only the status can tell that this is no story.
        stage.Http.Answer(Loader.FullData(2), HttpReply.Ok("{}") with { Status = 404, Error = "404 Not Found" });
        stage.Http.Answer(Loader.FullData(3), "<html>");
        stage.Http.Answer(Loader.Poster(3), "<html>");

        List<string> outcomes = [];
        foreach (var id in (int[])[1, 2, 3])
        {
            Container.LoadData(id, _ => outcomes.Add($"story {id}"), () => outcomes.Add($"no story {id}"));
            // Each load adds one outcome and the ids run from 1, so the count equals the id once
            // this load is done.
            stage.Player.WaitUntil(() => outcomes.Count == id);
        }

        Container.LoadPoster(3, _ => outcomes.Add("poster"), () => outcomes.Add("no poster"));
        stage.Player.WaitUntil(() => outcomes.Count == 4);

        Assert.Equal(["story 1", "no story 2", "no story 3", "no poster"], outcomes);
        // Failed loads leave the last good story in place.
        Assert.Equal("Tale 1", Container.Data.name);
    }

    [Fact]
    public void AStoryThatArrivesAfterAnotherWasAskedForIsDropped()
    {
        using var stage = new ChatStage();
        List<int> opened = [];
        // No frame runs between the two loads, so the first is still under way when the second is
        // asked for.
        foreach (var id in (int[])[1, 2])
            Container.LoadData(stage.AddStory(id).id, story => opened.Add(story.id));
        stage.Player.Run(0.5f);

        Assert.Equal([2], opened);
    }

    [Fact]
    public void APictureIsFetchedOnceForAStoryAndNeverShownInTheNext()
    {
        using var stage = new ChatStage();
        stage.AddStory(2);
        var arrivals = 0;
        void LoadHero() => Container.LoadHeroImage(1, "hero_1", _ => arrivals++);

        LoadHero();
        Container.LoadData(2, _ => { });
        stage.Player.WaitUntil(() => arrivals == 1 && Container.Data.id == 2);
        // The late picture reached its caller, but it must not be kept for story 2.
        Assert.Null(Container.HeroesImage("hero_1"));

        LoadHero();
        stage.Player.WaitUntil(() => arrivals == 2);
        // This call is answered from the kept picture before it returns, which is why no wait
        // follows.
        LoadHero();
        Assert.Equal(3, arrivals);
        Assert.Single(stage.Http.Urls, url => url.EndsWith("/2/Heroes/hero_1.jpg"));
    }
}

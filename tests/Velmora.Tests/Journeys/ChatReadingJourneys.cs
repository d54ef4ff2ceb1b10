/*
 * Reads chat stories against servers that World can stop and start, following a story from the
 * shelf through its chapters and back. Most journeys begin in InTheLibrary, which launches a new
 * phone and goes on to the chat library; those that need a prepared profile or another edition set
 * up the phone themselves before Play. Waits on the connection use real time, while the rest run
 * on the app's own frames.
 */
using Velmora.ChatStories;
using Velmora.Foundation;
using Velmora.Tests.ChatStories;
using Velmora.Tests.Support;

namespace Velmora.Tests.Journeys;

/// <summary>Reading the sample chat stories from the local servers.</summary>
public sealed class ChatReadingJourneys : IDisposable
{
    const string ThreeChapters = "The 23:40";
    const string ForAdults = "House Rules";

    /// <summary>
    /// xUnit builds a new instance for each case, so stopping the servers or filling a shelf in one
    /// test does not reach another.
    /// </summary>
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void AStoryThatWasBegunHeadsTheShelfAndGoesOnWhereItWasLeft()
    {
        var player = InTheLibrary();
        player.OpenStoryPage(ThreeChapters);
        Assert.Equal(("1k+", "Chapter 1 of 3"), (player.TextOf("LikeButton"), player.TextOf("ChapterText")));
        player.Tap("LikeButton");
        player.StartReading();
        player.TapChat(4);

        var light = player.Find("StoryChat").Get<Image>().Color;
        player.Tap("ThemeButton");
        player.Run(0.5f);
        // The picture's red channel is enough to tell the themes apart: above 0.8 on the light
        // background, below 0.2 on the dark one.
        Assert.True(light.R > 0.8f && player.Find("StoryChat").Get<Image>().Color.R < 0.2f);
        Assert.Empty(player.TextProblems());
        player.Tap("StoryChat/BackButton");
        Assert.Equal(ThreeChapters, player.TextOf("ReadingShelf/Name"));

        player = player.Phone.Play();
        // The restarted app has to reconnect first, and that takes real time that simulated frames
        // would not let pass.
        player.WaitUntil(() => SocketConnector.Instance.IsConnected, realTime: true);
        player.OpenChatLibrary();
        Assert.Equal(ThreeChapters, player.TextOf("ReadingShelf/Name"));
        player.OpenStoryPage(ThreeChapters);
        Assert.Equal("Continue", player.TextOf("StoryPage/ReadButton"));
        Assert.Same(Icons.HeartFilled, player.Find("LikeButton/Icon").Get<Image>().Sprite);
        player.StartReading();
        // A chapter opens with one bubble and each of the four taps added another, so 1 + 4 = 5
        // have to come back.
        Assert.Equal(5, player.Bubbles());
        player.WaitUntil(() => player.IsShown("StoryChat/Photo/Picture"));
    }

    [Fact]
    public void ATicketOpensTheSecondChapterAndAnAdTheThird()
    {
        var player = InTheLibrary();
        player.OpenStoryPage(ThreeChapters);
        player.StartReading();
        player.ReadToEndBlock();
        // The wait for the next chapter starts near half an hour. Leaving out the last digit
        // allows for the few seconds that have already run.
        Assert.StartsWith("00:29:5", player.TextOf("EndBlock/Timer"));

        // Read just before the tap, so the check is on the price of one energy and not on the
        // starting balance.
        var energy = SLS.Instance.Energy;
        player.Run(0.5f);
        player.Tap("TicketButton");
        Assert.Equal(energy - 1, SLS.Instance.Energy);
        player.ReadNextChapter();
        // The new chapter must start with its own first bubble alone, without those of the chapter
        // before.
        Assert.Equal(("Chapter 2", 1), (player.TextOf("StoryChat/Subtitle"), player.Bubbles()));

        player.ReadToEndBlock();
        player.Run(0.5f);
        player.Tap("EndBlock/AdButton");
        player.Tap("StandInAd/ContinueButton");
        player.ReadNextChapter();
        player.ReadToEndBlock();
        Assert.True(player.IsShown("LastChapterBlock"));

        // Escape leaves the finished chat, and the story page then has to offer a new reading
        // instead of a continuation.
        player.PressKey(Key.Escape);
        player.OpenStoryPage(ThreeChapters);
        Assert.Equal("Read again", player.TextOf("StoryPage/ReadButton"));
    }

    [Fact]
    public void AStoryForAdultsIsFoundBySearchAndWarnsOnce()
    {
        var player = InTheLibrary();
        player.Tap("SearchButton");
        player.Fill("SearchInput", "no such title");
        player.Find("NothingFound");
        // Lower case and an unfinished second word still have to find "House Rules", and nothing
        // else.
        player.Fill("SearchInput", "house r");
        player.WaitUntil(() => player.Tiles("Search").Length == 1);

        player.OpenStoryPage(ForAdults);
        player.Tap("StoryPage/ReadButton");
        player.Tap("XRaitReadButton");
        player.Tap("StoryChat/BackButton");
        // The warning was accepted on the first visit, so this time the story is opened without
        // tapping its button.
        player.OpenStoryPage(ForAdults);
        player.StartReading();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoryThatIsGoneLeavesNoPlaceholderOnTheShelf(bool keepsAnother)
    {
        var phone = world.NewPhone();
        // The servers have no story 9999. Story 101 exists but counts only when its flag is set,
        // so with false nothing is left to show and the whole shelf has to go.
        List<ReadingStory> shelf = [new(9999), new(101) { showInReading = keepsAnother }];
        phone.EditProfile(profile => profile.CM_Data = new() { readingStories = shelf });
        var player = phone.Play();
        player.BecomeAuthor();

        player.WaitUntil(() => !player.IsShown("Plug"));
        Assert.Equal((keepsAnother, keepsAnother), (player.IsShown("ReadingShelf"), player.IsShown("ReadingShelf/Story 101")));
        // A missing story is dropped quietly: the player gets no message about it.
        Assert.False(player.IsShown("Toast"));
    }

    [Fact]
    public void WithTheServerDownEveryScreenSaysSoAndCanBeLeft()
    {
        var player = InTheLibrary();
        // The page is opened while the servers still run, so that the first attempt below is to
        // read from a page already on screen.
        player.OpenStoryPage(ThreeChapters);
        world.StopServers();
        player.WaitUntil(() => !SocketConnector.Instance.IsConnected, realTime: true);

        SaysSo(() => player.Tap("StoryPage/ReadButton"));
        player.Tap("StoryPage/BackButton");
        SaysSo(() => player.TapText(ThreeChapters));
        SaysSo(() => player.Tap("Banner"));
        player.Tap("AllStories/BackButton");
        SaysSo(() => player.Tap("SearchButton"));
        player.Tap("Search/BackButton");
        player.Tap("ChatLibrary/BackButton");
        SaysSo(() => player.Tap("LibraryButton"));

        // The app has to reconnect by itself, as the same session goes on without a restart.
        world.StartServers();
        player.WaitUntil(() => SocketConnector.Instance.IsConnected, realTime: true);
        player.OpenChatLibrary();

        void SaysSo(Action attempt)
        {
            // The message must come and the loading view must go, or the player would be stuck
            // behind it. Waiting for the toast to leave keeps one attempt's message from passing
            // for the next one's.
            attempt();
            player.WaitUntil(() => player.Shows("cannot be reached") && !player.IsShown("LoadingView/Loading"));
            player.WaitUntil(() => !player.IsShown("Toast"));
        }
    }

    [Fact]
    public void TheProEditionHasNoChatStories()
    {
        var phone = world.NewPhone();
        // The edition follows from the app id, which therefore has to be set before Play.
        phone.Options = phone.Options with { AppId = Edition.ProAppId };
        var player = phone.Play();

        Assert.Null(player.App.Find<ModuleC>());
        Assert.False(player.IsShown("ChatStoriesBlock"));
    }

    Player InTheLibrary()
    {
        var player = world.NewPhone().Play();
        player.BecomeAuthor();
        Assert.Equal("Write a story", player.TextOf("MyStoriesButton"));
        return player;
    }
}

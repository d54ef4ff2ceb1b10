/*
 * Drives the chat library from its opening to the shelf, the paged list and the search. Each test
 * has a ChatStage of its own, made with the class instance and disposed with it. A test adds
 * stories to the scripted server, acts through Player and reads the tiles shown. Where the order
 * of replies matters, it silences a request with Ignore and later sends the reply itself through
 * Say, which takes effect only when a frame runs.
 */
using Velmora.ChatStories;
using Velmora.Platform.Sockets;
using Velmora.Tests.Support;

namespace Velmora.Tests.ChatStories;

public sealed class LibraryTests : IDisposable
{
    const string NoConnection = "cannot be reached";

    readonly ChatStage stage = new();

    Player Player => stage.Player;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AFailedGenreHeaderDoesNotKeepTheLibraryShut()
    {
        stage.AddStory(1);
        stage.AddStory(2);
        // Only the header pictures fail; the stories themselves still load. No story is
        // bookmarked, so the shelf has to stay hidden too.
        stage.Http.Fail("/GenreHeaders/");
        Player.OpenChatLibrary();

        Assert.Equal(["Story 1", "Story 2"], Player.Tiles("ChatLibrary"));
        Assert.False(Player.IsShown("Loading") || Player.IsShown("ReadingShelf"));
    }

    /// <summary>
    /// A silent server is given the whole time-out, while a closed socket has to be reported almost
    /// at once. The extra 0.2 seconds in the run below is a margin, so the second case allows 0.4
    /// seconds in all.
    /// </summary>
    [Theory]
    [InlineData(false, LoadingView.TimeOutSeconds)]
    [InlineData(true, 0.2f)]
    public void AnUnansweredOpeningEndsWithAMessageAndCanBeTriedAgain(bool disconnects, float seconds)
    {
        stage.Server.Ignore("getGenres");
        Player.Tap("LibraryButton");
        Assert.True(Player.IsShown("LoadingView/Loading"));
        if (disconnects)
            stage.Server.Say(ISocketClient.Close);
        Player.Run(seconds + 0.2f);
        Assert.True(Player.Shows(NoConnection));
        Assert.False(Player.IsShown("LoadingView/Loading"));

        // Both tries are answered in the end.
        stage.Server.Say(ISocketClient.Open);
        Player.Tap("LibraryButton");
        stage.Server.Say("genres", new { list = Array.Empty<int>() });
        stage.Server.Say("genres", new { list = Array.Empty<int>() });
        Player.Step(2);
        // Two replies arrive, one for the try that was given up and one for the new one, yet only
        // one library may be built.
        Assert.Single(Player.FindAll("ChatLibrary"));
    }

    [Fact]
    public void TheShelfFollowsTheBookmarkHoweverThePageIsLeft()
    {
        stage.AddStory(1);
        stage.AddStory(2);
        Player.OpenChatLibrary();

        ToggleAndLeave(1, toggles: 1);
        Player.OpenStoryPage(2);
        Player.Tap("BookmarkToggle");
        Player.StartReading();
        // Story 2 is left from the reader by key, not by the page's back button, and its bookmark
        // must be kept all the same.
        Player.PressKey(Key.Escape);
        // Two toggles cancel out: story 1 stays on the shelf, and behind story 2, which was
        // bookmarked later.
        ToggleAndLeave(1, toggles: 2);
        Assert.Equal(["Story 2", "Story 1"], Player.Tiles("ReadingShelf"));

        ToggleAndLeave(1, toggles: 1);
        ToggleAndLeave(2, toggles: 1);
        // Taking the bookmark off clears the flag but keeps the stored record, and a shelf without
        // stories is hidden.
        Assert.False(Player.IsShown("ReadingShelf") || stage.Stored(2)!.showInReading);

        ToggleAndLeave(2, toggles: 1);
        // The library is closed and opened anew, so the shelf must be rebuilt from what was
        // stored.
        Player.PressKey(Key.Escape);
        Player.OpenChatLibrary();
        Assert.Equal(["Story 2"], Player.Tiles("ReadingShelf"));

        void ToggleAndLeave(int storyId, int toggles)
        {
            Player.OpenStoryPage(storyId);
            for (var i = 0; i < toggles; i++)
                Player.Tap("BookmarkToggle");
            Player.Tap("StoryPage/BackButton");
        }
    }

    [Fact]
    public void AFullListLoadsPagesAtItsEndUntilAShortOneComes()
    {
        // One story more than a page of 60, so that the second page holds a single story and
        // counts as short.
        Enumerable.Range(1, 61).ToList().ForEach(id => stage.AddStory(id));
        Player.OpenChatLibrary();
        Player.Tap("Banner");
        Player.Run(0.5f);
        Assert.Equal(60, Player.Tiles("AllStories").Length);

        for (var i = 0; i < 3; i++)
        {
            Player.Wheel(default, -100);
            Player.Run(1);
        }

        Assert.Equal(Enumerable.Range(1, 61).Select(id => $"Story {id}"), Player.Tiles("AllStories"));
        // Three scrolls to the end cause one request, at offset 60. It brings one story, fewer
        // than a page, so the later scrolls ask for nothing.
        Assert.Equal([0, 0, 60], stage.Server.SentAs("getStoryList").Select(request => request.Int("offset")));
    }

    [Fact]
    public void OnlyTheLatestSearchShowsItsResults()
    {
        var (first, second) = (stage.AddStory(1), stage.AddStory(2));
        Player.OpenChatLibrary();
        Player.Tap("SearchButton");
        stage.Server.Ignore("getStoryList");
        stage.Server.Sent.Clear();

        Player.Tap("SearchInput");
        // Letters come 0.3 seconds apart and no search goes out between them; 0.6 seconds after
        // the last one a single search for "Tal" has been sent. Each letter therefore restarts the
        // delay.
        foreach (var letter in "Tal")
        {
            Player.Type($"{letter}");
            Player.Run(0.3f);
        }

        Player.Run(0.3f);
        Player.Tap($"Genres/Genre {ChatStage.GenreId}");
        var searches = stage.Server.SentAs("getStoryList");
        // A text search carries -1 for the genre, and picking a genre drops the text.
        Assert.Equal([("Tal", -1), ("", ChatStage.GenreId)],
            searches.Select(search => (search.Text("text"), search.Int("genreId"))));

        // The replies are sent in reverse order. The key ties each to its request, so the older
        // one, arriving last, must not replace "Story 2".
        stage.Server.Say("receive_story_list", new { key = searches[1].Int("key"), list = new[] { second } });
        stage.Server.Say("receive_story_list", new { key = searches[0].Int("key"), list = new[] { first } });
        Player.Step();
        Assert.Equal(["Story 2"], Player.Tiles("Search"));

        Player.Tap("SearchInput");
        Player.PressKey(Key.A, KeyModifiers.Command);
        Player.PressKey(Key.Backspace);
        // This is as long as "Tal" needed to be sent, so an empty field would have started a third
        // search by now.
        Player.Run(0.6f);
        Assert.Empty(Player.Tiles("Search"));
        Assert.Equal(2, stage.Server.SentAs("getStoryList").Count);
        Assert.False(Player.IsShown("NothingFound") || Player.IsShown("Selection"));
    }
}

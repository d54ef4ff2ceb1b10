/*
 * Drives the whole game through a simulated phone, from a first launch to reading, replaying and
 * leaving a book, and checks what the player would see. Each test builds a player, taps nodes by
 * their path and waits for a state before going on, so the order of the steps is itself part of
 * the test. The screens are checked through the player, while chapter numbers and balances are
 * read from the game's static instances, which belong to the launch now running.
 */
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Platform.Device;
using Velmora.Tests.Menu;
using Velmora.Tests.Support;
using static Velmora.Tests.Menu.MenuSteps;

namespace Velmora.Tests.Journeys;

/// <summary>From the launch through the menu into a book, and back.</summary>
public class MainRoadJourney
{
    /// <summary>
    /// Looked up at each use, so a test does not hold on to the menu of an earlier launch.
    /// </summary>
    static MenuUIController Menu => MenuUIController.Instance;

    [Fact]
    public void ANewPlayerChoosesAStoryReadsAChapterAndStartsTheNext()
    {
        using var world = new World();
        var player = world.NewPhone().Launch();
        player.Tap("LicensePopUp/AcceptButton");
        player.Find("GameLoadingScreen/Bar");
        player.PassWelcome();
        player.Find("ChooseFirstStoryWindow");
        Assert.Equal([Fenwick, Kestrel, "Brisa_1"], player.NamesIn("Books"));

        player.Tap($"ChooseFirstStoryWindow/{Fenwick}");
        var bar = player.Find("LoadingScreen/Fill").Get<Image>();
        List<float> levels = [];
        // The condition doubles as the sampler: it records the bar's level before it tests for the
        // end, so the last entry is the level at the moment the loading screen closed.
        player.WaitUntil(() =>
        {
            levels.Add(bar.FillAmount);
            return !Menu.LoadingScreenIsOpened;
        });
        // A list equal to its own sorted copy shows that the bar never moved back.
        Assert.Equal(levels.Order(), levels);
        Assert.Equal((0, 1), (levels[0], levels[^1]));
        // The bar must also have stood at exactly 0.6 on one of the samples, not merely have
        // passed it.
        Assert.Contains(0.6f, levels);

        player.PassIntro().FinishChapterAndLeave();
        Assert.Equal([Fenwick], player.NamesIn("Recent/Content"));
        player.Tap($"Recent/{Fenwick}");
        Assert.Equal("1 / 4", player.TextOf("ProgressValue"));

        player.Tap("StartChapterButton");
        player.Find("StandInAd");
        Assert.False(Menu.LoadingScreenIsOpened);
        player.WatchAd();
        // The hit test at the button's centre must meet the light loading screen, which shows that
        // a second tap could not reach the button while the chapter loads.
        Assert.Equal("LightLoadingScreen", player.App.Pointer.NodeAt(player.Find("StartChapterButton").WorldRect.Center)?.Name);
        player.WaitForBook();
        Assert.Equal(2, GameController.instance.BookC.GetCurrentChapterN());
    }

    [Fact]
    public void PlayingAChapterAgainCostsItsRubyAndTheWholeStoryAVideo()
    {
        // The first chapter restart takes the balance from 14 to 4, which is too little for the
        // second one.
        using var player = Player.OnMainScreen(phone => phone.EditProfile(profile => profile.Currencies.Ruby = 14));
        player.OpenBook("Brisa_1").PassIntro().FinishChapterAndLeave();
        player.Tap("Recent/Brisa_1");
        player.Tap("StartChapterButton");
        player.WatchAd();
        player.WaitForBook();
        // Remembered before reading on, so that the restarted chapter can be recognised by its
        // first entry. Without moving past that entry, the check after the restart would hold even
        // if nothing had restarted.
        var firstLine = LastLine();
        player.ReadUntil(() => LastLine() != firstLine);

        player.Tap("RestartButton");
        Assert.Equal("Chapter 2", player.TextOf("BookAgainWindow/Title"));
        player.Tap("ResetChapterButton");
        player.WaitForBook();
        Assert.Equal((4, firstLine), (SLS.Instance.Ruby, LastLine()));

        player.Tap("RestartButton");
        player.Tap("ResetChapterButton");
        player.Dismiss("IsntEnoughRubyText");
        player.WaitUntil(() => Menu.ShopUI.OpenState);
        player.Escape();
        player.Tap("ResetStoryButton");
        player.WatchAd();
        player.WaitUntil(() => GameController.instance.BookC.GetCurrentChapterN() == 1);
        // The balance is still 4: the story reset was paid for with the video.
        Assert.Equal(4, SLS.Instance.Ruby);

        static string? LastLine() => GameController.instance.BookC.GetLastPointSnapshot()?.EntryObjectID;
    }

    [Fact]
    public void AOneBookEditionAdvertisesTheLibraryAndKeepsItsBookOpen()
    {
        using var player = Player.OnMainScreen(phone =>
        {
            phone.Options = phone.Options with { AppId = "com.zorvexgames.velmorasep.Quessa_1" };
            phone.HasRead("Quessa_1", chapter: 1, finished: true);
            phone.EditProfile(profile => profile.Stats.LastOpenedStoryID = "Quessa_1");
        });

        // The main screen is hidden first, since otherwise finding it after the window is closed
        // would prove nothing.
        Menu.HideMainScreen();
        player.InFrame(GameController.instance.LoadLastBook);
        player.Tap("SeparateFinishStoryWindow/CloseButton");
        Assert.True(player.IsShown("MainScreen"));

        player.InFrame(GameController.instance.LoadLastBook);
        Assert.Equal("THE STORY GOES ON IN VELMORA", player.TextOf("Phrase"));
        player.Tap("RelaunchStoryButton");
        player.Find("FreeVersionBanner");
        player.WaitForBook().Escape();

        // Escape brings up a question instead of leaving, and the book behind it stays open.
        Assert.True(player.IsShown("AskWindow"));
        Assert.True(GameController.instance.BookC.IsOpeningRightNow);
    }

    [Theory]
    [InlineData(DeviceInfo.RegularAppId, true)]
    [InlineData("com.zorvexgames.velmorapro", false)]
    public void OnlyTheRegularEditionHasChatStoriesInItsLibrary(string appId, bool hasBlock)
    {
        using var player = Player.OnMainScreen(phone => phone.Options = phone.Options with { AppId = appId });

        Assert.Equal(hasBlock, player.IsShown("ChatStoriesBlock"));
    }
}

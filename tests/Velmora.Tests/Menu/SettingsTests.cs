/*
 * Checks the settings screen for ordinary players and for testers, whose extra buttons depend on
 * the phone's Testers option. The tests work through the visible buttons, then look at the saved
 * data, the running app or the phone's recorded requests. Phone set-ups are handed to the player's
 * start, because the option and the stored books must be in place before the game launches.
 */
using Velmora.Foundation;
using Velmora.Story;
using Velmora.Tests.Support;
using static Velmora.Tests.Menu.MenuSteps;

namespace Velmora.Tests.Menu;

public class SettingsTests
{
    [Fact]
    public void SwitchesCountOnAcceptButNotOnEscapeAndSurviveARelaunch()
    {
        using var player = Player.OnMainScreen();
        player.Tap("SettingsButton");
        player.Tap("FrameRate/60");
        player.Tap("SoundSwitch");
        // Escape drops the sound change but keeps the frame rate, which took effect when it was
        // tapped: the expected pair is sound on with 60.
        player.Escape();
        Assert.Equal((true, 60), (SLS.Data.Settings.SoundIsEnable, player.App.TargetFrameRate));

        player.Tap("SettingsButton");
        Assert.True(player.IsShown("SoundSwitch/On"));
        // The volume is still 1 after the tap, which shows that the switch waits for the accept
        // button before it touches the sound.
        player.Tap("SoundSwitch");
        Assert.Equal(1, SoundController.Instance.AudiosS!.Volume);
        player.Tap("SettingsScreen/AcceptButton");
        Assert.Equal(0, SoundController.Instance.AudiosS!.Volume);

        // The second game starts from the same phone, so its marks can come only from what the
        // first one stored.
        var again = player.Phone.Play();
        again.Tap("SettingsButton");
        Assert.All(["SoundSwitch/Off", "MusicSwitch/On", "60/On"], mark => Assert.True(again.IsShown(mark), mark));
        Assert.Equal(60, again.App.TargetFrameRate);
    }

    [Fact]
    public void TheTestersButtonsDoNothingInARegularBuild()
    {
        using var player = Player.OnMainScreen(phone => phone.HasRead(Fenwick, chapter: 2));
        player.Tap(Fenwick);
        player.Tap("SettingsButton");
        Assert.False(player.IsShown("TestersBlock"));

        // The block is switched on by hand so that the tap reaches the button. The refusal must
        // then come from the button's handling and not from its being hidden, and the stored
        // chapter 2 proves it.
        player.Root.FindDescendant("TestersBlock")!.SetActive(true);
        player.Tap("CleanLastBookButton");

        Assert.Equal(2, SLS.Instance.GetCurrentChapterInBook(Fenwick));
    }

    [Fact]
    public void ATesterMovesOnlyToAChapterThatWasReachedAndCanClearTheBook()
    {
        using var player = Player.OnMainScreen(AsTester);
        // Typed chapters count from one and snapshots from zero. With a snapshot added at index 1,
        // typing 2 is accepted and shows "1 / 4", while typing 3 asks for index 2, which has no
        // snapshot, and is refused.
        SLS.Instance.GetBookData(Fenwick).SaveChapterSnapshot(1, new StorySnapshot { CurrentChapterIndex = 1 });
        player.Tap(Fenwick);
        player.Tap("SettingsButton");

        player.Fill("ChapterInput", "3");
        player.Tap("MoveChapterButton");
        Assert.True(player.Shows("Chapter wasn't complete"));
        // The notice goes away by itself, so the game is run for just over five seconds before
        // looking again.
        player.Run(5.1f);
        Assert.False(player.Shows("Chapter wasn't complete"));

        player.Fill("ChapterInput", "2");
        player.Tap("MoveChapterButton");
        Assert.Equal("1 / 4", player.TextOf("ProgressValue"));
        Assert.Equal(["StartChapterButton", "ChatButton"], player.NamesIn("ButtonsParent"));

        player.Tap("SettingsButton");
        player.Tap("CleanLastBookButton");
        Assert.Equal("0 / 4", player.TextOf("ProgressValue"));
    }

    /// <summary>
    /// The set-up stores one book, so 1 means that the progress was kept and 0 that it was erased.
    /// The zero also tells the test to expect a confirmation first.
    /// </summary>
    [Theory]
    [InlineData("CleanCache", "SettingsClearCacheSuccess", 1)]
    [InlineData("ClearProgress", "SettingsClearProgressResult", 0)]
    public void ATestersCleanUpQuitsHoweverItsMessageIsClosed(string button, string message, int booksLeft)
    {
        using var player = Player.OnMainScreen(AsTester);
        player.Tap("SettingsButton");

        player.Tap(button);
        if (booksLeft == 0)
            player.Tap("ConfirmButton");
        // This closes the message by its small button instead of the default big one, since
        // quitting must not depend on which is used.
        player.Dismiss(message, "CloseButton");

        Assert.True(player.App.QuitRequested);
        Assert.Equal(booksLeft, player.Phone.StoredProfile.Books.Count);
    }

    static void AsTester(Phone phone)
    {
        phone.Options = phone.Options with { Testers = true };
        phone.HasRead(Fenwick, chapter: 4, finished: true);
    }

    [Fact]
    public void ATesterSwitchesToTheReleaseCatalogueAndSendsAReport()
    {
        using var player = Player.OnMainScreen(phone => phone.Options = phone.Options with { Testers = true });
        var http = player.Phone.Http;
        // No release address may have been asked for yet, or the wait below would pass without the
        // switch doing anything.
        Assert.DoesNotContain(http.Urls, url => url.Contains("/release/"));
        player.Tap("SettingsButton");

        player.Tap("DebugModeButton");
        player.WaitUntil(() => http.Urls.Any(url => url.Contains("/release/stories")));
        player.Tap("SendReportButton");

        Assert.Equal(Localiz.G("SettingsEnableDbgMode"), player.TextOf("DebugModeButton"));
        // The report goes out in the background, so the test waits for a form with the expected
        // key. Requests without a form give null here and are passed over.
        player.WaitUntil(() => http.Requests.Any(query => query.Form?.Values.Any(value => value.Contains("KeysData")) == true));
    }
}

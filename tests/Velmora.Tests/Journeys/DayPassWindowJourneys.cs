/*
 * Checks the day pass windows alone, by writing the pass straight into
 * EngagementController.DataFDP and ending it with FinishFDP, so that neither the catalogue nor the
 * clock takes part.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Menu;
using Velmora.Tests.Support;

namespace Velmora.Tests.Journeys;

public class DayPassWindowJourneys
{
    [Theory]
    [InlineData(true, "diamonds")]
    [InlineData(false, "energy")]
    public void APassShowsItsWelcomeItsFrameAndItsPanelUntilItEnds(bool diamondsAreFree, string currency)
    {
        using var player = Player.OnMainScreen();
        var (windows, pass) = (FDP_UI_Controller.Instance, EngagementController.DataFDP);
        // One frame does it all, and in this order: the pass has to be in place before the welcome
        // is opened and the genre list is rebuilt with its frame.
        player.InFrame(() =>
        {
            (pass.serverFDPData, pass.timer, pass.isInitialized) =
                (new() { BookID = "Quessa_1", IsDiamondFree = diamondsAreFree }, 5430.5f, true);
            windows.OpenWelcomeFDPWindow(Gems.Gift, "<b>Masque</b>");
            MenuUIController.Instance.ReloadGenresList();
        });

        Assert.Equal(
            $"Today only: read “<b>Masque</b>” without spending any {currency}!", player.TextOf("WelcomeFDPWindow/Message"));
        // 5430.5 seconds are 1 h 30 min 30.5 s, and the second that has begun counts as a whole
        // one, hence 31.
        Assert.Equal("01 : 30 : 31", player.TextOf("WelcomeFDPWindow/TimerNumber"));
        player.Tap("WelcomeFDPWindow/ContinueButton");
        Assert.Equal("1 h 30 min", player.TextOf("FDP_Frame/TimerText"));
        Assert.Same(diamondsAreFree ? Gems.Diamond : Gems.Energy, player.Find("FDP_Frame/Currency").Get<Image>().Sprite);

        player.OpenBook("Quessa_1").PassIntro().ReadToChapterEnd();
        player.InFrame(() => windows.CreateFDPEndChapterWindow(player.Find("EndChapterWindow")));
        Assert.EndsWith($"costs no {currency}.", Assert.Single(player.FindAll("FDP_EncChapterWindow")).Get<Label>("Text").Text);

        // Ends the pass at once, after which its frame and its chapter panel must both be
        // inactive.
        player.InFrame(windows.FinishFDP);
        Assert.DoesNotContain(
            player.Root.Descendants(), node => node is { Name: "FDP_Frame" or "FDP_EncChapterWindow", ActiveSelf: true });
    }
}

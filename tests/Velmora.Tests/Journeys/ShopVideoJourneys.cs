using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Platform.Ads;
using Velmora.Platform.Preferences;
using Velmora.Tests.Support;

namespace Velmora.Tests.Journeys;

public class ShopVideoJourneys
{
    const string Plate = "GemsGridBackground/WatchAd";

    [Fact]
    public void TheDiamondVideoGivesThreeEveryTenMinutesFiveTimesADay()
    {
        // A using variable cannot be reassigned, and ReturnAfter yields another Player, hence the
        // second variable.
        using var first = Player.OnMainScreen();
        var player = first;
        player.OpenShop();
        player.Tap(Plate);
        // An ad closed early pays nothing and uses up none of the five.
        player.Tap("StandInAd/CloseButton");
        player.Run(1);
        Assert.Equal((40, "/5"), (SLS.Instance.Diamonds, player.TextOf($"{Plate}/TotalAmount")));

        for (var left = 4; left > 0; left--)
        {
            player.Tap(Plate);
            player.WatchAd();
            Assert.Equal("10:00", player.TextOf($"{Plate}/TimerBlock"));
            player.Acknowledge("GetFreeDiamondsSuccessTextRemain", left, 3);

            // Nine of the ten minutes pass here, so the next tap still falls inside the gap and
            // must open no ad; the last minute runs out in the wait below.
            player = player.ReturnAfter(TimeSpan.FromSeconds(540));
            player.OpenShop();
            player.Tap(Plate);
            player.WaitUntil(() => player.IsShown($"{Plate}/RemainBlock"), seconds: 60);
            Assert.Equal($"/{left}", player.TextOf($"{Plate}/TotalAmount"));
            Assert.False(player.IsShown("StandInAd"));
            player.Run(1);
        }

        player.Tap(Plate);
        player.WatchAd();
        player.Acknowledge("GetFreeDiamondsSuccessTextNotRemain");
        // Five videos at 3 diamonds each: 40 + 15 = 55. The day counts from the first video, and
        // four laps of just over ten minutes leave a little under 23:20 of it.
        Assert.Equal(55, SLS.Instance.Diamonds);
        Assert.StartsWith("23:1", player.TextOf($"{Plate}/TimerBlock"));

        player = player.ReturnAfter(TimeSpan.FromHours(22));
        player.OpenShop();
        player.Tap(Plate);
        player.Acknowledge("GetFreeDiamondsLimitText", 5, 2);

        // Some 24 hours and 40 minutes after the first video the count starts afresh, so one more
        // video leaves 4.
        player = player.ReturnAfter(TimeSpan.FromHours(2));
        player.OpenShop();
        player.Tap(Plate);
        player.WatchAd();
        player.Acknowledge("GetFreeDiamondsSuccessTextRemain", 4, 3);
    }

    [Fact]
    public void EachCurrencyHasItsOwnRewardAndCount()
    {
        using var player = Player.OnMainScreen(
            phone => phone.EditCatalogue(config => (config.BonusEnergyPrice, config.BonusRubyPrice) = (20, 1)));
        var shop = ShopUIController.Instance;
        player.OpenShop();
        player.Tap("EnergyGridBackground/WatchAd");
        player.WatchAd();
        player.Acknowledge("GetFreeEnergySuccessTextRemain", 4, 20);
        player.InFrame(shop.GetFreeRuby);
        player.WatchAd();

        // Only the energy and ruby videos were watched, so the diamonds and their count of five
        // stay as they were.
        Assert.Equal((40, 5020, 1), (SLS.Instance.Diamonds, SLS.Instance.Energy, SLS.Instance.Ruby));
        Assert.Equal((5, 4, 2), (shop.GetAvailableDiamondsCount(), shop.GetAvailableEnergyCount(), shop.GetAvailableRubyCount()));
    }

    [Fact]
    public void APressSaysWhatIsMissingAndGrantsNothing()
    {
        using var player = Player.OnMainScreen();
        player.OpenShop();
        player.SetAdSupply(AdSupply.Absent);
        player.Tap(Plate);
        player.Acknowledge("VideoRewardNoVideo");

        // Each obstacle is tried with the earlier ones lifted, since a press reports a single
        // reason.
        player.SetAdSupply(AdSupply.Plenty);
        player.Phone.IsReachable = false;
        player.Tap(Plate);
        player.Acknowledge("VideoRewardNeedInternet");

        // The web answers again, but none of the time sources does.
        player.Phone.Http.Restore("");
        player.Phone.Http.Fail("time.php");
        player.Tap(Plate);
        player.Acknowledge("NeedToSyncTimeText");
        Assert.Equal((40, 0), (SLS.Instance.Diamonds, SLS.Data.AdData.GetDiamonds_DayCount));
    }

    [Fact]
    public void AClockSetBackStartsTheGapAgain()
    {
        using var player = Player.OnMainScreen();
        // The last video is stamped a day ahead of now; the timer must show the plain gap, not 24
        // hours and ten minutes.
        player.App.Get<IPreferences>().SetInt("ShowRewardedVideo", GameController.CurrentDate + 86_400);
        player.OpenShop();

        Assert.Equal("10:00", player.TextOf($"{Plate}/TimerBlock"));
    }
}

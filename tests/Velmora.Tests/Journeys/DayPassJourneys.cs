/*
 * Follows a day pass, during which one book costs no energy or no diamonds, from its selection at
 * launch to its end. SetPass puts the pass into the catalogue before the launch, Selected waits
 * until the app has made its choice, and StayAway lets the pass run out. The tests compare
 * balances, reports and visible windows on both sides of those steps.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Tests.Support;

namespace Velmora.Tests.Journeys;

public class DayPassJourneys : PhoneTest
{
    const string Book = "Quessa_1";
    const string Welcome = "WelcomeFDPWindow";

    [Theory]
    [InlineData(true, "diamonds")]
    [InlineData(false, "energy")]
    public void APassShowsItsWelcomeItsFrameAndItsPanelUntilItEnds(bool diamondsAreFree, string currency)
    {
        // 5450 seconds are 1 h 30 min 50 s, so the minutes checked below hold for the first 50
        // seconds.
        SetPass(TimeSpan.FromSeconds(5450), diamondsAreFree);
        var player = Phone.Play();
        var windows = FDP_UI_Controller.Instance;
        player.Find(Welcome);
        // Opened again with a title of known markup, to show that the tags appear as plain text in
        // the message.
        player.InFrame(() => windows.OpenWelcomeFDPWindow(Gems.Gift, "<b>Masque</b>"));

        Assert.Equal($"Today only: read “<b>Masque</b>” without spending any {currency}!", player.TextOf($"{Welcome}/Message"));
        Assert.StartsWith("01 : 30 : ", player.TextOf($"{Welcome}/TimerNumber"));
        player.Tap($"{Welcome}/ContinueButton");
        Assert.Equal("1 h 30 min", player.TextOf("FDP_Frame/TimerText"));
        Assert.Same(diamondsAreFree ? Gems.Diamond : Gems.Energy, player.Find("FDP_Frame/Currency").Get<Image>().Sprite);

        player.OpenBook(Book).PassIntro().ReadToChapterEnd();
        // Diamonds stay at 40 either way. Energy stays at 5000 only when it is the free currency;
        // a diamond pass still charges for reading.
        Assert.Equal((40, !diamondsAreFree), (SLS.Instance.Diamonds, SLS.Instance.Energy == 5000));
        var chapterEnd = player.Reported.Last(report => report.Name == "$progression_end").ToString();
        Assert.Equal(!diamondsAreFree, chapterEnd.EndsWith(",ENERGY:0,RUBY:0}", StringComparison.Ordinal));
        player.InFrame(() => windows.CreateFDPEndChapterWindow(player.Find("EndChapterWindow")));
        Assert.EndsWith($"costs no {currency}.", Assert.Single(player.FindAll("FDP_EncChapterWindow")).Get<Label>("Text").Text);

        StayAway(player, 5450);
        Assert.DoesNotContain(
            player.Root.Descendants(), node => node is { Name: "FDP_Frame" or "FDP_EncChapterWindow", ActiveSelf: true });
    }

    [Fact]
    public void APassAboutToEndIsNotWelcomedAndEnergyIsChargedAfterIt()
    {
        // With ten minutes left the welcome is held back, yet the pass itself works, as the
        // unchanged energy shows.
        SetPass(TimeSpan.FromSeconds(600));
        var player = Phone.Play().OpenBook(Book).PassIntro();
        Assert.False(player.IsShown(Welcome));
        ReadALittle();
        Assert.Equal(5000, SLS.Instance.Energy);

        StayAway(player, 600);
        ReadALittle();

        Assert.True(SLS.Instance.Energy < 5000);

        void ReadALittle()
        {
            for (var taps = 0; taps < 4; taps++)
                player.TapStory();
        }
    }

    [Fact]
    public void EachOfTheSamplesDailyPassesIsWelcomedOnce()
    {
        Phone.HasDayPasses = true;
        var message = Phone.Play().TextOf($"{Welcome}/Message");
        Assert.Contains(LocalizController.GetBookName(Book), message);

        // The second launch must not welcome again. Waiting for the selection matters here,
        // because before it the window would be absent anyway.
        var player = Selected(Phone.Play());
        Assert.Equal((false, true), (player.IsShown(Welcome), player.IsShown($"{Book}/FDP_Frame")));

        Assert.True(Selected(player.ReturnAfter(TimeSpan.FromDays(7))).IsShown(Welcome));
    }

    [Fact]
    public void WithoutNetworkTimeNoPassIsSelected()
    {
        var player = Selected(Phone.Play());
        // The dates span a century, so only the lack of network time can keep this pass from being
        // chosen.
        ServerFDPData endless = new() { BookID = Book, UTC_StartTime = "2000-01-01", UTC_EndTime = "2100-01-01" };
        Phone.IsReachable = false;
        // Cleared so that Selected waits for the new check instead of returning on the result of
        // the launch.
        EngagementController.DataFDP.isInitialized = false;

        player.InFrame(() => GameController.instance.EngagementC.CheckFDPData([endless]));

        Assert.False(Selected(player).IsShown(Welcome) || EngagementController.IsFDPActive());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyATesterEndsThePassWithAKey(bool testers)
    {
        Phone.Options = Phone.Options with { Testers = testers };
        SetPass(TimeSpan.FromHours(1));

        Selected(Phone.Play()).PressKey(Key.N);

        Assert.Equal(!testers, EngagementController.IsFDPActive(Book));
    }

    static Player Selected(Player player)
    {
        player.WaitUntil(() => EngagementController.DataFDP.isInitialized);
        return player;
    }

    /// <summary>One long frame, as when the window has been minimised.</summary>
    void StayAway(Player player, int seconds)
    {
        // The clock and the frame move by the same amount, so timers that follow either one agree.
        // The extra step lets the screen react to the end.
        World.Clock.Advance(TimeSpan.FromSeconds(seconds));
        player.App.Step(seconds);
        player.Step();
    }

    /// <summary>
    /// The pass opens at World.StartTime, and the time left counts from there, not from the moment
    /// of the call. Without the diamond flag it is energy that is free.
    /// </summary>
    void SetPass(TimeSpan left, bool diamondsAreFree = false) => Phone.EditCatalogue(catalogue => catalogue.FDP_Books =
    [
        new()
        {
            BookID = Book,
            UTC_StartTime = $"{World.StartTime:O}",
            UTC_EndTime = $"{World.StartTime + left:O}",
            IsDiamondFree = diamondsAreFree,
        },
    ]);
}

/*
 * Checks energy recovery from the bare calculation up to a running game. EnergyRecovery.At is
 * tested with plain numbers, while the tests with a player move the phone's clock, close and
 * reopen the game and read the stored profile. Energy is reached through the static
 * EnergyController, so such a test starts its player before touching it. Start shortens the rules
 * to a ceiling of 10 and one energy a choice.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Tests.Support;

namespace Velmora.Tests.Economy;

public class EnergyTests
{
    const int Now = 1_800_000_000;

    /// <summary>
    /// In the first case 650 seconds hold two whole periods of 300, so energy goes from 3 to 5 and
    /// the start moves to 50 seconds ago, which keeps the remainder as progress.
    /// </summary>
    [Theory]
    [InlineData(3, Now - 650, 300, 5, Now - 50, 50)]
    [InlineData(3, Now - 299, 300, 3, Now - 299, 299)]
    [InlineData(8, Now - 1000, 300, 10, Now - 100, 100)] // capped at the ceiling
    [InlineData(12, Now - 1000, 300, 12, 0, 0)] // above it, nothing runs
    [InlineData(3, 0, 300, 3, Now, 0)] // no start yet
    [InlineData(3, Now + 500, 300, 3, Now, 0)] // the clock went back
    [InlineData(3, Now - 650, 0, 3, Now, 0)] // no period, no recovery
    [InlineData(3, 650, 300, 3, Now, 0)] // stamped by a clock that had no date yet
    public void Recovery(int energy, int startedAt, int period, int energyAfter, int startedAtAfter, int progress) =>
        Assert.Equal(
            new EnergyRecovery(energyAfter, startedAtAfter, progress),
            new EnergyRecovery(energy, startedAt).At(Now, period, ceiling: 10));

    /// <summary>
    /// Thousands are cut, not rounded: 40,999 shows as 40k. The form changes just past the limit,
    /// so 10,000 and 1,000,000 still have the smaller one.
    /// </summary>
    [Theory]
    [InlineData(10_000, "10000")]
    [InlineData(10_001, "10k")]
    [InlineData(40_999, "40k")]
    [InlineData(1_000_000, "1000k")]
    [InlineData(1_000_001, "1.00m")]
    [InlineData(1_270_000, "1.27m")]
    public void DisplayForm(int energy, string text) => Assert.Equal(text, EnergyController.CountInEnergyFormat(energy));

    [Fact]
    public void TheClockStartsWhenSpendingCrossesTheCeilingAndRunsWhileTheGameIsClosed()
    {
        using var player = Start(energy: 11);
        player.InFrame(EnergyController.SpendEnergyForDialogue);
        // Ten is the ceiling itself, so the start is still 0; only the next step sets the clock
        // going.
        Assert.Equal((10, 0), (EnergyController.Energy, EnergyController.TimeLastReplenish));

        for (var step = 0; step < 3; step++)
            player.InFrame(EnergyController.SpendEnergyForDialogue);
        player.InFrame(SLS.Save);
        Assert.Equal(7, player.Phone.StoredProfile.Currencies.Energy);

        var later = player.ReturnAfter(TimeSpan.FromSeconds(650));
        later.WaitUntil(() => EnergyController.Energy != 7);
        Assert.Equal(9, EnergyController.Energy);
        // Of the 650 seconds, 600 gave two points and 50 count towards the last one, leaving at
        // most 250.
        Assert.InRange(EnergyController.FullRecoveryTimeLeftInSecond, 200, 250);
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(5000, true)] // a step takes it below the ceiling
    public void EnergyLeftBelowTheCeilingBeforeTheClockHadADateRecoversOnlyFromWhenItHasOne(int energy, bool spendAStep)
    {
        using var offline = Player.OnMainScreen(phone =>
        {
            phone.EditProfile(profile => profile.Currencies.Energy = energy);
            phone.TellsTime = false;
        });
        if (spendAStep)
            offline.InFrame(EnergyController.SpendEnergyForDialogue);
        offline.Run(20);
        offline.InFrame(SLS.Save);
        var stored = offline.Phone.StoredProfile.Currencies;
        var left = energy - (spendAStep ? EnergyController.ENERGY_FOR_CHOOSE : 0);
        Assert.False(GlobalTime.Instance.HasDate);
        Assert.Equal((left, 0), (stored.Energy, stored.TimeLastReplenishEnergy));

        offline.Phone.TellsTime = true;
        // At three seconds a point the hour would be worth 1200 points if it were counted.
        var online = offline.ReturnAfter(TimeSpan.FromHours(1));
        online.WaitUntil(() => GlobalTime.Instance.IsTimeSynchronized);
        var dated = GlobalTime.Instance.CurrentDate;
        online.Run(30);

        // Three seconds a point, from the moment the clock had its date; the hour away was never dated.
        var recovered = (GlobalTime.Instance.CurrentDate - dated) / EnergyController.OneEnergyRecoveryTime;
        Assert.InRange(EnergyController.Energy, left + recovered - 1, left + recovered + 1);
    }

    [Fact]
    public void VipRecoversFasterAndAFailingListenerStopsNothing()
    {
        using var player = Start(energy: 10);
        var changes = 0;
        // This listener is added first, so the counting one hears of a change only if the failure
        // is contained for each listener separately.
        EnergyController.OnEnergyChange += (_, _) => throw new InvalidOperationException();
        EnergyController.OnEnergyChange += (_, _) => changes++;
        // The subscription brings the period from 300 to 10 seconds, so two points fit in the 25
        // allowed.
        player.InFrame(() => ShopInfo.UpdateSubscriptionState(true));
        EnergyController.Energy = 0;

        var faults = player.CollectFaults(() => player.WaitUntil(() => EnergyController.Energy == 2, seconds: 25));

        Assert.Equal((2, 2), (changes, faults.Count));
    }

    [Fact]
    public void TheCountdownFillsItsCircleOverOnePeriodEmptiesItOverTheNextAndHidesWhenFull()
    {
        using var player = Start(energy: 10, vip: true);
        EnergyController.Energy = 8;
        var widget = new Node("Countdown",
            Kit.Icon("CircleTimer", Skins.Round).Keep(out Image circle),
            Kit.Body("TextTimer").Keep(out Label text));
        player.Root.Add(widget.With(new EnergyRecoveryVisualization()));

        player.WaitUntil(() => text.Text == "00:00:12");
        // From 8 to 10 takes 20 seconds. With 12 left the first period is 8 seconds in and the
        // circle about 0.8 full; with 2 left the second period is equally far on, but the circle
        // has emptied to about 0.2.
        Assert.InRange(circle.FillAmount, 0.7f, 0.95f);
        player.WaitUntil(() => text.Text == "00:00:02");
        Assert.InRange(circle.FillAmount, 0.05f, 0.3f);
        player.WaitUntil(() => EnergyController.Energy == 10);
        player.Step();
        Assert.Equal(("", 0), (text.Text, circle.FillAmount));
    }

    static Player Start(int energy, bool vip = false) => Player.OnMainScreen(phone =>
    {
        phone.EditProfile(profile => (profile.Currencies.Energy, profile.VIPSubscriptionState) = (energy, vip));
        phone.EditCatalogue(config =>
        {
            (config.TimeReplenishForOneEnergy, config.VipTimeReplenishForOneEnergy) = (300, 10);
            (config.MaxEnergyForReplenish, config.EnergyRorChoose) = (10, 1);
        });
    });
}

/*
 * Carries one gift at a time from the calendar to its currency counter. Launch stores the gift and
 * starts the launcher, whose two events come back here: an arriving icon raises the counter's
 * text, and the end of the animation hands the gift to the landed callback. That callback changes
 * the balance, so until then the raised text is only a preview.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Menu;

namespace Velmora.Engagement;

/// <summary>Flies a gift to its counter, which ticks up ahead of the balance as the coins arrive.</summary>
sealed class GiftFlight
{
    const int EnergyCounter = 0;
    const int DiamondsCounter = 1;

    readonly DiamondsLauncher diamondsLauncher;
    readonly Action<CalendarCellData> landed;
    int count;

    public GiftFlight(DiamondsLauncher diamondsLauncher, Action<CalendarCellData> landed)
    {
        (this.diamondsLauncher, this.landed) = (diamondsLauncher, landed);
        diamondsLauncher.OnDiamondFinish += OnDiamondFinish;
        diamondsLauncher.OnAnimationFinish += OnAnimationFinish;
    }

    /// <summary>The gift in the air, if any.</summary>
    public CalendarCellData? Gift { get; private set; }

    static MenuUIController Menu => MenuUIController.Instance;

    /// <summary>A gift of nothing lands at once.</summary>
    public void Launch(CalendarCellData gift, Node origin)
    {
        (Gift, count) = (gift, 0);
        SoundC.Play(GameSoundE.M_CalendarGetReward);
        var target = Menu.CurrenciesIcons[gift.IsDiamonds ? DiamondsCounter : EnergyCounter].Node.WorldRect.Center;
        diamondsLauncher.Init();
        diamondsLauncher.Play(gift.rewardValue, gift.iconRewardSprite, target, origin);
    }

    void OnDiamondFinish()
    {
        if (Gift is not { } gift)
            return;

        SoundC.Play(GameSoundE.M_CoinAddedToAccount);
        // An arrival adds rewardValue / MostIcons in whole numbers, but at least 1, so a gift
        // smaller than MostIcons still counts up by 1.
        var arrived = ++count * Math.Max(1, gift.rewardValue / FlightRings.MostIcons);
        if (gift.IsDiamonds)
            Menu.CurrenciesValue[DiamondsCounter].Text = $"{SLS.Instance.Diamonds + arrived}";
        else
            Menu.CurrenciesValue[EnergyCounter].Text = EnergyController.CountInEnergyFormat(SLS.Instance.Energy + arrived);
    }

    void OnAnimationFinish()
    {
        if (Gift is not { } gift)
            return;

        // Cleared before the callback, because CalendarManager.Rebuild leaves the progress alone
        // while a gift is set.
        Gift = null;
        diamondsLauncher.Node.DestroyAllChild();
        diamondsLauncher.SetToZero();
        landed(gift);
    }
}

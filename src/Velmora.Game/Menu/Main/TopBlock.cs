/*
 * Works the bar that TopBlockTemplate lays out: the constructor finds its parts by name and binds
 * their taps to MenuNavigation. Balances are read from SLS.Instance each time they are shown.
 * While countUp holds a state, ShowBalances leaves the labels alone, so a refresh cannot overwrite
 * a running count. StartCountUp sets that state, StepCountUp replaces it with the next one, and
 * StopCountUp clears it and writes the real balances.
 */
using Velmora.Economy;
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>The account badge and the three counters above every menu screen.</summary>
sealed class TopBlock
{
    const int EnergyIndex = 0;
    const int DiamondsIndex = 1;
    const int RubyIndex = 2;

    /// <summary>
    /// Values and Icons are filled in this order, so it must agree with the three index constants.
    /// </summary>
    static readonly EShopSection[] Counted = [EShopSection.Energy, EShopSection.Diamonds, EShopSection.Ruby];

    readonly Image badge;
    CountUp? countUp;

    public TopBlock(Node root)
    {
        badge = root.Part<Image>("AccountTypeButton");
        root.Bind("AccountTypeButton", MenuNavigation.OpenProfile);
        Values = [.. Counted.Select(currency => root.Part($"{currency}Counter").Part<Label>("Value"))];
        Icons = [.. Counted.Select(currency => root.Part($"{currency}Counter").Part<Image>("Icon"))];
        foreach (var currency in Counted)
            root.Bind($"{currency}Counter", () => MenuNavigation.OpenShopFromCounter(currency));
    }

    public IReadOnlyList<Label> Values { get; }
    public IReadOnlyList<Image> Icons { get; }

    public void ShowAccountType(bool vip) => badge.Sprite = vip ? MenuArt.PremiumAccount : MenuArt.FreeAccount;

    /// <summary>Does nothing during a count-up.</summary>
    public void ShowBalances()
    {
        if (countUp is null)
        {
            Values[EnergyIndex].Text = EnergyController.CountInEnergyFormat(SLS.Instance.Energy);
            Values[DiamondsIndex].Text = $"{SLS.Instance.Diamonds}";
            Values[RubyIndex].Text = $"{SLS.Instance.Ruby}";
        }
    }

    /// <summary>Turns a counter back by a reward that is credited already, to be stepped up to the balance again.</summary>
    /// <param name="index">0 for energy, 1 for diamonds.</param>
    public void StartCountUp(int index, int step, int amount)
    {
        // The balance already holds the reward: with 120 diamonds, an amount of 20 and a step of
        // 5, the label starts at 100 and four steps bring it to 120.
        var balance = index == EnergyIndex ? SLS.Instance.Energy : SLS.Instance.Diamonds;
        Show(new CountUp(index, balance - amount, step));
    }

    public void StepCountUp()
    {
        if (countUp is { } running)
        {
            Show(running with { Value = running.Value + running.Step });
            SoundC.Play(GameSoundE.M_CoinAddedToAccount);
        }
    }

    public void StopCountUp()
    {
        // Cleared first, because ShowBalances does nothing while a count is held.
        countUp = null;
        ShowBalances();
    }

    void Show(CountUp state)
    {
        countUp = state;
        Values[state.Index].Text = $"{state.Value}";
    }

    sealed record CountUp(int Index, int Value, int Step);
}

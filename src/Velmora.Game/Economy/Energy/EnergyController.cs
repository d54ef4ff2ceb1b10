using System.Globalization;
using Velmora.Foundation;

namespace Velmora.Economy;

/// <summary>The energy rules: what a story step costs, and how energy comes back by the synchronised clock.</summary>
public sealed class EnergyController : Component
{
    const float TickSeconds = 0.3f;

    /// <summary>Raised when recovery adds points.</summary>
    public static event EventHandler OnEnergyChange
    {
        add => Shared.Changed += value;
        remove => Shared.Changed -= value;
    }

    public static int TIME_REPLENISH_FOR_ONE_ENERGY => RemoteConfig.Current.TimeReplenishForOneEnergy;
    public static int VIP_TIME_REPLENISH_FOR_ONE_ENERGY => RemoteConfig.Current.VipTimeReplenishForOneEnergy;
    public static int MAX_ENERGY_FOR_REPLENISH => RemoteConfig.Current.MaxEnergyForReplenish;
    public static int START_COUNT_ENERGY => RemoteConfig.Current.StartCountEnergy;
    public static int ENERGY_FOR_CHOOSE => RemoteConfig.Current.EnergyRorChoose;

    /// <summary>A figure to advertise; it takes no part in the recovery.</summary>
    public static int TIMES_VIP_RECOVERY_ENERGY => RemoteConfig.Current.TimesVipRecoveryEnergy;

    /// <summary>The balance. Setting it neither saves, nor raises the wallet's event, nor books anything.</summary>
    public static int Energy
    {
        get => SLS.Instance.Energy;
        set => SLS.Instance.Energy = SLS.Data.Currencies.Energy = value;
    }

    /// <inheritdoc cref="CurrenciesData.TimeLastReplenishEnergy"/>
    public static int TimeLastReplenish
    {
        get => SLS.Data.Currencies.TimeLastReplenishEnergy;
        set => SLS.Data.Currencies.TimeLastReplenishEnergy = value;
    }

    /// <summary>How many seconds of the current recovery period have run.</summary>
    public static int TimeFromReplenish
    {
        get => Shared.TimeFromReplenish;
        set => Shared.TimeFromReplenish = value;
    }

    /// <summary>Seconds per point. With 0, energy does not recover.</summary>
    public static int OneEnergyRecoveryTime =>
        ShopInfo.GetVIPSubscriptionState() ? VIP_TIME_REPLENISH_FOR_ONE_ENERGY : TIME_REPLENISH_FOR_ONE_ENERGY;

    /// <summary>Seconds until the next point.</summary>
    public static int TimeBeforReplenish => OneEnergyRecoveryTime - TimeFromReplenish;

    /// <summary>0 or less when there is nothing to wait for.</summary>
    public static int FullRecoveryTimeLeftInSecond =>
        int.CreateSaturating(OneEnergyRecoveryTime * ((long)MAX_ENERGY_FOR_REPLENISH - Energy) - TimeFromReplenish);

    public static bool IsEnoughEnergyForDialogue => Energy >= ENERGY_FOR_CHOOSE;

    static State Shared => App.Current.State<State>();

    /// <summary>Takes the cost of one story step. The caller has tested the balance, and saves.</summary>
    public static void SpendEnergyForDialogue()
    {
        var left = Energy - ENERGY_FOR_CHOOSE;
        var clock = GlobalTime.Instance;
        if (Energy >= MAX_ENERGY_FOR_REPLENISH && left < MAX_ENERGY_FOR_REPLENISH)
            TimeLastReplenish = clock.HasDate ? clock.CurrentDate : 0;
        Energy = left;
    }

    /// <summary>"10000", "40k", "1.27m".</summary>
    public static string CountInEnergyFormat(int energy) => energy switch
    {
        > 1_000_000 => string.Create(CultureInfo.InvariantCulture, $"{energy / 1_000_000f:f2}m"),
        > 10_000 => $"{energy / 1000}k",
        _ => $"{energy}",
    };

    protected override void OnCreated() => StartRoutine(Recover());

    static IEnumerable<Wait> Recover()
    {
        yield return Wait.Until(() => SLS.IsLoaded);
        while (true)
        {
            yield return Wait.Seconds(TickSeconds);
            if (GlobalTime.Instance.IsTimeSynchronized)
                Tick(GlobalTime.Instance.CurrentDate);
        }
    }

    static void Tick(int now)
    {
        var before = Energy;
        (Energy, TimeLastReplenish, TimeFromReplenish) =
            new EnergyRecovery(before, TimeLastReplenish).At(now, OneEnergyRecoveryTime, MAX_ENERGY_FOR_REPLENISH);
        if (Energy == before)
            return;

        // A listener's fault must not end the recovery.
        foreach (var listener in Delegate.EnumerateInvocationList(Shared.Changed))
            App.Guard(() => listener(null, EventArgs.Empty));
    }

    sealed class State
    {
        public int TimeFromReplenish;
        public EventHandler? Changed;
    }
}

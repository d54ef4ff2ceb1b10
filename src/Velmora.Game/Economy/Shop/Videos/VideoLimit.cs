using Velmora.Foundation;
using Velmora.Platform.Preferences;

namespace Velmora.Economy;

/// <summary>
/// The two limits on one currency's video: a count in each 24-hour window, kept in the profile, and a gap between rewards,
/// kept on the device. Nothing here needs the network.
/// </summary>
sealed class VideoLimit(EShopSection currency)
{
    public VideoTerms Terms => VideoTerms.Of(currency);

    /// <summary>In UTC ticks of network time; -1 while there is no window.</summary>
    public ref double WindowEnd => ref currency == EShopSection.Diamonds ? ref Saved.GetDiamonds_DayEnd
        : ref currency == EShopSection.Energy ? ref Saved.GetEnergy_DayEnd
        : ref Saved.GetRuby_DayEnd;

    public ref int Taken => ref currency == EShopSection.Diamonds ? ref Saved.GetDiamonds_DayCount
        : ref currency == EShopSection.Energy ? ref Saved.GetEnergy_DayCount
        : ref Saved.GetRuby_DayCount;

    /// <summary>Until the window ends.</summary>
    public int SecondsLeft => WindowEnd > 0 ? TimersController.Instance.GetLocalDiffInSeconds((long)WindowEnd) : 0;

    public int Available => Math.Max(0, Terms.PerWindow - (SecondsLeft > 0 ? Taken : 0));

    /// <summary>Negative when the device's clock has been set back.</summary>
    public int SecondsSinceReward => GameController.CurrentDate - Preferences.GetInt(Terms.PreferenceKey);

    static AdLoadData Saved => SLS.Data.AdData;

    static IPreferences Preferences => App.Current.Get<IPreferences>();

    public void StartWindow(long end) => (Taken, WindowEnd) = (0, end);

    public void StartGap() => Preferences.SetInt(Terms.PreferenceKey, GameController.CurrentDate);
}

namespace Velmora.Economy;

/// <summary>What the shop's rewarded video gives of one currency, and how often.</summary>
/// <param name="PerWindow">Rewards in one 24-hour window.</param>
/// <param name="Gap">A press within this many seconds of the last reward does nothing.</param>
/// <param name="PreferenceKey">Holds the time of the last reward, in device Unix seconds.</param>
sealed record VideoTerms(int PerWindow, int Amount, int Gap, string PreferenceKey)
{
    const int RubyGap = 60;

    public static VideoTerms Of(EShopSection currency)
    {
        var config = RemoteConfig.Current;
        return currency switch
        {
            EShopSection.Diamonds =>
                new(config.BonusDiamondCount, config.BonusDiamondPrice, config.BonusDiamondInterval, "ShowRewardedVideo"),
            EShopSection.Energy =>
                new(config.BonusEnergyCount, config.BonusEnergyPrice, config.BonusEnergyInterval, "ShowRewardedVideoEnergy"),
            EShopSection.Ruby => new(config.BonusRubyCount, config.BonusRubyPrice, RubyGap, "ShowRewardedVideoRuby"),
            _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, "Not a currency."),
        };
    }
}

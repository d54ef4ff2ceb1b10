using Velmora.Platform.Ads;
using Velmora.Platform.Store;

namespace Velmora.Economy;

// PENDING
sealed class StoreDialog : IStoreView
{
    public void Ask(StoreProduct product, string priceText, Action<bool> answer) => answer(true);
}

sealed class AdScreens : IAdView
{
    public void Play(AdPlayback playback)
    {
        playback.Advance(playback.Duration);
        playback.Close();
    }

    public void SetBannerVisible(bool visible) { }
}

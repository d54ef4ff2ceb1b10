/*
 * Shows rewarded videos, interstitials and banners through IAds and turns its events into one
 * callback for each show. Init must run first, because it subscribes to those events. A show keeps
 * the caller's handler in a field, which also marks that kind of ad as showing; the close or
 * failure event then clears the field and decides whether the handler runs. Rewarded videos and
 * interstitials have separate fields, so one does not block the other.
 */
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Platform.Ads;
using Velmora.Platform.Settings;

namespace Velmora.Economy;

/// <summary>Wraps the ad network: one show of each kind at a time, and at most one callback for each show.</summary>
public sealed class AdController : Component
{
    Action<bool>? RewardedVideoFinishHandler;
    Action<bool>? InterstitialFinishHandler;
    /// <summary>
    /// Cleared at the start of each video, set by the reward event and read on closing, so the
    /// reward has to arrive before the close to count.
    /// </summary>
    bool hasRewardedVideoRunToTheEnd;

    public static AdController Instance => App.Current.Get<AdController>();

    public bool Initalized { get; private set; }

    public bool RewardedVideoIsShowing => RewardedVideoFinishHandler is not null;

    public bool InterstitialIsShowing => InterstitialFinishHandler is not null;

    static IAds Ads => App.Get<IAds>();

    public void Init()
    {
        // A second pass would subscribe the handlers again, and each event would then be handled
        // twice.
        if (Initalized)
            return;

        Initalized = true;
        foreach (var unit in Enum.GetValues<AdUnit>())
            Ads.Initialize(App.Get<AppSettings>().AdsAppKey, unit);
        Ads.ValidateIntegration();

        Ads.RewardedVideoAvailabilityChanged += canShowAd =>
            OwnDebug.Log($"AdController.RewardedVideoAvailabilityChangedEvent(canShowAd={canShowAd})");
        Ads.Rewarded += OnRewarded;
        Ads.Closed += OnClosed;
        Ads.ShowFailed += OnShowFailed;
        Ads.LoadFailed += (_, error) => LogFailure(error);

        Ads.Load(AdUnit.Banner);
        Ads.SetBannerVisible(false);
    }

    public bool CheckRewardedVideo()
    {
        // Each call is reported to analytics. ShowRewardedVideo asks Ads directly, so showing a
        // video does not count as another check.
        AnalyticsC.Instance?.SendCheckAdvertismentEvent();
        return Ads.IsReady(AdUnit.RewardedVideo);
    }

    /// <param name="handler">Runs, with true, only when the video was watched to the end. Nothing else calls it.</param>
    public void ShowRewardedVideo(Action<bool> handler)
    {
        var available = Ads.IsReady(AdUnit.RewardedVideo);
        OwnDebug.Log($"AdController.ShowRewardedVideo(), RewardedVideoIsShowing = {RewardedVideoIsShowing}, "
            + $"isRewardedVideoAvailable = {available} ");
        if (RewardedVideoIsShowing || !available)
            return;

        (RewardedVideoFinishHandler, hasRewardedVideoRunToTheEnd) = (handler, false);
        // The handler and the cleared flag are in place before this call, so an event raised
        // during it already finds them.
        Ads.Show(AdUnit.RewardedVideo);
    }

    public bool CheckInterstitial() => Ads.IsReady(AdUnit.Interstitial);

    /// <param name="handler">Runs, with true, when the interstitial closes; never when none is ready or one is showing.</param>
    public void ShowInterstitial(Action<bool> handler)
    {
        if (InterstitialIsShowing || !CheckInterstitial())
            return;

        InterstitialFinishHandler = handler;
        Ads.Show(AdUnit.Interstitial);
    }

    public void LoadInterstitial() => Ads.Load(AdUnit.Interstitial);

    public void ShowBanner()
    {
        OwnDebug.Log("ShowBanner()");
        Ads.SetBannerVisible(true);
    }

    public void HideBanner()
    {
        OwnDebug.Log("HideBanner()");
        Ads.SetBannerVisible(false);
    }

    protected override void OnCreated() => App.Register(this);

    protected override void OnPause(bool paused) => Ads.SetPaused(paused);

    static void LogFailure(string error) => OwnDebug.LogError($"AdController.AdShowFailedEvent (error={error})");

    void OnRewarded(AdReward reward)
    {
        hasRewardedVideoRunToTheEnd = true;
        OwnDebug.Log($"AdController.RewardedVideoAdRewardedEvent(amount={reward.Amount}, name={reward.Name})");
    }

    /// <summary>
    /// Any unit other than the rewarded video takes the interstitial path, which does nothing while
    /// no handler is kept.
    /// </summary>
    void OnClosed(AdUnit unit)
    {
        OwnDebug.Log("AdController.AdClosedEvent()");
        if (unit == AdUnit.RewardedVideo)
            FinishRewardedVideo();
        else
            FinishInterstitial();
    }

    /// <summary>
    /// A video that fails to show drops its handler without a call, so nothing is rewarded, while a
    /// failed interstitial still reports true.
    /// </summary>
    void OnShowFailed(AdUnit unit, string error)
    {
        LogFailure(error);
        if (unit == AdUnit.RewardedVideo)
            RewardedVideoFinishHandler = null;
        else
            FinishInterstitial(); // The chapter behind it is waiting for the callback.
    }

    void FinishRewardedVideo()
    {
        if (RewardedVideoFinishHandler is not { } handler)
            return;

        // The result is copied and the field cleared before the handler runs, so the handler may
        // start another video, which resets the flag, and the log below still tells of this one.
        var watched = hasRewardedVideoRunToTheEnd;
        RewardedVideoFinishHandler = null;
        if (watched)
        {
            SLS.Data.Stats.TotalVideoAdCount++;
            handler(true);
        }

        OwnDebug.Log($"AdController.AdClosedEvent(), hasRewardedVideoRunToTheEnd = {watched} ");
    }

    void FinishInterstitial()
    {
        if (InterstitialFinishHandler is not { } handler)
            return;

        // Cleared first, so that a repeated close event finds no handler and cannot run it twice.
        InterstitialFinishHandler = null;
        handler(true);
        LoadInterstitial();
    }
}

namespace Velmora.Platform.Ads;

/// <summary>The ad network. Its events come on the main thread, never from inside a call.</summary>
public interface IAds
{
    event Action<bool>? RewardedVideoAvailabilityChanged;

    /// <summary>The rewarded video has run to its end. <see cref="Closed"/> follows when the player leaves it.</summary>
    event Action<AdReward>? Rewarded;

    event Action<AdUnit>? Closed;

    /// <summary>The show has ended with this error. No <see cref="Closed"/> follows.</summary>
    event Action<AdUnit, string>? ShowFailed;

    event Action<AdUnit, string>? LoadFailed;

    /// <summary>
    /// Starts a unit. Rewarded videos load by themselves from then on; the other units wait for <see cref="Load"/>.
    /// </summary>
    void Initialize(string appKey, AdUnit unit);

    /// <summary>Logs what is wrong with the set-up, if anything.</summary>
    void ValidateIntegration();

    void Load(AdUnit unit);

    bool IsReady(AdUnit unit);

    /// <summary>Shows a rewarded video or an interstitial over the whole screen.</summary>
    void Show(AdUnit unit);

    /// <summary>Shows or hides the loaded banner at the top of the screen.</summary>
    void SetBannerVisible(bool visible);

    void SetPaused(bool paused);
}

public enum AdUnit
{
    RewardedVideo,
    Interstitial,
    Banner,
}

public sealed record AdReward(string Name, int Amount);

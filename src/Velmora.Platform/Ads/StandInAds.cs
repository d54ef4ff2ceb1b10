/*
 * Imitates an ad network for the game: units are initialised, loaded and shown, and one ad at most
 * plays at a time. Show hands an AdPlayback to the view, which advances and closes it, and the
 * playback's own events become the network's. Reports go through the dispatcher, so listeners run
 * after the call that caused them.
 */
using Velmora.Engine;

namespace Velmora.Platform.Ads;

/// <summary>The screens of the stand-in ad network.</summary>
public interface IAdView
{
    void Play(AdPlayback playback);

    void SetBannerVisible(bool visible);
}

/// <summary>What the stand-in network has to offer.</summary>
public enum AdSupply
{
    Plenty,

    /// <summary>Nothing loads, and nothing is ready.</summary>
    Absent,

    /// <summary>Ads are ready, but break when they are shown.</summary>
    Failing,
}

/// <summary>An ad network without advertisers: it plays a few seconds of its own.</summary>
public sealed class StandInAds(App app, IAdView view) : IAds
{
    public const float VideoSeconds = 5;
    public const float InterstitialSeconds = 3;

    readonly HashSet<AdUnit> initialized = [];
    readonly HashSet<AdUnit> loaded = [];
    AdPlayback? playing;

    public event Action<bool>? RewardedVideoAvailabilityChanged;
    public event Action<AdReward>? Rewarded;
    public event Action<AdUnit>? Closed;
    public event Action<AdUnit, string>? ShowFailed;
    public event Action<AdUnit, string>? LoadFailed;

    public AdSupply Supply { get; set; }

    public void Initialize(string appKey, AdUnit unit)
    {
        initialized.Add(unit);
        if (unit != AdUnit.RewardedVideo)
            return;

        loaded.Add(unit);
        // IsReady is asked when the report runs, so an absent supply is reported as false although
        // the unit was added.
        Later(() => RewardedVideoAvailabilityChanged?.Invoke(IsReady(unit)));
    }

    public void ValidateIntegration()
    {
        foreach (var unit in Enum.GetValues<AdUnit>().Except(initialized))
            app.Log.Warning($"The ad unit {unit} has not been initialised.");
    }

    public void Load(AdUnit unit)
    {
        // Success raises no event; callers learn of it from IsReady. A failing supply still loads,
        // and breaks only in Show.
        if (initialized.Contains(unit) && Supply != AdSupply.Absent)
            loaded.Add(unit);
        else
            Later(() => LoadFailed?.Invoke(unit, "No ad to load"));
    }

    public bool IsReady(AdUnit unit) => Supply != AdSupply.Absent && loaded.Contains(unit);

    public void Show(AdUnit unit)
    {
        var playable = IsReady(unit) && Supply != AdSupply.Failing && playing is null;
        // An interstitial is used up by the attempt, even a failed one, and needs a new Load; a
        // rewarded video stays loaded. Readiness must be read before this removal.
        if (unit == AdUnit.Interstitial)
            loaded.Remove(unit);

        if (playable)
            Play(unit);
        else
            Later(() => ShowFailed?.Invoke(unit, "The ad cannot be played"));
    }

    public void SetBannerVisible(bool visible) => view.SetBannerVisible(visible && IsReady(AdUnit.Banner));

    public void SetPaused(bool paused) => playing?.IsPaused = paused;

    void Play(AdUnit unit)
    {
        var rewarded = unit == AdUnit.RewardedVideo;
        playing = new AdPlayback(unit, rewarded ? VideoSeconds : InterstitialSeconds);
        // Completed fires only at the full duration: a video closed after 3 of its 5 seconds
        // reports Closed and no reward.
        if (rewarded)
            playing.Completed += () => Later(() => Rewarded?.Invoke(new AdReward("Video", 1)));

        playing.Closed += () =>
        {
            // Cleared before the report is posted, so a listener to Closed can show the next ad at
            // once.
            playing = null;
            Later(() => Closed?.Invoke(unit));
        };
        view.Play(playing);
    }

    void Later(Action report) => app.Dispatcher.Post(report);
}

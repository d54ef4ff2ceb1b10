using Velmora.Platform.Device;
using Velmora.Platform.Http;
using Velmora.Platform.Settings;

namespace Velmora.Foundation;

/// <summary>The synchronised clock: set from a web host's "Date" header, and advanced by frame time in between.</summary>
public sealed class GlobalTime : Component
{
    const float SecondsBetweenChecks = 180;

    float deltaTime;

    public static GlobalTime Instance => App.Get<GlobalTime>();

    /// <summary>Unix seconds. It counts from 0 until the first synchronisation.</summary>
    public int CurrentDate { get; set; }

    /// <summary>A time has been obtained since the start or the last resume.</summary>
    public bool IsTimeSynchronized { get; set; }

    /// <summary>The clock has been set at least once.</summary>
    public bool HasDate => IsDate(CurrentDate);

    /// <summary>The clock's time; the device's own until it <see cref="HasDate"/>.</summary>
    public DateTime CurrentUtcDateTime => HasDate ? Reading : App.Time.UtcNow;

    /// <summary><see cref="CurrentUtcDateTime"/> in the device's time zone.</summary>
    public DateTime CurrentLocalDateTime => new(TimeZoneInfo.ConvertTimeFromUtc(CurrentUtcDateTime, App.Time.LocalZone).Ticks);

    DateTime Reading => GameController.UnixEpoch.AddSeconds(CurrentDate);

    /// <summary>
    /// Whether Unix seconds name a real moment, rather than a count that began before the clock was ever set: such a count
    /// stays in 1970.
    /// </summary>
    public static bool IsDate(int unixSeconds) =>
        GameController.UnixEpoch.AddSeconds(unixSeconds).Year > GameController.UnixEpoch.Year;

    /// <summary>Asks for the time now. A failure is silent, and the clock goes on from where it was.</summary>
    public WebRequest Synchronize() => WebRequest.Get(App.Get<AppSettings>().DateHost, reply =>
    {
        if (reply is { Error: null, Date: { } date })
        {
            CurrentDate = (int)date.ToUnixTimeSeconds();
            IsTimeSynchronized = IsLive && !App.IsPaused;
        }
    });

    protected override void OnCreated()
    {
        App.Register(this);
        StartRoutine(KeepSynchronized());
    }

    protected override void OnUpdate()
    {
        deltaTime += App.Time.UnclampedDelta;
        if (deltaTime > 1)
        {
            CurrentDate += (int)deltaTime;
            deltaTime %= 1;
        }
    }

    protected override void OnPause(bool paused)
    {
        IsTimeSynchronized = false;
        if (!paused)
            Synchronize();
    }

    protected override void OnDisabled() => IsTimeSynchronized = false;

    IEnumerable<Wait> KeepSynchronized()
    {
        while (true)
        {
            if (App.Get<INetwork>().IsReachable)
            {
                var request = Synchronize();
                yield return Wait.Until(() => request.IsDone);
            }
            yield return Wait.Seconds(SecondsBetweenChecks);
        }
    }
}

using Velmora.Foundation;

namespace Velmora.Reading;

/// <summary>
/// The moment that the reader gets alone with a new location; the next line waits for it. It is counted in frames of the
/// screen rather than by a routine, so it outlasts a visit to the library.
/// </summary>
sealed class LocationPause
{
    const float Seconds = 1.5f;
    const float Breath = 0.1f;

    float ChangeLocationTimer;
    Action? ChangeLocationWaitingAct;
    float waitLeft;

    public bool IsRunning => ChangeLocationTimer > 0;

    public void Begin() => ChangeLocationTimer = Seconds;

    /// <summary>Builds now, or just after the pause. Only the latest build waits.</summary>
    public void After(Action build)
    {
        ChangeLocationWaitingAct = null;
        if (!IsRunning)
        {
            build();
            return;
        }

        OwnDebug.Log("ChangeLocationTimer > 0f");
        (ChangeLocationWaitingAct, waitLeft) = (build, ChangeLocationTimer + Breath);
    }

    public void SkipChangeLocationWaiting()
    {
        var build = ChangeLocationWaitingAct;
        Cancel();
        build?.Invoke();
    }

    /// <summary>Skips in a moment, when the line that follows a restored location has arrived.</summary>
    public void SkipSoon()
    {
        ChangeLocationTimer = Math.Min(ChangeLocationTimer, Breath);
        waitLeft = Math.Min(waitLeft, Breath);
    }

    /// <summary>Ends the pause, and forgets what was waiting.</summary>
    public void Cancel() => (ChangeLocationTimer, ChangeLocationWaitingAct) = (0, null);

    public void Update(float seconds)
    {
        ChangeLocationTimer = Math.Max(0, ChangeLocationTimer - seconds);
        if (ChangeLocationWaitingAct is not null && (waitLeft -= seconds) <= 0)
            SkipChangeLocationWaiting();
    }
}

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

    float timer;
    Action? waiting;
    float waitLeft;

    public bool IsRunning => timer > 0;

    public void Begin() => timer = Seconds;

    /// <summary>Builds now, or just after the pause. Only the latest build waits.</summary>
    public void After(Action build)
    {
        waiting = null;
        if (!IsRunning)
        {
            build();
            return;
        }

        OwnDebug.Log("ChangeLocationTimer > 0f");
        (waiting, waitLeft) = (build, timer + Breath);
    }

    public void Skip()
    {
        var build = waiting;
        Cancel();
        build?.Invoke();
    }

    /// <summary>Skips in a moment, when the line that follows a restored location has arrived.</summary>
    public void SkipSoon()
    {
        timer = Math.Min(timer, Breath);
        waitLeft = Math.Min(waitLeft, Breath);
    }

    /// <summary>Ends the pause, and forgets what was waiting.</summary>
    public void Cancel() => (timer, waiting) = (0, null);

    public void Update(float seconds)
    {
        timer = Math.Max(0, timer - seconds);
        if (waiting is not null && (waitLeft -= seconds) <= 0)
            Skip();
    }
}

namespace Velmora.Platform.Ads;

/// <summary>One showing of a stand-in ad. Its view advances it every frame, and closes it when the player asks.</summary>
public sealed class AdPlayback
{
    bool closed;

    internal AdPlayback(AdUnit unit, float duration) => (Unit, Duration) = (unit, duration);

    internal event Action? Completed;

    internal event Action? Closed;

    public AdUnit Unit { get; }

    /// <summary>In seconds.</summary>
    public float Duration { get; }

    public float Elapsed { get; private set; }

    public bool IsComplete => Elapsed >= Duration;

    internal bool IsPaused { get; set; }

    public void Advance(float seconds)
    {
        if (closed || IsPaused || IsComplete)
            return;

        Elapsed = Math.Min(Elapsed + seconds, Duration);
        if (IsComplete)
            Completed?.Invoke();
    }

    public void Close()
    {
        if (closed)
            return;

        closed = true;
        Closed?.Invoke();
    }
}

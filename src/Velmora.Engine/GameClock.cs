namespace Velmora.Engine;

/// <summary>Frame time and the device's calendar clock.</summary>
public sealed class GameClock(TimeProvider provider)
{
    // After a stall or a pause, animations go on from where they were instead of jumping to their ends.
    const float LongestFrame = 1f / 3;

    public TimeProvider Provider => provider;

    /// <summary>Seconds between the previous frame and this one.</summary>
    public float Delta { get; private set; }

    /// <summary>As <see cref="Delta"/>, but counting a stall in full: for clocks rather than animations.</summary>
    public float UnclampedDelta { get; private set; }

    /// <summary>Multiplies <see cref="Delta"/>: at 0 animations and timed waits stand still.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The sum of all frames' times, in seconds.</summary>
    public double Elapsed { get; private set; }

    public long Frame { get; private set; }
    public DateTime UtcNow => provider.GetUtcNow().UtcDateTime;
    public DateTime LocalNow => provider.GetLocalNow().DateTime;
    public TimeZoneInfo LocalZone => provider.LocalTimeZone;

    internal void BeginFrame(float seconds)
    {
        UnclampedDelta = seconds;
        Delta = Math.Min(seconds, LongestFrame) * Scale;
        Elapsed += Delta;
        Frame++;
    }
}

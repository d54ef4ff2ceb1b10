namespace Velmora.Engagement;

/// <summary>The player's progress through the gift calendar.</summary>
public sealed class CalendarData
{
    public bool ItsNotFirstSession;
    public bool Activated;

    /// <summary>The day, from 1, whose gift comes next.</summary>
    public int CurrentDayN;

    public int SkippedDaysCount;

    /// <summary>The date on which the next gift can be taken; the year 1 while unset.</summary>
    public DateTime NearestRewardTime;

    /// <summary>An older form of <see cref="NearestRewardTime"/>, in ticks.</summary>
    public long NextRewardTime;

    /// <summary>Whether the video lock of days 26, 27 and 28 is off.</summary>
    public bool[] IsAdLockRemoved = new bool[3];
}

using Velmora.Economy;

namespace Velmora.Engagement;

/// <summary>The calendar's rules, applied to a player's progress on one date.</summary>
/// <param name="energyFactor">Turns an energy gift's count into energy.</param>
public sealed class GiftCalendar(
    CalendarData progress, IReadOnlyList<GiftCalendarDayServerData> gifts, float energyFactor, DateTime today)
{
    public const int FirstJackpotDay = 26;
    public const int JackpotCount = 3;

    const int DiamondsType = 0;

    public DateTime Date => today;

    /// <summary>Gifts beyond the last jackpot have no day.</summary>
    public int Length => Math.Min(gifts.Count, FirstJackpotDay + JackpotCount - 1);

    public int SkippedDays => progress.SkippedDaysCount;

    public bool IsGiftWaiting => Length > 0 && progress.NearestRewardTime == today;

    /// <summary>The day whose gift is waiting, or else the one just taken. Null in a calendar without gifts.</summary>
    public CalendarCellData? Today => CreateCell(TodayN);

    /// <summary>Null when the calendar starts again after today.</summary>
    public CalendarCellData? Tomorrow =>
        CreateCell(TodayN + 1) is { calendarCellStates: not CalendarCellStates.Locked } next ? next : null;

    public int DaysBeforeReset => LastReachableDay - TodayN;

    public bool NeedsVideo => Today is { indexAdLock: >= 0 and var index } && !progress.IsAdLockRemoved[index];

    public bool CanTake => IsGiftWaiting && !NeedsVideo;

    public IEnumerable<CalendarCellData> Cells => Enumerable.Range(1, Length).Select(CreateCell).OfType<CalendarCellData>();

    /// <summary>The gift that comes next, as a reminder announces it: with the energy factor not cut to a whole number.</summary>
    public (EShopSection Currency, float Amount)? Announcement =>
        Length > 0 && gifts[(Math.Max(1, progress.CurrentDayN) - 1) % Length] is var gift
            ? gift.Type == DiamondsType ? (EShopSection.Diamonds, gift.Count) : (EShopSection.Energy, gift.Count * energyFactor)
            : null;

    int TodayN => IsGiftWaiting ? progress.CurrentDayN : Math.Max(1, progress.CurrentDayN - 1);

    int LastReachableDay => Length - progress.SkippedDaysCount;

    /// <summary>Brings the progress up to the date. Without gifts it is kept for a catalogue that has them again.</summary>
    /// <returns>Whether too few days were left, so that the calendar has started again.</returns>
    public bool CalendarDataUpdate()
    {
        if (Length == 0)
            return false;

        if (progress.NearestRewardTime.Year == 1)
            progress.NearestRewardTime = progress.NextRewardTime > 0 ? new DateTime(progress.NextRewardTime).Date : today;
        progress.CurrentDayN = Math.Max(1, progress.CurrentDayN);
        if ((today - progress.NearestRewardTime).Days is > 0 and var missed)
        {
            progress.SkippedDaysCount += missed;
            progress.NearestRewardTime = today;
        }

        if (progress.IsAdLockRemoved is not { Length: JackpotCount })
            progress.IsAdLockRemoved = new bool[JackpotCount];

        return CheckToReset();
    }

    /// <summary>Makes that day's gift wait today, with every jackpot locked.</summary>
    public void RestartAt(int day, int skipped)
    {
        (progress.CurrentDayN, progress.SkippedDaysCount, progress.NearestRewardTime) = (day, skipped, today);
        progress.IsAdLockRemoved = new bool[JackpotCount];
    }

    public void MarkTaken()
    {
        progress.NearestRewardTime = today.AddDays(1);
        progress.CurrentDayN++;
    }

    bool CheckToReset()
    {
        var isOver = LastReachableDay < progress.CurrentDayN - (IsGiftWaiting ? 0 : 1);
        if (isOver)
            RestartAt(day: 1, skipped: 0);
        return isOver;
    }

    CalendarCellData? CreateCell(int day)
    {
        if (day < 1 || day > Length)
            return null;

        var state = day > LastReachableDay ? CalendarCellStates.Locked
            : day < progress.CurrentDayN || (day == TodayN && !IsGiftWaiting) ? CalendarCellStates.Empty
            : CalendarCellStates.Regular;
        var gift = gifts[day - 1];
        return gift.Type == DiamondsType
            ? new CalendarCellData(day, EShopSection.Diamonds, gift.Count, state, day == TodayN)
            : new CalendarCellData(day, EShopSection.Energy, gift.Count * (int)energyFactor, state, day == TodayN);
    }
}

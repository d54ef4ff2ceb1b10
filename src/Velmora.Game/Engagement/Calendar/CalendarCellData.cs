using Velmora.Economy;

namespace Velmora.Engagement;

public enum CalendarCellType
{
    Regular,
    JackPot,
}

public enum CalendarCellStates
{
    /// <summary>Still to come, or waiting today.</summary>
    Regular,

    /// <summary>Taken.</summary>
    Empty,

    /// <summary>Lost to a skipped day.</summary>
    Locked,
}

/// <summary>One day of the calendar as it stands now.</summary>
/// <param name="dayN">From 1.</param>
/// <param name="isToday">Its gift is waiting, or was taken today.</param>
public sealed record CalendarCellData(
    int dayN, EShopSection currencyTypeReward, int rewardValue, CalendarCellStates calendarCellStates, bool isToday)
{
    public CalendarCellType calendarCellType => indexAdLock >= 0 ? CalendarCellType.JackPot : CalendarCellType.Regular;

    /// <summary>The day's place in <see cref="CalendarData.IsAdLockRemoved"/>; negative before the jackpots.</summary>
    public int indexAdLock => dayN - GiftCalendar.FirstJackpotDay;

    public bool IsDiamonds => currencyTypeReward == EShopSection.Diamonds;

    public Sprite iconRewardSprite => IsDiamonds ? Gems.Diamond : Gems.Energy;
}

using Velmora.Economy;
using Velmora.Foundation;

namespace Velmora.Engagement;

/// <summary>When each kind of notification is due, on the synchronised local clock.</summary>
public static class NotificationTimes
{
    const int MorningHour = 9;
    const int NightHour = 22;
    const int HoursFromMorningToEvening = 9;

    /// <summary>Before this hour the player is still up from the day before.</summary>
    const int DawnHour = 5;

    const int FirstReminderHour = 16;
    const int LastReminderHour = 17;
    const int DaysToLastReminder = 10;
    const int HourOfLastReminder = 11;

    /// <summary>A wait for free diamonds that is no longer than this is forgiven rather than announced.</summary>
    const int ShortDiamondsWaitSeconds = 600;

    const double NoDayEnd = -1;

    /// <summary>Null when that kind has no time now.</summary>
    public static DateTime? CalculateNotificationDatetime(ENotificationType kind)
    {
        var now = GlobalTime.Instance.CurrentLocalDateTime;
        return kind switch
        {
            ENotificationType.EnergyRecovered => After(now, EnergyController.FullRecoveryTimeLeftInSecond),
            ENotificationType.DiamondsRecovered => After(now, SecondsToFreeDiamonds()),
            ENotificationType.SecondDayPush => DaysLater(now, 1, ReminderTimeOfDay()),
            ENotificationType.ThirdDayPush => DaysLater(now, 2, ReminderTimeOfDay()),
            ENotificationType.CalendarMorningPush => MorningOfNextGift(),
            ENotificationType.CalendarEveningPush => MorningOfNextGift()?.AddHours(HoursFromMorningToEvening),
            _ => now.Date.AddDays(DaysToLastReminder).AddHours(HourOfLastReminder),
        };
    }

    /// <summary>Moves a time of the night into the next morning, keeping its minutes and seconds.</summary>
    public static DateTime CheckAndShiftNightNotificationTime(DateTime time) => time.AddHours(time.Hour switch
    {
        >= NightHour => 24 - NightHour + MorningHour,
        < MorningHour => MorningHour - time.Hour,
        _ => 0,
    });

    public static DateTime DaysLater(DateTime now, int days, TimeSpan timeOfDay) =>
        CheckAndShiftNightNotificationTime(now.Date.AddDays(now.Hour < DawnHour ? days - 1 : days) + timeOfDay);

    static DateTime? After(DateTime now, int seconds) =>
        seconds < 1 ? null : CheckAndShiftNightNotificationTime(now.AddSeconds(seconds));

    static int SecondsToFreeDiamonds()
    {
        var videos = SLS.Data.AdData;
        if (videos.GetDiamonds_DayEnd == NoDayEnd)
            return 0;

        var seconds = TimersController.Instance.GetLocalDiffInSeconds((long)videos.GetDiamonds_DayEnd);
        if (seconds > ShortDiamondsWaitSeconds)
            return seconds;

        videos.GetDiamonds_DayEnd = NoDayEnd;
        return 0;
    }

    static TimeSpan ReminderTimeOfDay()
    {
        var best = GameController.instance.EngagementC.CalculateBestNotificationTime();
        var followsHabits = AB_Controller.GetABEngagementControllerNotifs() == AB_EngagementControllerNotifsValues.Enabled;
        var random = App.Current.Random;
        return followsHabits && best != DateTime.MinValue
            ? new TimeSpan(best.Hour, best.Minute, best.Second)
            : new TimeSpan(random.Next(FirstReminderHour, LastReminderHour + 1), random.Next(60), 0);
    }

    /// <summary>Null while today's gift is still waiting.</summary>
    static DateTime? MorningOfNextGift() =>
        SLS.Data.CalendarData.NearestRewardTime is var due && due > CalendarManager.Instance.LocalNow.Date
            ? CheckAndShiftNightNotificationTime(due)
            : null;
}

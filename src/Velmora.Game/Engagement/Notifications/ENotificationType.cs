namespace Velmora.Engagement;

/// <summary>The kinds of local notification. A kind's number is its notification's id.</summary>
public enum ENotificationType
{
    EnergyRecovered,
    DiamondsRecovered,
    SecondDayPush,
    ThirdDayPush,
    BookOfferEndSoonPush,
    CalendarMorningPush,
    CalendarEveningPush,
    TestPushNotification,
}

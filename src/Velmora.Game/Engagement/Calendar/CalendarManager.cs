namespace Velmora.Engagement;

// PENDING
public sealed class CalendarManager : Component
{
    public static CalendarManager Instance => App.Get<CalendarManager>();

    public bool isRewardAvailable => false;

    public void InitCalendarManager() { }
    public void Open() { }

    protected override void OnCreated() => App.RegisterFirst(this);
}

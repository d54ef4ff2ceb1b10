using Velmora.Foundation;

namespace Velmora.Engagement;

/// <summary>The daily gift calendar.</summary>
public sealed class CalendarManager : Component
{
    public static CalendarManager Instance => App.Current.Get<CalendarManager>();

    // PENDING: every body below.
    public Node calendarGO { get; } = new Node("Calendar").Hidden();
    public DateTime LocalNow => GlobalTime.Instance.CurrentLocalDateTime;
    public bool isRewardAvailable => false;
    public bool isCalendarOpened => calendarGO.ActiveSelf;

    public void InitCalendarManager() { }
    public void Open() { }
    public void CloseCalendar() { }

    protected override void OnCreated() => App.RegisterFirst(this);
}

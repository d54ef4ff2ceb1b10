using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Platform.Notifications;
using static Velmora.Engagement.ENotificationType;

namespace Velmora.Engagement;

/// <summary>
/// Keeps the local notifications that bring the player back. Whenever one of them may have changed, all are recomputed.
/// </summary>
public sealed class NotificationsController : Component
{
    /// <summary>Added to a module's own ids, to keep them clear of the game's.</summary>
    const int FirstModuleId = 1000;

    const int ShortestModuleDelay = 60;

    static readonly ENotificationType[] Kinds =
    [
        DiamondsRecovered, EnergyRecovered, SecondDayPush, ThirdDayPush, BookOfferEndSoonPush,
        CalendarMorningPush, CalendarEveningPush,
    ];

    bool initialized;

    /// <summary>Null until something has been scheduled in this run.</summary>
    INotifications? service;

    /// <summary>The balance when the energy notification was last looked at; null while none is scheduled.</summary>
    int? knownEnergy;

    public static NotificationsController? Instance => App.Current.Find<NotificationsController>();

    bool IsReady => initialized && SLS.IsLoaded;
    bool MayNotify => IsReady && SLS.Data.Stats.PlayerConfirmedPush;
    INotifications Service => service ??= App.Get<INotifications>();

    public void Init() => initialized = true;

    public void UpdateAllNotifications()
    {
        // Only iOS has to ask the player.
        if (IsReady && GameController.GetPlatform() == RuntimePlatform.Android)
            SLS.Data.Stats.PlayerConfirmedPush = true;
        if (MayNotify)
            Array.ForEach(Kinds, ScheduleLocalNotification);
    }

    public void CancelNotification(ENotificationType type)
    {
        if (MayNotify && service is not null)
            Cancel(type);
    }

    public bool IsNotificationsEnabled() => service is { AreEnabled: true };
    public bool IsNotificationsAllowed() => service is { AreAllowed: true };

    /// <summary>Schedules a module's own notification, unless it is less than a minute away.</summary>
    public void PlanNativeNotification(int id, string title, string text, int seconds)
    {
        if (MayNotify && seconds >= ShortestModuleDelay)
            Service.Schedule(new LocalNotification(FirstModuleId + id, App.Time.LocalNow.AddSeconds(seconds), title, text));
    }

    public void CancelNativeNotification(int id)
    {
        if (MayNotify)
            Service.Cancel(FirstModuleId + id);
    }

    protected override void OnCreated() => App.RegisterFirst(this);

    // A line of a story spends energy without a wallet change, and the notification must not come before the energy does.
    protected override void OnUpdate()
    {
        if (knownEnergy is not { } known || !MayNotify)
            return;

        knownEnergy = EnergyController.Energy;
        if (knownEnergy < known)
            ScheduleLocalNotification(EnergyRecovered);
    }

    /// <summary>Null when there is nothing to say.</summary>
    static (string Title, string Text)? TextsOf(ENotificationType kind) => kind switch
    {
        CalendarMorningPush or CalendarEveningPush => CalendarManager.Instance.GetPushData(),
        EnergyRecovered when EnergyController.Energy >= EnergyController.START_COUNT_ENERGY => null,
        EnergyRecovered => EnergyPushText.GetEnergyRecoveredBodyText(),
        _ => (LocalizController.GetGeneralDictString($"Push_{kind}_Title"),
            LocalizController.GetGeneralDictString($"Push_{kind}_Text")),
    };

    void Cancel(ENotificationType kind)
    {
        if (kind == EnergyRecovered)
            knownEnergy = null;
        Service.Cancel((int)kind);
    }

    void ScheduleLocalNotification(ENotificationType kind)
    {
        if (TextsOf(kind) is not var (title, text) || NotificationTimes.CalculateNotificationDatetime(kind) is not { } time)
        {
            Cancel(kind);
            return;
        }

        if (kind == EnergyRecovered)
            knownEnergy = EnergyController.Energy;
        Service.Schedule(new LocalNotification((int)kind, time, title, text)
        {
            UserData = new Dictionary<string, string> { ["notification_type"] = kind.ToString() },
        });
        OwnDebug.Log($"shedule n t={kind}, d={time}, r=-1, t={title}, d={text}");
    }
}

namespace Velmora.Engagement;

/// <summary>Keeps the local notifications that bring the player back.</summary>
public sealed class NotificationsController : Component
{
    public static NotificationsController? Instance => App.Current.Find<NotificationsController>();

    // PENDING: every body below.
    public void Init() { }
    public void UpdateAllNotifications() { }
    public void CancelNotification(ENotificationType type) { }
    public bool IsNotificationsEnabled() => false;
    public bool IsNotificationsAllowed() => false;
    public void PlanNativeNotification(int id, string title, string text, int seconds) { }
    public void CancelNativeNotification(int id) { }

    protected override void OnCreated() => App.RegisterFirst(this);
}

namespace Velmora.Engagement;

// PENDING
public enum ENotificationType { EnergyRecovered }

// PENDING
public sealed class NotificationsController : Component
{
    public void Init() { }
    public void UpdateAllNotifications() { }
    public void CancelNotification(ENotificationType type) { }
    public bool IsNotificationsEnabled() => false;
    public bool IsNotificationsAllowed() => false;
    public void PlanNativeNotification(int id, string title, string text, int seconds) { }
    public void CancelNativeNotification(int id) { }

    protected override void OnCreated() => App.Register(this);
}

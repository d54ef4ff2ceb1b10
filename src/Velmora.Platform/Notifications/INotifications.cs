namespace Velmora.Platform.Notifications;

/// <summary>The device's local notifications. The schedule outlives the app.</summary>
public interface INotifications
{
    /// <summary>The system lets this app notify.</summary>
    bool AreAllowed { get; }

    /// <summary>The app has not switched its notifications off.</summary>
    bool AreEnabled { get; }

    /// <summary>Takes the place of any notification with the same id.</summary>
    void Schedule(LocalNotification notification);

    void Cancel(int id);
}

/// <param name="FireTime">On the device's local clock.</param>
public sealed record LocalNotification(int Id, DateTime FireTime, string Title, string Text)
{
    public IReadOnlyDictionary<string, string>? UserData { get; init; }
    public string Profile { get; init; } = "default";
    public int BadgeNumber { get; init; } = 1;
}

using System.Text.Json;
using Velmora.Engine;
using Velmora.Platform.Downloads;

namespace Velmora.Platform.Notifications;

/// <summary>
/// Keeps the schedule in a file and shows what falls due while the game runs. A desktop has nobody to show a notification
/// while the game is closed, so one that fell due then is dropped.
/// </summary>
/// <remarks>The game reschedules during taps, so changes gather for a moment and are written on another thread.</remarks>
public sealed class DesktopNotifications : INotifications, IDisposable
{
    public const string FileName = "notifications.json";

    const double SecondsBeforeWriting = 2;

    readonly App app;
    readonly string path;
    readonly Action<LocalNotification> show;
    readonly SortedList<int, LocalNotification> schedule = [];
    double? writeAt;
    Task writing = Task.CompletedTask;

    public DesktopNotifications(App app, string folder, Action<LocalNotification> show)
    {
        (this.app, this.show, path) = (app, show, Path.Combine(folder, FileName));
        foreach (var notification in Read(path).Where(stored => stored?.FireTime > app.Time.LocalNow))
            schedule[notification!.Id] = notification;
        app.FrameEnded += Update;
    }

    public bool AreAllowed => true;
    public bool AreEnabled => true;

    /// <summary>In the order of their ids.</summary>
    public IReadOnlyList<LocalNotification> Scheduled => [.. schedule.Values];

    public void Schedule(LocalNotification notification)
    {
        schedule[notification.Id] = notification;
        NoteChange();
    }

    public void Cancel(int id)
    {
        if (schedule.Remove(id))
            NoteChange();
    }

    public void Dispose()
    {
        app.FrameEnded -= Update;
        if (writeAt is not null)
            StartWriting();
        writing.Wait();
    }

    // The game recomputes its whole schedule at every launch, so a file that cannot be read or written costs little.
    static LocalNotification?[] Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<LocalNotification?[]>(File.ReadAllBytes(path)) ?? [] : [];
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    void Write(IReadOnlyList<LocalNotification> notifications)
    {
        try
        {
            WholeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(notifications));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            app.Dispatcher.Post(() => app.Log.Warning($"The notifications were not stored: {e.Message}"));
        }
    }

    void NoteChange() => writeAt ??= app.Time.Elapsed + SecondsBeforeWriting;

    void Update()
    {
        if (!app.IsPaused && FirstDue() is { } due)
        {
            Cancel(due.Id);
            show(due);
        }

        if (writeAt is { } moment && (app.Time.Elapsed >= moment || app.IsPaused))
            StartWriting();
    }

    LocalNotification? FirstDue()
    {
        var now = app.Time.LocalNow;
        for (var i = 0; i < schedule.Count; i++)
        {
            if (schedule.GetValueAtIndex(i) is var notification && notification.FireTime <= now)
                return notification;
        }

        return null;
    }

    void StartWriting()
    {
        var snapshot = Scheduled;
        writeAt = null;
        writing = writing.ContinueWith(_ => Write(snapshot), TaskScheduler.Default);
    }
}

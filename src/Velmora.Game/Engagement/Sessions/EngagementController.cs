using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Platform.Preferences;
using Velmora.Story;

namespace Velmora.Engagement;

/// <summary>Logs the player's last play sessions and holds the free day pass.</summary>
public sealed class EngagementController : Component
{
    const int SessionsKept = 5;
    const float DurationStep = 5;

    /// <summary>A pass with no more than this left still counts, but is not worth announcing.</summary>
    const int ShortestWelcomedSeconds = 600;

    static readonly TimeSpan ReminderLead = TimeSpan.FromSeconds(30);

    /// <summary>Oldest first, this one last. Null before <see cref="Init"/>.</summary>
    List<UserSessionData>? SessionsData;

    float IncrSessionTimeTimer;

    public static DataFDP DataFDP => App.Current.State<DataFDP>();

    static ServerFDPData? ActivePass => DataFDP.isInitialized ? DataFDP.serverFDPData : null;

    public static bool IsFDPActive() => ActivePass is not null;

    public static bool IsFDPActive(string? bookID) => ActivePass is { } pass && pass.BookID == bookID;

    /// <summary>Whether the open book's diamond prices (true) or energy costs (false) are waived.</summary>
    public static bool IsFDPActive(bool isDiamondFree) =>
        ActivePass?.IsDiamondFree == isDiamondFree && IsFDPActive(App.Current.Find<BookController>()?.BookID);

    public void Init(List<UserSessionData> sessions)
    {
        sessions.Add(new UserSessionData { StartDT = GlobalTime.Instance.CurrentLocalDateTime });
        if (sessions.Count > SessionsKept)
            sessions.RemoveAt(0);

        OwnDebug.Log("!! SESSIONS : ");
        foreach (var (index, session) in sessions.Index())
            OwnDebug.Log($"{index}: {Json.Serialize(session)}");
        SessionsData = sessions;
    }

    /// <summary>Null before <see cref="Init"/>.</summary>
    public List<UserSessionData>? GetUpdatedSessionsData() => SessionsData;

    /// <summary>Just before the longest recent session began; <see cref="DateTime.MinValue"/> when none is known.</summary>
    public DateTime CalculateBestNotificationTime() =>
        SessionsData?.MaxBy(session => session.Duration) is { } longest && longest.StartDT.Ticks > ReminderLead.Ticks
            ? longest.StartDT - ReminderLead
            : DateTime.MinValue;

    /// <summary>Selects the promotion that runs now. Only network time counts: a device can be set to any day.</summary>
    public void CheckFDPData(List<ServerFDPData> promotions) => TimersController.Instance.GetRealUTCTime(ticks =>
    {
        var zoneOffset = App.Time.LocalZone.GetUtcOffset(App.Time.UtcNow);
        var hasTime = ticks != TimersController.NoTime;
        if (hasTime && DayPassSchedule.RunningAt(promotions, new DateTime(ticks), zoneOffset) is var (pass, left))
            (DataFDP.serverFDPData, DataFDP.timer) = (pass, left.TotalSeconds);
        DataFDP.isInitialized = true;

        if (DataFDP is { serverFDPData.BookID.Length: > 0, timer: > ShortestWelcomedSeconds })
            ActivateFDPMode();
        else
            OwnDebug.Log("There is no active FDP");
    });

    /// <summary>The seconds left of the pass, rounded up.</summary>
    public int GetFDPTimer() => (int)Math.Ceiling(DataFDP.timer);

    /// <summary>Announces the selected promotion: its welcome, once on each device, and its frame in the library.</summary>
    public void ActivateFDPMode()
    {
        if (DataFDP.serverFDPData is not { } pass || GameController.instance.ServerM.getBookInfoByID(pass.BookID) is not { } book)
            return;

        var (preferences, welcomedKey) = (App.Get<IPreferences>(), pass.BookID + pass.UTC_StartTime);
        if (preferences.GetInt(welcomedKey) == 0)
        {
            FDP_UI_Controller.Instance.OpenWelcomeFDPWindow(book.PreviewInfo.GetPreviewCover(), book.PreviewInfo.Name);
            preferences.SetInt(welcomedKey, 1);
        }

        MenuUIController.Instance.ReloadGenresList();
        OwnDebug.Log($"ActivateFDPMode {pass.BookID} {DataFDP.timer}");
    }

    public void FinishFDPMode()
    {
        App.Register(new DataFDP());
        FDP_UI_Controller.Instance.FinishFDP();
    }

    protected override void OnCreated() => App.Register(this);

    protected override void OnUpdate()
    {
        if (SessionsData is null)
            return;

        if ((IncrSessionTimeTimer -= App.Time.Delta) <= 0)
        {
            SessionsData[^1].Duration += DurationStep;
            IncrSessionTimeTimer = DurationStep;
        }

        if (GameController.BuildForTesters && App.Keyboard.WasReleased(Key.N))
            DataFDP.timer = 0;
        if (DataFDP.serverFDPData is not null && (DataFDP.timer -= App.Time.UnclampedDelta) <= 0)
            FinishFDPMode();
    }
}

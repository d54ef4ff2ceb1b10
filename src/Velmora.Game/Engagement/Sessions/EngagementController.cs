using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Engagement;

/// <summary>Logs the player's last play sessions and holds the free day pass.</summary>
public sealed class EngagementController : Component
{
    public static DataFDP DataFDP => App.Current.State<DataFDP>();

    static ServerFDPData? ActivePass => DataFDP.isInitialized ? DataFDP.serverFDPData : null;

    public static bool IsFDPActive() => ActivePass is not null;

    public static bool IsFDPActive(string? bookID) => ActivePass is { } pass && pass.BookID == bookID;

    /// <summary>Whether the open book's diamond prices (true) or energy costs (false) are waived.</summary>
    public static bool IsFDPActive(bool isDiamondFree) =>
        ActivePass?.IsDiamondFree == isDiamondFree && IsFDPActive(App.Current.Find<BookController>()?.BookID);

    /// <summary>The seconds left of the pass, rounded up.</summary>
    public int GetFDPTimer() => (int)MathF.Ceiling(DataFDP.timer);

    // PENDING: every body below.
    public void Init(List<UserSessionData> sessions) { }
    public List<UserSessionData>? GetUpdatedSessionsData() => null;
    public void CheckFDPData(List<ServerFDPData> promotions) { }

    protected override void OnCreated() => App.Register(this);
}

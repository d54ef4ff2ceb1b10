using Velmora.Foundation;

namespace Velmora.Engagement;

// PENDING
public sealed class EngagementController : Component
{
    public static bool IsFDPActive(string bookId) => false;
    public static bool IsFDPActive(bool isDiamondFree) => false;
    public void Init(List<UserSessionData> sessions) { }
    public List<UserSessionData>? GetUpdatedSessionsData() => null;
    public void CheckFDPData(List<ServerFDPData> fdpList) { }

    protected override void OnCreated() => App.Register(this);
}

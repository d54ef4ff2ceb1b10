namespace Velmora.Social;

// PENDING
public sealed class LeaderBoardController : Component
{
    public static LeaderBoardController? Instance => App.Current.Find<LeaderBoardController>();

    public bool isOpenLeaderBoard => false;

    public void OpenLB() { }
    public void CloseLB() { }

    protected override void OnCreated() => App.RegisterFirst(this);
}

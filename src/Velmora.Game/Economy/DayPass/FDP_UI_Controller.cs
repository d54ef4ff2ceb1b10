using Velmora.Engagement;

namespace Velmora.Economy;

// PENDING
public sealed class FDP_UI_Controller : Component
{
    public void Init(EngagementController engagement) { }

    protected override void OnCreated() => App.Register(this);
}

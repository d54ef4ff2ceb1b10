namespace Velmora.Economy;

// PENDING
public sealed class AdController : Component
{
    public void Init() { }
    public void LoadInterstitial() { }

    protected override void OnCreated() => App.Register(this);
}

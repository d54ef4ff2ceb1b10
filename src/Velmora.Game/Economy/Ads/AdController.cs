namespace Velmora.Economy;

// PENDING
public sealed class AdController : Component
{
    public void Init() { }

    protected override void OnCreated() => App.Register(this);
}

namespace Velmora.Menu;

// PENDING
public sealed class SponsorScreenUIC : Component
{
    public void Close(bool afterBuyingSubscription) { }
    public void Continue() { }

    protected override void OnCreated() => App.RegisterFirst(this);
}

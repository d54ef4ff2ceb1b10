using Velmora.Foundation;

namespace Velmora.Story;

// PENDING
public sealed class CardsController : Component
{
    public void RestoreCards() { }
    public void LoadCards() { }
    protected override void OnCreated() => App.Register(this);
}

using Velmora.Foundation;

namespace Velmora.Menu;

// PENDING
public sealed class DatingsController : Component
{
    public void Init(ServerDatesConfig config) { }
    public void UnlockDatings() { }

    protected override void OnCreated() => App.RegisterFirst(this);
}

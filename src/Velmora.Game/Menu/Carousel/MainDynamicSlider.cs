namespace Velmora.Menu;

// PENDING
public sealed class MainDynamicSlider : Component
{
    public void Launch() { }

    protected override void OnCreated() => App.RegisterFirst(this);
}

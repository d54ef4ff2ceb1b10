namespace Velmora.Menu;

// PENDING
public sealed class BottomMenuController : Component
{
    public static BottomMenuController Instance => App.Current.Get<BottomMenuController>();

    public void SetButtonState(BottomMenu button, bool selected) { }
    public void CloseShop() { }
    public void CloseChat() { }

    protected override void OnCreated() => App.RegisterFirst(this);
}

namespace Velmora.Social;

// PENDING
public sealed class ChatController : Component
{
    public static ChatController? Instance => App.Current.Find<ChatController>();

    public void OpenChat() { }
    public void CloseChat() { }

    protected override void OnCreated() => App.RegisterFirst(this);
}

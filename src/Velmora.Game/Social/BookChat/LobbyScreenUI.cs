using Velmora.Platform.TextChat;

namespace Velmora.Social;

/// <summary>Shown while the player is logged in: joins the book's channel, and leaves it.</summary>
public sealed class LobbyScreenUI : BoundView
{
    static ITextChat Chat => App.Get<ITextChat>();

    Button LogoutButton => Part<Button>();
    Node LobbyScreen => Part();

    /// <summary>Hides the whole panel. The next opening starts with a login.</summary>
    public void LogOut()
    {
        Node.SetActive(false);
        if (Chat.State == ChatLoginState.LoggedOut)
            return;

        Chat.LeaveAll();
        Chat.LogOut();
    }

    protected override void OnCreated()
    {
        Chat.LoggedIn += OnLoggedIn;
        Chat.LoggedOut += OnLoggedOut;
        LogoutButton.Clicked += LogOut;
        Node.With(new BackKeyCatcher(LogOut));
        if (Chat.State == ChatLoginState.LoggedIn)
            OnLoggedIn();
        else
            OnLoggedOut();
    }

    protected override void OnDestroyed()
    {
        Chat.LoggedIn -= OnLoggedIn;
        Chat.LoggedOut -= OnLoggedOut;
    }

    void OnLoggedIn()
    {
        LobbyScreen.SetActive(true);
        if (!Chat.Channels.Contains(ChatController.LobbyChannelName))
            Chat.Join(ChatController.LobbyChannelName);
    }

    void OnLoggedOut()
    {
        Chat.LeaveAll();
        LobbyScreen.SetActive(false);
    }
}

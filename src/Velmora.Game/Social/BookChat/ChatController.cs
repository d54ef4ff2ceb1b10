using Velmora.Foundation;
using Velmora.Menu;

namespace Velmora.Social;

/// <summary>A received message, filed under the book whose chat was open when it came.</summary>
public sealed record MessageConfig(string LobbyChannelName, string senderName, string msg, string dataTime);

/// <summary>The panel of a book's text chat, for the book on the start screen.</summary>
public sealed class ChatController : BoundView
{
    public static ChatController? Instance => App.Current.Find<ChatController>();

    /// <summary>Every message of this run, for all books, in the order of arrival.</summary>
    public static List<MessageConfig> messagesList => App.Current.Get<ChatController>().Messages;

    public static bool isActiveChat => Instance is { IsLive: true };

    public static string LobbyChannelName => PreBookUIController.CurrentBook;

    List<MessageConfig> Messages { get; } = [];
    Image coverBook => Part<Image>();
    LobbyScreenUI lobbyScreenUI => Node.Get<LobbyScreenUI>();

    public void OpenChat() => Node.SetActive(true);

    /// <summary>Logs out of the chat service and hides the panel.</summary>
    public void CloseChat() => lobbyScreenUI.LogOut();

    protected override void OnCreated() => App.RegisterFirst(this);

    protected override void OnEnabled() => coverBook.Sprite = CoverArt.Blurred(
        GameController.instance.ServerM.getBookInfoByID(LobbyChannelName)?.PreviewInfo.GetPreviewCover());
}

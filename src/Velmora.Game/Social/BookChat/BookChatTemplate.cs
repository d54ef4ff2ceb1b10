/*
 * Builds the node tree of the book chat, and the card for one message. Panel puts a login screen,
 * a lobby and a waiting node under one header and attaches the controllers to the same node, where
 * ChatController looks up LobbyScreenUI. Panel and lobby both start hidden:
 * ChatController.OpenChat shows the panel, with the login screen first in view.
 */
namespace Velmora.Social;

static class BookChatTemplate
{
    const int LongestName = 24;
    const int LongestMessage = 500;
    /// <summary>
    /// Both the height of the input row and the bottom inset of the message list, so the list ends
    /// where the row begins.
    /// </summary>
    const float ComposerHeight = 90;

    public static Node Panel()
    {
        var header = Kit.Header();
        header["Title"].Says("book_chat_title");
        header["BackButton"].Named("LogoutButton");

        var panel = Kit.Page("BookChat", header, LoginScreen(), LobbyScreen(), SocialKit.Waiting("LightLoadingWrapper"));
        panel.Add(Kit.Cover("coverBook", cornerRadius: 0).Tinted(Color.White.WithAlpha(0.3f)).Stretch().Keep(out var cover));
        // Added last but moved to the first place among the children, so that the cover lies
        // behind the screens.
        cover.SiblingIndex = 0;
        return panel.Hidden().With(new ChatController(), new LoginScreenUI(), new LobbyScreenUI());
    }

    /// <summary>
    /// The name takes the width that the 130 for the date leaves over.
    /// </summary>
    public static Node MessageObject(MessageConfig message) => Kit.Card("MessageObject",
        Kit.Row(
            Kit.Text("Name", Typography.Action.At(17).In(Palette.Gold), Align.Left).Literal().OneLine()
                .Reads(message.senderName).Flexible(),
            Kit.Text("Data", Typography.Caption.At(14), Align.Right).Reads(message.dataTime).Wide(130)),
        Kit.Body("Message", Align.Left).Literal().Unshrunk().Reads(message.msg)).Gap(4).Pad(new Insets(18, 12));

    static Node LoginScreen() => Kit.Card("LoginScreen",
        Kit.Emblem(Icons.Chat, Palette.GoldLight),
        Kit.Body().Says("book_chat_name_prompt"),
        Kit.Input("DisplayNameInput", LongestName, Align.Center).Says("book_chat_name"),
        Kit.Button("LoginButton").Says("book_chat_enter")).Gap(20).Pad(32).At(0, 60);

    static Node LobbyScreen() => Kit.Group("LobbyScreen",
        Kit.Group("CommentsPanel",
            Kit.Group("MessagesPanel", Kit.Scroll("Scroll View", Kit.Column().Gap(10).Pad(18)))
                .Stretch(new Insets(0, 0, 0, ComposerHeight)),
            Kit.Row(
                    Kit.Input("MessageInputField", LongestMessage).Says("book_chat_message").Flexible(),
                    Kit.IconButton("EnterButton", Icons.Send, ButtonLook.Primary, 58))
                .Pad(new Insets(18, 0)).Tall(ComposerHeight).DockBottom()
                .With(new Image { Color = Palette.Midnight.WithAlpha(0.7f) })))
        .Hidden().With(new TextChatUI());
}

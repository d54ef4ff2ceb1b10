/*
 * Lays out the windows of joining: the login, two pages of advice and the form about oneself. The
 * components of those steps find the controls by name and attach the actions when they are
 * created, so the names here must match theirs.
 */
using static Velmora.ChatStories.AuthoringKit;

namespace Velmora.ChatStories;

static class BecomeAuthorTemplates
{
    /// <summary>
    /// The button has no text here, since BecomeAuthorAuth picks it by whether the player is
    /// authorized already.
    /// </summary>
    public static Node Login() => ChatKit.Modal("AuthorLogin",
        Medallion(Icons.Quill),
        ChatKit.Title().Says("chat_join_title"),
        ChatKit.Body(alignment: Align.Center).Says("chat_join_text"),
        Kit.Space(2),
        Kit.Button("BecomeAuthorButton"),
        ChatKit.Caption("Note", Align.Center).Says("chat_join_note"),
        Kit.CloseButton());

    public static Node HowItWorks() => Advice("HowItWorks", Icons.Book, "chat_how_title", "chat_next",
        Point(Icons.People, "chat_how_1"),
        Point(Icons.Chat, "chat_how_2"),
        Point(Icons.Heart, "chat_how_3"));

    public static Node Rules() => Advice("Rules", Icons.Shield, "chat_rules_title", "chat_agree",
        Point(Icons.Quill, "chat_rules_1"),
        Point(Icons.Flag, "chat_rules_2"),
        Point(Icons.Eye, "chat_rules_3"));

    public static Node Description() => ChatKit.Modal("AuthorDescription",
        Portrait("Photo", 112),
        ChatKit.Title("Name").OneLine(),
        AboutFields(),
        Kit.Space(2),
        Kit.Buttons(CancelButton("chat_later"), Kit.Button("SaveButton").Says("chat_save")));

    /// <summary>
    /// One component, BecomeAuthorInfoWindow, serves both pages of advice and looks for
    /// "NextButton", so the name is fixed and only the label varies.
    /// </summary>
    static Node Advice(string name, Sprite icon, string titleKey, string buttonKey, params Node[] points) => ChatKit.Modal(name,
        Medallion(icon),
        ChatKit.Title().Says(titleKey),
        Kit.Column(points),
        Kit.Space(2),
        Kit.Button("NextButton").Says(buttonKey));
}

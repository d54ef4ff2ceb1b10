/*
 * Builds the node trees of the chat stories' shared widgets: toast, dialog, menu, loading view and
 * picture viewer. Each call returns a fresh tree that starts out of sight, apart from the menu's
 * button, and a component shows and fills it. The component finds its parts by name, as Tost does
 * with ToastText and ToastButton, so a name changed here must change there too.
 */
namespace Velmora.ChatStories;

static class WidgetTemplates
{
    public static Node Toast() => Kit.Group("Toast",
        Kit.Column(Kit.Body("ToastText").Literal().Lines(6)).Named("ToastButton").Wide(460).Pad(new Insets(26, 18))
            .On(Skins.GoldCard).With(new Button()).Pin(Align.Bottom, 0, 130)).Hidden();

    public static Node Dialog() => ChatKit.Modal("DialogMenu",
        ChatKit.Icon("Icon", Icons.Help, 56, ThemeColor.Accent),
        ChatKit.Text("InfoText", Typography.Strong.At(22), alignment: Align.Center),
        Kit.Space(2),
        Kit.Buttons(
            ChatKit.Button("CancelButton", ink: ThemeColor.Text).Says("chat_cancel"),
            Kit.Button("ConfirmButton", ButtonLook.Accent).Says("chat_yes"))).Hidden();

    /// <summary>
    /// The root stays active; Background and Menu are hidden separately. Buttons starts empty, to
    /// be filled with rows.
    /// </summary>
    public static Node Menu() => Kit.Group("DownMenu",
        Kit.Fill("Background", Color.Clear).Hidden(),
        ChatKit.Sheet("Menu",
            Kit.Column().Named("Buttons").Gap(0),
            ChatKit.Button("CancelButton", ink: ThemeColor.MutedText).Says("chat_cancel")).Gap(8).Hidden());

    public static Node MenuButton() => new Node("Button",
        ChatKit.Line().DockTop(),
        ChatKit.Text("Text", Typography.Strong.At(22), alignment: Align.Center).OneLine().Stretch(8)).Tall(68).Tappable();

    /// <summary>
    /// Only the inner Loading group is hidden and blocks input, not the root.
    /// </summary>
    public static Node Loading() => Kit.Group("LoadingView",
        Kit.Group("Loading",
            Kit.Fill("Veil", Palette.Veil.WithAlpha(0.55f)),
            Kit.Image("Plate", Skins.Card,
                Kit.Icon("Spinner", Skins.Spinner, 60, Palette.Gold).At(0, 20),
                Kit.Text("LoadingText", Typography.Strong, Align.Left).OneLine().At(8, -42)).Sized(220, 160))
            .Blocking().Hidden());

    public static Node PictureViewer() => Kit.Fill("FullscreenImage", Palette.Midnight)
        .Add(Kit.Icon("Picture", null).Stretch(), Kit.IconButton("CloseButton", Icons.Close).Pin(Align.TopRight, -18, -16))
        .Hidden();
}

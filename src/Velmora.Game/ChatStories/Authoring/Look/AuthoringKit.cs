namespace Velmora.ChatStories;

/// <summary>What the authors' screens add to <see cref="ChatKit"/>.</summary>
static class AuthoringKit
{
    /// <summary>A gold "Icon" on a disc of night sky, to head a window.</summary>
    public static Node Medallion(Sprite icon, float size = 112) =>
        Kit.Image("Medallion", AuthoringArt.Medallion, Kit.Icon("Icon", icon, size * 0.46f, Palette.GoldLight)).Sized(size);

    /// <summary>A <see cref="ChatKit.Avatar"/> in a gold ring.</summary>
    public static Node Portrait(string name, float size) => ChatKit.Avatar(name, size).Add(Ring("Ring"));

    /// <summary>Lies just outside the round node that it is put in.</summary>
    public static Node Ring(string name) => Kit.Image(name, AuthoringArt.Ring).Stretch(-5);

    /// <summary>The control under its caption.</summary>
    public static Node Captioned(string key, Node control, Node? count = null) => Kit.Column(
        Kit.Row(Small("Caption").Says(key).Flexible(), count).Pad(new Insets(6, 0)),
        control).Gap(6);

    /// <summary>Room for "12/300".</summary>
    public static Node Count(string name) => Small(name, Align.Right).Wide(84);

    /// <summary>An icon on a disc, and a sentence beside it.</summary>
    public static Node Point(Sprite icon, string key) =>
        Kit.Row(ChatKit.Disc("Disc", icon, 48), ChatKit.Text("Text", Typography.Body.At(19)).Says(key).Flexible());

    /// <summary>A small icon and a figure or word, as wide as they are.</summary>
    public static Node Fact(string name, Sprite? icon, float size = 17) =>
        ChatKit.IconText(name, icon, Typography.Strong.At(size), ThemeColor.MutedText).FitWidth();

    /// <summary>A page that scrolls its column above a "Bar" of buttons.</summary>
    public static Node Form(string name, Node header, Node column, params Node[] buttons) => ChatKit.Page(name, header,
        Kit.Scroll("Scroll", column.Pad(Kit.Margin)).Stretch(new Insets(0, 0, 0, ChatKit.BarHeight)),
        ChatKit.Bar(Kit.Buttons(buttons)));

    /// <summary>A flat button for a grid of several.</summary>
    public static Node ActionButton(string name, Sprite icon, string key, ThemeColor ink = ThemeColor.Accent)
    {
        var button = ChatKit.Button(name, icon, ink).Says(key).Pad(new Insets(14, 4));
        button["Text"].Set<Label>(label => label.FontSize = 19);
        return button;
    }

    public static Node CancelButton(string key = "chat_cancel") => ChatKit.Button("CancelButton", ink: ThemeColor.Text).Says(key);

    /// <summary>The fields in which an author says who they are.</summary>
    public static Node AboutFields() => Kit.Column(
        Captioned("chat_about_me",
            ChatKit.TextArea("DescriptionInput", ModuleC.Instance.ChapterSettings.AuthorDescriptionCharLimit, lines: 4)
                .Says("chat_about_me_hint")),
        Captioned("chat_social_link", ChatKit.Input("SocialRefInput").Reads("https://"))).Gap(14);

    /// <summary>The picture of an avatar or a photo; null while its placeholder shows.</summary>
    public static Sprite? Shown(this Node frame) => frame.Get<Image>("Picture").Sprite;

    static Node Small(string name, Align alignment = Align.Left) =>
        ChatKit.Text(name, Typography.Strong.At(16), ThemeColor.MutedText, alignment).OneLine();
}

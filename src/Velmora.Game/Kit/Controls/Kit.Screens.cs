namespace Velmora;

public static partial class Kit
{
    public const float HeaderHeight = 84;
    public const float WindowWidth = 468;

    /// <summary>A full screen on the night sky, which the pointer cannot pass.</summary>
    public static Node Screen(string name, params IEnumerable<Node?> children) =>
        Group(name, children).On(Skins.Backdrop).Blocking();

    /// <summary>A <see cref="Screen"/> of a "Header" and, below it, a "Body" that holds the content.</summary>
    public static Node Page(string name, Node header, params IEnumerable<Node?> content) =>
        Screen(name, Group("Body", content).Stretch(new Insets(0, header.Height, 0, 0)), header);

    /// <summary>A bar along the top with a "BackButton", a "Title" and, at its right end, an action.</summary>
    public static Node Header(Node? action = null) => new Node("Header",
        Fill("Ground", Palette.Midnight.WithAlpha(0.45f)),
        Line().DockBottom().Tinted(Palette.Gold.WithAlpha(0.3f)),
        Title().Stretch(new Insets(84, 6)),
        BackButton().Pin(Align.Left, 18),
        action?.Pin(Align.Right, -18)).Tall(HeaderHeight).DockTop();

    /// <summary>A "DarkBackground" over the whole screen, and on it a "Window": a column of the content, which pops in.</summary>
    public static Node Modal(string name, params IEnumerable<Node?> content) => Group(name, Veil(), Window("Window", content));

    /// <summary>Dims and blocks what lies behind it.</summary>
    public static Node Veil(string name = "DarkBackground") => Fill(name, Palette.Veil).Blocking();

    public static Node Window(string name, params IEnumerable<Node?> content) =>
        Column(content).Named(name).Wide(WindowWidth).Gap(18).Pad(new Insets(32, 38, 32, 34)).On(Skins.Window)
            .Blocking().With(new PopIn());

    /// <summary>Buttons of equal width, side by side.</summary>
    public static Node Buttons(params IEnumerable<Node> buttons) =>
        Row(buttons.Select(button => button.Flexible())).Named("Buttons");
}

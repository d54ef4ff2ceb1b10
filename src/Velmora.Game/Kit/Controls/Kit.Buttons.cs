namespace Velmora;

public static partial class Kit
{
    public const float ButtonHeight = 62;

    const float DisabledAlpha = 0.45f;

    /// <summary>A capsule with a "Text" and perhaps a line "Icon" before it. It is gold unless told otherwise.</summary>
    public static Node Button(string name, ButtonLook? look = null, Sprite? icon = null)
    {
        look ??= ButtonLook.Primary;
        return IconText(name, icon, Typography.Action.In(look.Ink), look.Ink).Pad(new Insets(20, 5, 20, 8))
            .Tall(ButtonHeight).AsButton(look);
    }

    /// <summary>A button whose "Icon" is a gem in its own colours, before a price.</summary>
    public static Node PriceButton(string name, Sprite gem, ButtonLook? look = null)
    {
        var button = Button(name, look, gem);
        button["Icon"].Tinted(Color.White);
        return button;
    }

    /// <summary>A round button with an "Icon".</summary>
    public static Node IconButton(string name, Sprite icon, ButtonLook? look = null, float size = 52)
    {
        look ??= ButtonLook.Quiet;
        return new Node(name, Icon("Icon", icon, size * 0.52f, look.Ink)).Sized(size).AsButton(look);
    }

    public static Node BackButton(string name = "BackButton") => IconButton(name, Icons.Back);

    /// <summary>Sits on the top-right corner of the window that it is put in.</summary>
    public static Node CloseButton(string name = "CloseButton") =>
        IconButton(name, Icons.Close, ButtonLook.Secondary, 48).Floating().Pin(Align.TopRight, 10, 12);

    /// <summary>A "Text" that can be tapped, for a lesser choice.</summary>
    public static Node Link(string name, Sprite? icon = null) =>
        IconText(name, icon, Typography.Strong.At(18).In(Palette.Gold), Palette.Gold).Tall(44).Tappable();

    /// <summary>An on-off switch.</summary>
    public static Node Switch(string name) => new Node(name,
        Image("Off", Skins.Pill, Icon("Knob", Skins.Round, 28, Palette.Mist).Pin(Align.Left, 5)).Stretch(),
        Image("On", ButtonLook.Free.Sprites.Normal, Icon("Knob", Skins.Round, 28).Pin(Align.Right, -5, 1)).Stretch())
        .Sized(70, 38).AsToggle();

    /// <summary>A round tick box with a "Text" after it.</summary>
    public static Node Checkbox(string name) => new Node(name,
        Icon("Off", Skins.Ring, 30, Palette.Mist).Pin(Align.Left),
        Icon("On", Skins.Round, 30, Palette.Gold).Add(Icon("Tick", Icons.Check, 20, Palette.Ink)).Pin(Align.Left),
        Body("Text", Align.Left).Stretch(new Insets(44, 0, 0, 0)))
    { Size = new Vector2(DefaultWidth, 48) }.AsToggle();

    /// <summary>A bar of equal <see cref="Tab"/>s, of which the first is on.</summary>
    public static Node Tabs(string name, params Node[] tabs)
    {
        tabs[0].Get<Toggle>().SetWithoutNotice(true);
        return Row(tabs).Named(name).Gap(0).Pad(4).On(Skins.Pill).With(new ToggleGroup());
    }

    public static Node Tab(string name) => new Node(name,
        Group("Off", Text("Text", Typography.Strong.At(18).In(Palette.Mist)).Stretch(new Insets(8, 2))),
        Image(
            "On",
            ButtonLook.Primary.Sprites.Normal,
            Text("Text", Typography.Action.At(18).In(Palette.Ink)).Stretch(new Insets(8, 1, 8, 3)))
            .Stretch()).Tall(46).Flexible().AsToggle();

    static Node AsButton(this Node node, ButtonLook look) =>
        node.On(look.Sprites.Normal).With(
            new Button { Sprites = look.Sprites, DisabledAlpha = DisabledAlpha }, new ButtonScaleStates());

    static Node AsToggle(this Node node) =>
        node.With(
            new Toggle { OnMark = node["On"], OffMark = node["Off"], DisabledAlpha = DisabledAlpha }, new ButtonScaleStates());
}

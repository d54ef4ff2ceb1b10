namespace Velmora.ChatStories;

/// <summary>
/// The controls of the chat-stories screens, which follow the light or dark theme under a header in the game's own colours.
/// Most of what they show was written by players, so none of their texts obeys markup.
/// </summary>
public static class ChatKit
{
    public const float BarHeight = 102;

    const float HeaderButtonStep = 60;
    const float DisabledAlpha = 0.45f;

    /// <summary>A full screen on the theme's ground, which the pointer cannot pass.</summary>
    public static Node Screen(string name, params IEnumerable<Node?> children) =>
        Kit.Group(name, children).With(new Image()).Themed(ThemeColor.Ground).Blocking();

    /// <summary>A <see cref="Screen"/> of a "Header" and, below it, a "Body" that holds the content.</summary>
    public static Node Page(string name, Node header, params IEnumerable<Node?> content) =>
        Screen(name, Kit.Group("Body", content).Stretch(new Insets(0, header.Height, 0, 0)), header);

    /// <summary>A bar with a "BackButton", a "Title" and round <see cref="Kit.IconButton"/>s, the first rightmost.</summary>
    public static Node Header(params Node[] actions) => Kit.Image("Header", ChatSkins.Header,
        [
            Kit.Text("Title", Typography.Title.At(28)).OneLine().Literal()
                .Stretch(new Insets(82, 6, 22 + HeaderButtonStep * Math.Max(1, actions.Length), 6)),
            Kit.BackButton().Pin(Align.Left, 18),
            .. actions.Select((action, i) => action.Pin(Align.Right, -18 - i * HeaderButtonStep)),
        ]).Tall(Kit.HeaderHeight).DockTop().Blocking();

    /// <summary>A "DarkBackground" over the whole screen, and on it a "Window": a column of the content, which pops in.</summary>
    public static Node Modal(string name, params IEnumerable<Node?> content) => Kit.Group(name,
        Kit.Veil(),
        Kit.Column(Kit.Image("Edge", ChatSkins.WindowEdge).Stretch().Floating()).Add(content).Named("Window")
            .Plate(ChatSkins.Window, ThemeColor.Surface)
            .Wide(Kit.WindowWidth).Gap(18).Pad(new Insets(32, 36, 32, 32)).Blocking().With(new PopIn()));

    /// <summary>A column on a plate that rises from the bottom edge.</summary>
    public static Node Sheet(string name, params IEnumerable<Node?> content) =>
        Plate(Kit.Column(content), ChatSkins.Sheet, ThemeColor.Surface).Named(name).Pad(Kit.Margin).DockBottom().Blocking();

    /// <summary>A row of controls on a plate at the bottom edge, <see cref="BarHeight"/> tall.</summary>
    public static Node Bar(Node row) => new Node("Bar", row.Stretch(new Insets(Kit.Margin, 0)))
        .Tall(BarHeight).DockBottom().Plate(ChatSkins.Sheet, ThemeColor.Surface).Blocking();

    /// <summary>A padded column on a plate.</summary>
    public static Node Card(string name, params IEnumerable<Node?> children) =>
        Plate(Kit.Column(children), ChatSkins.Card, ThemeColor.Surface).Named(name).Pad(20);

    /// <summary>Puts a white skin behind the node's children, in a colour of the theme.</summary>
    public static Node Plate(this Node node, Sprite skin, ThemeColor color) => node.On(skin).Themed(color);

    public static Node Line(string name = "Line") => Kit.Image(name, null).Tall(1).Themed(ThemeColor.Line);

    public static Node Text(string name, TypeStyle style, ThemeColor color = ThemeColor.Text, Align alignment = Align.Left) =>
        Kit.Text(name, style, alignment).Literal().Themed(color);

    /// <summary>What a player wrote at length. A word wider than the line is broken, so that the rest keeps its size.</summary>
    public static Node Prose(string name, TypeStyle style, ThemeColor color = ThemeColor.Text, Align alignment = Align.Left) =>
        Text(name, style, color, alignment).Set<Label>(label => label.MinFontSize = null);

    public static Node Title(string name = "Title") => Text(name, Typography.Title, ThemeColor.Accent, Align.Center);

    public static Node Heading(string name, Align alignment = Align.Left) =>
        Text(name, Typography.Heading, ThemeColor.Text, alignment);

    public static Node Body(string name = "Text", Align alignment = Align.Left) =>
        Text(name, Typography.Body, ThemeColor.Text, alignment);

    public static Node Caption(string name, Align alignment = Align.Left) =>
        Text(name, Typography.Caption, ThemeColor.MutedText, alignment);

    public static Node Icon(string name, Sprite sprite, float size = 26, ThemeColor color = ThemeColor.MutedText) =>
        Kit.Icon(name, sprite, size).Themed(color);

    /// <summary>An "Icon", if there is one, and a "Text", centred together.</summary>
    public static Node IconText(string name, Sprite? icon, TypeStyle style, ThemeColor color = ThemeColor.Text)
    {
        var row = Kit.IconText(name, icon, style);
        row.Find("Icon")?.Themed(color);
        row["Text"].Literal().Themed(color);
        return row;
    }

    /// <summary>A word, after an icon if there is one, on a small capsule.</summary>
    public static Node Chip(string name, Sprite? icon = null, ThemeColor ink = ThemeColor.Accent) =>
        IconText(name, icon, Typography.Strong.At(15), ink)
            .Pad(new Insets(13, 0)).Tall(30).FitWidth().Plate(Skins.Round, ThemeColor.Field);

    /// <summary>What stands in the place of an empty list.</summary>
    public static Node Notice(string name, Sprite icon, string key) => Kit.Column(
        Icon("Icon", icon, 64, ThemeColor.Line),
        Text("Text", Typography.Body, ThemeColor.MutedText, Align.Center).Says(key)).Named(name).Gap(10).Pad(28);

    /// <summary>A round picture, on a disc that stands in for it until it arrives. Give it one with <see cref="Show"/>.</summary>
    public static Node Avatar(string name, float size) => new Node(name,
        Icon("Placeholder", Icons.Person, size * 0.55f),
        Kit.Cover("Picture", cornerRadius: size / 2).Stretch().Hidden()).Sized(size).Plate(Skins.Round, ThemeColor.Field);

    /// <summary>As an <see cref="Avatar"/>, but a rounded rectangle of any size.</summary>
    public static Node Photo(string name) => new Node(name,
        Icon("Placeholder", Icons.Picture, 44, ThemeColor.Line),
        Kit.Cover("Picture", cornerRadius: 16).Stretch().Hidden()).Plate(Skins.Rounded, ThemeColor.Field);

    /// <summary>Sets or removes the picture of an <see cref="Avatar"/> or a <see cref="Photo"/>.</summary>
    public static void Show(this Node frame, Sprite? picture)
    {
        frame.Get<Image>("Picture").Sprite = picture;
        frame["Picture"].SetActive(picture is not null);
    }

    /// <summary>A flat capsule for a lesser action. A screen's main one is a gold <see cref="Kit.Button"/>.</summary>
    public static Node Button(string name, Sprite? icon = null, ThemeColor ink = ThemeColor.Accent) =>
        IconText(name, icon, Typography.Action, ink).Pad(new Insets(20, 5)).Tall(Kit.ButtonHeight).AsButton();

    /// <summary>A flat round button with an "Icon".</summary>
    public static Node IconButton(string name, Sprite icon, float size = 52, ThemeColor ink = ThemeColor.Accent) =>
        new Node(name, Icon("Icon", icon, size * 0.5f, ink)).Sized(size).AsButton();

    /// <inheritdoc cref="Kit.Input"/>
    public static Node Input(string name, int characterLimit = 0) => Field(Kit.Input(name, characterLimit));

    /// <inheritdoc cref="Kit.TextArea"/>
    public static Node TextArea(string name, int characterLimit = 0, int lines = 4) =>
        Field(Kit.TextArea(name, characterLimit, lines));

    /// <summary>Looks like an <see cref="IconButton"/>, but leaves the tap to what it is a part of.</summary>
    public static Node Disc(string name, Sprite icon, float size) =>
        new Node(name, Icon("Icon", icon, size * 0.5f, ThemeColor.Accent)).Sized(size).Plate(Skins.Round, ThemeColor.Field);

    /// <summary>Has a themed image or label follow another colour of the theme.</summary>
    public static void Recolor(this Node node, ThemeColor color) =>
        node.Get<ThembleItem>().SetTIColor(new ThembleItemColor(color));

    static Node AsButton(this Node node) =>
        node.Plate(Skins.Round, ThemeColor.Field).With(new Button { DisabledAlpha = DisabledAlpha }).Tappable();

    static Node Field(Node field)
    {
        field["TextArea/Placeholder"].Themed(ThemeColor.MutedText);
        field["TextArea/Text"].Themed(ThemeColor.Text);
        return field.Plate(Skins.Rounded, ThemeColor.Field);
    }
}

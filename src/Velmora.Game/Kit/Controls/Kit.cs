namespace Velmora;

/// <summary>
/// The controls that every screen's template is written in. This file has the containers; texts, buttons, fields and
/// whole screens lie beside it.
/// </summary>
public static partial class Kit
{
    /// <summary>The space between a screen's edge and its content.</summary>
    public const float Margin = 24;

    /// <summary>The width that a control has until a template or a column gives it another.</summary>
    const float DefaultWidth = 420;

    /// <summary>Fills its parent and draws nothing.</summary>
    public static Node Group(string name, params IEnumerable<Node?> children) => new Node(name, children).Stretch();

    /// <summary>As tall as its children, which fill its width unless they were given one.</summary>
    public static Node Column(params IEnumerable<Node?> children) =>
        new Node("Column", children) { Width = DefaultWidth }
            .With(new StackLayout(Axis.Vertical) { Spacing = 16, StretchesAcross = true })
            .FitHeight();

    /// <summary>As tall as its tallest child. The children are centred; flexible ones share what room is left.</summary>
    public static Node Row(params IEnumerable<Node?> children) =>
        new Node("Row", children) { Width = DefaultWidth }
            .With(new StackLayout(Axis.Horizontal) { Spacing = 14, Alignment = Align.Center })
            .FitHeight();

    /// <summary>Cells of that height, which share the grid's width.</summary>
    public static Node Grid(string name, int columns, float cellHeight, params IEnumerable<Node?> children) =>
        new Node(name, children) { Width = DefaultWidth }
            .With(new GridLayout { Columns = columns, CellSize = new Vector2(0, cellHeight), Spacing = 14 })
            .FitHeight();

    public static Node Space(float size) => new Node("Space").Sized(size);

    /// <summary>Takes up the free room of a row or column.</summary>
    public static Node Spring() => new Node("Spring").Flexible();

    /// <summary>Fills its parent and scrolls a column or grid, which becomes its child "Content".</summary>
    public static Node Scroll(string name, Node content) =>
        Group(name, content.Named("Content").DockTop()).With(new Mask(), new ScrollView(Axis.Vertical, content));

    /// <summary>Scrolls a row sideways, which becomes its child "Content".</summary>
    public static Node ScrollRow(string name, float height, Node row) =>
        new Node(name, row.Named("Content").FitWidth().Pin(Align.Left)) { Size = new Vector2(DefaultWidth, height) }
            .With(new Mask(), new ScrollView(Axis.Horizontal, row));

    /// <summary>A sprite stretched over the node, which has the sprite's natural size until it is given another.</summary>
    public static Node Image(string name, Sprite? sprite, params IEnumerable<Node?> children) =>
        new Node(name, children) { Size = sprite?.Size ?? new Vector2(100) }.With(new Image { Sprite = sprite });

    /// <summary>A picture that is cropped to fill the node, with rounded corners.</summary>
    public static Node Cover(string name, Sprite? sprite = null, float cornerRadius = 14) =>
        new Node(name).With(new Image { Sprite = sprite, Fit = ImageFit.Cover, CornerRadius = cornerRadius });

    public static Node Icon(string name, Sprite? sprite, float size = 28, Color? tint = null) =>
        new Node(name).Sized(size).With(new Image { Sprite = sprite, Fit = ImageFit.Contain, Color = tint ?? Color.White });

    /// <summary>Fills its parent with a plain colour.</summary>
    public static Node Fill(string name, Color color) => Group(name).With(new Image { Color = color });

    /// <summary>A padded column on a raised plate.</summary>
    public static Node Card(string name, params IEnumerable<Node?> children) =>
        Column(children).Named(name).Pad(20).On(Skins.Card);

    public static Node Line(string name = "Line") => Image(name, null).Tall(1).Tinted(Palette.Hairline);

    public static Node Flourish() => Image("Flourish", Skins.Flourish).Sized(220, 16).Tinted(Palette.Gold);

    /// <summary>An icon or gem in a halo, to head a window.</summary>
    public static Node Emblem(Sprite sprite, Color? tint = null, float size = 72) => new Node("Emblem",
        Icon("Glow", Skins.Glow, size * 2.4f, Palette.Gold.WithAlpha(0.4f)),
        Icon("Icon", sprite, size, tint)).Sized(size + 12);

    public static Node Spinner(string name = "Spinner", float size = 56) =>
        Icon(name, Skins.Spinner, size, Palette.Gold).With(new LightLoadingIconRotater());

    /// <summary>Its child "Fill" is an image whose fill amount is the progress.</summary>
    public static Node ProgressBar(string name) => Image(name, Skins.Pill,
        Image("Fill", ButtonLook.Primary.Sprites.Normal).Stretch(3).Set<Image>(fill => fill.FillAmount = 0)).Tall(20);
}

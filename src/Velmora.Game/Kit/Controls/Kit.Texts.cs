namespace Velmora;

public static partial class Kit
{
    const float SmallestShrink = 0.6f;

    /// <summary>A centred text that is as tall as its lines. Given a fixed size, it shrinks to fit instead.</summary>
    public static Node Text(string name, TypeStyle style, Align alignment = Align.Center) =>
        new Node(name) { Width = DefaultWidth }.FitHeight().With(new Label
        {
            Font = style.Font,
            FontSize = style.Size,
            MinFontSize = style.Size * SmallestShrink,
            LineSpacing = style.LineSpacing,
            Color = style.Color,
            Alignment = alignment,
            BalancesLines = alignment == Align.Center,
        });

    public static Node Title(string name = "Title") => Text(name, Typography.Title);

    public static Node Heading(string name, Align alignment = Align.Left) => Text(name, Typography.Heading, alignment);

    public static Node Body(string name = "Text", Align alignment = Align.Center) => Text(name, Typography.Body, alignment);

    public static Node Caption(string name, Align alignment = Align.Center) => Text(name, Typography.Caption, alignment);

    /// <summary>An "Icon", if there is one, and a "Text", centred together. The text shrinks when room is short.</summary>
    public static Node IconText(string name, Sprite? icon, TypeStyle style, Color? tint = null) =>
        new Node(name, icon is null ? null : Icon("Icon", icon, style.Size * 1.3f, tint), Text("Text", style).Tall(0))
        {
            Size = new Vector2(DefaultWidth, style.Size * 1.5f),
        }.With(new CaptionRow { Spacing = style.Size * 0.35f, Alignment = Align.Center });

    /// <summary>A small coloured capsule, as wide as its "Text".</summary>
    public static Node Badge(string name, Color color, Color? ink = null, Sprite? icon = null) =>
        IconText(name, icon, Typography.Tag.In(ink ?? Color.White), ink).Pad(new Insets(10, 2)).Tall(24).FitWidth()
            .On(Skins.Round, color);

    /// <summary>
    /// A capsule with a currency's "Icon" and its "Value"; with a "plus_icon" where tapping it leads to the shop.
    /// </summary>
    public static Node Counter(string name, Sprite gem, bool withPlus = false) => Image(name, Skins.Pill,
        Icon("Icon", gem, 38).Pin(Align.Left, -4),
        Text("Value", Typography.Action.At(19)).OneLine().Stretch(new Insets(36, 0, withPlus ? 32 : 12, 0)),
        withPlus
            ? Image("plus_icon", ButtonLook.Primary.Sprites.Normal, Icon("Icon", Icons.Plus, 18, Palette.Ink).At(0, 0.5f))
                .Sized(26).Pin(Align.Right, -5)
            : null).Sized(withPlus ? 128 : 104, 38);
}

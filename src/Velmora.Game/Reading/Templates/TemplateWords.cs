namespace Velmora.Reading;

/// <summary>The words that the reading screen's templates share.</summary>
static class TemplateWords
{
    public const float PlateWidth = 500;

    public static readonly TypeStyle Prose = new(Typography.Serif, 22, Palette.Ink, 1.02f);
    public static readonly TypeStyle Caption = Typography.Action.In(Palette.Ink);

    /// <summary>An image whose picture comes from the book's skin.</summary>
    public static Node Skinned(string name, float width, float height, params IEnumerable<Node?> children) =>
        Kit.Image(name, null, children).Sized(width, height);

    /// <summary>A text of a fixed size, which shrinks to stay inside.</summary>
    public static Node Text(string name, TypeStyle style, float width, float height) =>
        Kit.Text(name, style).Sized(width, height);

    public static Node Number(string name, float width, float size = 19, Color? color = null) =>
        Text(name, Typography.Action.At(size).In(color ?? Palette.Cream), width, size * 1.4f)
            .Set<Label>(label => label.Wraps = false);

    /// <summary>A skinned button with a "Text".</summary>
    public static Node SkinnedButton(string name, float width, float height = 58) =>
        Skinned(name, width, height, Text("Text", Caption, width - 36, height - 10));

    public static Node Mirrored(this Node node)
    {
        node.Scale *= new Vector2(-1, 1);
        return node;
    }

    /// <summary>Places and scales the node by that point of it, whatever its anchors.</summary>
    public static Node HeldBy(this Node node, Align point)
    {
        node.Pivot = point.ToFraction();
        return node;
    }
}

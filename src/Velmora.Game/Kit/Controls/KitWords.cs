using Velmora.Foundation;

namespace Velmora;

/// <summary>Adjustments to a control, to be chained in a template.</summary>
public static class KitWords
{
    /// <summary>
    /// Shows the text of a localization id: in a field as its placeholder, in a tab on both faces, else in the first label.
    /// </summary>
    public static Node Says(this Node node, string key)
    {
        foreach (var label in Labels(node))
            label.Node.With(new LocalizedText(key));

        return node;
    }

    /// <summary>As <see cref="Says"/>, for a text that needs no look-up.</summary>
    public static Node Reads(this Node node, string text)
    {
        foreach (var label in Labels(node))
            label.Text = text;

        return node;
    }

    /// <summary>For text from a player, a peer or an error: markup in it is shown, not obeyed.</summary>
    public static Node Literal(this Node node) => node.Set<Label>(label => label.RichText = false);

    /// <summary>Never wraps: the text shrinks, and at last ends in an ellipsis.</summary>
    public static Node OneLine(this Node node) => node.Lines(1).Set<Label>(label => label.Wraps = false);

    /// <summary>Wraps to at most that many lines: the text shrinks a little, and at last ends in an ellipsis.</summary>
    public static Node Lines(this Node node, int most) => node.Set<Label>(label =>
    {
        label.MaxLines = most;
        label.MinFontSize = label.FontSize * 0.75f;
    });

    /// <summary>A drop shadow, for text that lies on a picture.</summary>
    public static Node Shadowed(this Node node) => node.Set<Label>(label => label.Shadow = Palette.Midnight.WithAlpha(0.7f));

    /// <summary>Puts a skin behind the node's children.</summary>
    public static Node On(this Node node, Sprite skin, Color? tint = null)
    {
        var image = node.GetOrAdd<Image>();
        (image.Sprite, image.Color) = (skin, tint ?? Color.White);
        return node;
    }

    public static Node Tinted(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    public static Node Gap(this Node node, float spacing) => node.Set<LayoutGroup>(group => group.Spacing = spacing);

    public static Node Pad(this Node node, Insets padding) => node.Set<LayoutGroup>(group => group.Padding = padding);

    public static Node Aligned(this Node node, Align place) => node.Set<LayoutGroup>(group => group.Alignment = place);

    /// <summary>Makes any node a button that answers a press.</summary>
    public static Node Tappable(this Node node)
    {
        node.GetOrAdd<Button>();
        node.GetOrAdd<ButtonScaleStates>();
        return node;
    }

    /// <summary>
    /// Adds a listener to the node's button. A node without one gets a plain one, which does not move when pressed.
    /// </summary>
    public static Node OnClick(this Node node, Action handler)
    {
        node.GetOrAdd<Button>().Clicked += handler;
        return node;
    }

    /// <summary>Orders a top-level screen among the scene's others; within a layer, by <paramref name="rank"/> up to 9.</summary>
    public static Node OnLayer(this Node node, Layer layer, int rank = 0)
    {
        node.SortingOrder = (int)layer * 10 + rank;
        return node;
    }

    static List<Label> Labels(Node node) => [.. node.GetAll<Label>().Take(node.GetOrNull<Toggle>() is null ? 1 : 2)];
}

using Velmora.Engine.Scene;

namespace Velmora.Engine.Layout;

/// <summary>The words of a template. Each changes the node and returns it, so that they chain.</summary>
public static class NodeBuilding
{
    public static Node With(this Node node, params IEnumerable<Component> components)
    {
        foreach (var component in components)
            node.AddComponent(component);

        return node;
    }

    /// <summary>Changes one of the node's components: <c>.Set&lt;Label&gt;(label => label.MaxLines = 2)</c>.</summary>
    public static Node Set<T>(this Node node, Action<T> change) where T : class
    {
        change(node.Get<T>());
        return node;
    }

    /// <summary>Hands the node out of the middle of a template.</summary>
    public static Node Keep(this Node node, out Node kept) => kept = node;

    /// <summary>Hands out the first such component on the node or below it.</summary>
    public static Node Keep<T>(this Node node, out T kept) where T : Component
    {
        kept = node.GetAll<T>().First();
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    /// <inheritdoc cref="Node.BlocksInput"/>
    public static Node Blocking(this Node node)
    {
        node.BlocksInput = true;
        return node;
    }

    /// <summary>A fixed size, which also ends any fitting to content.</summary>
    public static Node Sized(this Node node, float width, float height) => node.Wide(width).Tall(height);

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    /// <summary>A fixed width, which a column leaves alone.</summary>
    public static Node Wide(this Node node, float width)
    {
        node.HasFixedWidth = true;
        return node.Fixed(Axis.Horizontal, width);
    }

    public static Node Tall(this Node node, float height) => node.Fixed(Axis.Vertical, height);

    public static Node Scaled(this Node node, float scale)
    {
        node.Scale = new Vector2(scale);
        return node;
    }

    /// <summary>The offset from the anchors, which at first is the parent's centre; y points up.</summary>
    public static Node At(this Node node, float x, float y)
    {
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Puts that place of the node on the same place of its parent, then moves it; y points up.</summary>
    public static Node Pin(this Node node, Align place, float x = 0, float y = 0)
    {
        node.AnchorMin = node.AnchorMax = node.Pivot = place.ToFraction();
        return node.At(x, y);
    }

    /// <summary>Fills the parent, less the insets.</summary>
    public static Node Stretch(this Node node, Insets insets = default)
    {
        node.Unfitted(Axis.Horizontal).Unfitted(Axis.Vertical);
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SetOffsets(new Vector2(insets.Left, insets.Bottom), new Vector2(-insets.Right, -insets.Top));
        return node;
    }

    /// <summary>Spans the parent's width along its top edge, keeping the node's height.</summary>
    public static Node DockTop(this Node node, float gap = 0, float sides = 0) => node.Dock(1, -gap, sides);

    /// <summary>Spans the parent's width along its bottom edge, keeping the node's height.</summary>
    public static Node DockBottom(this Node node, float gap = 0, float sides = 0) => node.Dock(0, gap, sides);

    /// <summary>Takes the width of its text or group, up to a limit at which text wraps.</summary>
    public static Node FitWidth(this Node node, float max = float.PositiveInfinity)
    {
        var fitter = node.GetOrAdd<ContentFitter>();
        (fitter.FitsWidth, fitter.MaxSize) = (true, fitter.MaxSize with { X = max });
        return node;
    }

    /// <summary>Takes the height of its text or group.</summary>
    public static Node FitHeight(this Node node, float min = 0, float max = float.PositiveInfinity)
    {
        var fitter = node.GetOrAdd<ContentFitter>();
        (fitter.FitsHeight, fitter.MinSize, fitter.MaxSize) =
            (true, fitter.MinSize with { Y = min }, fitter.MaxSize with { Y = max });
        return node;
    }

    /// <summary>In a row or column, takes this share of the room that the other children leave.</summary>
    public static Node Flexible(this Node node, float share = 1)
    {
        node.GetOrAdd<LayoutElement>().Flexible = share;
        return node;
    }

    /// <summary>Keeps its own anchors although its parent is a row, column or grid.</summary>
    public static Node Floating(this Node node)
    {
        node.GetOrAdd<LayoutElement>().IgnoresLayout = true;
        return node;
    }

    static Node Fixed(this Node node, Axis axis, float size)
    {
        node.Unfitted(axis).SetSize(axis, size);
        return node;
    }

    static Node Unfitted(this Node node, Axis axis)
    {
        node.GetOrNull<ContentFitter>()?.StopFitting(axis);
        return node;
    }

    static Node Dock(this Node node, float edge, float y, float sides)
    {
        node.Unfitted(Axis.Horizontal);
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (new Vector2(0, edge), new Vector2(1, edge), new Vector2(0.5f, edge));
        node.SizeDelta = node.SizeDelta with { X = -2 * sides };
        return node.At(0, y);
    }
}

using Velmora.Engine.Scene;

namespace Velmora.Engine.Layout;

/// <summary>Something with a size of its own, such as a text or a group of children.</summary>
public interface IContent
{
    float PreferredWidth { get; }

    /// <summary>At the node's present width.</summary>
    float PreferredHeight { get; }
}

/// <summary>Widths flow down the tree, heights flow back up, and then children are placed.</summary>
public static class LayoutSolver
{
    /// <summary>Lays out the node and everything below it now, instead of at the end of the frame.</summary>
    public static void RebuildLayout(this Node node)
    {
        if (!node.NeedsLayout)
            return;

        var group = node.Enabled<LayoutGroup>();
        node.Enabled<AspectFitter>()?.Apply();
        ApplyOwnSize(node, Axis.Horizontal);
        group?.SizeChildren();
        RebuildChildren(node);
        ApplyOwnSize(node, Axis.Vertical);
        group?.PlaceChildren();
        RebuildChildren(node);
        node.NeedsLayout = false;
    }

    /// <summary>The size that the node asks for; null when it takes what it is given.</summary>
    internal static float? OwnSize(this Node node, Axis axis) =>
        node.Enabled<LayoutElement>()?.Preferred(axis) ?? node.Enabled<ContentFitter>()?.Measure(axis);

    internal static T? Enabled<T>(this Node node) where T : Component =>
        node.GetOrNull<T>() is { Enabled: true } found ? found : null;

    static void ApplyOwnSize(Node node, Axis axis)
    {
        if (node.OwnSize(axis) is { } size)
            node.SetSize(axis, size);
    }

    static void RebuildChildren(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
                node.Children[i].RebuildLayout();
        }
    }
}

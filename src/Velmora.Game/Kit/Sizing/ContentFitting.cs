namespace Velmora;

/// <summary>Keeps its node tall enough to reach that far past the bottom of a child that hangs from its top.</summary>
public sealed class SizeBy(Node target, float bottom) : Component
{
    public void Init() => Node.SizeDelta = Node.SizeDelta with { Y = target.Height - target.LocalPosition.Y + bottom };

    protected override void OnUpdate() => Init();
}

/// <summary>Aligns a text one way while it is a single line, and another way once it wraps.</summary>
public sealed class TMPOneLineAlign(Align oneLineAlignment = Align.Center, Align multiLineAlignment = Align.Left) : Component
{
    protected override void OnUpdate() =>
        Node.Set<Label>(label => label.Alignment = label.LineCount < 2 ? oneLineAlignment : multiLineAlignment);
}

/// <summary>Keeps its node as wide as the span of its children, which are placed by their left edges.</summary>
public sealed class MyContentSizeFitter : Component
{
    protected override void OnUpdate()
    {
        var edges = Node.Children.SelectMany(
            child => new[] { child.LocalPosition.X, child.LocalPosition.X + child.SizeDelta.X }).ToList();
        Node.SizeDelta = edges.Count == 0 ? Vector2.Zero : Node.SizeDelta with { X = edges.Max() - edges.Min() };
    }
}

/// <summary>Fits its node around all its descendants, once, as soon as it has any.</summary>
public sealed class MyContentSizeFitterV2 : Component
{
    bool setuped;

    protected override void OnUpdate()
    {
        if (setuped || Node.Children.Count == 0)
        {
            Node.SizeDelta = setuped ? Node.SizeDelta : Vector2.Zero;
            return;
        }

        var min = Node.Descendants().Select(each => each.AnchoredPosition).Aggregate(Vector2.Min);
        var max = Node.Descendants().Select(each => each.AnchoredPosition + each.SizeDelta).Aggregate(Vector2.Max);
        (Node.AnchoredPosition, Node.SizeDelta, setuped) = (min, max - min, true);
    }
}

/// <summary>Fits its node to its content up to a limit, on each axis that has one.</summary>
public sealed class MyLayoutElement(float? maxWidth = null, float? maxHeight = null) : Component
{
    protected override void OnCreated()
    {
        if (maxHeight is { } height)
            Node.FitHeight(max: height);

        if (maxWidth is { } width)
            Node.FitWidth(width);
    }
}

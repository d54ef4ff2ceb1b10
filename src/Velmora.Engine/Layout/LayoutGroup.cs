using Velmora.Engine.Scene;

namespace Velmora.Engine.Layout;

/// <summary>Places the active children of its node.</summary>
public abstract class LayoutGroup : Component, IContent
{
    static readonly Vector2 TopLeft = new(0, 1);

    public Insets Padding { get; set => ChangeLayout(ref field, value); }
    public float Spacing { get; set => ChangeLayout(ref field, value); }

    /// <summary>Where the children lie when they do not fill the node.</summary>
    public Align Alignment { get; set => ChangeLayout(ref field, value); } = Align.Top;

    public abstract float PreferredWidth { get; }
    public abstract float PreferredHeight { get; }

    protected Vector2 Room => Node.Size - Padding.Total;

    /// <summary>Gives the children their widths, before their heights are measured.</summary>
    protected internal abstract void SizeChildren();

    protected internal abstract void PlaceChildren();

    protected List<Node> Members() =>
        [.. Node.Children.Where(child => child.ActiveSelf && child.GetOrNull<LayoutElement>() is not { IgnoresLayout: true })];

    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    /// <summary>How far a block of that size lies from the padding's top-left corner.</summary>
    protected Vector2 Slack(Vector2 block)
    {
        var fraction = Alignment.ToFraction();
        return (Room - block) * fraction with { Y = 1 - fraction.Y };
    }

    /// <summary>Puts the child's top-left corner that far right of and below the padding's.</summary>
    protected void Place(Node child, Vector2 offset)
    {
        var size = child.Size;
        child.AnchorMin = child.AnchorMax = TopLeft;
        child.Size = size;
        child.AnchoredPosition = new Vector2(
            Padding.Left + offset.X + size.X * child.Pivot.X,
            -(Padding.Top + offset.Y + size.Y * (1 - child.Pivot.Y)));
    }
}

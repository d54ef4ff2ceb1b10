using Velmora.Engine.Scene;

namespace Velmora.Engine.Layout;

public enum AspectMode
{
    HeightFromWidth,
    WidthFromHeight,
    InsideParent,
    EnvelopeParent,
}

/// <summary>Keeps its node at a ratio of width to height.</summary>
public sealed class AspectFitter : Component
{
    public AspectMode Mode { get; set => ChangeLayout(ref field, value); }
    public float Ratio { get; set => ChangeLayout(ref field, value); } = 1;

    protected override void OnCreated() => Node.InvalidateLayout();

    internal void Apply()
    {
        if (Mode == AspectMode.HeightFromWidth)
        {
            Node.Height = Node.Width / Ratio;
        }
        else if (Mode == AspectMode.WidthFromHeight)
        {
            Node.Width = Node.Height * Ratio;
        }
        else if (Node.Parent?.Size is { } room)
        {
            // Anchored to the parent's corners, the node hears of every change of the parent's size.
            (Node.AnchorMin, Node.AnchorMax) = (Vector2.Zero, Vector2.One);
            var width = Mode == AspectMode.InsideParent ? Math.Min(room.X, room.Y * Ratio) : Math.Max(room.X, room.Y * Ratio);
            Node.Size = new Vector2(width, width / Ratio);
        }
    }
}

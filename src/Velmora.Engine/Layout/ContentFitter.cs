using Velmora.Engine.Scene;

namespace Velmora.Engine.Layout;

/// <summary>Sizes its node to the text or group on it. A group never stretches a child along an axis that is fitted.</summary>
public sealed class ContentFitter : Component
{
    public bool FitsWidth { get; set => ChangeLayout(ref field, value); }
    public bool FitsHeight { get; set => ChangeLayout(ref field, value); }
    public Vector2 MinSize { get; set => ChangeLayout(ref field, value); }
    public Vector2 MaxSize { get; set => ChangeLayout(ref field, value); } = new(float.PositiveInfinity);

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? FitsWidth : FitsHeight;

    internal void StopFitting(Axis axis)
    {
        FitsWidth &= axis != Axis.Horizontal;
        FitsHeight &= axis != Axis.Vertical;
    }

    internal float? Measure(Axis axis)
    {
        if (!Fits(axis) || Node.GetOrNull<IContent>() is not { } content)
            return null;

        var size = axis == Axis.Horizontal ? content.PreferredWidth : content.PreferredHeight;
        return Math.Clamp(size, MinSize.Along(axis), MaxSize.Along(axis));
    }
}

using Velmora.Engine.Scene;

namespace Velmora.Engine.Layout;

/// <summary>A child's wishes toward the group that it lies in.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>A width that no group stretches.</summary>
    public float? PreferredWidth { get; set => ChangeLayout(ref field, value); }

    /// <summary>A height that no group stretches.</summary>
    public float? PreferredHeight { get; set => ChangeLayout(ref field, value); }

    /// <summary>Its share of the room left along a row or column; 0 keeps its own size.</summary>
    public float Flexible { get; set => ChangeLayout(ref field, value); }

    public bool IgnoresLayout { get; set => ChangeLayout(ref field, value); }

    internal float? Preferred(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;
}

/*
 * Finds the node under a point by walking the tree from front to back, taking the point into each
 * node's own space on the way down.
 */
using Velmora.Engine.Layout;
using Velmora.Engine.Scene;
using Velmora.Engine.Widgets;

namespace Velmora.Engine.Input;

static class HitTest
{
    /// <param name="point">In the space of the node's parent.</param>
    public static Node? Frontmost(Node node, Vector2 point)
    {
        if (!node.ActiveSelf || node.IgnoresInput || !Matrix3x2.Invert(node.LocalMatrix, out var toLocal))
            return null;

        var local = Vector2.Transform(point, toLocal);
        var inside = node.Rect.Contains(local);
        // Only a mask rules out the children here; otherwise they can be hit outside their
        // parent's rectangle.
        if (!inside && node.Enabled<Mask>() is not null)
            return null;

        var children = node.DrawOrder;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (Frontmost(children[i], local) is { } hit)
                return hit;
        }

        return inside && Answers(node) ? node : null;
    }

    /// <summary>
    /// A disabled handler lets the point through to what lies behind.
    /// </summary>
    static bool Answers(Node node) =>
        node.BlocksInput || node.Components.Any(component => component is (PointerHandler or IDraggable) and { Enabled: true });
}

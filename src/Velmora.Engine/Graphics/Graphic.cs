using SkiaSharp;
using Velmora.Engine.Scene;

namespace Velmora.Engine.Graphics;

/// <summary>A component that draws in its node's rectangle, behind the node's children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => ChangeLook(ref field, value); } = Color.White;

    /// <summary>Whether it fills the whole rectangle opaquely.</summary>
    internal virtual bool IsOpaque => false;

    /// <param name="box">The node's rectangle, at the origin; y points down.</param>
    /// <param name="alpha">The product of the alphas of the node and its ancestors.</param>
    internal abstract void Draw(Renderer renderer, SKRect box, float alpha);

    /// <summary>Called in place of <see cref="Draw"/> while the node is out of view but near enough to scroll in soon.</summary>
    internal virtual void Prepare(Renderer renderer, SKRect box)
    {
    }
}

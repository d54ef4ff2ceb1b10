using Velmora.Engine.Scene;

namespace Velmora.Engine.Input;

/// <summary>
/// Makes its node's rectangle answer the pointer. A press goes to every handler of the frontmost such node, and to no
/// other node.
/// </summary>
public abstract class PointerHandler : Component
{
    protected internal virtual void OnPress(Pointer pointer)
    {
    }

    /// <summary>Follows every press: wherever the pointer is lifted, or as soon as a drag takes it over.</summary>
    protected internal virtual void OnRelease(Pointer pointer)
    {
    }

    /// <summary>Follows a release over the pressed node that no drag came before.</summary>
    protected internal virtual void OnClick(Pointer pointer)
    {
    }

    /// <summary>The press has been held on the node. Answer true to use it up, so that no click follows.</summary>
    protected internal virtual bool OnLongPress(Pointer pointer) => false;

    protected internal virtual void OnEnter(Pointer pointer)
    {
    }

    protected internal virtual void OnExit(Pointer pointer)
    {
    }
}

/// <summary>A component that can be dragged. A drag goes to the nearest one above the pressed node that accepts it.</summary>
public interface IDraggable
{
    /// <param name="direction">The axis along which the pointer has mostly moved.</param>
    bool AcceptsDrag(Axis direction);

    void OnBeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive y is a turn away from the user.</param>
    /// <returns>False to pass the turn on to the handlers above.</returns>
    bool OnWheel(Vector2 notches);
}

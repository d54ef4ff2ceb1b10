/*
 * Turns raw pointer reports into calls on the handlers of scene nodes. The public methods only
 * post to the dispatcher; the Handle methods do the work when it runs them. A press records the
 * node under the pointer as both pressed and dragOrigin and arms the long-press timer, which
 * Update checks. From there a drag, a used long press or a release ends the press through
 * EndPress, and a click follows only if the press lasted until the release.
 */
using Velmora.Engine.Layout;
using Velmora.Engine.Scene;

namespace Velmora.Engine.Input;

/// <summary>The finger. The host reports it in canvas units; handlers hear of it at the start of the next frame.</summary>
public sealed class Pointer(App app)
{
    const float DragThreshold = 10;
    const float LongPressSeconds = 0.5f;

    Node? hovered;
    Node? pressed;
    Node? dragOrigin;
    IDraggable? dragged;
    /// <summary>
    /// Infinity means that no long press is due, so the comparison in Update needs no separate
    /// flag.
    /// </summary>
    double longPressAt = double.PositiveInfinity;

    public Vector2 Position { get; private set; }
    public Vector2 PressPosition { get; private set; }

    /// <summary>The latest movement.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsDown { get; private set; }
    public bool IsDragging => dragged is not null;

    /// <summary>The position as the phone's tilt: from -1 at the left and bottom edges to 1 at the opposite ones.</summary>
    public Vector2 Tilt => Vector2.Clamp(2 * Position / app.Screen.CanvasSize, -Vector2.One, Vector2.One);

    public void Move(Vector2 position) => app.Dispatcher.PostInput(() => HandleMove(position));

    public void Press() => app.Dispatcher.PostInput(HandlePress);

    public void Release() => app.Dispatcher.PostInput(HandleRelease);

    /// <summary>
    /// Any stops at the first handler that returns true, so the turn climbs from the node under the
    /// pointer only until it is used.
    /// </summary>
    public void Wheel(Vector2 notches) =>
        app.Dispatcher.PostInput(() => _ = Above<IWheelHandler>(NodeAt(Position)).Any(handler => handler.OnWheel(notches)));

    /// <summary>The frontmost node at the point that answers or blocks the pointer.</summary>
    public Node? NodeAt(Vector2 point)
    {
        // What a reply has added earlier in this frame is not in its place yet, and could take a press meant for another.
        app.Guard(app.Scene.Root.RebuildLayout);
        return HitTest.Frontmost(app.Scene.Root, point);
    }

    internal void Update()
    {
        if (app.Time.Elapsed < longPressAt)
            return;

        longPressAt = double.PositiveInfinity;
        var used = false;
        // Nobody hears of it if the pointer has left the pressed node. The |= calls every handler,
        // even after one has answered true.
        Notify(pressed == hovered ? pressed : null, handler => used |= handler.OnLongPress(this));
        if (used)
            EndPress();
    }

    static IEnumerable<T> Above<T>(Node? node) =>
        (node?.SelfAndAncestors() ?? []).SelectMany(each => each.Components).Where(component => component.IsLive).OfType<T>();

    void HandleMove(Vector2 position)
    {
        (Delta, Position) = (position - Position, position);
        Hover(NodeAt(position));
        // If nothing accepts the drag, dragOrigin stays set and each later move tries again with
        // the direction measured afresh.
        if (dragOrigin is not null && Vector2.Distance(position, PressPosition) > DragThreshold)
            BeginDrag(dragOrigin);

        if (dragged is Component { IsLive: true })
            dragged.OnDrag(this);
    }

    void BeginDrag(Node origin)
    {
        var travel = Vector2.Abs(Position - PressPosition);
        // A tie counts as vertical. Travel of (8, 9) is about 12 units, past the threshold, and
        // vertical too.
        var direction = travel.X > travel.Y ? Axis.Horizontal : Axis.Vertical;
        dragged = Above<IDraggable>(origin).FirstOrDefault(candidate => candidate.AcceptsDrag(direction));
        if (dragged is not null)
        {
            dragOrigin = null;
            // Forgets the pressed node, so the coming release makes no click.
            EndPress();
            dragged.OnBeginDrag(this);
        }
    }

    void HandlePress()
    {
        if (IsDown)
            return;

        // The scene may have changed under a resting pointer since its last move.
        Hover(NodeAt(Position));
        (IsDown, PressPosition, pressed, dragOrigin) = (true, Position, hovered, hovered);
        longPressAt = app.Time.Elapsed + LongPressSeconds;
        if (app.Keyboard.Focused is Component focused && pressed != focused.Node)
            app.Keyboard.Focus(null);

        Notify(pressed, handler => handler.OnPress(this));
    }

    void HandleRelease()
    {
        // Compared before EndPress clears the pressed node.
        var clicked = NodeAt(Position) == pressed ? pressed : null;
        var dropped = dragged;
        (IsDown, dragOrigin, dragged) = (false, null, null);
        EndPress();
        Notify(clicked, handler => handler.OnClick(this));
        if (dropped is Component { IsLive: true })
            dropped.OnEndDrag(this);
    }

    void EndPress()
    {
        // The fields are cleared before anyone is told, so a second call finds null and no press
        // gets two OnRelease calls.
        var released = pressed;
        (pressed, longPressAt) = (null, double.PositiveInfinity);
        Notify(released, handler => handler.OnRelease(this));
    }

    void Hover(Node? node)
    {
        if (node != hovered)
        {
            Notify(hovered, handler => handler.OnExit(this));
            hovered = node;
            Notify(node, handler => handler.OnEnter(this));
        }
    }

    void Notify(Node? node, Action<PointerHandler> call)
    {
        // The list is copied first, so a handler may add or remove components while the calls run.
        foreach (var handler in node?.Components.OfType<PointerHandler>().Where(each => each.IsLive).ToList() ?? [])
            app.Guard(() => call(handler));
    }
}

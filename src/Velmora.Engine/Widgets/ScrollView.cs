using Velmora.Engine.Input;
using Velmora.Engine.Layout;
using Velmora.Engine.Scene;

namespace Velmora.Engine.Widgets;

/// <summary>Moves its content along one axis by drag, fling and wheel. Drags across that axis pass to the views above.</summary>
/// <param name="content">A child pinned to the top or left edge.</param>
public sealed class ScrollView(Axis axis, Node content) : Component, IDraggable, IWheelHandler, IContent
{
    const float Friction = 3.2f;
    const float SpringRate = 14;
    const float OverscrollGive = 0.35f;
    const float WheelStep = 110;
    const float WheelRate = 18;
    const float RestingSpeed = 8;

    bool dragging;
    float velocity;
    float wheelLeft;
    float dragOffset;
    float previousOffset;

    /// <summary>Raised in each frame in which the offset has changed.</summary>
    public event Action? Scrolled;

    public Axis Axis => axis;
    public Node Content => content;

    /// <summary>How far the content can travel.</summary>
    public float Range => Math.Max(0, (content.Size - Node.Size).Along(axis));

    /// <summary>How far the view is from the content's top or left end.</summary>
    public float Offset
    {
        get => content.AnchoredPosition.Along(axis) * Direction;
        set => content.AnchoredPosition = content.AnchoredPosition.With(axis, value * Direction);
    }

    /// <summary>0 at the left or bottom end, 1 at the right or top end. Setting it stops any movement.</summary>
    public float NormalizedPosition
    {
        get => FromTopIfVertical(Range > 0 ? Offset / Range : 0);
        set
        {
            Node.RebuildLayout();
            StopMovement();
            Offset = FromTopIfVertical(value) * Range;
        }
    }

    float IContent.PreferredWidth => content.Width;
    float IContent.PreferredHeight => content.Height;
    float Direction => axis == Axis.Vertical ? 1 : -1;

    public void StopMovement() => velocity = wheelLeft = 0;

    /// <summary>Scrolls no further than it must to show the descendant.</summary>
    public void Reveal(Node target)
    {
        Node.RebuildLayout();
        StopMovement();
        Matrix3x2.Invert(Node.WorldMatrix, out var toLocal);
        var (area, view) = (target.WorldRect.Transform(toLocal), Node.Rect);
        var shift = Math.Max(0, (view.Min - area.Min).Along(axis)) + Math.Min(0, (view.Max - area.Max).Along(axis));
        Offset = Math.Clamp(Offset + shift * Direction, 0, Range);
    }

    bool IDraggable.AcceptsDrag(Axis direction) => direction == axis;

    void IDraggable.OnBeginDrag(Pointer pointer)
    {
        StopMovement();
        (dragging, dragOffset) = (true, Offset);
    }

    void IDraggable.OnDrag(Pointer pointer)
    {
        dragOffset += (Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta)).Along(axis) * Direction;
        Offset = float.Lerp(Math.Clamp(dragOffset, 0, Range), dragOffset, OverscrollGive);
    }

    void IDraggable.OnEndDrag(Pointer pointer) => dragging = false;

    bool IWheelHandler.OnWheel(Vector2 notches)
    {
        // A row inside a page leaves the ordinary wheel to the page.
        var takesOrdinaryWheel = axis == Axis.Vertical || Node.Parent?.GetAbove<ScrollView>() is null;
        var turn = (axis == Axis.Horizontal ? notches.X : 0) - (takesOrdinaryWheel ? notches.Y : 0);
        velocity = 0;
        wheelLeft = Math.Clamp(Offset + wheelLeft + turn * WheelStep, 0, Range) - Offset;
        return turn != 0 && Range > 0;
    }

    protected override void OnDisabled()
    {
        dragging = false;
        StopMovement();
    }

    protected override void OnUpdate()
    {
        var seconds = App.Time.Delta;
        if (!dragging)
        {
            Glide(seconds);
        }
        else if (seconds > 0)
        {
            velocity = float.Lerp(velocity, (Offset - previousOffset) / seconds, 0.6f);
        }

        if (Offset != previousOffset)
        {
            previousOffset = Offset;
            Scrolled?.Invoke();
        }
    }

    static float Approach(float distance, float rate, float seconds) =>
        Math.Abs(distance) < 0.5f ? distance : distance * (1 - MathF.Exp(-rate * seconds));

    float FromTopIfVertical(float fraction) => axis == Axis.Vertical ? 1 - fraction : fraction;

    void Glide(float seconds)
    {
        var wheeled = Approach(wheelLeft, WheelRate, seconds);
        wheelLeft -= wheeled;
        var offset = Offset + wheeled + velocity * seconds;
        var excess = Math.Clamp(offset, 0, Range) - offset;
        velocity *= MathF.Exp(-(excess == 0 ? Friction : 3 * SpringRate) * seconds);
        velocity = Math.Abs(velocity) < RestingSpeed ? 0 : velocity;
        Offset = offset + Approach(excess, SpringRate, seconds);
    }
}

namespace Velmora.Engine.Input;

/// <summary>The pointer's calls on a node, as events.</summary>
public sealed class PointerEvents : PointerHandler
{
    public event Action? Pressed;

    /// <inheritdoc cref="PointerHandler.OnRelease"/>
    public event Action? Released;

    public event Action? Clicked;

    /// <summary>While it has a listener, a long press is not a click.</summary>
    public event Action? LongPressed;

    public event Action? Entered;
    public event Action? Exited;

    protected internal override void OnPress(Pointer pointer) => Pressed?.Invoke();

    protected internal override void OnRelease(Pointer pointer) => Released?.Invoke();

    protected internal override void OnClick(Pointer pointer) => Clicked?.Invoke();

    protected internal override bool OnLongPress(Pointer pointer)
    {
        LongPressed?.Invoke();
        return LongPressed is not null;
    }

    protected internal override void OnEnter(Pointer pointer) => Entered?.Invoke();

    protected internal override void OnExit(Pointer pointer) => Exited?.Invoke();
}

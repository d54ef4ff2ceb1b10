namespace Velmora;

/// <summary>A button for code that polls. Each press and each release is reported once.</summary>
public sealed class ButtonState : PointerHandler
{
    bool down;
    bool up;

    public bool isPressed { get; private set; }
    public bool isDown => Interlocked.Exchange(ref down, false);
    public bool isUp => Interlocked.Exchange(ref up, false);

    protected override void OnPress(Pointer pointer) => (isPressed, down, up) = (true, true, false);

    protected override void OnRelease(Pointer pointer) => (isPressed, down, up) = (false, false, true);
}

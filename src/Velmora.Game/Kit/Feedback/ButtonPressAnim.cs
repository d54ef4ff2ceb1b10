namespace Velmora;

/// <summary>A tile that sinks while it is pressed and opens something when it is clicked.</summary>
public sealed class ButtonPressAnim : PointerHandler
{
    const float PressedScale = 0.95f;

    Action? handlerForOpen;

    public void SetOpenHandler(Action? handler) => handlerForOpen = handler;

    protected override void OnPress(Pointer pointer) => Node.Scaled(PressedScale);

    protected override void OnRelease(Pointer pointer) => Node.Scaled(1);

    protected override void OnDisabled() => Node.Scaled(1);

    protected override void OnClick(Pointer pointer) => handlerForOpen?.Invoke();
}

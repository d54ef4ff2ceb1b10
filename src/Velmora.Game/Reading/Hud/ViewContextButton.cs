namespace Velmora.Reading;

/// <summary>While it is held, the lines and choices step aside and the picture behind them shows.</summary>
public sealed class ViewContextButton : PointerHandler
{
    bool buttonPressed;

    protected override void OnPress(Pointer pointer) => SetState(true);

    protected override void OnRelease(Pointer pointer) => SetState(false);

    // A button that is put away under the finger never hears of the release.
    protected override void OnDisabled() => SetState(false);

    void SetState(bool pressed)
    {
        if (buttonPressed != pressed)
            UIBookInfo.Instance?.Tree.Texts.SetActive(!pressed);
        buttonPressed = pressed;
    }
}

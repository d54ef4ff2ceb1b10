/*
 * Turns presses, releases and a per-frame countdown into phases, which SpringyButton hands to its
 * subclass through Show. A release starts the countdown in ReleasedTimer, and its end brings back
 * Idle. ButtonScaleStates shows a phase as scale, Button3States as a sprite and a text offset.
 */
namespace Velmora;

public enum PressPhase
{
    Idle,
    Pressed,
    Released,
}

/// <summary>Feedback in three phases: down while pressed, a short overshoot on release, then at rest.</summary>
public abstract class SpringyButton : PointerHandler
{
    const float OvershootSeconds = 0.15f;

    public float ReleasedTimer { get; private set; }

    protected abstract void Show(PressPhase phase);

    protected override void OnEnabled() => Show(PressPhase.Idle);

    protected override void OnPress(Pointer pointer)
    {
        // Stops a countdown left from the previous release, which would otherwise show Idle while
        // the button is held.
        ReleasedTimer = 0;
        Show(PressPhase.Pressed);
    }

    protected override void OnRelease(Pointer pointer)
    {
        ReleasedTimer = OvershootSeconds;
        Show(PressPhase.Released);
    }

    protected override void OnUpdate()
    {
        // The timer is lowered only while positive, so Idle is shown once per release: with frames
        // of 0.1 s it goes 0.15, 0.05, -0.05 and then rests.
        if (ReleasedTimer > 0 && (ReleasedTimer -= App.Time.Delta) <= 0)
            Show(PressPhase.Idle);
    }
}

public sealed class ButtonScaleStates : SpringyButton
{
    protected override void Show(PressPhase phase) => Node.Scaled(phase switch
    {
        PressPhase.Pressed => 0.97f,
        PressPhase.Released => 1.02f,
        _ => 1,
    });
}

/// <summary>Swaps the image's sprite with the phase, and nudges the child "Text" down and up.</summary>
public sealed class Button3States : SpringyButton
{
    Vector2? textStartLP;

    public Sprite? IdleState { get; set; }
    public Sprite? PressedState { get; set; }
    public Sprite? ReleasedState { get; set; }
    public float InnerElementsOffset { get; set; } = 5;

    protected override void Show(PressPhase phase)
    {
        var (sprite, lift) = phase switch
        {
            PressPhase.Pressed => (PressedState, -InnerElementsOffset),
            PressPhase.Released => (ReleasedState, InnerElementsOffset),
            _ => (IdleState, 0),
        };
        // A phase without a sprite keeps the current one, and the node needs an Image only once a
        // sprite is set.
        if (sprite is not null)
            Node.Get<Image>().Sprite = sprite;

        if (Node.Find("Text") is { } text)
        {
            // Remembered once, at the first Show that finds the text, so that offsets start from
            // the same place and do not add up.
            textStartLP ??= text.AnchoredPosition;
            text.AnchoredPosition = textStartLP.Value + new Vector2(0, lift);
        }
    }
}

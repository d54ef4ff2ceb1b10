using Velmora.Engine.Graphics;
using Velmora.Engine.Input;

namespace Velmora.Engine.Widgets;

/// <summary>What a button's image shows; a state without a sprite shows <paramref name="Normal"/>.</summary>
public sealed record SpriteStates(Sprite Normal, Sprite? Pressed = null, Sprite? Disabled = null);

public class Button : PointerHandler
{
    bool pressed;

    public event Action? Clicked;

    /// <summary>A button that is not interactable still takes the press, and does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>The sprites of the <see cref="Image"/> on the same node; null leaves that image alone.</summary>
    public SpriteStates? Sprites
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>When set, the node fades to this alpha while it is not interactable.</summary>
    public float? DisabledAlpha { get; set; }

    /// <summary>Replaces every listener with this one.</summary>
    public void SetHandler(Action? handler) => Clicked = handler;

    protected virtual void Activate() => Clicked?.Invoke();

    protected override void OnEnabled() => SetPressed(false);

    protected internal override void OnPress(Pointer pointer) => SetPressed(true);

    protected internal override void OnRelease(Pointer pointer) => SetPressed(false);

    protected internal override void OnClick(Pointer pointer)
    {
        if (Interactable)
            Activate();
    }

    void SetPressed(bool value)
    {
        pressed = value;
        ShowState();
    }

    void ShowState()
    {
        if (!IsLive)
            return;

        if (Sprites is not null && Node.GetOrNull<Image>() is { } image)
            image.Sprite = (!Interactable ? Sprites.Disabled : pressed ? Sprites.Pressed : null) ?? Sprites.Normal;

        if (DisabledAlpha is { } faded)
            Node.Alpha = Interactable ? 1 : faded;
    }
}

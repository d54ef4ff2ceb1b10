namespace Velmora;

/// <summary>A button whose image flips between two sprites. A click flips it before its listeners hear of it.</summary>
public sealed class ToggleButton(Sprite onSprite, Sprite offSprite) : Button
{
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            SetSprite();
        }
    }

    public void Toggle() => IsOn = !IsOn;

    public void SetSprite() => Node.Get<Image>().Sprite = IsOn ? onSprite : offSprite;

    protected override void Activate()
    {
        Toggle();
        base.Activate();
    }
}

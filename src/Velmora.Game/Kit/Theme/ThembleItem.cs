namespace Velmora;

/// <summary>Names a slot of the theme table. Widgets that share a holder are repainted together when it names another.</summary>
public abstract class ThemeSlotHolder(int id)
{
    public event Action? OnChange;

    protected int Id { get; private set; } = id;

    public void ChangeId(int slotId)
    {
        Id = slotId;
        OnChange?.Invoke();
    }
}

public sealed class ThembleItemColor(ThemeColor slot = default) : ThemeSlotHolder((int)slot)
{
    public int ColorId => Id;
}

public sealed class ThembleItemSprite(ThemeSprite slot = default) : ThemeSlotHolder((int)slot)
{
    public int SpriteId => Id;
}

/// <summary>Paints its node's image or label with a colour of the current theme, and fades it when the theme changes.</summary>
public class ThembleItem : Component
{
    ThembleItemColor? watched;

    public bool ChangeColor { get; set; } = true;
    public ThembleItemColor TIColor { get; set; } = new();

    protected static ThemeItem Theme => ThemeController.Instance.CurrentTheme;

    public void UpdateColor() => SetColor(Theme.GetColor(TIColor.ColorId));

    public void SetColor(Color color)
    {
        if (ChangeColor)
            Node.Get<Graphic>().Color = color;
    }

    public void SetTIColor(ThembleItemColor newTIColor)
    {
        TIColor = newTIColor;
        UpdateColor();
    }

    public virtual void ChangeTheme() => StartRoutine(ChangeColorCor());

    // A widget that was hidden during a switch would otherwise come back in the other theme's colours.
    protected override void OnEnabled()
    {
        UpdateColor();
        ThemeController.Instance.OnChangeTheme += ChangeTheme;
        watched = TIColor;
        watched.OnChange += UpdateColor;
    }

    protected override void OnDisabled()
    {
        App.Find<ThemeController>()?.OnChangeTheme -= ChangeTheme;
        watched?.OnChange -= UpdateColor;
    }

    IEnumerable<Wait> ChangeColorCor()
    {
        var (from, fadeTime) = (Node.Get<Graphic>().Color, ThemeController.Instance.fadeTime);
        var to = Theme.GetColor(TIColor.ColorId);
        for (var elapsed = 0f; elapsed < fadeTime; elapsed += App.Time.Delta)
        {
            SetColor(Color.Lerp(from, to, elapsed / fadeTime));
            yield return Wait.Frame;
        }

        UpdateColor();
    }
}

/// <summary>An image whose sprite follows the theme as well. The sprite changes at once, without a fade.</summary>
public sealed class ThembleImage : ThembleItem
{
    ThembleItemSprite? watched;

    public bool ChangeSprite { get; set; } = true;
    public ThembleItemSprite TISprite { get; set; } = new();

    public void UpdateSprite() => SetSprite(Theme.GetSprite(TISprite.SpriteId));

    public void SetSprite(Sprite? sprite)
    {
        if (ChangeSprite)
            Node.Get<Image>().Sprite = sprite;
    }

    public void SetTISpite(ThembleItemSprite newTISprite)
    {
        TISprite = newTISprite;
        UpdateSprite();
    }

    public override void ChangeTheme()
    {
        base.ChangeTheme();
        UpdateSprite();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateSprite();
        watched = TISprite;
        watched.OnChange += UpdateSprite;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        watched?.OnChange -= UpdateSprite;
    }
}

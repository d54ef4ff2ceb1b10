namespace Velmora;

public interface INativeTheme
{
    bool IsDakModeSet();
}

/// <summary>The phone's dark mode, which the game takes to be off.</summary>
public sealed class AndroidTheme : INativeTheme
{
    public bool IsDakModeSet() => false;
}

/// <summary>Owns the current theme and tells the themed widgets when it changes. Every launch starts light.</summary>
public sealed class ThemeController : Component
{
    readonly INativeTheme nativeTheme = new AndroidTheme();

    /// <summary>Raised after the switch, so that handlers see the new theme.</summary>
    public event Action? OnChangeTheme;

    public static ThemeController Instance => App.Get<ThemeController>();

    public ThemeSO ThemeSo { get; } = Themes.CreateTable();
    public bool isDarkTheme { get; private set; }

    /// <summary>How long widgets take to fade to a new theme, in seconds.</summary>
    public float fadeTime { get; init; } = 0.4f;

    public ThemeItem CurrentTheme => ThemeSo.Themes[isDarkTheme ? Themes.Dark : Themes.Light];

    public void ToggleTheme()
    {
        isDarkTheme = !isDarkTheme;
        OnChangeTheme?.Invoke();
    }

    /// <summary>Takes on the platform's dark mode.</summary>
    public void CheckTheme()
    {
        if (IsNativeDarkTheme() != isDarkTheme)
            ToggleTheme();
    }

    public bool IsNativeDarkTheme() => nativeTheme.IsDakModeSet();

    protected override void OnCreated() => App.RegisterFirst(this);
}

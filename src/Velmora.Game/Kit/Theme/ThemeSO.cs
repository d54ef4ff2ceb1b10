/*
 * Builds and stores the table behind theme lookups: a list of themes, each mapping slot ids to
 * colours and sprites, plus a name for each slot. AddTheme gives a new theme defaults for the
 * existing slots, and AddColor and AddSprite give a new slot to the existing themes, so either
 * order leaves no gap. Ids count up in the order of the calls, and Themes.CreateTable relies on
 * this to match its enum values.
 */
namespace Velmora;

/// <summary>A slot of the theme table. Colour and sprite slots never share an id.</summary>
public sealed record ThemeNames(int Id, string Name);

/// <summary>One theme: its colour or sprite for each slot id.</summary>
public sealed record ThemeItem(int Id, string Name)
{
    public Dictionary<int, Color> Colors { get; } = [];
    public Dictionary<int, Sprite?> Sprites { get; } = [];

    public Color GetColor(int colorId) => Colors[colorId];

    public Sprite? GetSprite(int spriteId) => Sprites.GetValueOrDefault(spriteId);
}

/// <summary>The theme table. Every theme holds an entry for every slot.</summary>
public sealed class ThemeSO
{
    /// <summary>
    /// Shared by colours and sprites, which keeps their ids apart: after eleven colours with ids 0
    /// to 10, the first sprite gets 11.
    /// </summary>
    int nextID;

    public List<ThemeNames> ColorNames { get; } = [];
    public List<ThemeNames> SpriteNames { get; } = [];
    public List<ThemeItem> Themes { get; } = [];

    public ThemeItem? GetTheme(int themeId) => Themes.Find(theme => theme.Id == themeId);

    /// <summary>
    /// Uses the theme id as a list index, which works because AddTheme numbers themes by position.
    /// An unknown id throws here, whereas GetTheme returns null.
    /// </summary>
    public Color GetColor(int themeId, int colorId) => Themes[themeId].GetColor(colorId);

    public Sprite? GetSprite(int themeId, int spriteId) => GetTheme(themeId)?.GetSprite(spriteId);

    public void AddTheme()
    {
        var theme = new ThemeItem(Themes.Count, $"Theme {Themes.Count}");
        ColorNames.ForEach(slot => theme.Colors[slot.Id] = Color.White);
        SpriteNames.ForEach(slot => theme.Sprites[slot.Id] = null);
        Themes.Add(theme);
    }

    /// <returns>The new slot's id.</returns>
    public int AddColor()
    {
        var id = nextID++;
        ColorNames.Add(new ThemeNames(id, $"Color {id}"));
        Themes.ForEach(theme => theme.Colors[id] = Color.White);
        return id;
    }

    /// <returns>The new slot's id.</returns>
    public int AddSprite()
    {
        var id = nextID++;
        SpriteNames.Add(new ThemeNames(id, $"Sprite {id}"));
        Themes.ForEach(theme => theme.Sprites[id] = null);
        return id;
    }

    public void SetColorName(int colorId, string newName) => Rename(ColorNames, colorId, newName);

    public void SetSpriteName(int spriteId, string newName) => Rename(SpriteNames, spriteId, newName);

    public void SetColor(Color color, int themeId, int colorId) => Themes[themeId].Colors[colorId] = color;

    public void SetSprite(Sprite? sprite, int themeId, int spriteId) => Themes[themeId].Sprites[spriteId] = sprite;

    /// <summary>
    /// The record is immutable, so its list entry is replaced. For an unknown id FindIndex returns
    /// -1 and the indexer throws.
    /// </summary>
    static void Rename(List<ThemeNames> slots, int id, string name) =>
        slots[slots.FindIndex(slot => slot.Id == id)] = new ThemeNames(id, name);
}

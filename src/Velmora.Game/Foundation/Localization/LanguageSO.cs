namespace Velmora.Foundation;

/// <summary>Languages with their flags. Names are matched without regard to case.</summary>
public sealed class LanguageSO(params LanguageSO.Language[] languagesList)
{
    public Language[] languagesList { get; } = languagesList;

    public Sprite? GetSpriteByName(string? name) => IndexOf(name) is >= 0 and var index ? languagesList[index].sprite : null;

    /// <summary>The first language stands in for an unknown one.</summary>
    public int GetIndexByTag(string? name) => Math.Max(IndexOf(name), 0);

    int IndexOf(string? name) =>
        Array.FindIndex(languagesList, language => string.Equals(language.name, name, StringComparison.OrdinalIgnoreCase));

    public readonly record struct Language(string name, Sprite sprite);
}

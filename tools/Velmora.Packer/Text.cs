namespace Velmora.Packer;

/// <summary>The game's languages, spelled as its file names spell them.</summary>
enum Language
{
    Russian,
    English,
    Deutsch,
    French,
    Spanish,
    Polish,
}

/// <summary>A text in both languages that the books are written in. Readers of any other get the English.</summary>
sealed record Text(string En, string Ru)
{
    public static IReadOnlyList<Language> Languages { get; } = [Language.Russian, Language.English];

    public static Text Untranslated(string text) => new(text, text);

    /// <summary>What a language adds to a file name. Russian is the game's first language and adds nothing.</summary>
    public static string Suffix(Language language) => language == Language.Russian ? "" : $"_{language}";

    public string In(Language language) => language == Language.Russian ? Ru : En;
}

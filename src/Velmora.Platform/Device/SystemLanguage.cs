namespace Velmora.Platform.Device;

/// <summary>A device's language. The numbers are stored in profiles and sent to servers.</summary>
public enum SystemLanguage
{
    Afrikaans, Arabic, Basque, Belarusian, Bulgarian, Catalan, Chinese, Czech, Danish, Dutch,
    English, Estonian, Faroese, Finnish, French, German, Greek, Hebrew, Hungarian, Icelandic,
    Indonesian, Italian, Japanese, Korean, Latvian, Lithuanian, Norwegian, Polish, Portuguese, Romanian,
    Russian, SerboCroatian, Slovak, Slovenian, Spanish, Swedish, Thai, Turkish, Ukrainian, Vietnamese,
    ChineseSimplified, ChineseTraditional, Unknown,
}

public static class SystemLanguages
{
    /// <summary>ISO 639-1 codes, in the order of <see cref="SystemLanguage"/>.</summary>
    static readonly string[] Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl",
        "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro",
        "ru", "sr", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
    ];

    /// <summary>The language of a locale name such as "de", "pt-BR" or "uk_UA.UTF-8".</summary>
    public static SystemLanguage FromLocale(string? locale)
    {
        var index = Array.IndexOf(Codes, locale?.Split('_', '-', '.', '@')[0].ToLowerInvariant());
        return index < 0 ? SystemLanguage.Unknown : (SystemLanguage)index;
    }
}

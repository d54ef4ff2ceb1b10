using System.Globalization;
using Velmora.Economy;
using Velmora.Platform.Device;
using Velmora.Story;

namespace Velmora.Foundation;

/// <summary>Chooses the interface language from the device's, loads its texts, and reaches the books' own texts.</summary>
public sealed class LocalizController : Component
{
    /// <summary>The names are those of catalogues and book string files.</summary>
    public enum Language { Russian, English, Deutsch, French, Spanish, Polish }

    public static LocalizController Instance => App.Get<LocalizController>();

    public static Language CurrentLanguage
    {
        get => App.State<State>().Language;
        set
        {
            App.State<State>().Language = value;
            Localiz.InitGeneralDict(LocalizTable.Packaged.Column(value));
        }
    }

    public static string CurrentLanguageTag => CurrentLanguageCulterName[..2];

    public static string CurrentLanguageCulterName => CurrentLanguage switch
    {
        Language.Russian => "ru-RU",
        Language.Deutsch => "de-DE",
        Language.French => "fr-FR",
        Language.Spanish => "es-ES",
        Language.Polish => "pl-PL",
        _ => "en-US",
    };

    public static bool IsRussian => CurrentLanguage == Language.Russian;

    public static bool IsForeignModeActive => !IsRussian;

    /// <summary>VK is offered only in Russian.</summary>
    public static bool ShowVk => IsRussian;

    /// <summary>The device's language, folded onto the six that the app speaks.</summary>
    public static SystemLanguage GetSystemLanguage => App.Get<DeviceInfo>().Language switch
    {
        SystemLanguage.Russian or SystemLanguage.Ukrainian or SystemLanguage.Belarusian => SystemLanguage.Russian,
        (SystemLanguage.French or SystemLanguage.German or SystemLanguage.Polish or SystemLanguage.Spanish) and var own => own,
        _ => SystemLanguage.English,
    };

    /// <summary>The language of a device on which the interface speaks <paramref name="language"/>.</summary>
    public static SystemLanguage DeviceLanguageOf(Language language) =>
        language == Language.Deutsch ? SystemLanguage.German : Enum.Parse<SystemLanguage>(language.ToString());

    /// <summary>The interface text, or an empty one when the id is missing.</summary>
    public static string GetGeneralDictString(string id) => Localiz.dict.GetValueOrDefault(id, "");

    /// <summary>A string of the open book: from its shared strings, else from the chapter's, else empty.</summary>
    public static string GetBookLocalizString(string id)
    {
        var bundles = App.Find<BundlesController>();
        return bundles?.GetSharedStringsValue(id) ?? bundles?.GetChapterStringsValue(id) ?? "";
    }

    public static string GetBookName(string uid) => DescriptionsOf(uid)["BookName"];

    public static string GetBookDescription(string uid) => DescriptionsOf(uid)["BookDescription"];

    public static string GetBookChapterDescription(string uid, int chapterInd) =>
        DescriptionsOf(uid).GetValueOrDefault($"BookChapter{chapterInd + 1}", "");

    /// <summary>The time until a book's update, a UTC moment, by the device's clock.</summary>
    public static string GetLocalizedBookUpdateTimer(DateTime updateDt, bool withMinutes) => (updateDt - App.Time.UtcNow) switch
    {
        { Ticks: <= 0 } => Localiz.G("FiveMinutesLabel"),
        var left when withMinutes => Format("BookUpdateTimerVariantWithMinutes", left.Days, left.Hours, left.Minutes),
        var left => DaysAndHours("BookUpdateTimer", left),
    };

    public static string GetLocalizedBookUpdateTimerVariant2(DateTime updateDt) =>
        DaysAndHours("BookUpdateTimerVariant2", updateDt - App.Time.UtcNow);

    public static string GetShopItemName(EShopSection section, int id) => Localiz.G(section switch
    {
        EShopSection.Ruby => "ShopRubiesItemsNames",
        EShopSection.Energy => "ShopEnergyItemsNames",
        _ => "ShopDiamondsItemsNames",
    }).Split(',')[id];

    public void Init()
    {
        App.RegisterFirst(this);
        CurrentLanguage = Enum.GetValues<Language>().First(language => DeviceLanguageOf(language) == GetSystemLanguage);
    }

    static Dictionary<string, string> DescriptionsOf(string uid) =>
        GameController.instance.ServerM.RequireBook(uid).PreviewInfo.GetDescriptions().Data;

    static string DaysAndHours(string id, TimeSpan left) => Format(id, left.Days, left.Hours + (left.Seconds > 0 ? 1 : 0));

    static string Format(string id, params object[] args) => string.Format(CultureInfo.InvariantCulture, Localiz.G(id), args);

    sealed class State
    {
        public Language Language;
    }
}

using System.Globalization;
using System.Text.RegularExpressions;
using static Velmora.Foundation.LocalizController;

namespace Velmora.Foundation;

/// <summary>Interface texts in the current language. A text that is missing shows as "#" and its id.</summary>
public static partial class Localiz
{
    public static Dictionary<string, string> dict
    {
        get => App.Current.State<State>().Texts ??= LocalizTable.Packaged.Column(LocalizController.CurrentLanguage);
        private set => App.Current.State<State>().Texts = value;
    }

    /// <summary>The language's name, as catalogues and book files spell it.</summary>
    public static string CurrentLanguage => LocalizController.CurrentLanguage.ToString();

    public static void InitGeneralDict(Dictionary<string, string> texts) => dict = texts;

    public static string G(string key) => dict.TryGetValue(key, out var text) && text.Length > 0 ? text : "#" + key;

    /// <summary>The text with its plural markup resolved and its "{0}" placeholders filled.</summary>
    public static string G(string key, params object?[] args) => G(CultureInfo.InvariantCulture, key, args);

    public static string G(IFormatProvider provider, string key, params object?[] args)
    {
        try
        {
            var text = dict[key];
            G_Decl(ref text, args);
            return string.Format(provider, text, args);
        }
        catch (Exception e) when (e is KeyNotFoundException or FormatException or OverflowException)
        {
            OwnDebug.LogError(e.Message);
            return "#" + key;
        }
    }

    /// <summary>A text that follows the player's gender: 1 is a woman, 2 a man.</summary>
    public static string G_withGenre(int genre, string wKey, string mKey, string defaultKey) =>
        G(KeyFor(genre, wKey, mKey, defaultKey));

    public static string G_withGenre(int genre, string wKey, string mKey, string defaultKey, params object?[] args) =>
        G(KeyFor(genre, wKey, mKey, defaultKey), args);

    /// <summary>Turns each "[[0|chapter, chapters]]" into "{0} " and the form that suits that argument.</summary>
    /// <exception cref="FormatException">The argument is not a count, or the markup lacks the form that it needs.</exception>
    public static void G_Decl(ref string s, object?[] args) => s = PluralMarkup().Replace(s, markup =>
    {
        var index = int.Parse(markup.Groups[1].Value, CultureInfo.InvariantCulture);
        if (args.ElementAtOrDefault(index) is not int count)
            throw new FormatException($"Argument {index} of {markup.Value} is not a whole number.");

        var forms = markup.Groups[2].Value.Split(',', StringSplitOptions.TrimEntries);
        var form = LocalizController.CurrentLanguage switch
        {
            Language.Russian => Extensions.DeclOfNumRu(count, "{1}", forms),
            Language.Deutsch => forms[0],
            _ => Extensions.DeclOfNumEn(count, "{1}", forms),
        };
        return $"{{{index}}} {form}";
    });

    public static bool IsItCurrentLantuage(string? tag) =>
        string.Equals(tag, CurrentLanguageTag, StringComparison.OrdinalIgnoreCase);

    /// <summary>A store's price text without zero cents.</summary>
    public static string Price(string priceFromMarket) => WithoutZeroCents().Replace(priceFromMarket, "");

    public static string Time(float time) => Countdown(time, "{0:00}:{1:00}", "{0:00}:{1:00}:{2:00}");

    public static string TimeGiftCalendar(float time, bool footer) => footer
        ? Countdown(time, G("CalendarTimerShort"), G("CalendarTimerLong"))
        : Countdown(time, "{0:00} : {1:00}", "{0:00} : {1:00} : {2:00}");

    /// <summary>Hours and minutes left of a free day pass; under an hour, only the minutes.</summary>
    public static string FDPTextTimer(int timerValue)
    {
        var minutes = Math.Max(timerValue, 0) / 60;
        var format = G("FDP_TextTimer");
        if (minutes < 60 && format.IndexOf("{1}", StringComparison.Ordinal) is >= 0 and var start)
            format = format[start..];
        return string.Format(CultureInfo.InvariantCulture, format, minutes / 60, minutes % 60);
    }

    /// <summary>A content version without its patch and update parts: "1i1p7" gives "1i1".</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(fixedVersion))]
    public static string? OptimizeBinVersionToAnalytics(string? fixedVersion) => fixedVersion?.Split('p', 'u')[0];

    public static string GetUpdatesWeeklyLabel(int[] days, bool oneLine)
    {
        var names = dict["UpdatesWeeklyArray"].Split(',');
        var when = days.Length > 1
            ? string.Format(CultureInfo.InvariantCulture, dict["UpdatesWeeklyAddTwoDays"], names[days[0]], names[days[1]])
            : names[days[0]];
        return dict["UpdatesWeeklyBase"] + (oneLine ? " " : "\n") + when;
    }

    public static string Native(string txt) => txt;

    static string KeyFor(int genre, string wKey, string mKey, string defaultKey) =>
        genre switch { 1 => wKey, 2 => mKey, _ => defaultKey };

    static string Countdown(float time, string shortFormat, string longFormat)
    {
        // Rounded as a whole, or 119.7 seconds would read "01:60". A countdown that has run out reads zero.
        var (minutes, seconds) = Math.DivRem(Math.Max((int)MathF.Round(time), 0), 60);
        return minutes <= 60
            ? string.Format(CultureInfo.InvariantCulture, shortFormat, minutes, seconds)
            : string.Format(CultureInfo.InvariantCulture, longFormat, minutes / 60, minutes % 60, seconds);
    }

    [GeneratedRegex(@"\[\[(\d+)\|([^\]]+)\]\]")]
    private static partial Regex PluralMarkup();

    /// <summary>Not where a digit follows: the ",00" of "15,000" is no cents.</summary>
    [GeneratedRegex(@"[,.]00(?!\d)")]
    private static partial Regex WithoutZeroCents();

    sealed class State
    {
        public Dictionary<string, string>? Texts;
    }
}

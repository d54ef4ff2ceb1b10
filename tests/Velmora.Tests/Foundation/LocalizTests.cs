/*
 * Checks how texts, plurals, countdowns, prices, dates and numbers are worded for a language. A
 * test whose result depends on the language first builds a BareApp for a device language, then
 * calls the static Localiz and LocalizController, which answer for that app. Tests that need texts
 * of their own write them into the shared dictionary after the app is built. Without an argument
 * the app speaks English.
 */
using Velmora.Foundation;
using Velmora.Platform.Device;

namespace Velmora.Tests.Foundation;

public sealed class LocalizTests
{
    /// <summary>
    /// Ukrainian and Belarusian devices get Russian, and Italian, which has no texts here, falls
    /// back to English. The name is not uniform: German is called Deutsch, the others by their
    /// English names.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Ukrainian, "Russian", "ru", "Принять")]
    [InlineData(SystemLanguage.Belarusian, "Russian", "ru", "Принять")]
    [InlineData(SystemLanguage.German, "Deutsch", "de", "Akzeptieren")]
    [InlineData(SystemLanguage.French, "French", "fr", "Accepter")]
    [InlineData(SystemLanguage.Spanish, "Spanish", "es", "Aceptar")]
    [InlineData(SystemLanguage.Polish, "Polish", "pl", "Akceptuję")]
    [InlineData(SystemLanguage.Italian, "English", "en", "Accept")]
    public void TheLanguageFollowsTheDevice(SystemLanguage device, string name, string tag, string text)
    {
        using var app = new BareApp(device);
        Assert.Equal((name, tag), (Localiz.CurrentLanguage, LocalizController.CurrentLanguageTag));
        Assert.Equal(text, Localiz.G("LicenseAccept"));
        // The tag is matched without regard to case, so "RU" still names the current "ru".
        Assert.True(Localiz.IsItCurrentLantuage(tag.ToUpperInvariant()));
    }

    /// <summary>
    /// Each case is a number and the form it must take. Russian takes a for 1, 21 and 101 but c for
    /// 11, b for 2 and 22 but c for 12 and 112, and c for 0. English takes a for 1 alone, and
    /// German has the same form for 0, 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Russian, "1 a|2 b|5 c|11 c|12 c|21 a|22 b|100 c|101 a|112 c|0 c")]
    [InlineData(SystemLanguage.English, "0 b|1 a|2 b|21 b")]
    [InlineData(SystemLanguage.German, "0 a|1 a|2 a")]
    public void PluralMarkupTakesTheFormOfTheLanguage(SystemLanguage language, string expected)
    {
        using var app = new BareApp(language);
        // The 1 before the bar is the index of the argument that is counted, so "x" fills {0} and
        // the number both chooses the form and is written before it.
        Localiz.dict["Count"] = "{0}: [[1|a, b, c]]";

        // Cutting the last two characters leaves the number: "21 a" gives 21, and the whole "x: 21
        // a" is expected back.
        Assert.All(expected.Split('|'), text => Assert.Equal("x: " + text, Localiz.G("Count", "x", int.Parse(text[..^2]))));
    }

    [Fact]
    public void WhatCannotBeLookedUpOrFormattedShowsItsId()
    {
        using var app = new BareApp();
        // Each entry fails in its own way: an empty text, a plural asked for with a long, a plural
        // with one form where English needs two, and a second placeholder that gets no argument.
        Localiz.InitGeneralDict(new() { ["Empty"] = "", ["Plural"] = "[[0|a, b]]", ["Single"] = "[[0|a]]", ["Two"] = "{0} {1}" });

        Assert.Equal(["#Missing", "#Empty"], [Localiz.G("Missing"), Localiz.G("Empty")]);
        Assert.Equal(
            ["#Missing", "#Plural", "#Single", "#Two"],
            [Localiz.G("Missing", 1), Localiz.G("Plural", 1L), Localiz.G("Single", 2), Localiz.G("Two", 1)]);
        // Six lookups above end in an id, but only four error lines are expected, so a fallback
        // does not always add one.
        Assert.Equal(4, app.Lines.Count(line => line.StartsWith(OwnDebug.ErrorPrefix, StringComparison.Ordinal)));
    }

    /// <summary>
    /// Part seconds round up, so 119.7 becomes 120 and shows as 02:00. Exactly 3600 still reads
    /// 60:00; 3660 is the first case here with an hour field.
    /// </summary>
    [Theory]
    [InlineData(61, "01:01")]
    [InlineData(119.7f, "02:00")]
    [InlineData(3600, "60:00")]
    [InlineData(3660, "01:01:00")]
    public void CountdownsShowHoursOnlyAboveSixtyMinutes(float seconds, string text)
    {
        Assert.Equal(text, Localiz.Time(seconds));
        Assert.Equal(text.Replace(":", " : "), Localiz.TimeGiftCalendar(seconds, footer: false));
    }

    /// <summary>
    /// Negative times count as zero, even a whole day below it. Hours never roll over into days, so
    /// 360,000 seconds read as 100 hours. The day pass text drops the seconds instead of rounding:
    /// 3599 gives 59 min.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, -65, "00:00", "00m 00s", "0 min")]
    [InlineData(SystemLanguage.English, 0, "00:00", "00m 00s", "0 min")]
    [InlineData(SystemLanguage.English, 59, "00:59", "00m 59s", "0 min")]
    [InlineData(SystemLanguage.English, 3599, "59:59", "59m 59s", "59 min")]
    [InlineData(SystemLanguage.English, 86_399, "23:59:59", "23h 59m 59s", "23 h 59 min")]
    [InlineData(SystemLanguage.English, 360_000, "100:00:00", "100h 00m 00s", "100 h 0 min")]
    [InlineData(SystemLanguage.Russian, -86_400, "00:00", "00 мин 00 с", "0 мин")]
    [InlineData(SystemLanguage.Russian, 3599, "59:59", "59 мин 59 с", "59 мин")]
    [InlineData(SystemLanguage.Russian, 86_399, "23:59:59", "23 ч 59 мин 59 с", "23 ч 59 мин")]
    public void ACountdownReadsZeroOnceItHasRunOut(SystemLanguage language, int seconds, string digits, string worded, string dayPass)
    {
        using var app = new BareApp(language);
        Assert.Equal(digits, Localiz.Time(seconds));
        Assert.Equal(digits.Replace(":", " : "), Localiz.TimeGiftCalendar(seconds, footer: false));
        Assert.Equal(worded, Localiz.TimeGiftCalendar(seconds, footer: true));
        Assert.Equal(dayPass, Localiz.FDPTextTimer(seconds));
    }

    /// <summary>
    /// Zero cents go after a comma as well as after a point, but other cents stay. The ",000" of
    /// ₩15,000.00 is a thousands group and must survive.
    /// </summary>
    [Theory]
    [InlineData("149,00 ₽", "149 ₽")]
    [InlineData("$1.00", "$1")]
    [InlineData("$4.99", "$4.99")]
    [InlineData("₩15,000.00", "₩15,000")]
    public void APriceLosesOnlyItsZeroCents(string store, string shown) => Assert.Equal(shown, Localiz.Price(store));

    [Fact]
    public void TimersAndSchedulesAreWorded()
    {
        using var app = new BareApp();
        // One day, two and a half hours ahead, which puts the hours right on the edge of rounding
        // for the cases below.
        var update = app.App.Time.UtcNow + new TimeSpan(1, 2, 30, 0);

        Assert.Equal(["59 min", "1 h 0 min"], [Localiz.FDPTextTimer(3599), Localiz.FDPTextTimer(3600)]);
        Assert.Equal("1d 2h", LocalizController.GetLocalizedBookUpdateTimer(update, withMinutes: false));
        // Without minutes the hours go to the nearest: exactly 2 h 30 min stays at 2h, and one
        // second more makes it 3h.
        Assert.Equal("1d 3h", LocalizController.GetLocalizedBookUpdateTimer(update.AddSeconds(1), withMinutes: false));
        Assert.Equal("1d 2h 30m", LocalizController.GetLocalizedBookUpdateTimer(update, withMinutes: true));
        // Weekdays are numbered with Monday as 1, so 3 is Wednesday and 2 and 5 are Tuesday and
        // Friday.
        Assert.Equal("New chapters on Wednesdays", Localiz.GetUpdatesWeeklyLabel([3], oneLine: true));
        Assert.Equal("New chapters\non Tuesdays and on Fridays", Localiz.GetUpdatesWeeklyLabel([2, 5], oneLine: false));
    }

    /// <summary>
    /// The expected texts rest on the app's clock standing at 10:00 local time on 1 March 2027.
    /// Minutes are cut, not rounded (59.9 gives 59), and from 240 minutes on a clock time replaces
    /// the count. Ninety days back is 1 December, where the year is shown and the time is left out.
    /// </summary>
    [Theory]
    [InlineData(0.5, "just now")]
    [InlineData(59.9, "59 min ago")]
    [InlineData(61, "an hour ago")]
    [InlineData(239, "three hours ago")]
    [InlineData(240, "today at 06:00")]
    [InlineData(30 * 60, "yesterday at 04:00")]
    [InlineData(5 * 24 * 60, "24 feb at 10:00")]
    [InlineData(90 * 24 * 60, "1 dec 2026")]
    public void APastMomentIsToldFromNow(double minutesAgo, string text)
    {
        using var app = new BareApp();
        Assert.Equal(text, app.App.Time.LocalNow.AddMinutes(-minutesAgo).FormatedDateTime());
    }

    /// <summary>
    /// At most two decimals are kept and trailing zeros are dropped, so 1,234,567 gives 1.23M. The
    /// decimal sign follows the language, the suffix letter does not.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, 999, "999")]
    [InlineData(SystemLanguage.English, 1000, "1K")]
    [InlineData(SystemLanguage.English, 1_234_567, "1.23M")]
    [InlineData(SystemLanguage.Russian, 1500, "1,5K")]
    [InlineData(SystemLanguage.Russian, 2_000_000_000, "2B")]
    public void LargeNumbersAreShortened(SystemLanguage language, int number, string text)
    {
        using var app = new BareApp(language);
        Assert.Equal(text, number.FormatNumber());
    }

    [Fact]
    public void TextsFollowTheGenderTheReplacementsAndTheFlagsTheyAreAskedFor()
    {
        using var app = new BareApp();
        Localiz.InitGeneralDict(new() { ["W"] = "she {0}", ["M"] = "he {0}", ["Any"] = "they {0}", ["Hi"] = "Hi NAME, NAME!" });
        // Only "NAME;Ada" is a usable replacement. The entry without a separator and the one with
        // nothing before it must neither throw nor change the text.
        var (label, handler) = (new Label(), new TextLocalizeHandler("Hi", "NAME;Ada", "no separator", ";x"));
        app.App.Scene.Root.Add(new Node("Greeting").With(label, handler));
        Assert.Equal("Hi Ada, Ada!", label.Text);

        // A changed dictionary does not reach the label by itself; the handler looks its text up
        // again when its node is switched back on.
        Localiz.dict["Hi"] = "Bye NAME";
        handler.Node.SetActive(false);
        handler.Node.SetActive(true);
        Assert.Equal("Bye Ada", label.Text);
        Assert.Equal(
            ["she 1", "he 1", "they 1"],
            [.. new[] { 1, 2, 0 }.Select(genre => Localiz.G_withGenre(genre, "W", "M", "Any", 1))]);
        // The version is cut at its p part or at its u part, whichever comes first: "1i1p7" gives
        // "1i1" and "2u3p1" gives "2". Empty and null come back as they were.
        var versions = new[] { "1i1p7", "2u3p1", "", null }.Select(Localiz.OptimizeBinVersionToAnalytics);
        Assert.Equal("1i1|2||null", string.Join('|', versions.Select(version => version ?? "null")));

        var flags = new LanguageSO(new("en", Icons.Sun), new("ru", Icons.Moon));
        Assert.Equal((Icons.Moon, 1), (flags.GetSpriteByName("RU"), flags.GetIndexByTag("Ru")));
        // An unknown tag gives no sprite but index 0, which is also the index of the first
        // language, so the index alone does not tell that the tag was missing.
        Assert.Equal((null, 0), (flags.GetSpriteByName("pl"), flags.GetIndexByTag("pl")));
    }
}

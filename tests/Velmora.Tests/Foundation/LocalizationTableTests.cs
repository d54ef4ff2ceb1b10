/*
 * Goes through the packaged table of texts and names each row and language that breaks a rule, so
 * one failure lists all offenders of that rule. The rules are unique ids, no blank cells, the same
 * placeholders as English and enough plural forms. The last test feeds the reader small tables of
 * its own.
 */
using System.Text;
using System.Text.RegularExpressions;
using Velmora.Foundation;
using static Velmora.Foundation.LocalizController;

namespace Velmora.Tests.Foundation;

/// <summary>Checks the texts in content/localization.</summary>
public sealed partial class LocalizationTableTests
{
    static IReadOnlyList<LocalizTableData> Rows => LocalizTable.Packaged.dataArray;

    static IEnumerable<(LocalizTableData Row, Language Language)> Cells =>
        Rows.SelectMany(row => Enum.GetValues<Language>().Select(language => (row, language)));

    [Fact]
    public void NoIdIsRepeated() => AssertNone(Rows.CountBy(row => row.ID).Where(id => id.Value > 1).Select(id => id.Key));

    [Fact]
    public void NoCellIsEmpty() => AssertNoCell((row, language) => string.IsNullOrWhiteSpace(row.In(language)));

    /// <summary>
    /// Placeholders are compared as sets, so a translation may reorder or repeat them, but not add
    /// or lose one.
    /// </summary>
    [Fact]
    public void EveryLanguageHasThePlaceholdersOfEnglish() =>
        AssertNoCell((row, language) => !PlaceholdersOf(row.In(language)).SetEquals(PlaceholdersOf(row.English)));

    [Fact]
    public void PluralMarkupHasEveryFormThatItsLanguageTakes() => AssertNoCell((row, language) =>
    {
        // Three forms for Russian, one for German, two for the rest, as the plural lookup takes
        // them. Extra forms are accepted.
        var forms = language switch { Language.Russian => 3, Language.Deutsch => 1, _ => 2 };
        return Plural().Matches(row.In(language)).Any(markup => markup.Value.Split(',').Length < forms);
    });

    [Fact]
    public void TheFirstRowOfAnIdWinsAndAnUnquotedCommaIsRefused()
    {
        static LocalizTable Table(string rows) =>
            new([.. LocalizTable.ReadRows(Encoding.UTF8.GetBytes("id,russian,english,spanish,french,deutsch,polish\n" + rows))]);

        // The quoted field keeps its comma, and its backslash and n are read as a line break. The
        // second row A is ignored.
        Assert.Equal("one,\ntwo", Table("A,ru,en,es,fr,\"one,\\ntwo\",pl\nA,1,2,3,4,5,6").Column(Language.Deutsch)["A"]);
        // The unquoted comma makes eight fields under a header of seven.
        Assert.ThrowsAny<Exception>(() => Table("A,ru,one, two,es,fr,de,pl"));
    }

    static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Groups[1].Value)];

    static void AssertNoCell(Func<LocalizTableData, Language, bool> isWrong) =>
        AssertNone(Cells.Where(cell => isWrong(cell.Row, cell.Language)).Select(cell => $"{cell.Row.ID} in {cell.Language}"));

    static void AssertNone(IEnumerable<string> offenders) => Assert.True(!offenders.Any(), string.Join(", ", offenders));

    /// <summary>
    /// Captures the index after a brace or a double bracket alike, so {0} in English matches
    /// [[0|...]] in a translation.
    /// </summary>
    [GeneratedRegex(@"(?:\{|\[\[)(\w+)")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\[\[\d+\|[^\]]+\]\]")]
    private static partial Regex Plural();
}

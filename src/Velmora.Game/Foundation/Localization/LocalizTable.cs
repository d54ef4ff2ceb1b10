using System.Globalization;
using CsvHelper;
using CsvHelper.Configuration;
using static Velmora.Foundation.LocalizController;

namespace Velmora.Foundation;

/// <summary>Every interface text in six languages: the files of content/localization, merged in the order of their names.</summary>
public sealed class LocalizTable(IReadOnlyList<LocalizTableData> dataArray)
{
    const string ResourcePrefix = "localization/";

    static readonly Lazy<LocalizTable> PackagedTable = new(LoadPackaged);

    public static LocalizTable Packaged => PackagedTable.Value;

    public IReadOnlyList<LocalizTableData> dataArray { get; } = dataArray;

    public static List<LocalizTableData> ReadRows(TextReader source)
    {
        var format = new CsvConfiguration(CultureInfo.InvariantCulture)
        {
            PrepareHeaderForMatch = column => column.Header.ToLowerInvariant(),
            DetectColumnCountChanges = true,
        };
        using var csv = new CsvReader(source, format);
        return [.. csv.GetRecords<LocalizTableData>()];
    }

    /// <summary>Text by id. Of two rows with one id the first wins. A cell's "\n" is a line break.</summary>
    public Dictionary<string, string> Column(Language language)
    {
        var texts = new Dictionary<string, string>(dataArray.Count);
        foreach (var row in dataArray)
        {
            if (!texts.TryAdd(row.ID, row.In(language).Replace(@"\n", "\n")))
                OwnDebug.LogWarning($"Key already exist: {row.ID}");
        }
        return texts;
    }

    static LocalizTable LoadPackaged()
    {
        var assembly = typeof(LocalizTable).Assembly;
        var files = assembly.GetManifestResourceNames().Where(name => name.StartsWith(ResourcePrefix, StringComparison.Ordinal));
        var texts = files.Order().Select(file => new StreamReader(assembly.GetManifestResourceStream(file)!));
        return new LocalizTable([.. texts.SelectMany(ReadRows)]);
    }
}

public sealed record LocalizTableData(
    string ID, string Russian, string English, string Spanish, string French, string Deutsch, string Polish)
{
    public string In(Language language) => language switch
    {
        Language.Russian => Russian,
        Language.Deutsch => Deutsch,
        Language.French => French,
        Language.Spanish => Spanish,
        Language.Polish => Polish,
        _ => English,
    };
}

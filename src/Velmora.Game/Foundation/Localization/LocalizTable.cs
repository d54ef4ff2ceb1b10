using CsvHelper;
using static Velmora.Foundation.LocalizController;

namespace Velmora.Foundation;

/// <summary>Every interface text in six languages: the files of content/localization, merged in name order.</summary>
public sealed class LocalizTable(IReadOnlyList<LocalizTableData> dataArray)
{
    const string ResourcePrefix = "localization/";

    static readonly Lazy<LocalizTable> PackagedTable = new(LoadPackaged);

    public static LocalizTable Packaged => PackagedTable.Value;

    public IReadOnlyList<LocalizTableData> dataArray { get; } = dataArray;

    /// <summary>The rows of a file whose columns are id, russian, english, spanish, french, deutsch and polish.</summary>
    /// <exception cref="InvalidDataException">A row has other than seven cells, as after an unquoted comma.</exception>
    public static IEnumerable<LocalizTableData> ReadRows(byte[] file)
    {
        using var csv = CsvReader.Create(file, new CsvReaderOptions { HasHeader = true });
        while (csv.Read())
        {
            var cells = csv.Current.ToArray();
            yield return cells is [var id, var russian, var english, var spanish, var french, var deutsch, var polish]
                ? new LocalizTableData(id, russian, english, spanish, french, deutsch, polish)
                : throw new InvalidDataException($"The text \"{cells[0]}\" has {cells.Length} cells instead of 7.");
        }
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
        return new LocalizTable([.. files.Order().Select(assembly.ReadResource).SelectMany(ReadRows)]);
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

using System.Diagnostics.CodeAnalysis;
using static Velmora.Foundation.LocalizController;

namespace Velmora.Foundation;

/// <summary>The rules that turn a catalogue's text into this app's rows and books.</summary>
static class CatalogueReader
{
    const int NoRow = -1;

    public static bool TryParse(string text, [NotNullWhen(true)] out ServerStoriesJSONData? catalogue) =>
        Json.TryParse(text, out catalogue) && IsPlainName(catalogue.NewGenresVersion);

    /// <summary>The genres with the chat-stories and dates rows put in. A place out of range means the nearest end.</summary>
    public static ServerGenreData[] RowsOf(ServerStoriesJSONData catalogue, bool isPro)
    {
        var rows = catalogue.Genres.ToList();
        void Insert(int index, string id) => rows.Insert(Math.Clamp(index, 0, rows.Count), new ServerGenreData { ID = id });

        if (catalogue.ChatStoriesBlockIndex != NoRow && !isPro)
            Insert(catalogue.ChatStoriesBlockIndex, ServerGenreData.ChatStoriesID);
        if (catalogue.DatesConfig.Enabled)
            Insert(catalogue.DatesConfig.DatingBlockIndex, ServerGenreData.DatesBlockID);
        return [.. rows];
    }

    /// <summary>The books that exist in the language, or at least in English.</summary>
    public static IEnumerable<AvailableBookInfo> BooksOf(ServerStoriesJSONData catalogue, Language language)
    {
        foreach (var book in catalogue.Books)
        {
            if (!HasPlainNames(book))
                OwnDebug.LogError($"Book \"{book.UniqueID}\" is left out: its id or a version cannot be part of an address.");
            else if (language == Language.Russian || book.AdditionalLocalizes.Contains(language.ToString()))
                yield return new AvailableBookInfo(book);
            else if (book.AdditionalLocalizes.Contains(nameof(Language.English)))
                yield return new AvailableBookInfo(book) { AvailableLanguageTag = "En" };
        }
    }

    static bool HasPlainNames(ServerBookData book)
    {
        var versions = book.Profiles.Public.Versions;
        string[] names =
            [book.UniqueID, versions.BinVersion, versions.PreviewVersion, versions.BaseResourcesVersion, versions.OffersVersion];
        return names.All(IsPlainName);
    }

    /// <summary>Ids and versions are written into addresses and paths, whose meaning they must not change.</summary>
    static bool IsPlainName(string name) => name.IndexOfAny(['/', '\\', ':', '?', '#', '%']) < 0 && !name.Contains("..");
}

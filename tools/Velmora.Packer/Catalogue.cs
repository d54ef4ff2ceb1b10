/*
 * Combines the hand-written catalogue with entries computed from the loaded books, checks it, and
 * writes it out for each language. The constructor does all the reading and checking, so a missing
 * genre picture or an unknown book stops the run before anything is written from here. What it
 * leaves in the fields then serves two independent outputs: the bundle of new genres and the JSON
 * files of the content tree. The books must be fully loaded first, as their chapters and cards are
 * counted.
 */
using System.Text.Json.Nodes;
using Velmora.Packer.Books;
using Velmora.Packer.Output;
using Velmora.Packer.Pictures;

namespace Velmora.Packer;

/// <summary>catalogue.json, completed with what the books say of themselves, and the files that go with it.</summary>
sealed class Catalogue
{
    const string ComingSoonTile = "NewBookSoon";
    const string GenreNamesKey = "NewGenreNames";

    readonly string file;
    readonly JsonObject record;
    readonly byte[] versions;
    readonly List<(string Id, string Name, string Picture)> newGenres;

    public Catalogue(string contentDirectory, IReadOnlyList<Book> books, AssetPool pool)
    {
        file = Path.Combine(contentDirectory, "catalogue.json");
        // Parsed and serialised again instead of copied, so malformed JSON fails here and not in
        // the game.
        versions = Json.Bytes(Json.Read<JsonObject>(Path.Combine(contentDirectory, "versions.json")));
        record = Json.Merge(
            new { Books = books.Select(EntryOf), CardsTotal = books.Sum(book => book.Cards.Count) },
            Json.Read<JsonObject>(file));

        // The names are taken out of the record because they belong in the genres bundle; left in,
        // they would be written to the stories files as well. A catalogue without them gives an
        // empty list.
        record.Remove(GenreNamesKey, out var names);
        newGenres = [.. (names?.AsObject() ?? []).Select(genre =>
            (genre.Key, $"{genre.Value}", pool.Genre(genre.Key, SourcePosition.Of(genre.Key, file))))];

        // The coming-soon tile is the one id that may be mentioned without a book behind it.
        if (MentionedBooks().FirstOrDefault(id => id != ComingSoonTile && books.All(book => book.Id != id)) is { } unknown)
            throw SourcePosition.Of(unknown, file).Error($"There is no book '{unknown}'.");
    }

    /// <summary>The Russian titles and the pictures of the library rows that the game does not know by itself.</summary>
    public Bundle GenresBundle(Painter painter)
    {
        var bundle = new Bundle($"newgenres/newgenres_v{record["NewGenresVersion"]}", "Assets/Bundles/NewGenres");
        var names = newGenres.Select(genre => new { ID = genre.Id, genre.Name });
        bundle.Add("localiz-russian.json", Json.Bytes(new { Categories = names }));
        foreach (var genre in newGenres)
            bundle.Add($"sprite-{genre.Id}.png", () => painter.Sprite(genre.Picture));
        return bundle;
    }

    public void WriteTo(ContentTree tree)
    {
        // The content is the same for every language; only the file name differs, so it is
        // serialised once.
        var bytes = Json.Bytes(record);
        foreach (var language in Enum.GetValues<Language>())
            tree.WriteToChannels("", $"stories{Text.Suffix(language)}.json", bytes);
        tree.Write("versions.json", versions);
    }

    /// <summary>
    /// With ten chapters of which two are for VIP readers, the public count is 8 and the VIP count
    /// 10. The versions name the plain story, even when the book also has a shaded one.
    /// </summary>
    static JsonObject EntryOf(Book book) => Json.Merge(
        new
        {
            UniqueID = book.Id,
            Profiles = new
            {
                Public = new
                {
                    AvailableChapters = book.Chapters.Count - book.Source.VipOnlyChapters,
                    AvailableChaptersForVIP = book.Chapters.Count,
                    CollectionCardsNumber = book.Cards.Count,
                    Versions = BookFiles.Versions(book, book.Source.Versions.Story),
                },
            },
            UpdateDate_UTC = "",
            UpdatesWeekly = new[] { -1 },
            AdditionalLocalizes = new[] { nameof(Language.English) },
        },
        book.Source.Catalogue);

    /// <summary>
    /// Gathers the ids from each section of the catalogue that refers to books, whose property
    /// names and nesting differ. A new section that mentions books has to be added here, or its ids
    /// go unchecked.
    /// </summary>
    IEnumerable<string> MentionedBooks()
    {
        IEnumerable<JsonNode?> ids =
        [
            .. Items(record["Genres"]).SelectMany(genre => Items(genre["Books"])),
            .. Items(record["StartBooks"]).SelectMany(list => Items(list["books"])),
            .. Items(record["DatesConfig"]?["Dates"]).Select(date => date["ID"]),
            .. Items(record["FDP_Books"]).Select(pass => pass["BookID"]),
            .. Items(record["LocReviewList"]?["LocReviews"]).Select(review => review["BookId"]),
            .. Items(record["RewardedVido_Books"]),
        ];
        return ids.Select(id => $"{id}");

        // An absent section counts as empty, and null entries are skipped, so sections are
        // optional.
        static IEnumerable<JsonNode> Items(JsonNode? list) => list?.AsArray().OfType<JsonNode>() ?? [];
    }
}

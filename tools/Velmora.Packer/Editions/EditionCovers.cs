using SkiaSharp;
using Velmora.Packer.Books;
using Velmora.Packer.Pictures;

namespace Velmora.Packer.Editions;

/// <summary>
/// The covers that a one-book edition shows when its book is over, titled in the interface language: each book's own, and
/// those of editions.json, which stand for more than one book. A language whose title is the English one gets no picture of
/// its own: the game shows it the English.
/// </summary>
sealed class EditionCovers(string contentDirectory, AssetPool pool, Painter painter)
{
    /// <summary>As large as the cover is drawn on the largest screen, a tablet's.</summary>
    static readonly SKSizeI Size = new(690, 920);

    readonly string editionsFile = Path.Combine(contentDirectory, "editions.json");

    /// <summary>The game's paths of the covers, with what paints each.</summary>
    /// <exception cref="ContentException">A cover or a title is missing, or a book's name is taken.</exception>
    public List<(string Path, Func<byte[]> Paint)> All()
    {
        List<Cover> books = [.. Books()];
        List<Cover> covers = [.. books, .. Others(books.Select(book => book.Name).ToHashSet(StringComparer.OrdinalIgnoreCase))];
        return [.. covers.SelectMany(cover => TitledLanguages(cover).Select(language => (
            $"SeparateVersion/Covers/{language}/{cover.Name}.jpg",
            (Func<byte[]>)(() => painter.Cover(cover.Picture, Size, cover.Title(language), pool.TitleFont)))))];
    }

    static IEnumerable<Language> TitledLanguages(Cover cover) => Enum.GetValues<Language>().Where(language =>
        language == Language.English || cover.Title(language) != cover.Title(Language.English));

    IEnumerable<Cover> Books() => Directory.GetDirectories(Path.Combine(contentDirectory, "books"))
        .Order(StringComparer.Ordinal)
        .Select(folder =>
        {
            var (name, file) = (Path.GetFileName(folder), Path.Combine(folder, "book.json"));
            return new Cover(name, pool.Cover(name, new SourcePosition(file)), Json.Read<BookSource>(file).Title.In);
        });

    IEnumerable<Cover> Others(HashSet<string> books)
    {
        foreach (var (name, titles) in Json.Read<EditionsSource>(editionsFile).Covers)
        {
            var where = SourcePosition.Of(name, editionsFile);
            if (books.Contains(name))
                throw where.Error($"There is a book '{name}' already.");
            foreach (var language in Enum.GetValues<Language>().Where(language => !titles.ContainsKey(language)))
                throw where.Error($"The cover '{name}' has no title in {language}.");
            yield return new Cover(name, pool.Cover(name, where), language => titles[language]);
        }
    }

    sealed record Cover(string Name, string Picture, Func<Language, string> Title);
}

/// <param name="Covers">By name, each with its title in every language.</param>
sealed record EditionsSource(Dictionary<string, Dictionary<Language, string>> Covers);

/*
 * Turns a loaded book into the list of bundles that the game downloads: a preview, the base
 * resources, and for each story version one bundle of shared data and one per chapter. The JSON
 * content comes from BookFiles and the pictures from the painter, mostly handed over as functions
 * that paint. A chapter's bundle holds just the characters and places that first appear in it, so
 * the contents rely on the order in which the book was compiled. Names and paths are built from
 * the book's id and the version.
 */
using SkiaSharp;
using Velmora.Packer.Output;
using Velmora.Packer.Pictures;
using Velmora.Packer.Scripts;

namespace Velmora.Packer.Books;

/// <summary>Lays a book out in its bundles, under the names and asset paths that the game asks for.</summary>
sealed class BookBundles(Book book, AssetPool pool, Painter painter)
{
    static readonly SKSizeI PreviewCoverSize = new(750, 1000);
    static readonly SKSizeI LoadingCoverSize = new(675, 1200);
    static readonly SKSizeI BannerSize = new(1000, 460);

    public IEnumerable<Bundle> All()
    {
        var versions = book.Source.Versions;
        // A shaded story adds a second full set of data and chapter bundles under its own version.
        // The two sets differ in that version and in how the portraits are painted.
        return
        [
            Preview(versions.Preview),
            BaseResources(versions.Resources),
            .. Story(versions.Story, painter.Sprite),
            .. versions.ShadedStory is { } shaded ? Story(shaded, painter.ShadedSprite) : [],
        ];
    }

    Bundle Preview(string version)
    {
        var bundle = NewBundle("", $"preview_v{version}");
        foreach (var language in Text.Languages)
        {
            var suffix = Text.Suffix(language);
            // Russian banners lie directly in the Banners folder, those of the other languages in
            // a folder named after the language.
            var bannerFolder = language == Language.Russian ? "" : $"{language}/";
            bundle.Add($"Preview/Strings/{language}.json", Json.StringTable(BookFiles.Descriptions(book), language));
            AddCover($"Preview/Covers/{language}/PreviewCover{suffix}.png", book.Cover, PreviewCoverSize, language);
            if (book.Source.Catalogue.ContainsKey("UpdatesWeekly"))
                AddCover($"Preview/Banners/{bannerFolder}slider_banner{suffix}.png", book.Banner, BannerSize, language);
        }

        // This one is looked up by the language of the interface, not by that of the book.
        foreach (var language in Enum.GetValues<Language>())
            AddCover($"Preview/Covers/{language}/LoadingCover.png", book.Cover, LoadingCoverSize, language);
        return bundle;

        // The game fixes these keys but decodes by content, and as JPEG the covers are a tenth of the start-up download.
        void AddCover(string path, string picture, SKSizeI size, Language language) =>
            bundle.Add(path, () => painter.Cover(picture, size, book.Source.Title.In(language), pool.TitleFont));
    }

    Bundle BaseResources(string version)
    {
        var bundle = NewBundle("", $"baseresources_v{version}");
        foreach (var (theme, file) in book.Music)
            bundle.AddFile($"BaseResources/Music/{theme}.ogg", file);

        var uiFiles = Directory.Exists(book.UiFolder) ? Directory.GetFiles(book.UiFolder, "*", SearchOption.AllDirectories) : [];
        // Ordinal sorting makes the order of the entries independent of the file system and the
        // culture.
        foreach (var file in uiFiles.Order(StringComparer.Ordinal))
        {
            // Asset paths use forward slashes on every platform. A drawing is painted and so
            // changes its extension: ui/icons/key.svg becomes BaseResources/UI/icons/key.png,
            // while other files go in as they are.
            var path = $"BaseResources/UI/{Path.GetRelativePath(book.UiFolder, file).Replace('\\', '/')}";
            if (Path.GetExtension(file) == ".svg")
                bundle.Add(Path.ChangeExtension(path, ".png"), () => painter.Sprite(file));
            else
                bundle.AddFile(path, file);
        }

        return bundle;
    }

    /// <summary>
    /// The painting function is passed down because portraits are all that a shaded version paints
    /// differently; places and cards use the same painter methods in both.
    /// </summary>
    IEnumerable<Bundle> Story(string version, Func<string, byte[]> paintPortrait) =>
        [Bin(version), .. book.Chapters.Select(chapter => Chapter(chapter, version, paintPortrait))];

    Bundle Bin(string version)
    {
        var bundle = NewBundle($"v{version}/", $"bin_v{version}");
        bundle.Add("Bin/Meta.json", Json.Bytes(BookFiles.Meta(book, version)));
        bundle.Add("Bin/Base.json", Json.Bytes(BookFiles.Base(book)));
        bundle.Add("Bin/AssetsByChapters.json", Json.Bytes(BookFiles.AssetGrid(book)));
        foreach (var language in Text.Languages)
            bundle.Add($"Bin/SharedStrings/{language}.json", Json.StringTable(BookFiles.SharedStrings(book), language));
        return bundle;
    }

    Bundle Chapter(Chapter chapter, string version, Func<string, byte[]> paintPortrait)
    {
        var bundle = NewBundle($"v{version}/", $"chapter{chapter.Number}_v{version}");
        var folder = $"Chapter{chapter.Number}";
        bundle.Add($"{folder}/Flow.json", Json.Bytes(new { Objects = chapter.Nodes.Select(node => node.ToExport()) }));
        foreach (var language in Text.Languages)
            bundle.Add($"{folder}/Strings/{language}.json", Json.StringTable(chapter.Strings, language));

        foreach (var character in chapter.NewCharacters)
        {
            // A character without sprites, such as the narrator, adds nothing here.
            foreach (var (name, drawing) in character.Sprites)
                bundle.Add($"{folder}/Characters/{character.Atlas}/{name}.png", () => paintPortrait(drawing));
        }

        foreach (var place in chapter.NewPlaces)
        {
            bundle.Add($"{folder}/Locations/{BookFiles.LocationId(place)}.jpg", () => painter.Location(place.Picture));
            // Places may share an ambience, and its sound is packed once per story version, with
            // the first place in the book that uses it. If a place in chapter 1 and another in
            // chapter 3 both use rain.ogg, only Chapter1/Sounds gets the file.
            if (place == book.Places.First(other => other.Ambience == place.Ambience))
                bundle.AddFile($"{folder}/Sounds/{BookFiles.AmbienceName(place)}.ogg", place.Ambience);
        }

        foreach (var card in chapter.Cards)
        {
            bundle.Add($"{folder}/Resources/{card.Key}.png", () => painter.Card(card.Picture));
            bundle.Add($"{folder}/Resources/{card.Key}_preview.png", () => painter.CardPreview(card.Picture));
        }

        return bundle;
    }

    Bundle NewBundle(string versionFolder, string name)
    {
        // The bundle's own path is in lower case, but the asset root keeps the case of the id.
        // Chapter 2 of Fenwick_1 in version 3 becomes fenwick_1/v3/fenwick_1_chapter2_v3, with
        // assets under Assets/Bundles/Fenwick_1.
        var id = book.Id.ToLowerInvariant();
        return new Bundle($"{id}/{versionFolder}{id}_{name}", $"Assets/Bundles/{book.Id}");
    }
}

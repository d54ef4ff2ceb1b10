/*
 * Builds the objects and text tables that describe a book as a whole, which BookBundles then
 * serialises into the preview and shared data bundles. The methods keep no state and read a book
 * whose chapters are already compiled, since characters, places and cards are gathered from the
 * chapters. The ids made here tie the outputs together: the same location and ambience names
 * appear in the metadata, in the asset lists and in the bundle paths, so a change to one format
 * has to reach them all.
 */
using Velmora.Packer.Scripts;

namespace Velmora.Packer.Books;

/// <summary>The book-wide JSON files, in the shapes that the game reads.</summary>
static class BookFiles
{
    public static string LocationId(Place place) => $"Location_{place.Name}";

    /// <summary>
    /// Named after the sound file and not the place, so places that share rain.ogg also share
    /// Ambience_rain.
    /// </summary>
    public static string AmbienceName(Place place) => $"Ambience_{Path.GetFileNameWithoutExtension(place.Ambience)}";

    /// <summary>
    /// Used for both Meta.json and the catalogue entry. The story version is a parameter because a
    /// shaded story has its own, while the preview and resources are common to both.
    /// </summary>
    public static object Versions(Book book, string storyVersion) => new
    {
        BinVersion = storyVersion,
        PreviewVersion = book.Source.Versions.Preview,
        BaseResourcesVersion = book.Source.Versions.Resources,
        OffersVersion = "",
    };

    /// <summary>
    /// A book without karma gets "-" as its currency and null borders. StandartizedUI turns false
    /// when the ui folder holds a UI_ file named after the book. Locations are numbered from 1 in
    /// order of appearance, so IntroLocation points to the first place that the scripts visit. The
    /// clothes count stays 0 unless the player chooses an outfit at the start, even if the hero has
    /// several.
    /// </summary>
    public static object Meta(Book book, string storyVersion) => Json.Merge(
        new
        {
            UniqueID = book.Id,
            SpritePrefix = "",
            Version = Versions(book, storyVersion),
            ClothesSpriteNames = Array.Empty<string>(),
            StandartizedUI = !File.Exists(Path.Combine(book.UiFolder, $"UI_{book.Id}.json")),
            FullGrowthHeroes = book.Source.FullGrowth,
            KarmaCurrency = book.Source.Karma?.Currency ?? "-",
            KarmaGoodBorder = book.Source.Karma?.GoodAbove,
            KarmaBadBorder = book.Source.Karma?.BadBelow,
            KarmaTopLimit = book.Source.Karma?.Limit,
            UITextBlockFontSize = 23,
            UIChoiceBlockFontSize = 20,
            UITextPlateLimits = new[] { 90, 150, 230, 400 },
            MainHeroHasDifferentGenders = book.Source.Hero.MaleArt is not null,
            WardrobeEnabled = book.HasWardrobe,
            IntroLocation = 1,
            CustomClothesCount = book.Source.Hero.ChoosesOutfit ? book.Hero.OutfitCount : 0,
            CustomHairCount = book.Hero.HairCount,
            RacesList = book.Hero.Races,
            CurrenciesInOrderOfUI = (string[])["keys", "premium", .. book.Currencies.Keys],
            ChaptersEntryPoints = book.Chapters.Select(chapter => chapter.EntryPoint),
            Characters = book.Characters.Select(character => new
            {
                AID = character.Id,
                DisplayName = character.BaseName,
                ClothesVariableName = character.BaseName,
                AtlasFileName = character.Atlas,
                BaseNameInAtlas = character.BaseName,
            }),
            Locations = book.Places.Select(place => new
            {
                AID = LocationId(place),
                ID = book.NumberOf(place),
                DisplayName = place.Name,
                SpriteName = LocationId(place),
                SoundIdleName = AmbienceName(place),
            }),
        },
        book.Source.Meta);

    /// <summary>
    /// Characters are given the key of their name, which SharedStrings resolves for each language;
    /// places carry their plain name, which has no entry there.
    /// </summary>
    public static object Base(Book book) => new
    {
        GlobalVariables = book.Variables.ToExport(),
        SharedObjs = book.Characters
            .Select(character => new GraphNode(NodeKind.Entity, character.Id) { DisplayName = character.NameKey })
            .Concat(book.Places.Select(place => new GraphNode(NodeKind.Location, LocationId(place)) { DisplayName = place.Name }))
            .Select(node => node.ToExport()),
    };

    /// <summary>
    /// Lists for each chapter what is new in it, which matches what that chapter's bundle contains.
    /// </summary>
    public static object AssetGrid(Book book) => new
    {
        Chapters = book.Chapters.Select(chapter => new
        {
            CharactersIDs = chapter.NewCharacters.Select(character => character.Id),
            LocationsIDs = chapter.NewPlaces.Select(LocationId),
        }),
    };

    public static Dictionary<string, Text> SharedStrings(Book book)
    {
        var texts = book.Characters.ToDictionary(character => character.NameKey, character => character.Name);
        // The hero's name is stored twice: under the character's key and as the default for the
        // player.
        texts["DefaultPlayerName"] = book.Hero.Name;
        if (book.Source.Push is { } universal)
            texts["UniversalPush"] = universal;
        foreach (var chapter in book.Chapters)
        {
            // A chapter without a notification gets no key at all, rather than an empty text.
            if (chapter.Push is { } push)
                texts[$"Push{chapter.Number}"] = push;
        }

        return texts;
    }

    /// <summary>
    /// These texts go into the preview bundle, with one synopsis per chapter under keys such as
    /// BookChapter2.
    /// </summary>
    public static Dictionary<string, Text> Descriptions(Book book) =>
        new(book.Chapters.ToDictionary(chapter => $"BookChapter{chapter.Number}", chapter => chapter.Synopsis!))
        {
            ["BookName"] = book.Source.Title,
            ["BookDescription"] = book.Source.Description,
        };
}

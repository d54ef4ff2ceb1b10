using Velmora.Menu;
using Velmora.Platform.Settings;
using Velmora.Story;
using static Velmora.Foundation.LocalizController;

namespace Velmora.Foundation;

/// <summary>Downloads the catalogue, holds its books and rows, and names the content bundles.</summary>
public sealed class ServerManager : Component
{
    const string NewGenresFolder = "newgenres";

    /// <summary>The last catalogue that parsed. Until the first has, every value is its default.</summary>
    public ServerStoriesJSONData JSONData { get; internal set; } = new();

    /// <summary>The library's rows in display order, "Recent" first.</summary>
    public List<ServerGenreData> GenreLines { get; private set; } = [];

    /// <summary>The books shown in the current language, in catalogue order.</summary>
    public List<AvailableBookInfo> AvailableBooks { get; private set; } = [];

    public List<NewGenreData> NewGenresInfo { get; private set; } = [];

    public BundlesManager BM => GameController.instance.BundlesC.BM;

    static string ContentRoot => App.Get<AppSettings>().ContentRoot;

    static string BuildFolder => GameController.instance.IsDBGModeActive() ? "debug/" : "release/";

    /// <summary>Downloads the catalogue with its previews and genre pictures, then calls exactly one of the handlers.</summary>
    public void GetIndexBooksData(GameLoadingScreenUI? loadingUi, Action<ServerGenreData[]> handler, Action<string> errHandler)
    {
        ServerGetRequest.StartAsync(GetStoriesJSONUrl(), OnText, errHandler);

        void OnText(string text)
        {
            if (TryUseCatalogue(text))
                BM.LoadAllPreviewBundles(AvailableBooks, OnPreviews, errHandler);
            else
                errHandler("stories parse error");
        }

        void OnPreviews(List<AvailableBookInfo> books)
        {
            AvailableBooks = books;
            BM.GetAssetBundle(NewGenresFolder, "newgenres_v" + JSONData.NewGenresVersion, OnNewGenres, null, errHandler);
        }

        void OnNewGenres(AssetBundle bundle)
        {
            loadingUi?.SetLoadingLevel(0.99f);
            ParseNewGenresAB(bundle);
            handler([.. GenreLines]);
        }
    }

    public string GetStoriesJSONUrl()
    {
        static int SevenDigits() => App.Random.Next(1_000_000, 8_000_000);

        var suffix = IsRussian ? "" : "_" + Localiz.CurrentLanguage;
        return $"{ContentRoot}{BuildFolder}stories{suffix}.json?cr={SevenDigits()}{SevenDigits()}";
    }

    public string GetBundleRootUrl() => $"{ContentRoot}android/{BuildFolder}";

    /// <summary>A bundle's path below its book's folder, such as "v1i1p7/fenwick_1_chapter3_v1i1p7".</summary>
    /// <param name="n">The chapter number, or -1.</param>
    /// <param name="version">Empty for the catalogue's version of that type.</param>
    public string GetRelevantBundleName(string id, BundleTypeE type, int n = -1, string? version = "")
    {
        if (string.IsNullOrEmpty(version))
        {
            var versions = RequireBook(id).Versions;
            version = type switch
            {
                BundleTypeE.Preview => versions.PreviewVersion,
                BundleTypeE.BaseResources => versions.BaseResourcesVersion,
                BundleTypeE.Offers => versions.OffersVersion,
                _ => versions.BinVersion,
            };
        }

        var folder = type is BundleTypeE.Bin or BundleTypeE.Chapter ? $"v{version}/" : "";
        return $"{folder}{$"{id}_{type}".ToLowerInvariant()}{(n == -1 ? "" : n)}_v{version}";
    }

    public string GetURLForAB_AssetByChaptersFile(AvailableBookInfo book) =>
        $"{ContentRoot}{book.UID.ToLowerInvariant()}/AssetsByChapters_{book.Versions.BinVersion}.json";

    /// <returns>Null for a book that the catalogue lacks, or that exists in no language the player reads.</returns>
    public AvailableBookInfo? getBookInfoByID(string? uid) => AvailableBooks.Find(book => book.UID == uid);

    /// <summary>As <see cref="getBookInfoByID"/>, for a book that must be there.</summary>
    public AvailableBookInfo RequireBook(string uid) =>
        getBookInfoByID(uid) ?? throw new KeyNotFoundException($"The catalogue has no book \"{uid}\".");

    /// <summary>The name of the language in which the book's texts are loaded.</summary>
    public string GetAvailableLanguageForThisBook(string uid) =>
        IsRussian || getBookInfoByID(uid)?.AdditionalLocalizes.Contains(Localiz.CurrentLanguage) == true
            ? Localiz.CurrentLanguage
            : nameof(Language.English);

    /// <summary>Ids of the books that get a chapter every week.</summary>
    public List<string> GetBooksInProgress() => [.. AvailableBooks.Where(book => book.UpdatesWeekly).Select(book => book.UID)];

    /// <summary>The rows, with the "Recent" one brought up to date.</summary>
    public List<ServerGenreData> GetGenresList()
    {
        GenreLines[0] = SLS.Instance.GetRecentBooks();
        return GenreLines;
    }

    public NewGenreData? IsNewGenreExist(string id) => NewGenresInfo.Find(genre => genre.ID == id);

    public void ParseNewGenresAB(AssetBundle bundle)
    {
        // Only the Russian names come from the bundle; the other languages have theirs in the localization table.
        NewGenresInfo = Json.TryParse(bundle.LoadText("localiz-russian"), out NewGenreLFile? file) ? file.Categories : [];
        foreach (var genre in NewGenresInfo)
            genre.BckgSprite = bundle.LoadSprite("sprite-" + genre.ID);
    }

    /// <summary>Gives players of the shadow-drawn group the other edition of one book's chapter art.</summary>
    public void Check_AB_Kestrel_ChDrawnTest()
    {
        if (getBookInfoByID(StartBookIds.Kestrel)?.Versions is { BinVersion: "1i1p7" } versions
            && AB_Controller.GetAB_Kestrel1_ChDrawnTest() == AB_Kestrel1_ChDrawnTest.ShadowDrawn)
            versions.BinVersion = "1i1p8";
    }

    /// <returns>False, with nothing changed, when the text is not a catalogue.</returns>
    internal bool TryUseCatalogue(string text)
    {
        if (!CatalogueReader.TryParse(text, out var catalogue))
            return false;

        OwnDebug.Log("got stories.json file" + text);
        catalogue.Genres = CatalogueReader.RowsOf(catalogue, GameController.instance.IsItProVersion);
        JSONData = catalogue;
        AvailableBooks = [.. CatalogueReader.BooksOf(catalogue, CurrentLanguage)];
        GenreLines = [SLS.Instance.GetRecentBooks(), .. catalogue.Genres];

        // A reloaded catalogue names the plain version again, but the player's group holds for the whole run.
        if (SLS.IsLoaded)
            Check_AB_Kestrel_ChDrawnTest();
        return true;
    }

    protected override void OnCreated() => App.Register(this);
}

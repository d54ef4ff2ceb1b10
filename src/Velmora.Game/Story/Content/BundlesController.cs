using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>The content of the one book being read: its files, texts, pictures and sounds.</summary>
public sealed class BundlesController : Component
{
    const string BookWithStandardScreen = "Veyra_1";
    const int DefaultIntroLocation = 16;
    const int ShortestAtlasName = 3;

    /// <summary>Shorter texts under a push key are placeholders.</summary>
    const int ShortestSharedText = 11;

    readonly BookLoader loader;

    public BundlesController() => loader = new(this);

    public static BundlesController instance => App.Current.Get<BundlesController>();

    public BundlesManager BM { get; } = new();
    public ServerManager SM => GameController.instance.ServerM;

    public string CurrentBookUID { get; internal set; } = "";
    public bool InitLoadWasContinuingChapter { get; internal set; }
    public AssetBundle? CurrentBRBundle { get; internal set; }
    public AssetBundle? CurrentBinBundle { get; internal set; }
    public AssetBundle? CurrentOfferBundle { get; internal set; }
    public AssetBundle? CurrentChapterBundle { get; internal set; }

    /// <summary>The bundles of every chapter up to the current one, in order.</summary>
    public List<AssetBundle> AllChaptersBundles { get; internal set; } = [];

    public AJLinkerMeta Meta { get; internal set; } = new();
    public AJLinkerOutputBase BaseJSONFile { get; internal set; } = new();
    public AJGridAssetJSON AssetsByChapterGrid { get; internal set; } = new();
    public AJLocalizInJSONFile SharedStrings { get; internal set; } = new();
    public AJLinkerOutputChapterFlow CurrentChapterFlow { get; internal set; } = new();
    public AJLocalizInJSONFile CurrentChapterStrings { get; internal set; } = new();

    /// <summary>The book's notification texts; null when it has none.</summary>
    public Dictionary<string, string>? pushDictionaryData { get; internal set; }
    public Dictionary<string, AudioClip?> BookMusic { get; internal set; } = [];
    public Dictionary<string, Sprite> CurrentChapterCharacters { get; internal set; } = [];
    public SpritesHolder? spritesHolder { get; internal set; }

    public static string MusicName(EMusicType theme) => theme.ToString().ToLowerInvariant();

    public static string ConvertLowerCurNameToVariableName(string currency) => StoryCurrency.VariableOf(currency);

    /// <summary>Opens a book's own bundles and files. <paramref name="ready"/> may run before the call returns.</summary>
    /// <param name="continueChapter">The reader is in the middle of a chapter, and stays on its content version.</param>
    public void LoadBook(string id, bool continueChapter, Action<bool> ready, Action<float>? progress, Action<string> failed) =>
        loader.LoadBook(id, continueChapter, ready, progress, failed);

    /// <summary>Opens a chapter of the loaded book by its 1-based number, by the rules of <see cref="LoadBook"/>.</summary>
    public void LoadChapter(int n, bool continueChapter, Action<bool> ready, Action<float>? progress, Action<string> failed) =>
        loader.LoadChapter(n, continueChapter, ready, progress, failed);

    public void UnloadAllAssetBundles() => loader.Unload();

    public bool IsBookLoaded() => BM.IsLoaded(CurrentChapterBundle);

    public IEnumerable<Wait> ReloadChapterAfterRecover()
    {
        yield return Wait.Frame;
        StoryMenus.ContinueCurrentBook();
    }

    // Files and texts

    public AssetBundle? GetUIBundle() => CurrentBRBundle;
    public AssetBundle? GetBinBundle() => CurrentBinBundle;
    public AssetBundle? GetOfferBundle() => CurrentOfferBundle;
    public AJLinkerOutputBase GetBaseJSONFile() => BaseJSONFile;
    public AJGridAssetJSON GetAssetsGridFile() => AssetsByChapterGrid;
    public AJLinkerOutputChapterFlow GetChapterFlowJSONFile() => CurrentChapterFlow;

    public string GetJSONFileString(bool fromBinBundle, string path) =>
        new BookFileReader(CurrentBookUID, fromBinBundle ? CurrentBinBundle : CurrentChapterBundle).Text(path);

    public string? GetSharedStringsValue(string id) => SharedStrings.Data.GetValueOrDefault(id);

    public string GetChapterStringsValue(string id) => CurrentChapterStrings.Data.GetValueOrDefault(id) ?? "";

    /// <summary>The shared texts whose key contains <paramref name="part"/>; null when there is none.</summary>
    public Dictionary<string, string>? GetSharedStringsDataKeyContain(string part)
    {
        var texts = SharedStrings.Data.Where(pair => pair.Key.Contains(part) && pair.Value is { Length: >= ShortestSharedText });
        return texts.ToDictionary() is { Count: > 0 } found ? found : null;
    }

    public string GetChapterEntryPoint(int chapterIndex) => Meta.ChaptersEntryPoints.ElementAtOrDefault(chapterIndex)
        ?? throw new BookContentException($"The book has no entry point for chapter {chapterIndex + 1}.");

    /// <summary>The currency variables in counter order: keys, diamonds, then the book's own.</summary>
    public List<string> GetBookCurrenciesVars()
    {
        List<string> variables = [StoryCurrency.Keys, StoryCurrency.Premium];
        var listed = Meta.CurrenciesInOrderOfUI;
        var own = listed is [StoryCurrency.KeysWord, ..] ? listed.Skip(variables.Count) : listed;
        return [.. variables, .. own.Select(ConvertLowerCurNameToVariableName)];
    }

    // The reading screen

    public bool IsUIStandartized() => Meta.StandartizedUI || CurrentBookUID == BookWithStandardScreen;

    /// <summary>The JSON template of a book that has a reading screen of its own.</summary>
    public string GetUIPrefab()
    {
        var name = "UI_" + Meta.UniqueID;
        OwnDebug.Log(name);
        return CurrentBRBundle?.LoadText(name) ?? throw new BookContentException("missing book file\n" + name);
    }

    public AudioClip? GetMusicClip(string name) => BookMusic.GetValueOrDefault(name);

    // Characters

    public AJMetaCharacterData? GetCHMetaDataByAID(string aid) => Meta.Characters.Find(character => character.AID == aid);

    public string GetChAtlasNameByAID(string aid) => RequireCharacter(aid).BaseNameInAtlas;

    public string GetChNameByAID(string aid) => RequireCharacter(aid).DisplayName;

    public bool IsCharacterSpriteExist(string name) => CurrentChapterCharacters.ContainsKey(name);

    public Sprite? GetCharacterSprite(string name) => CurrentChapterCharacters.GetValueOrDefault(name);

    /// <summary>The suffix under which the clothes exist: their name, else their number, else empty.</summary>
    public string IsCharacterClothesExist(string baseName, int clothId, IReadOnlyList<string> clothesNames) =>
        new[] { clothesNames.ElementAtOrDefault(clothId), clothId.ToString() }
            .FirstOrDefault(suffix => suffix is not null && IsCharacterSpriteExist(baseName + suffix)) ?? "";

    public List<AJMetaCharacterData> GetPossibleCharactersOfThisChapter(int n) => AssetsByChapterGrid.CharactersUpTo(n, Meta);

    /// <summary>Loads the character's atlases into <see cref="spritesHolder"/>, once for each book.</summary>
    public void GetAllSpritesFromChAtlas(AJMetaCharacterData character)
    {
        var atlases = character.AtlasFileName;
        if (atlases.Length < ShortestAtlasName)
            return;
        if (spritesHolder?.bookID != Meta.UniqueID)
            spritesHolder = new SpritesHolder(Meta.UniqueID);
        if (spritesHolder.spritesDic.ContainsKey(atlases))
            return;

        var bundle = BundleWith(Meta.Characters.Where(other => other.AtlasFileName == atlases).Select(other => other.AID));
        foreach (var name in atlases.Split(',', StringSplitOptions.RemoveEmptyEntries))
            spritesHolder.Add(name, bundle.LoadAtlas(name));
    }

    // Locations

    public AJMetaLocationData? GetLocationMetaDataByID(int id) => Meta.Locations.Find(location => location.ID == id);

    public AJMetaLocationData? GetLocationMetaDataByAID(string aid) => Meta.Locations.Find(location => location.AID == aid);

    /// <summary>The id of the place behind the intro; the book's first place when the meta names none that exists.</summary>
    public string GetIntroLocation()
    {
        if (Meta.IntroLocation <= 0)
            Meta.IntroLocation = DefaultIntroLocation;
        var aid = (Meta.Locations.ElementAtOrDefault(Meta.IntroLocation - 1) ?? Meta.Locations.FirstOrDefault())?.AID ?? "";
        OwnDebug.Log("GetIntroLocation " + aid);
        return aid;
    }

    /// <summary>Null for a location that no chapter lists.</summary>
    public Sprite? GetLocationImage(string aid) =>
        GetLocationMetaDataByAID(aid) is { } location && GetChapterNByAssetAID(aid) is not AssetGrid.NoChapter and var chapter
            ? GetAssetBundleByChapterN(chapter).LoadSprite(location.SpriteName)
            : null;

    public AudioClip? GetLocationIdle(string aid) => GetLocationMetaDataByAID(aid)?.SoundIdleName is { } clip
        ? BundleWith(Meta.Locations.Where(other => other.SoundIdleName == clip).Select(other => other.AID)).LoadClip(clip)
        : null;

    // Chapter bundles

    /// <summary>The 1-based number of the first chapter that lists a character or location; -1 when none does.</summary>
    public int GetChapterNByAssetAID(string aid) => AssetsByChapterGrid.FirstChapterWith(aid);

    /// <summary>Asking for a chapter that is not loaded starts the book's recovery, and fails.</summary>
    public AssetBundle GetAssetBundleByChapterN(int n)
    {
        if (AllChaptersBundles.ElementAtOrDefault(n - 1) is { } bundle)
            return bundle;

        var failure = new BookContentException($"The bundle of chapter {n} is not loaded.");
        BookLoadSolver.Recover(CurrentBookUID, n, LoadBookExceptionTypeE.NoChapterInABundles, failure);
        throw failure;
    }

    internal AJMetaCharacterData RequireCharacter(string aid) =>
        GetCHMetaDataByAID(aid) ?? throw new BookContentException($"The book has no character \"{aid}\".");

    protected override void OnCreated()
    {
        App.RegisterFirst(this);
        Node.AddComponent(BM);
    }

    AssetBundle BundleWith(IEnumerable<string> ids) => GetAssetBundleByChapterN(AssetsByChapterGrid.FirstChapterWith(ids));
}

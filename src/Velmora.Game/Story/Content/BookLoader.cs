using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>Fills the <see cref="BundlesController"/> with a book, then with a chapter, and empties it again.</summary>
sealed class BookLoader(BundlesController store)
{
    /// <summary>Every bundle of the open book, including those that a newer version has since replaced.</summary>
    readonly HashSet<AssetBundle> held = [];
    bool gridWasRepaired;

    BundlesManager Bundles => store.BM;
    string Language => store.SM.GetAvailableLanguageForThisBook(store.CurrentBookUID);

    public void LoadBook(string id, bool continueChapter, Action<bool> ready, Action<float>? progress, Action<string> failed)
    {
        OwnDebug.Log($"LoadBook {id} {continueChapter}");
        if (store.CurrentBookUID != id)
            Unload();

        store.CurrentBookUID = id;
        store.InitLoadWasContinuingChapter = continueChapter;
        Bundles.LoadInitBundlesForBook(id, continueChapter, Arrived, progress, failed);

        void Arrived(AssetBundle[] bundles)
        {
            held.UnionWith(bundles);
            store.CurrentBRBundle = bundles[0];
            store.CurrentBinBundle = bundles[1];
            store.CurrentOfferBundle = bundles.ElementAtOrDefault(2);
            if (TryRead(bundles[1], ReadBookFiles, failed) && TryRead(bundles[0], ReadMusic, failed))
                ready(true);
        }
    }

    public void LoadChapter(int n, bool continueChapter, Action<bool> ready, Action<float>? progress, Action<string> failed)
    {
        if (!continueChapter && store.InitLoadWasContinuingChapter)
        {
            OwnDebug.Log("При входе в книгу было продолжение главы, поэтому надо обновить bin-бандл");
            LoadBook(store.CurrentBookUID, continueChapter: false, _ => LoadBundles(), null, failed);
        }
        else
        {
            LoadBundles();
        }

        void LoadBundles() => Bundles.LoadChapterBundles(store.CurrentBookUID, n, continueChapter, Arrived, progress, failed);

        void Arrived(List<AssetBundle> bundles)
        {
            held.UnionWith(bundles);
            store.AllChaptersBundles = bundles;
            store.CurrentChapterBundle = bundles[^1];
            if (store.AssetsByChapterGrid.Chapters.Count < n)
            {
                RepairShortGrid(n, failed);
                return;
            }

            gridWasRepaired = false;
            if (TryRead(bundles[^1], bundle => ReadChapter(bundle, n), failed))
                ready(true);
        }
    }

    /// <summary>The offers bundle stays: an offer may be on screen outside its book.</summary>
    public void Unload()
    {
        foreach (var bundle in held.Where(bundle => bundle != store.CurrentOfferBundle))
            Bundles.UnloadAssetBundle(bundle);
        held.Clear();
        store.spritesHolder = null;
        gridWasRepaired = false;
    }

    /// <summary>A failure that has started a recovery is not the caller's to show: a new load replaces this one.</summary>
    static bool IsBadContent(Exception failure) =>
        failure is BookContentException && !BookLoadSolver.HasAnswered(failure);

    bool TryRead(AssetBundle bundle, Action<AssetBundle> read, Action<string> failed)
    {
        try
        {
            read(bundle);
            return true;
        }
        catch (Exception failure) when (IsBadContent(failure))
        {
            OwnDebug.LogError(failure.ToString());
            Bundles.Discard(bundle);
            failed(failure.Message);
            return false;
        }
    }

    void ReadBookFiles(AssetBundle bin)
    {
        var files = new BookFileReader(store.CurrentBookUID, bin);
        store.Meta = files.Read<AJLinkerMeta>("Bin/Meta.json");
        store.BaseJSONFile = files.Read<AJLinkerOutputBase>("Bin/Base.json");
        store.AssetsByChapterGrid = files.Read<AJGridAssetJSON>("Bin/AssetsByChapters.json");
        store.SharedStrings = files.Read($"Bin/SharedStrings/{Language}.json", StringsReader.Read);
        store.pushDictionaryData = store.GetSharedStringsDataKeyContain("Push");
    }

    void ReadMusic(AssetBundle resources) => store.BookMusic = Enum.GetValues<EMusicType>()
        .Where(theme => theme != EMusicType.Silence)
        .Select(BundlesController.MusicName)
        .ToDictionary(name => name, resources.LoadClip);

    void ReadChapter(AssetBundle bundle, int n)
    {
        var files = new BookFileReader(store.CurrentBookUID, bundle);
        store.CurrentChapterFlow = files.Read($"Chapter{n}/Flow.json", FlowReader.Read);
        store.CurrentChapterStrings = files.Read($"Chapter{n}/Strings/{Language}.json", StringsReader.Read);

        var characters = store.GetPossibleCharactersOfThisChapter(n);
        OwnDebug.Log("_meta_chs.Count " + characters.Count);
        characters.ForEach(store.GetAllSpritesFromChAtlas);
        store.CurrentChapterCharacters = store.spritesHolder?.ByName() ?? [];
    }

    /// <summary>
    /// A grid without the chapter usually means an old bin bundle. Forgetting the downloads brings the newest; if that lacks
    /// the chapter too, another try would not help.
    /// </summary>
    void RepairShortGrid(int n, Action<string> failed)
    {
        var error = $"the asset grid has no chapter {n}\n{store.CurrentBookUID}";
        OwnDebug.LogError(error);
        gridWasRepaired = !gridWasRepaired;
        if (!gridWasRepaired)
        {
            failed(error);
            return;
        }

        SLS.Instance.GetBookData(store.CurrentBookUID).ClearAssetsGridAndDonloadedChapterInfo();
        SLS.Save();

        // The reload continues the book, which would otherwise only show the last chapter's screen again.
        GameController.instance.BookC.ClearLastBook();
        store.StartRoutine(store.ReloadChapterAfterRecover());
    }
}

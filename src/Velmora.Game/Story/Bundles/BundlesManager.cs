using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Platform.Downloads;
using Velmora.Platform.Http;

namespace Velmora.Story;

/// <summary>
/// The one loader of content bundles. A bundle comes from memory, from the files packaged with the app, from the download
/// cache or from the content host, in that order.
/// </summary>
public sealed class BundlesManager : Component
{
    const string DamagedBundle = "damaged asset bundle";

    /// <summary>In seconds since the cloud copy began to load.</summary>
    const int LongestCloudWait = 14;

    /// <summary>A release packages at most what a book needs for its first two chapters.</summary>
    static readonly string[] PackagedKinds = ["baseresources_", "preview_", "bin_", "chapter1_", "chapter2_", "offers_"];

    readonly CancellationTokenSource lifetime = new();

    /// <summary>The preview chain's progress: the number of books and the index of the one being loaded.</summary>
    public event Action<int, int>? onLoadBookPreview;

    /// <summary>The loaded bundles by key: the lower-case folder, a slash and the bundle's name.</summary>
    public Dictionary<string, AssetBundleRef> AssetBundlesRefs { get; } = [];

    public BundlesController BC => BundlesController.instance;
    public ServerManager SM => BC.SM;

    static string PackagedRoot => App.Get<DeviceInfo>().PackagedFolder;
    DownloadCache Cache => field ??= App.Own(new DownloadCache(StoryFolders.DownloadCache, App.Get<IHttp>()));

    /// <summary>Calls exactly one of the two handlers. A bundle that is in memory is delivered before the call returns.</summary>
    /// <param name="progress">Gets values from 0 to 1, once a frame.</param>
    /// <param name="failed">Gets the error, a line break and the address.</param>
    public void GetAssetBundle(
        string folderId, string name, Action<AssetBundle> loaded, Action<float>? progress, Action<string>? failed)
    {
        var key = $"{folderId.ToLowerInvariant()}/{name}";
        if (!StoryFolders.IsPlainName(folderId) || !name.Split('/').All(StoryFolders.IsPlainName))
        {
            failed?.Invoke("bad bundle name\n" + key);
            return;
        }

        if (AssetBundlesRefs.TryGetValue(key, out var inMemory))
        {
            loaded(inMemory.assetBundle);
            return;
        }

        var request = new Request(key, loaded, progress, failed);
        var path = GetStreamAssetsPath(key);
        IsFileExistInStreamingAssets(path, packaged => StartRoutine(packaged ? OpenPackaged(request, path) : Download(request)));
    }

    public void GetCoverBundleForBook(string id, Action<AssetBundle> loaded) =>
        GetBookBundle(id, BundleTypeE.Preview, loaded, null, null);

    /// <summary>Loads the books' preview bundles one after another, and stops at the first that fails.</summary>
    public void LoadAllPreviewBundles(
        List<AvailableBookInfo> books, Action<List<AvailableBookInfo>> loaded, Action<string> failed)
    {
        LoadFrom(0);

        void LoadFrom(int index)
        {
            if (index == books.Count)
            {
                loaded(books);
                return;
            }

            GetBookBundle(books[index].UID, BundleTypeE.Preview, Arrived, null, failed);

            void Arrived(AssetBundle bundle)
            {
                books[index].PreviewInfo.PreviewBundle = bundle;
                books[index].PreviewInfo.GetPreviewCover();
                LoadFrom(index + 1);
                onLoadBookPreview?.Invoke(books.Count, Math.Min(index + 1, books.Count - 1));
            }
        }
    }

    /// <summary>Delivers a book's base resources, its bin bundle and, when it has one, its offers bundle.</summary>
    public void LoadInitBundlesForBook(
        string id, bool continueChapter, Action<AssetBundle[]> loaded, Action<float>? progress, Action<string> failed)
    {
        if (SM.getBookInfoByID(id) is { } book)
            new BookChain(this, book, continueChapter, progress, failed).Load(loaded);
        else
            failed(NotListed(id));
    }

    /// <summary>Delivers the bundles of chapters 1 to <paramref name="n"/>, in order.</summary>
    public void LoadChapterBundles(
        string id, int n, bool continueChapter, Action<List<AssetBundle>> loaded, Action<float>? progress, Action<string> failed)
    {
        if (SM.getBookInfoByID(id) is not { } book)
        {
            failed(NotListed(id));
            return;
        }

        new ChapterChain(this, book, n, continueChapter, progress, failed)
            .Load(bundles => WaitFinishedLoadingFromCloud(() => loaded(bundles)));
    }

    public bool IsLoaded(AssetBundle? bundle) => KeyOf(bundle) is not null;

    public void UnloadAssetBundle(AssetBundle? bundle)
    {
        if (KeyOf(bundle) is { } key)
            AssetBundlesRefs.Remove(key);
    }

    /// <summary>Deletes every download. Bundles in memory stay until they are unloaded.</summary>
    /// <returns>False when some could not be deleted.</returns>
    public bool ClearDownloadCache() => Cache.Clear();

    public string GetStreamAssetsPath(string key) => Path.Join(PackagedRoot, key);

    public void IsFileExistInStreamingAssets(string path, Action<bool> answer)
    {
        var mayBePackaged = GameController.LoadLocalStoriesJSON || GameController.BuildForTesters
            || PackagedKinds.Any(Path.GetRelativePath(PackagedRoot, path).Contains);
        answer(mayBePackaged && File.Exists(path));
    }

    /// <param name="version">Empty for the version that the catalogue names.</param>
    internal void GetBookBundle(
        string id,
        BundleTypeE type,
        Action<AssetBundle> loaded,
        Action<float>? progress,
        Action<string>? failed,
        string version = "",
        int chapterN = -1) =>
        GetAssetBundle(id, SM.GetRelevantBundleName(id, type, chapterN, version), loaded, progress, failed);

    /// <summary>Unloads a bundle that proved unreadable, and deletes its download so that a retry can succeed.</summary>
    internal void Discard(AssetBundle bundle)
    {
        if (KeyOf(bundle) is { } key)
            Cache.Remove(AddressOf(key));
        UnloadAssetBundle(bundle);
    }

    protected override void OnDestroyed() => lifetime.Cancel();

    protected override void OnQuit() => lifetime.Cancel();

    static string NotListed(string id) => "the catalogue has no such book\n" + id;

    static AssetBundle? TryOpen(byte[] bytes)
    {
        try
        {
            return AssetBundle.Open(bytes);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    string AddressOf(string key) => SM.GetBundleRootUrl() + key;

    string? KeyOf(AssetBundle? bundle) => AssetBundlesRefs.Values.LastOrDefault(entry => entry.assetBundle == bundle)?.url;

    /// <summary>A book must not open on a profile that its cloud copy is about to replace.</summary>
    void WaitFinishedLoadingFromCloud(Action then)
    {
        if (App.Find<GlobalTime>() is not { } clock || App.Find<CloudSaveController>() is not { } cloud || HasSettled())
            then();
        else
            StartRoutine(WaitThenGoOn());

        bool HasSettled() =>
            cloud.loadingStatus != CloudLoadStatus.none || clock.CurrentDate - cloud.timeStartLoading > LongestCloudWait;

        IEnumerable<Wait> WaitThenGoOn()
        {
            yield return Wait.Until(HasSettled);
            then();
        }
    }

    IEnumerable<Wait> OpenPackaged(Request request, string path)
    {
        OwnDebug.Log($"GetAssetBundle sa {path}, exist = True");
        return Deliver(request, path, Task.Run(() => new Download<AssetBundle>(TryOpen(File.ReadAllBytes(path)))));
    }

    IEnumerable<Wait> Download(Request request)
    {
        var address = AddressOf(request.Key);
        OwnDebug.Log("GetAssetBundle _url " + address);
        var query = new HttpQuery(address) { MaxBytes = AssetBundle.LargestFile };
        return Deliver(request, address, Cache.FetchAsync(query, TryOpen, share => request.Share = share, lifetime.Token));
    }

    IEnumerable<Wait> Deliver(Request request, string source, Task<Download<AssetBundle>> transfer)
    {
        Download<AssetBundle>? result = null;
        App.Dispatcher.Await(transfer, done => result = done, failure => result = new(null, failure.Message));
        while (result is null)
        {
            request.Progress?.Invoke(request.Share);
            yield return Wait.Frame;
        }

        request.Progress?.Invoke(1);
        if (result.Content is not { } bundle)
        {
            request.Failed?.Invoke($"{result.Error ?? DamagedBundle}\n{source}");
            yield break;
        }

        bundle.AssetSkipped += OwnDebug.LogError;
        AssetBundlesRefs[request.Key] = new AssetBundleRef(request.Key, bundle);
        request.Loaded(bundle);
    }

    public sealed record AssetBundleRef(string url, AssetBundle assetBundle);

    sealed record Request(string Key, Action<AssetBundle> Loaded, Action<float>? Progress, Action<string>? Failed)
    {
        /// <summary>Written by the transfer's thread.</summary>
        public volatile float Share;
    }
}

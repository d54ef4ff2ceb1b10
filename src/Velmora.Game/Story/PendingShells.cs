/*
 * Gives the story code four components to call that hold no state and finish their work before
 * returning. Each registers itself with App from OnCreated, so it can be looked up only once it
 * has been created. Loads report through callbacks rather than return values.
 */
using Velmora.Foundation;

namespace Velmora.Story;

// PENDING: delete this file as the real controllers land.
public sealed class BookController : Component
{
    public string CurrentBookNameAndChapter => "";
    public bool IsOpeningRightNow => false;
    public bool WasOpenedInThisSession => false;
    public bool WasClosedInTheChapterMiddleLastTime => false;
    public void Init() { }
    public void SyncCurrenciesValues() { }
    public void CloseBook(bool openMenu) { }
    public void ClearLastBook() { }
    protected override void OnCreated() => App.Register(this);
}

public sealed class BundlesController : Component
{
    public string? GetSharedStringsValue(string id) => null;
    public string? GetChapterStringsValue(string id) => null;
    protected override void OnCreated() => App.Register(this);
}

public sealed class BundlesManager : Component
{
    public event Action<int, int>? onLoadBookPreview;

    public void LoadAllPreviewBundles(List<AvailableBookInfo> books, Action<List<AvailableBookInfo>> handler, Action<string> errHandler)
    {
        // The progress event comes before the handler and shows the whole list as done at once:
        // three books give (3, 3), an empty list (0, 0).
        onLoadBookPreview?.Invoke(books.Count, books.Count);
        handler(books);
    }

    /// <summary>
    /// The handler runs before this method returns, so a caller must have its own state ready
    /// before it asks.
    /// </summary>
    public void GetAssetBundle(string folderId, string name, Action<AssetBundle> handler, Action<float>? progress, Action<string> errHandler) =>
        handler(AssetBundle.Open([0x50, 0x4B, 5, 6, .. new byte[18]]));

    protected override void OnCreated() => App.Register(this);
}

public sealed class CardsController : Component
{
    public void RestoreCards() { }
    public void LoadCards() { }
    protected override void OnCreated() => App.Register(this);
}

using Velmora.Foundation;

namespace Velmora.Story;

// PENDING
public sealed class BundlesManager : Component
{
    public event Action<int, int>? onLoadBookPreview;

    public void LoadAllPreviewBundles(List<AvailableBookInfo> books, Action<List<AvailableBookInfo>> handler, Action<string> errHandler)
    {
        onLoadBookPreview?.Invoke(books.Count, books.Count);
        handler(books);
    }

    public void GetAssetBundle(string folderId, string name, Action<AssetBundle> handler, Action<float>? progress, Action<string> errHandler) =>
        handler(AssetBundle.Open([0x50, 0x4B, 5, 6, .. new byte[18]]));

    protected override void OnCreated() => App.Register(this);
}

using Velmora.Foundation;

namespace Velmora.Story;

// PENDING
public sealed class BundlesController : Component
{
    public BundlesManager BM { get; } = new();
    public string? GetSharedStringsValue(string id) => null;
    public string? GetChapterStringsValue(string id) => null;
    protected override void OnCreated() => App.Register(this);
}

using Velmora.Story;

namespace Velmora.Menu;

// PENDING
public sealed class BookPreviewInfo(string bookId)
{
    public string BookID => bookId;
    public AssetBundle? PreviewBundle { get; set; }

    public Sprite? GetPreviewCover() => null;
    public Sprite? Date_GetLoadingCover() => null;
    public AJLocalizInJSONFile GetDescriptions() => new();
}

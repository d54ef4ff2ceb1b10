using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Menu;

/// <summary>What the menu shows of a book before it is opened. A picture that the preview bundle lacks is null.</summary>
public sealed class BookPreviewInfo(string bookId)
{
    Sprite? previewCover;
    Sprite? loadingCover;
    AJLocalizInJSONFile? bookDescriptions;

    public string BookID => bookId;
    public AssetBundle? PreviewBundle { get; set; }

    public string Name => GetDescriptions().Data.GetValueOrDefault("BookName", "");
    public string Description => GetDescriptions().Data.GetValueOrDefault("BookDescription", "");

    string Folder => $"Assets/Bundles/{bookId}/Preview";
    string Language => App.Current.Get<ServerManager>().GetAvailableLanguageForThisBook(bookId);

    // Russian is the books' own language, and their files do not name it.
    bool IsTranslated => Language != nameof(LocalizController.Language.Russian);
    string Suffix => IsTranslated ? "_" + Language : "";

    public Sprite? GetPreviewCover() =>
        previewCover ??= PreviewBundle?.LoadSprite($"{Folder}/Covers/{Language}/PreviewCover{Suffix}.png");

    public Sprite? GetFullCover() => GetPreviewCover();

    /// <summary>The tall cover, in the interface language whether or not the book is translated into it.</summary>
    public Sprite? Date_GetLoadingCover() =>
        loadingCover ??= PreviewBundle?.LoadSprite($"{Folder}/Covers/{Localiz.CurrentLanguage}/LoadingCover.png");

    public Sprite? GetSliderBanner() =>
        PreviewBundle?.LoadSprite($"{Folder}/Banners/{(IsTranslated ? Language + "/" : "")}slider_banner{Suffix}.png");

    public BOfferUISliderData GetSliderOfferData(string spriteName, string viewFileName)
    {
        var view = Read<BOfferViewFile>(viewFileName);
        var background = PreviewBundle?.LoadSprite($"{view.SliderSpritePrefix}banner_offer_{spriteName}");
        return new BOfferUISliderData(view, background, PreviewBundle?.LoadFont("offers_font"));
    }

    /// <summary>"BookName", "BookDescription", and "BookChapter" with each chapter's number.</summary>
    public AJLocalizInJSONFile GetDescriptions() => bookDescriptions ??= Read<AJLocalizInJSONFile>(Language);

    /// <summary>An unreadable file counts as a missing one: it must not keep the other books off the shelves.</summary>
    T Read<T>(string name) where T : new()
    {
        if (Json.TryParse(PreviewBundle?.LoadText(name) ?? "{}", out T? file))
            return file;

        OwnDebug.LogError($"\"{name}\" in the preview of {bookId} cannot be read and is skipped.");
        return new T();
    }
}

using Velmora.Foundation;
using static Velmora.Foundation.LocalizController;

namespace Velmora.Menu;

/// <summary>The last screen of a one-book edition: read it again, or get the whole library.</summary>
sealed class EndOfBookWindow
{
    public EndOfBookWindow(Node root)
    {
        Root = root;
        root.Bind("DownloadButton", MenuLinks.OpenFreeVersion);
        root.Bind("RelaunchStoryButton", Separate_RelaunchStory);
        root.Bind("CloseButton", Close);
    }

    public Node Root { get; }

    /// <summary>The cover that the edition advertises: its own, unless the book has no sequel to offer.</summary>
    public static string CoverOf(string bookId, Language language) => (bookId, language) switch
    {
        ("Dunmore_1", _) => "Kestrel_1",
        ("Saltmarsh_1", Language.English) => "Other",
        _ => bookId,
    };

    /// <summary>Where the game carries the cover titled in a language, if that title is not the English one.</summary>
    public static string CoverPath(string cover, Language language) => $"SeparateVersion/Covers/{language}/{cover}";

    /// <summary>The cover titled in the language, or else the English one, which the other languages share.</summary>
    public static Picture? CarriedCover(string cover, Language language)
    {
        var game = typeof(EndOfBookWindow).Assembly;
        return game.LoadPicture(CoverPath(cover, language)) ?? game.LoadPicture(CoverPath(cover, Language.English));
    }

    public void Open()
    {
        var bookId = GameController.SeparateVersion_GetBookID;
        var cover = CoverOf(bookId, CurrentLanguage);
        var phrase = Localiz.G(cover == bookId ? "SeparateVersionEndText" : "SeparateVersionEndTextOther");
        Root.SetText("Phrase", phrase.ToUpperInvariant());
        // A book that the game was not built with may still have its cover in the catalogue.
        Root.Part<Image>("Cover").Sprite = CarriedCover(cover, CurrentLanguage)
            ?? GameController.instance.ServerM.getBookInfoByID(cover)?.PreviewInfo.GetPreviewCover()
            ?? CoverArt.Plain;
        Root.SetActive(true);
    }

    void Close()
    {
        Root.SetActive(false);
        MenuUIController.Instance.OpenMainScreen(afterClosingBook: true);
    }

    void Separate_RelaunchStory()
    {
        Close();
        var screen = MenuUIController.Instance.PreBookUI;
        screen.Open(GameController.SeparateVersion_GetBookID, hidden: false);
        screen.RestartBook();
    }
}

/*
 * Takes a book from the menu to the chapter player through a chain of callbacks: Start loads the
 * book's bundles, LoadChapter the chapter's, and OpenBook hands over. CoverScreen hides the wait,
 * and a failure in either stage goes to Fail. LoadChapter may clear the continues flag, so an
 * instance serves a single loading.
 */
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Menu;

/// <summary>One loading of a book: its own bundles, then its chapter's, and then the chapter player takes over.</summary>
sealed class BookLoad(string bookId, bool continues)
{
    /// <summary>
    /// Splits one progress bar between the stages: a chapter half loaded shows 60 + 0.5 * 40 = 80.
    /// </summary>
    const int BookShare = 60;
    const int ChapterShare = 100 - BookShare;

    static GameController Game => GameController.instance;
    static MenuUIController Menu => Game.MenuUI;

    /// <summary>Shows the error. Closing it leads back to the main screen.</summary>
    public static void Fail(string error)
    {
        Menu.VisibleLightLoading(false);
        Menu.OpenDowloadBundleError(error, ReturnToMenu);
    }

    public void CoverScreen()
    {
        if (BookController.InvisibleBookMode)
        {
            Menu.VisibleLightLoading(true);
            return;
        }

        Menu.HideMainScreen();
        Menu.ShowLoadingScreen(bookId);
        Menu.SetLoadinScreenProgress(0);
    }

    public void Start() => Game.BundlesC.LoadBook(bookId, continues, _ => LoadChapter(), done => Report(done * BookShare), Fail);

    static void Report(float percent) => Menu.SetLoadinScreenProgress((int)MathF.Ceiling(percent));

    static void ReturnToMenu()
    {
        Game.BundlesC.UnloadAllAssetBundles();
        Game.BookC.ClearLastBook();
        Menu.HideLoadingScreen();
        Menu.OpenMainScreen(afterClosingBook: false);
        Game.BookC.DelayedOfferMode = DelayedOpenOfferModeE.None;
        // The flag is static and outlives this loading. Left set, it would keep the next one from
        // showing the full loading screen.
        BookController.InvisibleBookMode = false;
    }

    void LoadChapter()
    {
        var chapter = Game.BookC.GetActualChapterN(bookId);
        var withoutTickets = GameController.SeparateVersion_WithoutTicketsMode;
        // Steps back one chapter, from 3 to 2 for example, but never below the first.
        if (chapter >= 2 && (BookController.InvisibleBookMode || withoutTickets))
            chapter--;

        continues &= !withoutTickets;
        Game.BundlesC.LoadChapter(chapter, continues, _ => OpenBook(), done => Report(BookShare + done * ChapterShare), Fail);
    }

    void OpenBook()
    {
        // Opened while the loading screen still covers it.
        Game.BookC.OpenBook(bookId, continues);
        Menu.HideLoadingScreen();
    }
}

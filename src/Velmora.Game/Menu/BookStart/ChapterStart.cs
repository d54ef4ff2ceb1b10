/*
 * Prepares a chapter start and then runs the load action it was given, either directly or by
 * handing it to the sponsor screen after the book is marked as started. MarkStarted is also called
 * alone by the ruby replay, which loads without passing through Begin.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Menu;

/// <summary>What comes between the wish to start a chapter and its loading.</summary>
static class ChapterStart
{
    static GameController Game => GameController.instance;

    public static void Begin(string bookId, Action load)
    {
        // This mode loads at once: no notice, no ad, and the book's record stays unmarked.
        if (BookController.InvisibleBookMode)
        {
            load();
            return;
        }

        // Chapters count from zero. The language notice only informs; the start goes on.
        var first = SLS.Instance.GetCurrentChapterInBook(bookId) == 0;
        if (first && Game.ServerM.GetAvailableLanguageForThisBook(bookId) != Localiz.CurrentLanguage)
            Game.MenuUI.OpenInformationWindow(Localiz.G("UnvailableLanguageForBook"));

        MarkStarted(bookId);
        if (!first && !ShopInfo.GetVIPSubscriptionState() && !AIReader.instance.Working)
        {
            if (Game.AdControl.CheckInterstitial() && !GameController.SeparateVersion_AutoContinuingMode)
            {
                Game.BookC.SwitchSoundsStateBecauseOfAd(false);
                Game.MenuUI.SponsorUI.Launch(load);
                return;
            }

            // The exemption from the ad is used up by this start.
            GameController.SeparateVersion_AutoContinuingMode = false;
        }

        load();
    }

    /// <summary>From now on the book offers to continue, and its next opening begins the chapter afresh.</summary>
    public static void MarkStarted(string bookId)
    {
        var record = SLS.Instance.GetBookData(bookId);
        record.WasCurrentChapterPaid = record.NeedToInitializeNewChapter = true;
        SLS.Instance.SetBookData(bookId, record);
    }
}

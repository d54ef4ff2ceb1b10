/*
 * Opens a book without a tap in the library, either a new player's first story or the one to
 * resume. StartFirstStory settles which book that is, records it in the stats and opens it.
 * ResumeLastBook later reads those stats to choose between the last opened book and a first story
 * not yet started. Where a book does open, the start screen is opened on it first, and then its
 * play, continue or next-chapter handler is called.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Menu;
using static Velmora.Foundation.LocalizController;

namespace Velmora.Foundation;

/// <summary>The ways into a book that do not start with a tap in the library.</summary>
static class StoryEntry
{
    public static string DefaultFirstStory => CurrentLanguage == Language.Polish ? StartBookIds.Brisa : StartBookIds.Fenwick;

    static GameController Game => GameController.instance;

    static PreBookUIController StartScreen => Game.MenuUI.PreBookUI;

    public static void StartFirstStory(string uid)
    {
        var stats = SLS.Data.Stats;
        stats.PlayerHasChosenFirstStory = true;
        Game.MenuUI.GameLoadingUI.CloseChooseFirstStoryWindow();
        Game.MenuUI.GameLoadingUI.Close();

        // The resolved ID is stored, not the requested one, so analytics, the tutorial and a later
        // resume all refer to the same book.
        var story = stats.PlayerFirstStory = FirstStoryOf(uid);
        AnalyticsC.Instance?.SetFirstBookSegmentation(story);
        AnalyticsC.Instance?.BeginTutorial();
        SLS.Instance.StartTutorial(story);
        StartNextChapter(story);
    }

    /// <summary>
    /// A book that the catalogue lacks gives way to Kestrel, except in a one-book edition: it has no other book to offer, so
    /// it keeps its own, and the player waits for it in the library.
    /// </summary>
    static string FirstStoryOf(string uid) =>
        Game.ServerM.getBookInfoByID(uid)?.UID ?? (GameController.IsItSeparateVersion ? uid : StartBookIds.Kestrel);

    public static void ResumeLastBook()
    {
        var stats = SLS.Data.Stats;
        // A null or empty ID means that no line has been shown yet. Only then is the first story
        // considered, and only while it is marked as not started.
        if (stats.LastOpenedStoryID is { Length: > 0 } id)
            Resume(SLS.Instance.GetBookData(id));
        else if (stats is { PlayerHasntStartedFirstStory: true, PlayerFirstStory: { } firstStory })
            StartNextChapter(firstStory);
    }

    static void Resume(BookLoadData book)
    {
        // A paid chapter that is no longer open ends here and does not fall through to the
        // one-book rules. An unpaid chapter in a regular edition opens nothing, which leaves the
        // player in the menu.
        if (book.WasCurrentChapterPaid)
        {
            if (CurrentChapterIsOpen(book.ID))
                Continue(book.ID);
        }
        else if (GameController.IsItSeparateVersion)
        {
            ResumeOneBookEdition(book);
        }
    }

    /// <summary>
    /// A finished book gets its end window even if keys remain. Otherwise one key is enough to go
    /// on by itself, and with none the book continues in the mode that stores no progress. The mode
    /// is set before the start screen opens, so whatever that screen runs already sees it.
    /// </summary>
    static void ResumeOneBookEdition(BookLoadData book)
    {
        if (book.Finished)
        {
            Game.MenuUI.Separate_OpenEndBookWindow();
        }
        else if (SLS.Instance.Keys > 0)
        {
            GameController.SeparateVersion_AutoContinuingMode = true;
            StartScreen.Open(book.ID, false);
            StartScreen.PlayHandler();
        }
        else
        {
            GameController.SeparateVersion_WithoutTicketsMode = true;
            Continue(book.ID);
        }
    }

    /// <summary>
    /// A subscription lifts only the chapter limit, not the need for a catalogue entry and a new
    /// enough client. Without one, the comparison is strict: with 5 available chapters, 4 passes
    /// and 5 does not.
    /// </summary>
    static bool CurrentChapterIsOpen(string id) =>
        Game.ServerM.getBookInfoByID(id) is { IsReadyForThisClientVersion: true } info
        && (ShopInfo.GetVIPSubscriptionState() || SLS.Instance.GetCurrentChapterInBook(id) < info.Profile.AvailableChaptersCount);

    static void Continue(string id)
    {
        StartScreen.Open(id, false);
        StartScreen.ContinueHandler(true);
    }

    static void StartNextChapter(string id)
    {
        // This can happen even after FirstStoryOf, which keeps a one-book edition's own ID and
        // does not check that Kestrel is listed. Returning here keeps the start screen from
        // opening on an unknown book.
        if (Game.ServerM.getBookInfoByID(id) is null)
        {
            OwnDebug.LogError($"The first story \"{id}\" is not in the catalogue, so the player starts in the library.");
            return;
        }

        StartScreen.Open(id, false);
        StartScreen.LoadNextChapter();
    }
}

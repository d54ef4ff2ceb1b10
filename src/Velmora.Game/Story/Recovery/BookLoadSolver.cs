using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>
/// Repairs a book whose content disagrees with the reader's progress: forgets what was downloaded, moves the reader to the
/// start of a chapter and loads the book again.
/// </summary>
public static class BookLoadSolver
{
    const float Never = -1;
    const float SecondsBetweenRecoveries = 10;
    const int GiftDiamonds = 50;
    const int GiftEnergy = 250;

    /// <summary>When the last recovery began, in seconds of this run; -1 before the first.</summary>
    public static float LastRecoveringTime => State.LastRecoveringTime;

    /// <summary>A recovery has run and the book has not been opened since.</summary>
    public static bool RecoveringWasActivated => State.RecoveringWasActivated;

    static SolverState State => App.Current.State<SolverState>();
    static BookController Book => GameController.instance.BookC;

    /// <summary>Starts a recovery. When the last one was moments ago it has not helped, and the load fails instead.</summary>
    public static void Activate(string bookId, LoadBookException exception)
    {
        var now = (float)App.Current.Time.Elapsed;
        var record = SLS.Instance.GetBookData(bookId);

        // Without a saved place a recovery leads to the intro, which takes its time and has no exit but the same failure.
        var repeatsIntro = record.Snapshots.Count == 0 && !State.SentBackToIntro.Add(bookId);
        if (repeatsIntro || (LastRecoveringTime != Never && now - LastRecoveringTime < SecondsBetweenRecoveries))
        {
            ShowFailure(exception.Message);
            return;
        }

        State.LastRecoveringTime = now;
        State.RecoveringWasActivated = true;
        StoryMenus.Inform("StoryRecoveringIntroWindowText", "StoryRecoveringIntroWindowButton");

        Rewind(record, exception.Type, SnapshotKeeper.ChaptersOpenToReader(bookId));
        SLS.Instance.SetBookData(bookId, record);
        if (SLS.Data.Stats.BookLoadSolverExistAtFirstInstall)
            AnalyticsC.instance?.SendBookLoadSolverEvent(exception);

        Book.StopSoundsAndMusic();
        Book.ClearLastBook();
        StoryMenus.StartChapter(bookId);
    }

    /// <summary>Apologises, once the repaired book is open, to readers who installed the game before it could do this.</summary>
    public static void CheckRewardAfterSolving()
    {
        if (RecoveringWasActivated && !SLS.Data.Stats.BookLoadSolverExistAtFirstInstall)
            StoryMenus.Offer("StoryRecoveringAfterCrashText", "StoryRecoveringAfterCrashButtonGet", GrantGift);
        State.RecoveringWasActivated = false;
    }

    /// <summary>Answers a failure with a recovery, unless a step further down the same call has answered it already.</summary>
    internal static void Recover(string bookId, int chapterN, LoadBookExceptionTypeE type, Exception failure)
    {
        if (Claim(failure))
            Activate(bookId, new LoadBookException(bookId, chapterN, "", type, failure));
    }

    /// <summary>Answers a failure that no recovery can mend, so that the reader is not left on the loading screen.</summary>
    internal static void GiveUp(Exception failure)
    {
        if (Claim(failure))
            ShowFailure(failure.Message);
    }

    /// <summary>Makes the start of a chapter the record's resume point, and forgets the record's downloads.</summary>
    internal static void Rewind(BookLoadData record, LoadBookExceptionTypeE type, int? chaptersOpen)
    {
        var lastPhrase = record.GetSnapshot(ESnapshotType.LastDialogPhrase);
        var chapterStart = record.GetSnapshot(ESnapshotType.LastChapterStart);
        var reached = Math.Max(lastPhrase?.CurrentChapterIndex ?? -1, chapterStart?.CurrentChapterIndex ?? -1);
        var wanted = type == LoadBookExceptionTypeE.NoChapterInABundles ? reached + 1 : reached;
        var target = Math.Max(Math.Min(wanted, (chaptersOpen ?? reached + 1) - 1), 0);
        OwnDebug.Log("!!_max_index " + target);

        record.ClearAssetsGridAndDonloadedChapterInfo();
        record.NeedToInitializeNewChapter = true;
        if ((chapterStart ?? lastPhrase)?.Copy() is not { } resumePoint)
            return;

        resumePoint.Type = ESnapshotType.LastDialogPhrase;
        resumePoint.CurrentChapterIndex = target;
        record.SetSnapshot(ESnapshotType.LastDialogPhrase, resumePoint);
    }

    internal static bool HasAnswered(Exception failure) => State.AnsweredFailures.Contains(failure);

    static bool Claim(Exception failure) => State.AnsweredFailures.Add(failure);

    static void ShowFailure(string message)
    {
        State.RecoveringWasActivated = false;
        if (Book.IsOpeningRightNow)
            Book.CloseBook(forced: false);
        StoryMenus.ShowDownloadError(message);
    }

    static void GrantGift()
    {
        SLS.Instance.ChangeCurrencies(new() { [EShopSection.Diamonds] = GiftDiamonds, [EShopSection.Energy] = GiftEnergy });
        StoryMenus.Ask(
            "StoryRecoveringSuccessText",
            "StoryRecoveringAfterCrashButtonRateYes",
            "StoryRecoveringAfterCrashButtonRateNo",
            agreed =>
            {
                if (agreed)
                    GameController.instance.OpenMarketPage();
            });
    }

    sealed class SolverState
    {
        public float LastRecoveringTime = Never;
        public bool RecoveringWasActivated;
        public readonly HashSet<string> SentBackToIntro = [];
        public readonly HashSet<Exception> AnsweredFailures = [];
    }
}

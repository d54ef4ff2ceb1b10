/*
 * Takes a book from a chosen id to the point where reading goes on, and out again. Open picks a
 * Mode, then either sets up only the screen for the invisible mode or runs OpenForReading, where
 * Prepare clears leftovers and loads the record, and Enter starts the intro or returns to a saved
 * snapshot. The intro goes no further until FinishIntro loads the entry point. Prepare has to run
 * before Enter, which reads the LoadData it fills. The state lives in the shared BookController.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>Opens a loaded book at the right point, and closes it.</summary>
sealed class BookOpener(BookController book)
{
    enum Mode
    {
        /// <summary>Another book than the last: the reading screen is built anew.</summary>
        New,

        /// <summary>The last book again, entered from its saved record.</summary>
        Reopen,

        /// <summary>The last book again, exactly as it was left.</summary>
        Show,
    }

    AJFlowPlayer Flow => book.FlowPlayer;

    public void Open(string id, bool continuing)
    {
        if (!continuing)
            Flow.ClearCurrentObj();

        // This compares with the last book's id, so it must come before BookID is overwritten.
        // With "A" open last, "B" gives New even when continuing is true, while "A" gives Show or
        // Reopen.
        var mode = book.BookID != id ? Mode.New : continuing ? Mode.Show : Mode.Reopen;
        book.BookID = id;
        try
        {
            if (BookController.InvisibleBookMode)
                OpenSilently(mode);
            else
                OpenForReading(mode);
        }
        catch (Exception failure)
        {
            // The failure goes to the load solver and is then thrown on, so the caller sees it as
            // well.
            BookLoadSolver.GiveUp(failure);
            throw;
        }
    }

    public void Close(bool forced)
    {
        // StoryReports.BookOpening reads this mark at the next opening and clears it. A chapter
        // that was not paid for leaves no mark.
        if (forced && book.LoadData.WasCurrentChapterPaid)
            book.WasClosedInTheChapterMiddleLastTime = true;

        book.IsOpeningRightNow = false;
        book.Screen.Hide();
        book.PauseSoundsAndMusic();
        if (forced)
            StoryMenus.OpenMainScreen();
        OfferController.Instance.HideOfferButtonInsideStory();
    }

    public void FinishIntro()
    {
        book.IntroMode = false;
        Flow.Load(book.GetEntryPoint());
        book.SaveSnapshot(ESnapshotType.LastChapterStart);
        AIReader.instance.StartReading();
    }

    public void RestartStory()
    {
        // The saved data goes first, then the forced close opens the main screen, and the start
        // screen opens after it.
        book.SaveLoad.RemoveBookData(book.BookID);
        Close(forced: true);
        StoryMenus.OpenStartScreen(book.BookID);
    }

    void OpenSilently(Mode mode)
    {
        // Sound stays off and no record or graph is loaded. Only Reopen reuses the existing
        // screen; the other two modes build it.
        book.UpdateSoundStatesFromSettings(false, false);
        if (mode == Mode.Reopen)
            book.Screen.Show();
        else
            book.Screen.Build(book.BookID);
    }

    void OpenForReading(Mode mode)
    {
        book.Chapters.CurrentChapterHasBeenFinished = false;
        book.SaveLoad.AddThisBookToRecent(book.BookID);
        // Has to run before WasOpenedInThisSession is set on the next line, because it reads that
        // flag to learn whether a book was already opened in this session.
        book.Reports.BookOpening();
        book.WasOpenedInThisSession = book.IsOpeningRightNow = true;
        GameController.instance.clickRewardButtonInChoise = false;
        GameController.instance.AdControl.LoadInterstitial();
        book.UpdateSoundStatesFromSettings(SLS.Data.Settings.SoundIsEnable, SLS.Data.Settings.MusicIsEnable);
        GameController.instance.CheckMeasureConsent();

        // Show keeps the record, the graph position and the pending state untouched, so it skips
        // Prepare and Enter.
        if (mode == Mode.Show)
        {
            book.ContinueSoundsAndMusic();
            book.Screen.Show();
        }
        else
        {
            Prepare(mode);
            Enter();
        }

        book.DelayedOfferMode = DelayedOpenOfferModeE.None;
        // EnterFrom has stepped back to the finished chapter in this mode, so ending it here
        // brings up its end window. Without a current object, as when the intro has only just
        // started, there is nothing to end.
        if (GameController.SeparateVersion_WithoutTicketsMode && Flow.CurrentObj is not null)
            book.EndCurrentChapter();
        OfferController.Instance.ShowOfferButtonInsideTheStory();
    }

    void Prepare(Mode mode)
    {
        DropWhatWasPending();
        book.LoadData = book.SaveLoad.GetBookData(book.BookID);
        Flow.Init(book, book.OnFlowPlayerPaused, book.OnBranchesUpdated, book.SaveLoad.GetSafeCurrencies());
        book.Reports.DropOtherBooksChapter();
        if (mode == Mode.Reopen)
        {
            book.Screen.Show();
            book.Lines.DFCountFromChapterStart = 0;
            book.Reports.BookReopened();
        }
        else
        {
            book.Screen.Build(book.BookID);
        }

        // DropWhatWasPending emptied this list, and CurrencyCounters.Refresh draws nothing while
        // it is empty, so no counters are drawn from the previous book's variables in between.
        book.Counters.Variables = [.. book.BC.GetBookCurrenciesVars()];
        book.CurrentChapterIndex = 0;
        book.CurrentSubchapterID = book.CurrentOverridedMainID = book.CurrentLocationAID = book.ActiveOfferID = "";
        Flow.LoadChapterObjects();
    }

    /// <summary>The reader may have left in the middle of anything; none of it belongs to the story that opens now.</summary>
    void DropWhatWasPending()
    {
        book.Choices.Dismiss();
        book.Choices.RandomChoiceTimer = 0;
        book.Wardrobe.Reset();
        book.Screen.Reset();
        book.Jumps.Reset();
        book.Sound.Reset();
        book.Counters.Variables = [];
        book.Instructions.SkipNextPremiumInstruction = false;
        BookController.currentChoiceEntryWithPrice = null;
    }

    void Enter()
    {
        var record = book.LoadData;
        var snapshot = record.GetSnapshot(ESnapshotType.LastDialogPhrase);
        // The flag is copied and then cleared, so it starts a new chapter once; the next entry
        // resumes at the last phrase.
        var newChapter = record.NeedToInitializeNewChapter;
        record.NeedToInitializeNewChapter = false;

        // Without a last-phrase snapshot there is no place to return to, so the reader gets the
        // intro.
        book.IntroMode = snapshot is null;
        if (snapshot is null)
            book.Screen.StartIntro();
        else
            EnterFrom(snapshot, newChapter);

        book.UpdateCurrenciesValues();
        book.Screen.SetLooks(record);
        BookLoadSolver.CheckRewardAfterSolving();
    }

    /// <summary>A chapter that is played again starts as it first did, without what the abandoned reading changed.</summary>
    StorySnapshot StartOfChapter(StorySnapshot lastPhrase)
    {
        // With both snapshots at index 2 the chapter's start wins. Once chapter 2 is finished,
        // MoveToNextChapter saves the last phrase at index 3 while the start is still at 2, so the
        // last phrase wins. A missing start compares as unequal and gives the last phrase too.
        var start = book.LoadData.GetSnapshot(ESnapshotType.LastChapterStart);
        return start?.CurrentChapterIndex == lastPhrase.CurrentChapterIndex ? start : lastPhrase;
    }

    void EnterFrom(StorySnapshot snapshot, bool newChapter)
    {
        book.LoadSnapshot(newChapter ? StartOfChapter(snapshot) : snapshot);

        // In this mode the chapter just finished is opened again, only to show its end window.
        if (GameController.SeparateVersion_WithoutTicketsMode)
            book.CurrentChapterIndex = Math.Max(book.CurrentChapterIndex - 1, 0);

        book.UpdatePlayerName();
        book.Screen.SetLooks(book.LoadData);
        AIReader.instance.StartReading();
        if (newChapter)
        {
            // The flags are raised before the load, so that the first subchapter it leads to finds
            // them and skips the divider.
            book.Lines.BeginChapter();
            Flow.Load(book.BC.GetChapterEntryPoint(book.CurrentChapterIndex));
        }
        else
        {
            book.Nodes.Resume(snapshot);
        }
    }
}

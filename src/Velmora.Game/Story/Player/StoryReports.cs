/*
 * Sends reading events to analytics and keeps one chapter record in the profile from a chapter's
 * first node to its end. EnsureChapterRecord creates the record, AddReadingTime adds to it, and
 * ChapterFinished or DropOtherBooksChapter reports it and clears it. IsActiveChapter and
 * ChapterAnalytics are set and cleared together here. Without an analytics instance the events are
 * skipped, but the record is still kept.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>What the story tells analytics, and the profile's record of the chapter being played.</summary>
sealed class StoryReports(BookController book)
{
    const string ChapterRecordVersion = "v1";

    static AnalyticsC? Analytics => AnalyticsC.instance;
    static SaveLoadData Profile => SLS.Data;

    string MetaId => book.BC.Meta.UniqueID;

    public void BookOpening()
    {
        // Both flags describe the previous opening. The mark is cleared even when the same book is
        // opened again, so one departure is judged once.
        if (book.WasOpenedInThisSession && book.WasClosedInTheChapterMiddleLastTime)
        {
            if (Profile.Stats.LastOpenedStoryID != book.BookID)
                Analytics?.SendLeftBookEvent(EPlayerLeftBookType.PlayerChangedStoryInTheMOC, Profile.Stats, book.BookID);
            book.WasClosedInTheChapterMiddleLastTime = false;
        }

        if (!string.IsNullOrEmpty(Profile.IsTutorialActive) && Profile.IsTutorialActive != book.BookID)
            Analytics?.BreakTutorial();
    }

    public void BookReopened()
    {
        if (Analytics is { MCS_WaitForPlayerEnterChapter: true } analytics)
            analytics.SendMCSPlayerEnterChapter(book.BookID, book.GetCurrentChapterN());
    }

    /// <summary>Closes, as unfinished, a chapter record that another book left open.</summary>
    public void DropOtherBooksChapter()
    {
        // A record with this book's id is left alone, so its reading time carries on. An active
        // flag without a record is cleared with no event.
        if (!Profile.IsActiveChapter || Profile.ChapterAnalytics?.UniqueID == MetaId)
            return;

        if (Profile.ChapterAnalytics is { } record)
            Analytics?.FinishChapterPassing(record.Copy(), false);
        DropChapterRecord();
    }

    public void EnsureChapterRecord(bool atChapterStart)
    {
        // Called for each node dispatched in reading mode, so an existing record must end the call
        // here or its time would be lost.
        if (!string.IsNullOrEmpty(Profile.ChapterAnalytics?.UniqueID))
            return;

        var currencies = book.BC.GetBookCurrenciesVars();
        var record = new ChapterAnalyticsData(MetaId, ChapterRecordVersion, book.GetCurrentChapterN(), currencies);
        Profile.ChapterAnalytics = record;
        // A record first made in the middle of a chapter, as after resuming, sends no start event.
        // Analytics gets a copy, since the profile's own record goes on collecting time.
        if (atChapterStart && !Profile.IsActiveChapter)
            Analytics?.StartChapterPassing(record.Copy());
        Profile.IsActiveChapter = true;
    }

    public void AddReadingTime(float seconds)
    {
        if (Profile is { IsActiveChapter: true, ChapterAnalytics: { } record })
            record.AddTimer(seconds);
    }

    public void ChapterRestarted() => Profile.ChapterAnalytics?.RestartChapter();

    public void ChapterFinished()
    {
        if (Profile.ChapterAnalytics is { } record)
        {
            Analytics?.FinishChapterPassing(record.Copy(), true);
            /// <summary>
            /// ChapterCompletion.FinishChapter raises the total only after this call, hence the
            /// added one: a stored 7 is reported as 8. A duration of 61.6 seconds is sent as 62.
            /// </summary>
            var (seconds, total) = ((int)MathF.Round(record.Duration), Profile.Stats.TotalChaptersCount + 1);
            if (GameController.BuildForTesters)
                Analytics?.TesterFinishedChapter(record.UniqueID, book.GetCurrentChapterN(), seconds, total);
        }

        DropChapterRecord();
    }

    public void RefreshSegments() => Analytics?.UpdateAnalyticsSegmentation();

    public void TutorialLine(string stageDirectionsKey)
    {
        // The text is looked up only while a tutorial is active, and a line without a tutorial
        // mark yields null and sends nothing.
        if (!string.IsNullOrEmpty(Profile.IsTutorialActive) && LineRules.TutorialStep(book.Text(stageDirectionsKey)) is { } step)
            Analytics?.SendTutorialStep(step);
    }

    public void ChoiceTaken(bool forDiamonds)
    {
        // Reports 1 for a choice paid with diamonds and 0 otherwise, and only while analytics is
        // waiting for the outcome of a premium choice.
        if (Analytics is { } analytics && analytics.IsWaitingForFinishPremiumChoice())
            analytics.FinishPremiumChoice(forDiamonds ? 1 : 0);
    }

    public void CardBought(EShopSection currency, int price) =>
        Analytics?.RubyCollectionCard(MetaId, book.GetCurrentChapterN(), currency, price);

    public void WentNegative(string variable, int value)
    {
        var version = book.LoadData.GetChapterVersion(book.GetCurrentChapterN());
        Analytics?.SendNegativeVariableEvent(book.BookID, version, variable, value, book.FlowPlayer.GetCurrentObjectTechId());
    }

    /// <summary>
    /// Clearing both lets EnsureChapterRecord begin a new record at the next node.
    /// </summary>
    static void DropChapterRecord()
    {
        Profile.IsActiveChapter = false;
        Profile.ChapterAnalytics = null;
    }
}

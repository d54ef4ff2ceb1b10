using Velmora.Foundation;
using Velmora.Social;

namespace Velmora.Story;

/// <summary>What happens when a chapter, or the whole book, has been read.</summary>
sealed class ChapterCompletion(BookController book)
{
    const string BookThatUnlocksDates = "Fenwick_1";

    public bool CurrentChapterHasBeenFinished { get; set; }

    /// <summary>Opens the end-of-chapter window, which grants the reward and calls <see cref="FinishChapter"/>.</summary>
    public void EndChapter()
    {
        // The auto-reader reaches the end once for every branch, and moves on by itself after the last.
        var byReader = !book.IsAutoReading;
        if (byReader && CurrentChapterHasBeenFinished)
            return;

        CurrentChapterHasBeenFinished |= byReader;
        book.Screen.ShowEndWindow(endOfBook: false);
        if (byReader)
            MoveToNextChapter();
        book.Reports.RefreshSegments();
    }

    public void MoveToNextChapter()
    {
        book.CurrentChapterIndex++;
        OwnDebug.Log("IncCurrentChapter " + book.CurrentChapterIndex);
        OwnDebug.Log("IncCurrentChapter LoadData.AssetsGrid.Chapters.Count = " + book.LoadData.AssetsGridV2?.Chapters.Count);
        book.LoadData.WasCurrentChapterPaid = false;
        book.SaveSnapshot(ESnapshotType.LastDialogPhrase);
    }

    public void FinishChapter()
    {
        book.Reports.ChapterFinished();
        var stats = SLS.Data.Stats;
        stats.TotalChaptersCount++;
        stats.ChaptersFromAskRate++;
        stats.ChaptersFromAskSocial++;
        book.SaveLoad.Save(true);
    }

    public void FinishBook()
    {
        book.LoadData.Finished = true;
        Social_Module.Instance?.OnPassStory();
        if (book.BookID == BookThatUnlocksDates)
            StoryMenus.UnlockDates();
    }
}

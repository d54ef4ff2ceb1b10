using Velmora.Foundation;
using Velmora.Story;

namespace Vantrel.Server;

/// <summary>One statistics request: what has just been read in a book, or with <paramref name="First"/> its totals.</summary>
sealed record ReadingStatistics(string BookName, int Chapters, bool Book, bool Date, int Cards, bool First)
{
    /// <summary>The totals of every book in the profile. The cards are counted once, with the first.</summary>
    public static IEnumerable<ReadingStatistics> TotalsOf(SaveLoadData profile, Func<string, bool> isDating)
    {
        if (profile.Books.Count == 0)
            return [new("-", 0, false, false, 0, First: true)];

        return profile.Books.Where(book => !string.IsNullOrEmpty(book.ID)).Select((book, index) =>
        {
            var cards = index == 0 ? profile.cardsCollection.cardsState.Count : 0;
            var chapter = book.GetSnapshot(ESnapshotType.LastDialogPhrase)?.CurrentChapterIndex ?? 0;
            return isDating(book.ID)
                ? new ReadingStatistics(book.ID, 0, false, book.Finished, cards, First: true)
                : new ReadingStatistics(book.ID, chapter, book.Finished, false, cards, First: true);
        });
    }

    public (string, object)[] ToContent(bool premium) =>
    [
        ("book_name", BookName),
        ("premium", premium),
        ("chapters", Chapters),
        ("books", Book),
        ("dates", Date),
        ("cards", Cards),
        ("first", First),
    ];
}

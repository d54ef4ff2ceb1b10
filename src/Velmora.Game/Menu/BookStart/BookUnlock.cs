using Velmora.Economy;
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>A book's price in diamonds, which is paid once for all its readings.</summary>
static class BookUnlock
{
    /// <summary>Takes the price if it is still owed, and clears a finished book for a new reading.</summary>
    /// <returns>False, with nothing changed, when the player cannot afford it.</returns>
    public static bool TryUnlock(AvailableBookInfo book)
    {
        var profile = SLS.Instance;
        var record = profile.GetBookData(book.UID);
        var owed = book.UnlockingForDiamonds && !record.DiamondsWerePaid ? book.DiamondsForUnlock : 0;
        if (profile.Diamonds < owed)
            return false;

        if (record.Finished)
        {
            profile.RemoveBookData(book.UID);
            record = profile.GetBookData(book.UID);
        }

        if (owed > 0)
            profile.ChangeCurrencies(new() { [EShopSection.Diamonds] = -owed });

        if (book.UnlockingForDiamonds)
        {
            record.DiamondsWerePaid = true;
            profile.SetBookData(book.UID, record);
        }

        return true;
    }

    /// <summary>Erases the book's progress. The new reading is free.</summary>
    public static void StartOver(string bookId)
    {
        SLS.Instance.RemoveBookData(bookId);
        SLS.Instance.SetBookData(bookId, new BookLoadData(bookId) { DiamondsWerePaid = true });
    }
}

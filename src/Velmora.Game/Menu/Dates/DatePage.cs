/*
 * Shows one date and starts its book through the book start screen. Init picks the caption, the
 * paid state and the start action from the saved record, fills the parts and binds the buttons.
 * The read button runs that action and removes the page; the close button and the back key only
 * remove it.
 */
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>A date's cover, story and price. Its one button hands over to the book start screen, unseen.</summary>
sealed class DatePage : Component
{
    static PreBookUIController StartScreen => MenuUIController.Instance.PreBookUI;

    /// <summary>
    /// The cases are tried in order, so the second one gets only finished books whose diamonds were
    /// not paid.
    /// </summary>
    public void Init(AvailableBookInfo book, BookLoadData record)
    {
        // The price is shown exactly when the button takes it.
        (string Caption, bool Paid, Action Start) offer = record switch
        {
            { Finished: true, DiamondsWerePaid: true } => ("RestartBookButton", true, StartScreen.RestartBook),
            { Finished: true } => ("RestartBookButton", false, StartScreen.UnlockForDiamondsHandler),
            { WasCurrentChapterPaid: true } => ("PreBookContinueButton", true, StartScreen.ContinueHandler),
            _ => ("dates_start_reading", record.DiamondsWerePaid, StartScreen.UnlockForDiamondsHandler),
        };

        Node.Part<Image>("Cover").Sprite = book.PreviewInfo.Date_GetLoadingCover() ?? CoverArt.Plain;
        Node.SetText("Title", book.PreviewInfo.Name);
        Node.SetText("Description", book.PreviewInfo.Description);
        Node.SetText("CostBlock", $"{book.DiamondsForUnlock}");
        // A price of 0 hides the block even when nothing was paid.
        Node.Part("CostBlock").SetActive(book.DiamondsForUnlock > 0 && !offer.Paid);
        Node.SetText("ReadButton", Localiz.G(offer.Caption));
        Node.Bind("ReadButton", () => Read(book.UID, offer.Start));
        Node.Bind("CloseButton", Node.Destroy);
        Node.With(new BackKeyCatcher(Node.Destroy));
    }

    void Read(string bookId, Action start)
    {
        // The start action takes no book, so the start screen must be opened for this one first.
        StartScreen.Open(bookId, hidden: true);
        start();
        Node.Destroy();
    }
}

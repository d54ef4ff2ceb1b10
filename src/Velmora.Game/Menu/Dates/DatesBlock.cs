/*
 * Fills the dates row once its nodes exist. Init shows either the locked notice or the strip, and
 * in the strip adds a card for each configured date that the catalogue knows; a tap on a card
 * opens its page.
 */
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>The library's row of dates.</summary>
sealed class DatesBlock(Node container) : Component
{
    public void Init(ServerDatesConfig config, bool unlocked)
    {
        Node["LockedInfo"].SetActive(!unlocked);
        Node["Strip"].SetActive(unlocked);
        if (unlocked)
        {
            var catalogue = GameController.instance.ServerM;
            // OfType drops the nulls of unknown dates, so a single remaining book counts as alone
            // and gets the wide card.
            var books = config.Dates.Select(date => catalogue.getBookInfoByID(date.ID)).OfType<AvailableBookInfo>().ToList();
            container.Add(books.Select(book => DateItem(book, alone: books.Count == 1)));
        }
    }

    static Node DateItem(AvailableBookInfo book, bool alone)
    {
        var game = GameController.instance;
        // The marks reflect the book's state when the card is built; a later change needs a new
        // card.
        var border = TileTemplates.Border(
            SLS.Instance.IsBookFinished(book.UID) ? TileTemplates.FinishMark() : null,
            SLS.Instance.IsBookInPause(book.UID) ? TileTemplates.PauseMark() : null,
            game.ServerM.JSONData.RewardedVido_Books.Contains(book.UID) ? TileTemplates.VideoMark() : null);
        return DatesTemplates.Item(book.UID, book.PreviewInfo.Name, book.PreviewInfo.GetPreviewCover(), border, alone)
            .OnClick(() => game.DatesC.OpenDatePage(book.UID));
    }
}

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
            container.Add(config.Dates.Select(date => catalogue.getBookInfoByID(date.ID)).OfType<AvailableBookInfo>().Select(DateItem));
        }
    }

    static Node DateItem(AvailableBookInfo book)
    {
        var game = GameController.instance;
        var border = TileTemplates.Border(
            SLS.Instance.IsBookFinished(book.UID),
            SLS.Instance.IsBookInPause(book.UID),
            game.ServerM.JSONData.RewardedVido_Books.Contains(book.UID));
        return DatesTemplates.Item(book.UID, book.PreviewInfo.Name, book.PreviewInfo.GetPreviewCover(), border)
            .OnClick(() => game.DatesC.OpenDatePage(book.UID));
    }
}

using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>Dates: short books with a row of their own in the library, and a page in place of the book start screen.</summary>
public sealed class DatingsController : Component
{
    ServerDatesConfig config = new();

    public bool isDatingUnlocked => true;

    public void Init(ServerDatesConfig datesConfig) => config = datesConfig;

    public Node InstantiateDatingsBlock(Node parent)
    {
        parent.Add(DatesTemplates.Block().Keep(out DatesBlock block));
        block.Init(config, isDatingUnlocked);
        return block.Node;
    }

    public void UnlockDatings()
    {
        SLS.Data.Stats.DatingsIsUnlocked = true;
        SLS.Save();
    }

    public void OpenDatePage(string id)
    {
        if (GameController.instance.ServerM.getBookInfoByID(id) is { } book)
        {
            Node.Add(DatesTemplates.Page().Keep(out DatePage page));
            page.Init(book, SLS.Instance.GetBookData(id));
        }
    }

    protected override void OnCreated() => App.RegisterFirst(this);
}

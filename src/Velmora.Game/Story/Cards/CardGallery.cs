using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>The collection screen: every known card as a tile, under a title that counts the open ones.</summary>
/// <param name="loadScreen">Covers the frame that the tiles take to build.</param>
public sealed class CardGallery(Node screen, Node loadScreen, Label collectionName, ScrollView scroll) : Component
{
    public bool IsOpen => screen.ActiveSelf;

    public void Open() => StartRoutine(OpenBehindCover());

    public void Close() => screen.SetActive(false);

    public void Refresh()
    {
        foreach (var group in scroll.Content.GetAll<CardGroup>().ToList())
            group.Refresh();

        var opened = SLS.Data.cardsCollection.cardsState.Count(card => card.Value);
        collectionName.Text = $"{Localiz.G("collection")} ({opened}/{BundlesController.instance.SM.JSONData.CardsTotal})";
    }

    protected override void OnCreated() => App.Register(this);

    IEnumerable<Wait> OpenBehindCover()
    {
        loadScreen.SetActive(true);
        yield return Wait.Frame;
        loadScreen.SetActive(false);
        screen.SetActive(true);
        Refresh();
        scroll.Offset = 0;
    }
}

using Velmora.Engagement;
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>The window in which a new player picks a first story. However it goes away, it is offered only once.</summary>
sealed class ChooseFirstStory(Node bookContainer) : Component
{
    public void Init(IEnumerable<AvailableBookInfo> firstBooks)
    {
        foreach (var book in firstBooks)
        {
            bookContainer.Add(FirstStoryTemplate.Card(book.UID).Keep(out FirstStoryPreview card));
            card.Init(book, OpenSelectedStory);
        }
    }

    protected override void OnCreated() => Node.Bind("CloseButton", CloseWindow);

    protected override void OnDisabled()
    {
        SLS.Data.Stats.PlayerHasChosenFirstStory = true;
        SLS.Save();
    }

    static void OpenSelectedStory(string bookId)
    {
        AnalyticsC.Instance?.OpenSelectedStory("Start" + bookId.Replace("Dates_", ""));
        GameController.instance.ChooseFirstStoryHandler(bookId);
    }

    void CloseWindow()
    {
        AnalyticsC.Instance?.OpenSelectedStory("StartHome");
        Node.SetActive(false);
    }
}

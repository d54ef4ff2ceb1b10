using Velmora.Foundation;
using Velmora.Reading;

namespace Velmora.Menu;

/// <summary>A gift calendar that opens during a story puts the book away, and brings it back when it closes.</summary>
sealed class CalendarHandOver
{
    public bool LastCalendarOpeningWasFromStory { get; private set; }

    public void Begin()
    {
        var book = GameController.instance.BookC;
        LastCalendarOpeningWasFromStory = book.IsOpeningRightNow && UIBookInfo.Instance is not null;
        if (LastCalendarOpeningWasFromStory)
            book.CloseBook(false);

        MenuUIController.Instance.OpenMainScreen(afterClosingBook: false);
    }

    public void End()
    {
        if (LastCalendarOpeningWasFromStory)
            MenuUIController.Instance.PreBookUI.ContinueHandler(withoutInternetCheck: true);
    }
}

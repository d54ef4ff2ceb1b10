/*
 * Maps one press of the back key to one step. Press ignores the key while something blocks it,
 * otherwise picks the first open screen in a fixed order and runs its close action. Leaving a
 * story and quitting have steps of their own, as the one can be refused and the other needs a
 * confirmation.
 */
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Reading;
using Velmora.Social;

namespace Velmora.Menu;

/// <summary>The phone's back key: it closes the open screens one by one, and at last asks whether to quit.</summary>
static class BackKey
{
    public static void Press(MenuUIController menu)
    {
        if (menu.LoadingScreenIsOpened || menu.GameLoadingUI.isOpenedState || menu.SponsorUI.isOpenedState
            || menu.LockEscapeHandlerState)
        {
            return;
        }

        var book = GameController.instance.BookC;
        // The first matching arm wins, so screens that can lie over others come first: a shop
        // opened from a story closes before the story does. In the separate version an open book
        // is not left this way, and the key falls through to the arms below.
        Action step = menu switch
        {
            _ when CalendarManager.Instance.calendarGO.ActiveSelf => CalendarManager.Instance.CloseCalendar,
            { VIPUI.IsOpenedState: true } => menu.VIPUI.Close,
            { ShopUI.OpenState: true } => menu.ShopUI.Close,
            { SettingsUI.isOpenedState: true } => menu.SettingsUI.Close,
            _ when LeaderBoardController.Instance is { IsOpenOrLoading: true } board => board.CloseLB,
            { PreBookUI.PlayAgain.IsOpen: true } => menu.PreBookUI.PlayAgain.BookAgainWindowClose,
            _ when book.IsOpeningRightNow && !GameController.IsItSeparateVersion => LeaveBook,
            { PreBookUI.OpenedState: true } => menu.PreBookUI.Close,
            _ => AskToQuit,
        };
        step();
    }

    static void LeaveBook()
    {
        var book = GameController.instance.BookC;
        // While the book holds its lock the press is used up without effect, since no other arm is
        // tried.
        if (!book.GetLockEscapeHandlerState())
        {
            UIBookInfo.Instance?.HideEndChapterWindow();
            book.CloseBook(true);
        }
    }

    static void AskToQuit() => MenuUIController.Instance.OpenAskWindow(Localiz.G("GameExitConfirmation"), yes =>
    {
        if (yes)
        {
            App.Current.Quit();
            OwnDebug.Log("quit!");
        }
    });
}

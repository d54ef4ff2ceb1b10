using Velmora.Reading;

namespace Velmora.Foundation;

public static class StateHandler
{
    /// <summary>
    /// For a screen that opens over a book, such as the shop: shows the menu's counters and hides the rest of the menu, or
    /// the reverse. Outside a book it does nothing.
    /// </summary>
    public static void SetTopAnndBottomMenuBlocksState(bool toOpen)
    {
        if (App.Current.Find<UIBookInfo>() is not { BookIsOpened: true })
            return;

        var menu = GameController.instance.MenuUI;
        menu.TopBlockGO.SetActive(toOpen);
        menu.MainScreen.SetActive(!toOpen);
        menu.BottomMenuRT.SetActive(!toOpen);
        menu.Menu2BottomMenuLE.SetActive(!toOpen);
    }
}

/*
 * Drives a simulated player through taps and the back key to check how the menu's screens cover,
 * close and give way to one another. A test starts its own player on the main screen, walks a path
 * of screens, and compares the controllers' flags with what is shown. Menu and Selected look up
 * the singletons at every use, so they are read after the player has been started.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Social;
using Velmora.Tests.Support;
using static Velmora.Tests.Menu.MenuSteps;

namespace Velmora.Tests.Menu;

public class NavigationTests
{
    static MenuUIController Menu => MenuUIController.Instance;
    static BottomMenu Selected => BottomMenuController.Instance.Selected;

    [Fact]
    public void EscapeClosesScreensInOrderAndThenAsksToQuit()
    {
        using var player = Player.OnMainScreen();
        player.Tap(Fenwick);
        player.Tap("DiamondsCounter");
        player.WaitUntil(() => Menu.ShopUI.OpenState);
        Menu.ShowOutdatedClientVersion();

        // The outdated-version message lies over the shop and takes this press without closing;
        // its own button has to be tapped before escape reaches the shop.
        player.Escape();
        Assert.True(Menu.ShopUI.OpenState);
        player.Tap("CloseButtonBig");
        player.Escape();
        Assert.Equal((false, true), (Menu.ShopUI.OpenState, Menu.PreBookUI.OpenedState));
        // One press takes off one layer: the shop went first, and now the book's page beneath it
        // goes without the quit question appearing as well.
        player.Escape();
        Assert.False(player.IsShown("PreBookScreen") || player.IsShown("AskWindow"));

        // With nothing left to close, escape asks about quitting. Cancelling has to leave the
        // question able to come up again.
        player.Escape();
        player.Tap("CancelButton");
        Assert.False(player.App.QuitRequested);
        player.Escape();
        player.Tap("ConfirmButton");
        Assert.True(player.App.QuitRequested);
    }

    [Fact]
    public void EachButtonOfTheBarClosesThePageBeforeIt()
    {
        using var player = Player.OnMainScreen();
        // An open book page gives the shop button something to close, and belongs to no entry of
        // the bar.
        player.Tap(Fenwick);
        Assert.Equal(BottomMenu.None, Selected);

        player.Tap("BottomMenu/ShopButton");
        player.WaitUntil(() => Menu.ShopUI.OpenState);
        Assert.Equal((BottomMenu.Shop, false), (Selected, Menu.PreBookUI.OpenedState));

        player.Tap("BottomMenu/LeaderBoardButton");
        Assert.Equal((BottomMenu.LeaderBoard, false), (Selected, Menu.ShopUI.OpenState));

        player.Tap("BottomMenu/CalendarButton");
        Assert.Equal((BottomMenu.Calendar, false), (Selected, LeaderBoardController.Instance!.isOpenLeaderBoard));
        player.Escape();
        Assert.Equal((BottomMenu.Home, false), (Selected, CalendarManager.Instance.isCalendarOpened));

        // The press that closes the leaderboard must be used up by it, or the same press would
        // also ask to quit.
        player.Tap("BottomMenu/LeaderBoardButton");
        player.Escape();
        Assert.Equal((BottomMenu.Home, false), (Selected, player.IsShown("AskWindow")));

        player.Tap("BottomMenu/CalendarButton");
        player.Tap("BottomMenu/HomeButton");
        Assert.Equal((BottomMenu.Home, false), (Selected, CalendarManager.Instance.isCalendarOpened));
        player.Tap(Fenwick);
    }

    [Fact]
    public void AShopOpenedFromTheProfileStartsNoBookWhenItCloses()
    {
        using var player = Player.OnMainScreen();
        // Visiting a book's page and leaving it puts a book in play before the shop opens; closing
        // that shop must not be taken as a wish to read it.
        player.Tap(Fenwick);
        player.Escape();

        player.Tap("AccountTypeButton");
        player.Tap("vipButton");
        player.WaitUntil(() => Menu.ShopUI.OpenState);
        player.Escape();

        Assert.False(Menu.ShopUI.OpenState || Menu.LoadingScreenIsOpened || GameController.instance.BookC.IsOpeningRightNow);
    }

    [Fact]
    public void AShopOverAStoryLeadsBackIntoItWithoutTheMenusBars()
    {
        using var player = Player.OnMainScreen();
        player.OpenBook("Quessa_1").PassIntro();

        player.InFrame(() => Menu.OpenShopScreenFromStory(EShopSection.Diamonds));
        // Moving to another section inside the shop adds no layer, so a single escape still leads
        // back to the story.
        player.Tap("TopBlock/RubyCounter");
        player.Escape();
        player.WaitForBook();

        Assert.False(SLS.Data.Stats.LastShopOpeningWasFromMenu);
        Assert.DoesNotContain(["BottomMenu", "MainScreen", "AccountTypeButton"], player.IsShown);
    }

    [Fact]
    public void ACalendarThatInterruptsAStoryBringsItBack()
    {
        using var player = Player.OnMainScreen();
        player.OpenBook("Quessa_1").PassIntro();

        player.InFrame(Menu.PrepareForOpeningCalendar);
        Assert.True(player.IsShown("MainScreen"));
        player.InFrame(Menu.PrepareForClosingCalendar);
        player.WaitForBook().EscapeFromBook();

        // The same pair of calls now runs after the book was left, so closing the calendar has no
        // story to restore and the main screen stays.
        player.InFrame(Menu.PrepareForOpeningCalendar);
        player.InFrame(Menu.PrepareForClosingCalendar);
        Assert.True(player.IsShown("MainScreen"));
    }
}

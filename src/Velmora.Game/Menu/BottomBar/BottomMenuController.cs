/*
 * Binds a click handler to each of the six bar buttons and lights at most one of them. Home, Shop,
 * Calendar and LeaderBoard go through MakeWayFor, which clears the other pages away; Settings and
 * Gallery skip it. SetButtonState decides which button a report lights and passes it to Select,
 * which alone sets Selected and toggles the button nodes.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Social;
using Velmora.Story;

namespace Velmora.Menu;

/// <summary>The bottom bar. Its buttons close whatever else is open; the screens tell it which button to light.</summary>
public sealed class BottomMenuController : Component
{
    readonly Dictionary<BottomMenu, Node> buttons = [];

    internal BottomMenuController(Node bar)
    {
        Bind(BottomMenu.Home, OnHomeClicked);
        Bind(BottomMenu.Shop, OnShopClicked);
        Bind(BottomMenu.Calendar, OnCalendarClicked);
        Bind(BottomMenu.LeaderBoard, OnLeaderBoardClicked);
        Bind(BottomMenu.Settings, OnSettingsClicked);
        Bind(BottomMenu.Gallery, OnGalleryClicked);

        // The node name must match the template's, as "ShopButton" for Shop. SlotMachine and None
        // are not bound, so selecting either one leaves all the buttons unlit.
        void Bind(BottomMenu item, Action handler) => buttons[item] = bar.Part($"{item}Button").OnClick(handler);
    }

    public static BottomMenuController Instance => App.Get<BottomMenuController>();

    public BottomMenu Selected { get; private set; } = BottomMenu.None;

    static MenuUIController Menu => MenuUIController.Instance;

    /// <summary>A screen reports that it has opened or closed. Closing one of the pages leaves Home selected.</summary>
    public void SetButtonState(BottomMenu button, bool selected)
    {
        // The other pages close before Select runs below, so Shop ends up lit even if a closing
        // page reports back here and selects Home.
        if (button == BottomMenu.Shop && selected)
        {
            CloseLB();
            CloseCalendar();
        }
        else if (button == BottomMenu.Shop)
        {
            ShowSpacer();
        }

        // Settings is no page: reporting it closed selects None and does not bring back the button
        // that was lit before.
        var isPage = button is BottomMenu.Shop or BottomMenu.Calendar or BottomMenu.LeaderBoard;
        Select(selected ? button : isPage ? BottomMenu.Home : BottomMenu.None);
    }

    public void SetAllButtonsDefaultState() => Select(BottomMenu.None);

    public void CloseShop()
    {
        if (Menu.ShopUI.OpenState)
            Menu.ShopUI.Close();
    }

    public void CloseChat() => ChatController.Instance?.CloseChat();

    protected override void OnCreated() => App.RegisterFirst(this);

    static void CloseLB()
    {
        // The pattern also fails on a null instance, so nothing happens without a leaderboard.
        if (LeaderBoardController.Instance is { isOpenLeaderBoard: true } board)
            board.CloseLB();
    }

    static void CloseCalendar()
    {
        if (CalendarManager.Instance.calendarGO.ActiveSelf)
            CalendarManager.Instance.CloseCalendar();
    }

    static void ShowSpacer() => Menu.Menu2BottomMenuLE.Node.SetActive(true);

    static void OnGalleryClicked() => CardsController.instance.ShowCollection();

    void Select(BottomMenu selected)
    {
        Selected = selected;
        foreach (var (item, button) in buttons)
        {
            button["Selected"].SetActive(item == selected);
            button["Normal"].SetActive(item != selected);
        }
    }

    /// <summary>Closes the book start screen, its chat, and every page but the one that is wanted.</summary>
    void MakeWayFor(BottomMenu wanted)
    {
        (BottomMenu Page, Action Close)[] pages =
            [(BottomMenu.Shop, CloseShop), (BottomMenu.LeaderBoard, CloseLB), (BottomMenu.Calendar, CloseCalendar)];
        // Home matches no entry, so all three pages close; with Shop wanted, only the leaderboard
        // and the calendar do. Each close method first checks that its page is open.
        foreach (var (_, close) in pages.Where(each => each.Page != wanted))
            close();

        CloseChat();
        Menu.PreBookUI.ClosePreBookUI();
    }

    void OnHomeClicked()
    {
        MakeWayFor(BottomMenu.Home);
        SetButtonState(BottomMenu.Home, true);
    }

    void OnShopClicked()
    {
        MakeWayFor(BottomMenu.Shop);
        Menu.OpenShopScreen(EShopSection.PackCollection);
    }

    void OnCalendarClicked()
    {
        MakeWayFor(BottomMenu.Calendar);
        CalendarManager.Instance.Open();
    }

    void OnLeaderBoardClicked()
    {
        ShowSpacer();
        LeaderBoardController.Instance?.OpenLB();
        // The leaderboard is already open here and is spared as the wanted page. Its button is lit
        // last, to override any selection that the closing pages report.
        MakeWayFor(BottomMenu.LeaderBoard);
        SetButtonState(BottomMenu.LeaderBoard, true);
    }

    void OnSettingsClicked()
    {
        Menu.SettingsUI.Open();
        SetButtonState(BottomMenu.Settings, true);
    }
}

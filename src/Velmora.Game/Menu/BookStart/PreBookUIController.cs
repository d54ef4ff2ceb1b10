using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Reading;
using Velmora.Social;
using Velmora.Story;

namespace Velmora.Menu;

/// <summary>The book start screen, whose actions are the only road from the menu into a book.</summary>
public sealed class PreBookUIController : Component
{
    readonly BookStartView view;

    internal PreBookUIController(Node root, Node bookAgainWindow)
    {
        RootGO = root;
        view = new BookStartView(root);
        PlayAgain = new PlayAgainWindow(bookAgainWindow, this);
        root.Bind("CloseButton", Close);
        root.Bind("ChatButton", () => ChatController.Instance?.OpenChat());
        foreach (var action in Enum.GetValues<StartAction>())
            root.Bind($"{action}", HandlerOf(action));
    }

    /// <summary>The book that the screen was last opened for, and that every action works on. Empty before that.</summary>
    public static string CurrentBook => App.Find<PreBookUIController>()?.LastOpenedBook ?? "";

    public Node RootGO { get; }

    /// <inheritdoc cref="CurrentBook"/>
    public string LastOpenedBook { get; private set; } = "";

    /// <summary>Also true while the screen is open but hidden.</summary>
    public bool OpenedState { get; private set; }

    /// <summary>An action's connectivity check is running, and further presses are ignored.</summary>
    public bool WaitingState { get; private set; }

    internal PlayAgainWindow PlayAgain { get; }

    static GameController Game => GameController.instance;

    /// <param name="hidden">Prepares the screen for an action without showing it.</param>
    public void Open(string bookId, bool hidden)
    {
        view.Show(Game.ServerM.RequireBook(bookId));
        (LastOpenedBook, OpenedState, WaitingState) = (bookId, true, false);
        if (!hidden)
            RootGO.SetActive(true);

        App.Get<UIController>().SetActiveNewCurrencyBlock(true);
        BottomMenuController.Instance.SetButtonState(BottomMenu.Home, false);
    }

    public void Close()
    {
        CloseByCode();
        SoundC.Play(GameSoundE.M_CloseOrReturnClick);
    }

    public void CloseByCode()
    {
        ClosePreBookUI();
        BottomMenuController.Instance.SetButtonState(BottomMenu.Home, true);
    }

    /// <summary>Opens the screen afresh, unless a new catalogue has dropped its book.</summary>
    public void Reload()
    {
        var hidden = !RootGO.ActiveSelf;
        CloseByCode();
        if (Game.ServerM.getBookInfoByID(CurrentBook) is not null)
            Open(CurrentBook, hidden);
    }

    public void PlayHandler() => WhenOnline(LoadNextChapter);

    public void ContinueHandler() => ContinueHandler(withoutInternetCheck: false);

    public void ContinueHandler(bool withoutInternetCheck)
    {
        if (withoutInternetCheck)
            LoadBook(continues: true, delay: 0);
        else
            WhenOnline(() => LoadBook(continues: true, delay: 0));
    }

    public void ContinueHandler(float delay) => LoadBook(continues: true, delay);

    /// <summary>Starts the book, for its price if that has never been paid. A finished book starts over.</summary>
    public void UnlockForDiamondsHandler() => WhenOnline(() =>
    {
        if (BookUnlock.TryUnlock(Game.ServerM.RequireBook(CurrentBook)))
        {
            LoadNextChapter();
            return;
        }

        GiveUp();
        Game.MenuUI.OpenInformationWindow(Localiz.G("IsntEnoughDiamondsText"), Localiz.G("IsntEnoughKeysWindowButton"), () =>
        {
            CloseByCode();
            Game.MenuUI.OpenShopScreen(EShopSection.Diamonds);
        });
    });

    /// <summary>Erases the book's progress and starts it again. Offline it erases nothing.</summary>
    public void RestartBook() => WhenOnline(() =>
    {
        BookUnlock.StartOver(CurrentBook);
        LoadNextChapter();
    });

    public void LoadNextChapter() => ChapterStart.Begin(CurrentBook, () => LoadBook(continues: false, delay: 0));

    /// <param name="continues">Goes on from the last line, and not from the chapter's start.</param>
    /// <param name="delay">Seconds for which the loading screen stands before the download begins.</param>
    public void LoadBook(bool continues, float delay)
    {
        CloseByCode();
        SoundC.Play(GameSoundE.M_LaunchStoryClick);
        var load = new BookLoad(CurrentBook, continues);
        load.CoverScreen();
        if (delay == 0)
            load.Start();
        else
            StartRoutine(Game.DelaySmth(load.Start, delay));
    }

    public void DownloadErrorHandler(string error) => BookLoad.Fail(error);

    /// <summary>Opens the window that replays the chapter or the whole story.</summary>
    public void AgainButton() => PlayAgain.Open();

    /// <summary>Puts back the dimming that gave way to the shop.</summary>
    public void RestoreDimming() => PlayAgain.SetDimming(true);

    public void GetAccessHandler() => Game.MenuUI.VIPUI.Open(EVIPWindowReferer.GetAccessButton);

    /// <summary>Shrinks the screen's window; it is never enlarged.</summary>
    public void Adapt(float ratio)
    {
        if (ratio <= 1)
            RootGO.Part("Window").Scaled(ratio);
    }

    /// <summary>Opens a book in order to show its offer; unseen, when no chapter of it is under way.</summary>
    public void OpenOfferWindowFromSlider(string bookId)
    {
        if (SLS.Instance.GetBookData(bookId).WasCurrentChapterPaid)
        {
            OpenForOffer();
            ContinueHandler();
            return;
        }

        MenuNavigation.WhenOnline(() =>
        {
            BookController.InvisibleBookMode = true;
            OpenForOffer();
            LoadNextChapter();
        });

        void OpenForOffer()
        {
            Game.BookC.DelayedOfferMode = DelayedOpenOfferModeE.ShowOfferWindowAfterBookOpening;
            Open(bookId, hidden: true);
        }
    }

    /// <inheritdoc cref="BookStartView.TimerUpdate"/>
    public IEnumerable<Wait> TimerUpdate(DateTime moment) => view.TimerUpdate(moment);

    /// <summary>Closes the screen, and leaves the bottom bar to the caller.</summary>
    internal void ClosePreBookUI()
    {
        OpenedState = WaitingState = false;
        RootGO.SetActive(false);
    }

    protected override void OnCreated() => App.RegisterFirst(this);

    Action HandlerOf(StartAction action) => action switch
    {
        StartAction.StartFirstChapterForDiamonds => UnlockForDiamondsHandler,
        StartAction.ContinueButton => ContinueHandler,
        StartAction.TimerButton => MenuNavigation.OpenShopAtVip,
        StartAction.RestartBookButton => RestartBook,
        _ => PlayHandler,
    };

    void WhenOnline(Action action)
    {
        if (WaitingState)
        {
            OwnDebug.Log("SKIP");
            return;
        }

        WaitingState = true;
        MenuNavigation.WhenOnline(Proceed, offline: GiveUp);

        void Proceed()
        {
            // A screen that was closed during the check no longer asks for anything.
            if (WaitingState)
            {
                WaitingState = false;
                action();
            }
        }
    }

    /// <summary>A screen that was opened hidden, for one action, has no use once that action is refused.</summary>
    void GiveUp()
    {
        WaitingState = false;
        if (!RootGO.ActiveSelf)
            CloseByCode();
    }
}

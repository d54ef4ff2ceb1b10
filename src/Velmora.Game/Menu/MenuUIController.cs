using Velmora.Economy;
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>The game's one door to everything outside a book. Each duty lies with the small class that it is handed to.</summary>
public sealed class MenuUIController : Component
{
    readonly MainScreenView main;
    readonly TopBlock topBlock;
    readonly LibraryList library;
    readonly NearestUpdatePoll updatePoll;
    readonly BookLoadingScreen loading;
    readonly CalendarHandOver calendar = new();

    internal MenuUIController(MainScreenView main, TopBlock topBlock, MenuWindows windows, BookLoadingScreen loading)
    {
        (this.main, this.topBlock, Windows, this.loading) = (main, topBlock, windows, loading);
        library = new LibraryList(main.List);
        updatePoll = new NearestUpdatePoll(library);
    }

    public static MenuUIController Instance => App.Get<MenuUIController>();

    /// <summary>The currency of the buy window that waits for the answer to the notifications question.</summary>
    public static ref EShopSection Currency => ref App.State<WaitingPurchase>().Currency;

    /// <summary>The amount that the waiting buy window must cover.</summary>
    public static ref int NeedCurrencyToContinue => ref App.State<WaitingPurchase>().Amount;

    public ShopUIController ShopUI => App.Get<ShopUIController>();
    public VIPSubscriptionUIC VIPUI => App.Get<VIPSubscriptionUIC>();
    public FDP_UI_Controller FDP_UI => App.Get<FDP_UI_Controller>();
    public PreBookUIController PreBookUI => App.Get<PreBookUIController>();
    public SettingsUIScreen SettingsUI => App.Get<SettingsUIScreen>();
    public MainDynamicSlider SliderUI => App.Get<MainDynamicSlider>();
    public GameLoadingScreenUI GameLoadingUI => App.Get<GameLoadingScreenUI>();
    public SponsorScreenUIC SponsorUI => App.Get<SponsorScreenUIC>();

    public Node CanvasGO => Node;
    public Node MainScreen => main.Root;
    public Node TopBlockGO => main.TopBlockRT;
    public Node BottomMenuRT => main.BottomMenuRT;
    public LayoutElement Menu2BottomMenuLE => main.Menu2BottomMenuLE;

    /// <summary>The counters of energy, diamonds and ruby, in that order.</summary>
    public IReadOnlyList<Label> CurrenciesValue => topBlock.Values;

    /// <inheritdoc cref="CurrenciesValue"/>
    public IReadOnlyList<Image> CurrenciesIcons => topBlock.Icons;

    /// <summary>Makes the library's chat-stories block. Without it the library has no such block.</summary>
    public Func<Node>? chatModuleBlockPrefab { get => library.ChatStoriesBlock; set => library.ChatStoriesBlock = value; }

    /// <summary>The screen is tall enough to have a notch.</summary>
    public bool iPhoneXMode => ScreenShape.IsTall(App.Screen.Aspect, GameController.GetPlatform());

    /// <summary>The back key is ignored. One flag and not a count: whichever modal window closes first clears it.</summary>
    public bool LockEscapeHandlerState { get; private set; }

    public bool LoadingScreenIsOpened => loading.IsOpen;

    internal MenuWindows Windows { get; }
    internal UINearestBookTimer? TrackingBookTimer => library.TrackingBookTimer;

    public void Init()
    {
        OpenMainScreen(afterClosingBook: false);
        Adapt();
        SliderUI.Launch();
        UpdateTopBlockAccountType();
        SettingsUIScreen.ApplyFrameRate();
        EnergyController.OnEnergyChange += (_, _) => UpdateTopBlockCurrencies();
    }

    public void OpenMainScreen(bool afterClosingBook)
    {
        main.SetVisible(true);
        BottomMenuController.Instance.SetButtonState(BottomMenu.Home, true);
        UpdateTopBlockCurrencies();
        if (afterClosingBook && TrackingBookTimer is not { WaitingUserExitBook: true })
            ReloadGenresList();
    }

    public void HideMainScreen() => main.SetVisible(false);

    /// <summary>Shows or hides the top block and the bottom bar together.</summary>
    public void SeparateVersion_SetTopBlockVisibility(bool visible) => main.SetBarsVisible(visible);

    /// <summary>Refreshes all that depends on VIP. Before the library's first build, it waits for that build.</summary>
    public void UpdateSubscriptionState()
    {
        if (!library.GenresListWasBuilt)
        {
            library.DelayedUIUpdateSubscription = true;
            return;
        }

        UpdateTopBlockAccountType();
        SliderUI.Launch();
        ReloadGenresList();
        if (PreBookUI.OpenedState)
            PreBookUI.Reload();
    }

    // The top block.
    public void UpdateTopBlockAccountType() => topBlock.ShowAccountType(ShopInfo.GetVIPSubscriptionState());
    public void UpdateTopBlockCurrencies() => topBlock.ShowBalances();

    /// <inheritdoc cref="TopBlock.StartCountUp"/>
    public void CA_StartHandler(int currencyIndex, int step, int amount) => topBlock.StartCountUp(currencyIndex, step, amount);
    public void CA_StepHandler() => topBlock.StepCountUp();
    public void CA_StopHandler() => topBlock.StopCountUp();

    // The library.
    public void FillGenresList(IReadOnlyList<ServerGenreData> genres) => library.Fill(genres);
    public void ReloadGenresList() => FillGenresList(GameController.instance.ServerM.GetGenresList());
    public bool IsChatStoriesForcedDisabled() => LibraryList.IsChatStoriesForcedDisabled();

    // Getting about.
    public void LockEscapeHandler() => LockEscapeHandlerState = true;
    public void UnlockEscapeHandler() => LockEscapeHandlerState = false;
    public void EscapeHandler() => BackKey.Press(this);
    public void OpenCurrentBook(string id) => MenuNavigation.OpenBook(id);
    public void OpenShopScreen(EShopSection section) => MenuNavigation.OpenShopWhenOnline(section);
    public void OpenShopScreenFromStory(EShopSection section) => MenuNavigation.OpenShop(section, fromMenu: false);
    public void CloseShopScreen() => ShopUI.Close();
    public void OpenSettingsScreen() => MenuNavigation.OpenSettings();
    public void OpenLibraryScreen() => MenuNavigation.OpenCardGallery();
    public void OpenVIPPanelFromProfileButton() => MenuNavigation.OpenProfile();
    public void OpenVKPageFromFooter() => MenuLinks.OpenVkCommunity();
    public void OpenFBPageFromFooter() => MenuLinks.OpenFacebookCommunity();
    public void SeparateVersion_OpenFreeVersionPage() => MenuLinks.OpenFreeVersion();

    /// <summary>Tells the player something. The text is markup, and a second call replaces the first.</summary>
    /// <param name="closeHandler">Run by the big button; the small one cancels.</param>
    public void OpenInformationWindow(string text, string? buttonText = null, Action? closeHandler = null) =>
        Windows.Information.Open(text, buttonText, closeHandler);

    /// <summary>An information window whose handler runs once, however the window comes to close.</summary>
    public void OpenBindingInformationWindow(string text, string? buttonText, Action closeHandler) =>
        Windows.Information.OpenBinding(text, buttonText, closeHandler);

    /// <summary>Shows the error literally. The handler runs once, however the window comes to close.</summary>
    public void OpenDowloadBundleError(string error, Action closeHandler) => Windows.Information.OpenError(error, closeHandler);

    /// <param name="buttons">The captions of yes and of no.</param>
    public void OpenAskWindow(string text, Action<bool> handler, string[]? buttons = null) =>
        Windows.Ask.Open(text, handler, buttons);

    /// <param name="retryHandler">Run with true once a retry succeeds. Without it the window offers no retry.</param>
    public void ShowInternetErrorWindow(Action<bool>? retryHandler) => Windows.NoConnection.Open(retryHandler);

    // The other windows.
    public void VisibleLightLoading(bool visible) => Windows.LightLoadingScreenGO.SetActive(visible);
    public void ShowOutdatedClientVersion() => OpenInformationWindow(Localiz.G("NeedLastGameVersion"));
    public void OpenRateAndroidWindow() => Windows.AskForRating();
    public void OpeniOSAskNotificationsWindow(string text) => Windows.AskAboutNotifications(text);
    public void OpenAskGenderWindow(bool noticeEnabled) => Windows.Gender.Open(noticeEnabled);
    public void CloseAskGenderWindow() => Windows.Gender.Close();
    public void ShowSocialNetworksWindow() => Windows.Community.Open();
    public void OpenVIPChangesWindowGO() => Windows.VipChanges.Open();
    public void Separate_OpenEndBookWindow() => Windows.EndOfBook.Open();
    public void OpenIOSMoveToAnotheBuildWindow(int launches) => Windows.BuildMove.OpenMoveOut(launches);
    public void OpenIOSMoveFromOldBuildWindow() => Windows.BuildMove.OpenMoveIn();

    /// <summary>Puts the translation review prompt under the node, if the catalogue asks for one after that chapter.</summary>
    public void ShowLocReview(string bookId, int chapterNumber, Node parent) =>
        MenuWindows.AskForTranslationReview(bookId, chapterNumber, parent);

    // Loading a book.
    public void ShowLoadingScreen(string bookId) => loading.Show(GameController.instance.ServerM.RequireBook(bookId));
    public void SetLoadinScreenProgress(int percent) => loading.ShowProgress(percent);
    public void HideLoadingScreen() => loading.Hide();
    public bool isLoadingScreenOpened() => loading.IsOpen;
    public void SetEndLoadingFunc(Action handler) => loading.FuncWaitingForLoadingFinish = handler;
    public void PrepareForOpeningCalendar() => calendar.Begin();
    public void PrepareForClosingCalendar() => calendar.End();

    // The hard offers module comes and goes.
    public void HOM_Module_DestroyHandler() => SliderUI.Launch();

    public void HOM_Module_CreateHandler()
    {
        OwnDebug.Log(nameof(HOM_Module_CreateHandler));
        SliderUI.Launch();
    }

    protected override void OnCreated() => App.RegisterFirst(this);

    protected override void OnUpdate()
    {
        updatePoll.Tick(App.Time.Delta);
        if (App.Keyboard.WasReleased(Key.Escape))
            EscapeHandler();
    }

    void Adapt()
    {
        main.Adapt(iPhoneXMode);
        Windows.Adapt();
        SponsorUI.Adapt();
        VIPUI.Adapt(App.Screen.Aspect / ScreenShape.Phone);
    }

    sealed class WaitingPurchase
    {
        public EShopSection Currency;
        public int Amount;
    }
}

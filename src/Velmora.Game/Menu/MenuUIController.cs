using Velmora.Economy;
using Velmora.Foundation;

namespace Velmora.Menu;

// PENDING
public sealed class MenuUIController : Component
{
    public static MenuUIController Instance => App.Current.Get<MenuUIController>();

    public static EShopSection Currency { get => Instance.currency; set => Instance.currency = value; }
    public static int NeedCurrencyToContinue { get => Instance.need; set => Instance.need = value; }

    EShopSection currency;
    int need;

    public Node CanvasGO => Node;
    public Node TopBlockGO { get; } = new("TopBlock");
    public Node MainScreen { get; } = new("MainScreen");
    public Node BottomMenuRT { get; } = new("BottomMenu");
    public LayoutElement Menu2BottomMenuLE { get; } = new Node("Spacer").AddComponent(new LayoutElement());
    public IReadOnlyList<Label> CurrenciesValue { get; } = [.. Enumerable.Range(0, 3).Select(_ => new Node("Value").AddComponent(new Label()))];
    public IReadOnlyList<Image> CurrenciesIcons { get; } = [.. Enumerable.Range(0, 3).Select(_ => new Node("Icon").AddComponent(new Image()))];
    public PreBookUIController PreBookUI => App.Get<PreBookUIController>();
    public GameLoadingScreenUI GameLoadingUI => App.Get<GameLoadingScreenUI>();
    public MainDynamicSlider SliderUI => App.Get<MainDynamicSlider>();
    public SponsorScreenUIC SponsorUI => App.Get<SponsorScreenUIC>();
    public bool iPhoneXMode => false;
    public bool LockEscapeHandlerState => false;
    public bool LoadingScreenIsOpened => false;

    public void Init() { }
    public void OpenMainScreen(bool afterClosingBook) { }
    public void HideMainScreen() { }
    public void SeparateVersion_SetTopBlockVisibility(bool visible) { }
    public void UpdateTopBlockAccountType() { }
    public void UpdateTopBlockCurrencies() { }
    public void CA_StartHandler(int currencyIndex, int step, int amount) { }
    public void CA_StepHandler() { }
    public void CA_StopHandler() { }
    public void UpdateSubscriptionState() { }
    public void VisibleLightLoading(bool visible) { }
    public void LockEscapeHandler() { }
    public void UnlockEscapeHandler() { }
    public void OpenShopScreen(EShopSection section) { }
    public void OpenShopScreenFromStory(EShopSection section) { }
    public void CloseShopScreen() { }
    public void OpenCurrentBook(string id) { }
    public void FillGenresList(IReadOnlyList<ServerGenreData> genres) { }
    public void ReloadGenresList() { }
    public bool IsChatStoriesForcedDisabled() => false;
    public void OpenInformationWindow(string text, string? buttonText = null, Action? closeHandler = null) { }
    public void OpenBindingInformationWindow(string text, string? buttonText, Action closeHandler) { }
    public void OpenDowloadBundleError(string error, Action closeHandler) { }
    public void OpenAskWindow(string text, Action<bool> handler, string[]? buttons = null) { }
    public void OpenRateAndroidWindow() { }
    public void OpeniOSAskNotificationsWindow(string text) { }
    public void ShowInternetErrorWindow(Action<bool>? retryHandler) { }
    public void CloseAskGenderWindow() { }
    public void ShowSocialNetworksWindow() { }
    public void OpenVKPageFromFooter() { }
    public void OpenFBPageFromFooter() { }
    public void OpenVIPChangesWindowGO() { }
    public void Separate_OpenEndBookWindow() { }
    public void SeparateVersion_OpenFreeVersionPage() { }
    public void ShowLocReview(string bookId, int chapterNumber, Node parent) { }
    public void ShowLoadingScreen(string bookId) { }
    public void SetLoadinScreenProgress(int percent) { }
    public void HideLoadingScreen() { }
    public bool isLoadingScreenOpened() => false;
    public void PrepareForOpeningCalendar() { }
    public void PrepareForClosingCalendar() { }

    protected override void OnCreated() => App.RegisterFirst(this);
}

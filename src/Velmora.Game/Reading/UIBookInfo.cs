using Velmora.Story;

namespace Velmora.Reading;

// PENDING
public sealed class UIBookInfo : Component
{
    public static UIBookInfo? Instance => App.Find<UIBookInfo>();

    public Node RootTF => Node;
    public Node? BuyResWindowTF => null;
    public bool BookIsOpened { get; private set; }
    public bool LockEscapeHandlerState { get; set; }
    public bool IsBook4RewardedVideo => false;
    public KarmaUIInfo? KarmaInfo => null;
    public float shiftMainHeroPosY => 120;

    public void Show() => BookIsOpened = true;
    public void Hide() => BookIsOpened = false;
    public void ShiftMainHeroRolBlocPosition(float shift) { }
    public bool CheckFinalizationBuildingDialogFrag() => false;
    public void SetNextDFragKarmaNotice() { }
    public void ShowSubchapterDivider(Action whenDark) => whenDark();
    public void SkipChangeLocationWaitingWithDelay() { }
    public void UpdateKarmaState() { }
    public void InitIntroMode() { }
    public void ShowChooseYourLook(ChooseLookModeE mode) { }
    public void SetCustmizationChoices(int hair, int clothes, int race, int gender) { }
    public void BuildWardrobe(List<WardrobeEntry> outfits) { }
    public void WardrobeClose() { }
    public void WardrobeSetVisibility(bool visible) { }
    public void ShowBuyPremiumWindow(Enum currency, int entry, int need) { }
    public void HideBuyPremiumWindow(bool cancel) { }
    public void SuccessPurchaseHandler(object lastAttempt, object grant, bool storeValid) { }
    public void FailedPurchaseHandler(object item) { }
    public void ShowEndChapterWindow(bool endOfBook, bool reopen) { }
    public void HideEndChapterWindow() { }

    protected override void OnCreated() => App.Register(this);
}

/*
 * Runs the shop screen from opening to closing. Open builds a fresh list through ShopTemplate and
 * ShopList, starts a visit if the shop was closed, and scrolls to the opening position at the end
 * of the frame. The visit's record lives in ShopInfo.UserBehaviourInShop, where this class and
 * ShopVideo write to it until Close reports it and clears it. Purchases are passed on to ShopInfo
 * or the VIP panel, and free rewards to one ShopVideo for each currency.
 */
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Platform.Links;
using Velmora.Social;

namespace Velmora.Economy;

/// <summary>The shop screen. It decides nothing about money, and builds its list anew at every opening.</summary>
public sealed class ShopUIController : Component
{
    /// <summary>Scrolling before this many seconds is the shop's own, not the player's.</summary>
    const float SettlingSeconds = 0.5f;

    /// <summary>
    /// The videos outlive the generated lists, so the plates of a new list are attached to the same
    /// objects as those of the last one.
    /// </summary>
    readonly ShopVideo diamondVideo = new(EShopSection.Diamonds);
    readonly ShopVideo energyVideo = new(EShopSection.Energy);
    /// <summary>
    /// Has no plate in the list, as the ruby block is built without one and InitVideoPlates gets
    /// only the other two. It is reached through GetFreeRuby.
    /// </summary>
    readonly ShopVideo rubyVideo = new(EShopSection.Ruby);

    public static ShopUIController Instance => App.Current.Get<ShopUIController>();

    // The pictures of the items, by their numbers.
    public static IReadOnlyList<Sprite> PackSprites => PackArt.Collections;
    public static IReadOnlyList<Sprite> EnergyPackSprites => PackArt.Energy;
    public static IReadOnlyList<Sprite> RubyPackSprites => PackArt.Ruby;
    public static IReadOnlyList<Sprite> DiamondsPackSprites => PackArt.Diamonds;

    /// <summary>
    /// Built at the first read and hidden until Open activates it. OnCreated reads it, so from then
    /// on it is part of the component's node.
    /// </summary>
    public Node RootGO => field ??= ShopTemplate.Root(Close).Hidden();

    public ScrollView ScrollRectObj => RootGO.GetAll<ScrollView>().First();

    /// <summary>Null while the shop is closed.</summary>
    public Node? GeneratedList { get; private set; }

    public bool OpenState { get; private set; }

    /// <summary>Whether the last build showed the pack collections.</summary>
    public bool toSetPacks { get; private set; }

    static UserStats Stats => SLS.Data.Stats;

    public bool isOpened() => OpenState;

    /// <summary>Opens the shop or builds it again. Whatever the section, everything is shown.</summary>
    public void Open(EShopSection name, bool toOpenVIP)
    {
        RootGO.SetActive(true);
        GenerateList();
        // Must be asked before OpenState is set. Reload arrives here with the shop already open,
        // and so rebuilds the list without counting another opening or replacing the visit's
        // record.
        if (!OpenState)
            StartVisit();
        OpenState = true;

        // The packs' position allows for the VIP block above them, so without that block the list
        // starts at the top, as it does when VIP itself was asked for.
        var fromTop = toOpenVIP || !ShopList.OffersVip;
        StartRoutine(ScrollToCR(fromTop ? OpeningPosition.Top : OpeningPosition.AtPacks(App.Screen)));
        Social_Module.Instance?.UIController.CloseProfile();
        BottomMenuController.Instance.SetButtonState(BottomMenu.Shop, true);
        StateHandler.SetTopAnndBottomMenuBlocksState(true);

        // Over a book the counters have been hidden while energy was spent.
        MenuUIController.Instance.UpdateTopBlockCurrencies();
    }

    public void Reload()
    {
        if (OpenState)
            Open(EShopSection.VIP, toOpenVIP: false);
    }

    public void Close()
    {
        var bookStart = MenuUIController.Instance.PreBookUI;
        OpenState = false;
        // When the shop was opened from elsewhere than the menu and a book is current, that book's
        // start is told to go on. An opening from the menu only closes the shop.
        if (!Stats.LastShopOpeningWasFromMenu && !string.IsNullOrEmpty(PreBookUIController.CurrentBook))
            bookStart.ContinueHandler(true);

        RootGO.SetActive(false);
        DestroyActiveItemsGrid();
        if (ShopInfo.UserBehaviourInShop is { } visit)
            AnalyticsC.Instance?.SendClosedShopEvent(visit);
        // Cleared once reported, so a second Close sends no second event and a late video press
        // has no finished visit to write to.
        ShopInfo.UserBehaviourInShop = null;

        SoundC.Play(GameSoundE.M_CloseOrReturnClick);
        BottomMenuController.Instance.SetButtonState(BottomMenu.Shop, false);
        StateHandler.SetTopAnndBottomMenuBlocksState(false);
        bookStart.RestoreDimming();
    }

    /// <summary>The press on an item's plate or card.</summary>
    public void InitPurchase(EShopSection section, int id)
    {
        OwnDebug.Log($"InitPurchase {section} {id}");
        // Only the first two diamond items and the first energy item get the light click. Energy 1
        // or any ruby item gets the heavy one.
        var isSmall = (section, id) is (EShopSection.Diamonds, 0 or 1) or (EShopSection.Energy, 0);
        SoundC.Play(isSmall ? GameSoundE.M_ShopItemClickLow : GameSoundE.M_ShopItemClickHeavy);
        // Matches only while the field is empty, which keeps the first item pressed. A product
        // that isn't found leaves it empty, so the next press can still fill it.
        if (ShopInfo.UserBehaviourInShop is { PlayerTriedToBuyItem: "" } visit)
            visit.PlayerTriedToBuyItem = Purchaser.GetProduct(section, id)?.MarketID ?? "";
        ShopInfo.ActivatePurchaseHandler(section, id, PurchaseSourceEnum.ShopOrVIP);
    }

    public void ShowVIP_Window()
    {
        SoundC.Play(GameSoundE.M_DefaultClick);
        VIPSubscriptionUIC.Instance.Open(EVIPWindowReferer.Shop);
        // Records the press, whatever the VIP panel shows in answer.
        ShopInfo.UserBehaviourInShop?.PlayerOpenedVipPanel = true;
    }

    public void BayVipWeek() => VIPSubscriptionUIC.Instance.Subscribe(VIPSubscriptionType.Weekly);
    public void BayVipMonth() => VIPSubscriptionUIC.Instance.Subscribe(VIPSubscriptionType.Monthly);

    public void OpenLink(string url) => App.Get<ILinks>().Open(url);

    public void GetFreeDiamond() => diamondVideo.Press();
    public void GetFreeEnergy() => energyVideo.Press();
    public void GetFreeRuby() => rubyVideo.Press();

    // The videos left in each currency's 24-hour window.
    public int GetAvailableDiamondsCount() => diamondVideo.Limit.Available;
    public int GetAvailableEnergyCount() => energyVideo.Limit.Available;
    public int GetAvailableRubyCount() => rubyVideo.Limit.Available;

    // The seconds until each of those windows ends.
    public int GetFreeDiamondSeconds() => diamondVideo.Limit.SecondsLeft;
    public int GetFreeEnergySeconds() => energyVideo.Limit.SecondsLeft;
    public int GetFreeRubySeconds() => rubyVideo.Limit.SecondsLeft;

    protected override void OnCreated()
    {
        App.RegisterFirst(this);
        Node.Add(RootGO);
        ScrollRectObj.Scrolled += OnScrollChanged;
    }

    protected override void OnUpdate()
    {
        // The length of the visit is the sum of the frames' times while open. OnScrollChanged
        // reads it too, to tell how long ago the visit began.
        if (OpenState)
            ShopInfo.UserBehaviourInShop?.Duration += App.Time.Delta;
    }

    static void OnScrollChanged()
    {
        // The scroll that Open starts arrives while Duration is still near 0 and is ignored. A
        // scroll at 0.2 seconds doesn't count, one at 0.6 does.
        if (ShopInfo.UserBehaviourInShop is { Duration: > SettlingSeconds } visit)
            visit.PlayerScrolled = true;
    }

    static void StartVisit()
    {
        // Counted before the event is made, so the number reported includes this opening.
        Stats.TotalShopOpeningsCount++;
        AnalyticsC.Instance?.SendOpenShopPanelEvent(new OpenShopUserStats
        {
            OpenedFromMenu = Stats.LastShopOpeningWasFromMenu ? 1 : 0,
            LastOpenedStory = Stats.LastOpenedStoryID,
            LastOpenedChapter = Stats.LastOpenedChapterN,
            LastPhraseTechID = Stats.LastPhraseTechId,
            TotalChaptersCount = Stats.TotalChaptersCount,
            TotalShopOpenings = Stats.TotalShopOpeningsCount,
            DiamondsCount = SLS.Instance.Diamonds,
            KeysCount = SLS.Instance.Keys,
        });
        ShopInfo.UserBehaviourInShop = new WhatUserDidInTheShop();
    }

    void GenerateList()
    {
        // The old list goes first, so the scroll view's content never holds two. The new one is in
        // the scroll view before ShopList fills its shelves, adds the packs and sets up the video
        // plates.
        DestroyActiveItemsGrid();
        GeneratedList = ShopTemplate.List(this);
        ScrollRectObj.Content.Add(GeneratedList);
        var list = new ShopList(this, GeneratedList);
        list.Fill();
        toSetPacks = list.SetPackCollection();
        list.InitVideoPlates(diamondVideo, energyVideo);
    }

    void DestroyActiveItemsGrid()
    {
        // With no list the whole chain is skipped, so this may be called before the first build or
        // twice in a row.
        GeneratedList?.Hidden().Destroy();
        GeneratedList = null;
    }

    IEnumerable<Wait> ScrollToCR(float position)
    {
        // A normalized position is a share of the scrollable height, which the list added in this
        // frame has just changed, so it is set at the frame's end.
        yield return Wait.EndOfFrame;
        ScrollRectObj.NormalizedPosition = position;
    }
}

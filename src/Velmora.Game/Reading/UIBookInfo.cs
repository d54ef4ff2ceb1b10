using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Reading;

/// <summary>
/// The reading screen of one book, on a copy of that book's template. It decides nothing about the story, and hands each
/// of its duties to a class of its own.
/// </summary>
public sealed class UIBookInfo : Component
{
    const float PopupsY = -220;

    HeroLift lift = null!;
    SubchapterDivider divider = null!;
    Counters counters = null!;
    ResourcePopups popups = null!;
    Notice notice = null!;
    ChoiceList choices = null!;
    LookIntro intro = null!;
    WardrobeWindow? wardrobe;
    Shortage shortage = null!;
    ChapterEnd chapterEnd = null!;
    bool FirstLocationChanginInBook = true;

    public static UIBookInfo? Instance => App.Find<UIBookInfo>();

    public string BookID { get; private set; } = "";
    public bool StandartizedUI { get; private set; }
    public bool BookIsOpened { get; private set; }

    /// <summary>While set, the back key does nothing: a window or a fade has the screen.</summary>
    public bool LockEscapeHandlerState { get; set; }
    /// <summary>1 makes the end window's timer open the VIP window; at 0 the timer is only a display.</summary>
    public int BecomeVIPButtonHandlerType { get; set; }

    public Node RootTF => Node;
    public Node BuyResWindowTF => Tree.BuyResWindowTF;
    public KarmaUIInfo? KarmaInfo => counters.KarmaInfo;

    /// <summary>How far the hero rises above a choice of four entries.</summary>
    public float shiftMainHeroPosY => 120;

    /// <summary>The book's diamond choices are paid for with rewarded videos.</summary>
    public bool IsBook4RewardedVideo => GameController.instance.ServerM.JSONData.RewardedVido_Books.Contains(BookID);

    /// <summary>Only the back key can get the reader out of the open window.</summary>
    internal bool HasNoWayOn => !StandartizedUI && WindowExits.AreOutOfReach(Tree);

    internal BookController DC { get; private set; } = null!;
    internal AJLinkerMeta Meta { get; private set; } = null!;
    internal ScreenTree Tree { get; private set; } = null!;
    internal BookSkin Skin { get; private set; } = null!;
    internal ChoiceSprites ChoiceSprites { get; private set; } = null!;
    internal DialogueLines Lines { get; private set; } = null!;
    internal Portraits Portraits { get; private set; } = null!;
    internal DynamicLocation Location { get; private set; } = null!;
    internal LocationPause Pause { get; } = new();

    // The screen's life

    /// <summary>Binds the template, fits it to the screen, dresses it in the book's skin and wires its buttons.</summary>
    internal void Init(string bookId, BookController book, bool standard, BookSkin skin)
    {
        (BookID, DC, StandartizedUI, Skin, Meta) = (bookId, book, standard, skin, book.BC.Meta);
        Node.Find("CoverCanvas")?.DestroyNow();
        Tree = new ScreenTree(Node);
        Tree.IncreaseResBlockPattern.Hidden().At(Tree.IncreaseResBlockPattern.AnchoredPosition.X, PopupsY);
        new ScreenAdapter(Tree, App.Screen, Meta.FullGrowthHeroes)
            .AdaptToScreen(Tree.ResourcesPlate(standard, Meta.HasKarmaMeter));
        InitTransformsVariables();
        Skinning.InitUISprites(this);
        ScreenButtons.AssignHandlers(Tree, book, Skin);
        book.restartButton = Node.FindDescendant("RestartButton");
        Tree.ConsequencesBlock.Hidden().SetText("Text", Localiz.G("InBookWarBlockLabel"));
        Tree.SmallWindowTF["SmallButtonLeft/Button"].OnPush(CloseinformationWindow);

        // Only between lines does a tap get through to the location.
        Tree.Location.OnTap(Pause.SkipChangeLocationWaiting);
        DropWhatWasPending();
        Show();
    }

    public void Show()
    {
        BookIsOpened = true;
        Node.SetActive(true);
        divider.SetVisible(true);
        DC.restartButton?.SetActive(true);
    }

    public void Hide()
    {
        // Routines end with the node's activity, and would leave the line half built.
        Lines.Complete();
        BookIsOpened = false;
        divider.SetVisible(false);
        Node.SetActive(false);
    }

    /// <summary>Clears the screen of everything that was waiting, before the story is entered afresh.</summary>
    public void DropWhatWasPending()
    {
        Pause.Cancel();
        divider.HideSubchapterDivider();
        choices.Clear();
        intro.End();
        shortage.Forget();
        Lines.HideDialogueFragments();
        Lines.ApplyKarmaNoticeToNextDialogFrag = LockEscapeHandlerState = false;
        Tree.HideAllWindows();
    }

    /// <summary>Moves the top widgets down, to make room for a banner that a reader without VIP would see.</summary>
    public void MoveToScreen(float distance)
    {
        if (ShopInfo.GetVIPSubscriptionState())
            return;

        foreach (var name in new[] { "HomeButton", "ResourcesPlateType1", "ResourcesPlateType2", "PremiumResPlate" })
            Tree.TopBlock.Find(name)?.LocalPosition -= new Vector2(0, distance);
    }

    // Lines and choices

    public void ShowDialogueFragment(string name, AJMetaCharacterData speaker, EChEmotion emotion, string text, bool choice) =>
        Lines.Show(new Line(name, speaker, emotion, text, choice), shown: null);

    /// <summary>Completes a line that is still sliding in or being typed, and tells whether there was one.</summary>
    public bool CheckFinalizationBuildingDialogFrag() => Lines.Complete();
    public void SetNextDFragKarmaNotice() => Lines.ApplyKarmaNoticeToNextDialogFrag = true;
    public void ShiftMainHeroRolBlocPosition(float height) => lift.Set(height);
    public void BuildDialogEntries(DialogChoice choice) => choices.Show(choice);
    public void ClearDialogEntries() => choices.Clear();
    public void UpdateTimer(int seconds) => choices.UpdateTimer(seconds);

    // Places

    /// <summary>
    /// Any location but the intro's and the book's first clears the line and holds the next one back for a moment.
    /// </summary>
    public void ChangleLocation(string locationId, bool intro)
    {
        OwnDebug.Log("ChangleLocation " + locationId);
        var isMove = !intro && !FirstLocationChanginInBook;
        Location.Show(DC.BC.GetLocationImage(locationId), dissolve: isMove && Tree.ContinueHandlerWrapper.ActiveSelf);
        FirstLocationChanginInBook &= intro;
        if (!isMove)
            return;

        ClearStage();
        if (!AIReader.instance.Working)
            Pause.Begin();
    }

    public void SkipChangeLocationWaitingWithDelay() => Pause.SkipSoon();

    /// <summary>Fades to black, runs <paramref name="whenDark"/> and fades back.</summary>
    public void ShowSubchapterDivider(Action whenDark)
    {
        LockEscapeHandlerState = true;
        ClearStage();
        divider.Show(whenDark);
    }

    // Counters and notices

    public void SetCurrenciesValue(IEnumerable<string> values) => counters.Show(values);
    public void ShowIncreaseResourcesBlock(int bookCurrency, int change) => popups.Show(bookCurrency, change);
    public void ShowConsequencesBlock() => Tree.ConsequencesBlock.SetActive(true);
    public void HideConsequencesBlock() => Tree.ConsequencesBlock.SetActive(false);
    public void ShowNotification(string text) => notice.Show(text);
    public void HideNotification() => notice.Hide();
    public string[] GetBookCurrencies() => [.. Meta.CurrenciesInOrderOfUI];

    public void UpdateKarmaState() =>
        KarmaInfo?.KarmaImg.Sprite = KarmaInfo.StateOf(DC.FlowPlayer.GetVariableValueByName(KarmaInfo.KarmaVariable));

    // The hero's look

    public void InitIntroMode() => intro.Begin();
    public void ShowChooseYourLook(ChooseLookModeE mode) => intro.ShowChooseYourLook(mode);
    public void SetCustmizationChoices(int hair, int clothes, int race, int gender) =>
        intro.SetLook(new HeroLook(gender, race, hair, clothes));

    public void BuildWardrobe(List<WardrobeEntry> outfits)
    {
        ClearStage();
        (wardrobe ?? throw new InvalidOperationException($"The screen of {BookID} has no wardrobe.")).WardrobeShow(outfits);
    }

    public void WardrobeClose() => WardrobeSetVisibility(false);
    public void WardrobeSetVisibility(bool visible) => Tree.WardrobeTF?.SetActive(visible);

    // Purchases

    /// <param name="entry">The choice entry or outfit to take once the reader can afford it.</param>
    public void ShowBuyPremiumWindow(EShopSection currency, int entry, int need) => shortage.Open(currency, entry, need);
    public void HideBuyPremiumWindow(bool cancel) => shortage.Close(cancel);
    public void SuccessPurchaseHandler(PurchaseAttempt attempt, Dictionary<EShopSection, int> grant, bool storeValid) =>
        shortage.Bought(attempt, grant, storeValid);
    public void FailedPurchaseHandler(InAppData item) => Shortage.ShowFailure(item);

    public void ChangeCurrencies(Dictionary<EShopSection, int> changes, bool purchased)
    {
        SLS.Instance.ChangeCurrencies(changes, null, purchased);
        DC.SyncCurrenciesValues();
    }

    public void ShowInformationWindow(string text)
    {
        Tree.SmallWindowTF.SetText("Text", text);
        Tree.SmallWindowTF.SetText("SmallButtonLeft/Button/Text", Localiz.G("InBookBuyResWindowCloseButton"));
        Tree.SmallWindowTF.SetActive(true);
    }

    public void CloseinformationWindow() => Tree.SmallWindowTF.SetActive(false);

    // The end of a chapter

    public void ShowEndChapterWindow(bool endOfBook, bool reopen)
    {
        ClearStage();
        chapterEnd.Show(endOfBook, reopen);
    }

    public void HideEndChapterWindow() => chapterEnd.Close();
    public void NextChapterAfterReward() => chapterEnd.NextChapterAfterReward();

    public void BecomeVIPButtonHandler()
    {
        if (BecomeVIPButtonHandlerType == 1)
            DC.OpenVIP();
    }

    protected override void OnCreated() => App.Register(this);

    protected override void OnUpdate()
    {
        var seconds = App.Time.Delta;
        Location.UpdateDynamicLocation(App.Pointer.Tilt, seconds);
        divider.UpdateSubchapterDivider(seconds);
        notice.Update(seconds);
        popups.Update(seconds);
        if (GameController.BuildForTesters && App.Keyboard.WasReleased(Key.E) && !LockEscapeHandlerState)
            ShowEndChapterWindow(endOfBook: true, reopen: false);
        Pause.Update(seconds);
    }

    void InitTransformsVariables()
    {
        var facade = DC.UIC;
        if (!StandartizedUI)
            Tree.Stage.Add(SharedTemplates.BottomPanel());
        lift = new HeroLift(Tree, App.Screen, Meta.FullGrowthHeroes);
        Location = new DynamicLocation(Tree.Location);
        divider = new SubchapterDivider(facade.DividerVeil, () => LockEscapeHandlerState = Tree.EndChapterWindowTF.ActiveSelf);
        counters = new Counters(Tree, Meta, Skin, StandartizedUI);
        popups = new ResourcePopups(Tree.IncreaseResBlockPattern, Meta.BookCurrencies.ConvertAll(Skin.PopupPlate));
        notice = new Notice(Tree.NotificationTF);
        Portraits = new Portraits(this);
        Lines = new DialogueLines(this);
        ChoiceSprites = new ChoiceSprites(BookID, Meta, Skin, KarmaInfo is not null);
        choices = new ChoiceList(this, facade.adButton);
        intro = new LookIntro(this);
        wardrobe = Tree.WardrobeTF is { } window ? new WardrobeWindow(this, window) : null;
        shortage = new Shortage(this, new BuyWindow(this));
        chapterEnd = new ChapterEnd(this);
    }

    /// <summary>Takes the line away, whether it is on screen or still held back.</summary>
    void ClearStage()
    {
        Pause.Cancel();
        Lines.HideDialogueFragments();
    }
}

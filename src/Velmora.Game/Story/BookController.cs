using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Reading;

namespace Velmora.Story;

/// <summary>
/// The chapter player, as the rest of the game sees it. It holds where the reader is, and hands each duty to a class of
/// its own.
/// </summary>
public sealed class BookController : Component
{
    public BookController()
    {
        Screen = new ReadingScreenLink(this);
        Opener = new(this);
        Nodes = new(this);
        Lines = new(this);
        Jumps = new(this);
        Taps = new(this);
        Instructions = new(this);
        Assignments = new(this);
        Choices = new(this);
        Taker = new(this);
        PaidChoices = new(this);
        Wardrobe = new(this);
        Snapshots = new(this);
        Chapters = new(this);
        Counters = new(this);
        Reports = new(this);
        Sound = new(this);
    }

    /// <summary>The book is loaded behind an offer window: the flow is ignored and nothing is saved.</summary>
    public static bool InvisibleBookMode { get => Shared.Invisible; set => Shared.Invisible = value; }

    /// <summary>The index of the entry pressed last, which a purchase may be waiting to take.</summary>
    public static int chosenEntry { get => Shared.ChosenEntry; set => Shared.ChosenEntry = value; }

    /// <summary>The entry pressed last, when it has a price.</summary>
    public static ChoiceEntryWithPrice? currentChoiceEntryWithPrice { get => Shared.Priced; set => Shared.Priced = value; }

    public AJFlowPlayer FlowPlayer => AJFlowPlayer.instance;
    public BundlesController BC => BundlesController.instance;
    public UIController UIC => App.Get<UIController>();
    public SaveLoadSystem SaveLoad => SLS.Instance;

    /// <summary>The book opened last; it stays after closing. Empty when there is none.</summary>
    public string BookID { get; internal set; } = "";
    public BookLoadData LoadData { get; internal set; } = new();
    public int CurrentChapterIndex { get; internal set; }
    public string CurrentSubchapterID { get; internal set; } = "";

    /// <summary>The sprite name that stands in for the hero's in this subchapter; empty for none.</summary>
    public string CurrentOverridedMainID { get; internal set; } = "";
    public string CurrentLocationAID { get; internal set; } = "";
    public string PlayerName { get; private set; } = "";
    public string CurrentBookNameAndChapter => $"{BookID}_{GetCurrentChapterN()}";

    /// <summary>The reading screen is showing a book.</summary>
    public bool IsOpeningRightNow { get; internal set; }
    public bool IntroMode { get; internal set; }
    public bool WasOpenedInThisSession { get; internal set; }
    public bool WasClosedInTheChapterMiddleLastTime { get; internal set; }
    public string ActiveOfferID { get; set; } = "";
    public DelayedOpenOfferModeE DelayedOfferMode { get; set; }

    /// <summary>The reading screen's play-again button, hidden when a book closes.</summary>
    public Node? restartButton { get; set; }

    public string[] CurrencyVariables => Counters.Variables;
    public int DFCountFromChapterStart => Lines.DFCountFromChapterStart;
    public EMusicType CurrentMusic => Sound.CurrentMusic;
    public DialogChoice? CurrentChoice => Choices.Current;
    public List<WardrobeEntry>? BuildedWardrobe => Wardrobe.BuildedWardrobe;
    public bool NextChoiceIsWardrobe { get => Wardrobe.NextChoiceIsWardrobe; set => Wardrobe.NextChoiceIsWardrobe = value; }

    internal IStoryScreen Screen { get; set; }
    internal BookOpener Opener { get; }
    internal NodeDispatcher Nodes { get; }
    internal LinePresenter Lines { get; }
    internal StoryJumps Jumps { get; }
    internal TapRule Taps { get; }
    internal InstructionRunner Instructions { get; }
    internal Assignments Assignments { get; }
    internal ChoicePresenter Choices { get; }
    internal ChoiceTaker Taker { get; }
    internal PaidChoices PaidChoices { get; }
    internal Wardrobe Wardrobe { get; }
    internal SnapshotKeeper Snapshots { get; }
    internal ChapterCompletion Chapters { get; }
    internal CurrencyCounters Counters { get; }
    internal StoryReports Reports { get; }
    internal BookSound Sound { get; }

    internal bool IsAutoReading => AIReader.instance.Working;
    internal bool DiamondsWaived => Screen.IsRewardedVideoBook || EngagementController.IsFDPActive(isDiamondFree: true);

    internal ScriptContext ScriptContext => new(FlowPlayer.GlobalVariablesList, StoryPrices.Factors)
    {
        AfterCardChoice = currentChoiceEntryWithPrice is { isUniqueCard: true },
        InWardrobe = NextChoiceIsWardrobe,
        DiamondsWaived = DiamondsWaived,
    };

    static SharedState Shared => App.State<SharedState>();

    // Opening and closing

    public void Init() => EnergyController.OnEnergyChange += EnergyController_EnergyWasChangedEvent;

    /// <summary>Opens a book whose bundles are loaded. Continuing the book that was closed last only shows it again.</summary>
    public void OpenBook(string id, bool continuing) => Opener.Open(id, continuing);

    /// <param name="forced">The reader is leaving for the main screen, rather than for the next chapter.</param>
    public void CloseBook(bool forced) => Opener.Close(forced);

    /// <summary>Forgets the last book, so that the next opening builds the reading screen anew.</summary>
    public void ClearLastBook() => BookID = "";
    public void RestartAStory() => Opener.RestartStory();
    public void StartNewGameHandler() => StoryMenus.StartNewGame();
    public int GetActualChapterN(string id) => Snapshots.ChapterToLoad(id);
    public int GetCurrentChapterN() => CurrentChapterIndex + 1;
    public BookLoadData GetBookLoadData() => LoadData;
    public bool IsFDPActive() => EngagementController.IsFDPActive(BookID);
    public void SetDelayedOfferMode(DelayedOpenOfferModeE mode) => DelayedOfferMode = mode;
    public void SetInvisibleModeState(bool invisible) => InvisibleBookMode = invisible;
    public bool IsInvisibleModeActive() => InvisibleBookMode;

    // The intro and the hero

    public void FinishIntroMode() => Opener.FinishIntro();
    public string GetEntryPoint() => BC.GetChapterEntryPoint(0);
    public string GetIntroLocation() => BC.GetIntroLocation();
    public bool IsDifferentGenderActive() => BC.Meta.MainHeroHasDifferentGenders;
    public bool IsChooseRacesActive() => BC.Meta.RacesList.Count > 0;
    public List<string> GetRacesList() => HeroLooks.Races(BC.Meta.RacesList);
    public void SaveCustomizationChoicee(int hair, int clothes, int race, int gender) =>
        HeroLooks.Store(LoadData, hair, clothes, race, gender);
    public string GetPlayerName() => PlayerName;
    public void SavePlayerName(string name) => LoadData.PlayerName = PlayerName = name;
    public void UpdatePlayerName() => PlayerName = LoadData.PlayerName ?? "";
    public string GetMainPersonID() => CurrentOverridedMainID.Length > 0 ? CurrentOverridedMainID : AJMetaCharacterData.MainHero;

    // Advancing

    /// <summary>A tap on the reading area.</summary>
    public void Continue() => Taps.Continue();
    public bool SpendEnergyForDialoge() => Taps.SpendEnergy();
    public void OnFlowPlayerPaused(AJObj node) => Nodes.Dispatch(node);
    public void OnBranchesUpdated(List<AJObj> branches) => Choices.SetBranches(branches);
    public void ChangeSubchapter(AJObj subchapter, bool forced) => Lines.ChangeSubchapter(subchapter, replayLine: forced);
    public void EndCurrentChapter() => Chapters.EndChapter();
    public void IncCurrentChapter() => Chapters.MoveToNextChapter();
    public void FinishCurrentChapter() => Chapters.FinishChapter();
    public void FinishBook() => Chapters.FinishBook();

    // Choices

    public void GenerateChoice(bool regenerate) => Choices.Generate(regenerate);
    public void ChooseChoiceEntryHandler(int id) => Taker.Take(id);
    public void ReloadChoiceIfItsActive() => Choices.Reload();
    public void NullCurrentChoice() => Choices.Forget();
    public bool CheckPremiumChoiceIsSaved(string rootId, int id) => PaidChoices.Contains(rootId, id);
    public void AddPremiumChoiceToSaved(string rootId, int id) => PaidChoices.Remember(rootId, id, currentChoiceEntryWithPrice);
    public bool IsWardrobeActive() => BuildedWardrobe is not null;
    public void WardrobeAcceptHandler(int outfit) => Wardrobe.Accept(outfit);

    // Currencies and prices

    public static int MupltiplyPremiumChoice(int count, bool isCard) => StoryPrices.Factors.InDiamonds(count, isCard);
    public static int MupltiplyWardrobeChoice(int count) => StoryPrices.Factors.InRuby(count, isWardrobe: true);
    public static int MupltiplyRubyChoice(int count) => StoryPrices.Factors.InRuby(count, isWardrobe: false);
    public static float GetPremiumChoiceMuplitplier(bool isCard) => StoryPrices.Factors.PremiumFactor(isCard);

    /// <summary>Compares the currency named by a short word, such as "premium", with a value.</summary>
    public static bool CheckChoiceCondition(string word, int value, EChoiceEntryCompareType type) =>
        AJFlowPlayer.instance.GlobalVariablesList.Check(StoryCurrency.VariableOf(word), value, type);

    public bool CheckStoryCondition(string variable, int value, EChoiceEntryCompareType type) =>
        FlowPlayer.GlobalVariablesList.Check(variable, value, type);

    public void UpdateCurrenciesValues() => Counters.Refresh();
    public void SyncCurrenciesValues() => Counters.SyncWithWallet();
    public int GetPremCurrencyValue(bool diamond) =>
        FlowPlayer.GetVariableValueByName(diamond ? StoryCurrency.Premium : StoryCurrency.Keys);
    public Dictionary<string, int> GetCurrenciesSnapshot() =>
        BC.GetBookCurrenciesVars().Distinct().ToDictionary(name => name, FlowPlayer.GetVariableValueByName);

    // Snapshots

    public StorySnapshot PrepareStorySnapshot(ESnapshotType type) => Snapshots.Prepare(type);
    public void SaveSnapshot(ESnapshotType type) => Snapshots.Save(type);
    public void SaveChapterSnapshot() => Snapshots.SaveChapter();
    public void ResaveSnapshotAfterPurchase() => Snapshots.ResaveAfterPurchase();
    public void LoadSnapshot(StorySnapshot snapshot) => Snapshots.Load(snapshot);
    public void AIReaderLoadSnapshot(StorySnapshot snapshot) => Snapshots.Revisit(snapshot);
    public StorySnapshot? GetLastPointSnapshot() => LoadData.GetSnapshot(ESnapshotType.LastDialogPhrase);

    // Place and sound

    public void ChangeLocationSprite(string locationId) => Screen.ShowLocation(CurrentLocationAID = locationId);
    public void ChangeLocationIdle(string locationId) => Sound.ChangeAmbience(locationId);
    public void ChangeMusic(EMusicType theme) => Sound.ChangeMusic(theme);
    public void UpdateSoundStatesFromSettings(bool soundsEnabled, bool musicEnabled) => Sound.Enable(soundsEnabled, musicEnabled);
    public void SwitchSoundsStateBecauseOfAd(bool audible) => Sound.FollowSettings(audible);
    public void PauseSoundsAndMusic() => Sound.Pause();
    public void ContinueSoundsAndMusic() => Sound.Resume();
    public void StopSoundsAndMusic() => Sound.Stop();

    // Other screens

    public UIBookInfo? GetBookUIC() => UIC.BookUI;
    public bool GetLockEscapeHandlerState() => UIC.BookUI is { LockEscapeHandlerState: true, HasNoWayOn: false };
    public void OpenShop(EShopSection section) => StoryMenus.OpenShop(section);
    public void OpenShopRuby() => OpenShop(EShopSection.Ruby);
    public void OpenShopEnergy() => OpenShop(EShopSection.Energy);
    public void OpenVIP() => StoryMenus.OpenVip();

    /// <summary>A text of the open book.</summary>
    internal string Text(string key) => LocalizController.GetBookLocalizString(key);

    /// <summary>Changes the picture and the ambience together.</summary>
    internal void MoveTo(string locationId)
    {
        ChangeLocationSprite(locationId);
        ChangeLocationIdle(locationId);
    }

    protected override void OnCreated()
    {
        App.Register(this);
        Sound.AttachTo(Node);
        App.Log.Faulted += OnFault;
    }

    protected override void OnDestroyed() => App.Log.Faulted -= OnFault;

    protected override void OnUpdate()
    {
        if (!IsOpeningRightNow)
            return;

        Choices.FollowPrices();
        if (!IsAutoReading)
            Choices.CountDown(App.Time.Delta);
        Reports.AddReadingTime(App.Time.Delta);
    }

    /// <summary>A mistake in a book may come to light in a tap, a timer or a fade. None of them can read on past it.</summary>
    void OnFault(Exception fault)
    {
        var liesInBook = fault is BookContentException || (fault is MissingPartException && !BC.IsUIStandartized());
        if (liesInBook && IsOpeningRightNow)
            App.Guard(() => BookLoadSolver.GiveUp(fault));
    }

    void EnergyController_EnergyWasChangedEvent(object? sender, EventArgs e) => UpdateCurrenciesValues();

    sealed class SharedState
    {
        public bool Invisible;
        public int ChosenEntry;
        public ChoiceEntryWithPrice? Priced;
    }
}

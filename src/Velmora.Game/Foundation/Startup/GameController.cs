using Velmora.ChatStories;
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Menu;
using Velmora.Platform.Device;
using Velmora.Platform.Preferences;
using Velmora.Platform.Settings;
using Velmora.Reading;
using Velmora.Social;
using Velmora.Story;

namespace Velmora.Foundation;

/// <summary>The root of the main scene: it reaches every controller, knows the edition and starts the game up.</summary>
public sealed class GameController : Component
{
    /// <summary>A catalogue book can be read when this is at least its minimum client version.</summary>
    public const int BuildNumber = 50;

    public const int TARGET_FRAME_RATE = 30;
    public const float COEFFICIENT_KEYS_TO_DIAMONDS = 1.5f;

    public static readonly DateTime UnixEpoch = DateTime.UnixEpoch;

    /// <summary>The next opening of a book measures the notification permission.</summary>
    public bool WeNeedToMeasureNotifyConsent;

    /// <summary>The reading screen's rewarded-video button has been pressed for the current choice.</summary>
    public bool clickRewardButtonInChoise;

    Action? NativeGDPRCallback;

    /// <summary>Why the player is asked to allow notifications.</summary>
    public enum AskAboutPushTypeE { RestoringEnergy, RestoringDiamonds, NewBooks }

    public static GameController instance => App.Get<GameController>();

    public static bool BuildForTesters => App.Get<DeviceInfo>().IsTestersBuild;

    public static bool IsItSeparateVersion => Edition.Current.IsOneBook;

    public static string SeparateVersion_GetBookID => Edition.Current.BookId;

    /// <summary>Unix seconds by the device's clock, not the synchronised one.</summary>
    public static int CurrentDate => (int)(App.Time.UtcNow - UnixEpoch).TotalSeconds;

    /// <summary>Reads the catalogue from a packaged file instead of the content host.</summary>
    public static ref bool LoadLocalStoriesJSON => ref App.State<Switches>().LocalCatalogue;

    /// <summary>In a testers' build, lets the reading screen's home button skip the chapter.</summary>
    public static ref bool AllowSkipChapterByHomeButton => ref App.State<Switches>().SkipByHome;

    /// <summary>A one-book edition is being read without keys, and nothing of its progress is stored.</summary>
    public static ref bool SeparateVersion_WithoutTicketsMode => ref App.State<Switches>().WithoutTickets;

    /// <summary>A one-book edition continues its book by itself.</summary>
    public static ref bool SeparateVersion_AutoContinuingMode => ref App.State<Switches>().AutoContinuing;

    public MenuUIController MenuUI => App.Get<MenuUIController>();
    public BookController BookC => App.Get<BookController>();
    public LocalizController LocalizC => Node.Get<LocalizController>();
    public ExternalController ExternalC => App.Get<ExternalController>();
    public AnalyticsC AnalyticsC => App.Get<AnalyticsC>();
    public AdController AdControl => App.Get<AdController>();
    public ServerManager ServerM => App.Get<ServerManager>();
    public BundlesController BundlesC => App.Get<BundlesController>();
    public NotificationsController NotificationC => App.Get<NotificationsController>();
    public SoundController SoundC => App.Get<SoundController>();
    public CloudSaveController cloudSaveController => App.Get<CloudSaveController>();
    public EngagementController EngagementC => App.Get<EngagementController>();
    public DatingsController DatesC => App.Get<DatingsController>();
    public Purchaser purchaser => App.Get<Purchaser>();
    public ChangePicture changePicture { get; } = new();
    public LeaderBoardController LeaderBoardController => App.Get<LeaderBoardController>();
    public Social_Module Social_ModuleC => App.Get<Social_Module>();

    /// <summary>Absent from the editions without chat stories.</summary>
    public ModuleC? ChatStories_ModuleC => App.Find<ModuleC>();

    public bool IsItProVersion => Edition.Current.IsPro;

    /// <summary>The start-up sequence has run to its end.</summary>
    public bool HasStarted { get; internal set; }

    /// <summary>The book named by the link that brought the player here.</summary>
    public string? DeepLinkFirstBookID { get; private set; }

    public static RuntimePlatform GetPlatform() => App.Get<DeviceInfo>().Platform;

    /// <summary>A testers' build that uses the debug catalogue and bundles.</summary>
    public bool IsDBGModeActive() => BuildForTesters && App.Get<IPreferences>().GetInt(PreferenceKeys.DebugState, 1) == 1;

    public void Init()
    {
        MenuUI.GameLoadingUI.Open();
        LocalizC.Init();
        StartMainCycle();
    }

    public void StartMainCycle() => StartRoutine(new StartupSequence(this).Run());

    /// <summary>Runs the action once the network answers. Until it does, the no-connection window offers a retry.</summary>
    public void ActionThroughCheckingInternet(Action handler, bool needLoading)
    {
        ExternalC.LightCheckInternetWrapper(handler, () => MenuUI.ShowInternetErrorWindow(OnRetry), needLoading);

        void OnRetry(bool connected)
        {
            if (connected)
                handler();
        }
    }

    /// <summary>A routine for the caller to start.</summary>
    public IEnumerable<Wait> DelaySmth(Action act, float time) => CoroutineTemplate.After(Wait.Seconds(time), act);

    public void OpenMarketPage()
    {
        if (GetPlatform() == RuntimePlatform.Android)
            MenuLinks.OpenMarket();
        else
            MenuLinks.OpenAppStore(App.Get<AppSettings>().AppStoreId);
    }

    /// <summary>Downloads the catalogue again and refreshes what shows it. A failure is ignored.</summary>
    public void UpdateJSONInfo()
    {
        ActionThroughCheckingInternet(() => ServerM.GetIndexBooksData(null, Refresh, _ => { }), needLoading: true);

        void Refresh(ServerGenreData[] rows)
        {
            MenuUI.FillGenresList(rows);
            if (MenuUI.PreBookUI.OpenedState)
                MenuUI.PreBookUI.Reload();
        }
    }

    /// <summary>The start-up cannot go on without a catalogue: shows why, and quits.</summary>
    public void ErrorHandler(string error) => MenuUI.OpenDowloadBundleError(error, App.Quit);

    /// <summary>Runs the callback once the player has agreed to data processing, which may have been long ago.</summary>
    public void OpenGDPRWindow(Action callback)
    {
        if (App.Get<IPreferences>().GetInt(PreferenceKeys.DataProcessingAccepted) == 1)
        {
            callback();
            return;
        }
        NativeGDPRCallback = callback;
        MenuUI.GameLoadingUI.OpenGDPRWindow();
    }

    public void AcceptGDPRWindow()
    {
        MenuUI.GameLoadingUI.CloseGDPRWindow();
        App.Get<IPreferences>().SetInt(PreferenceKeys.DataProcessingAccepted, 1);
        (var callback, NativeGDPRCallback) = (NativeGDPRCallback, null);
        callback?.Invoke();
    }

    /// <param name="result">The fields of the deferred app link.</param>
    public void DeepLinkActivated(IReadOnlyDictionary<string, string> result)
    {
        if (!result.TryGetValue("target_url", out var url))
            return;

        OwnDebug.Log("Facebook deep link activated " + url);
        if (url.IndexOf("BookID", StringComparison.Ordinal) is >= 0 and var start)
        {
            DeepLinkFirstBookID = url[start..].Replace("BookID=", "");
            OwnDebug.Log("Facebook deep link book_id = " + DeepLinkFirstBookID);
        }
    }

    /// <summary>Starts the language's default first story, whatever the number.</summary>
    public void ChooseFirstStoryHandler(int book) => ChooseFirstStoryHandler(StoryEntry.DefaultFirstStory);

    public void ChooseFirstStoryHandler(string uid) => StoryEntry.StartFirstStory(uid);

    public void LoadLastBook() => StoryEntry.ResumeLastBook();

    public void UpdateGameStateAfterCloudDataLoaded()
    {
        OwnDebug.Log(nameof(UpdateGameStateAfterCloudDataLoaded));
        ShopInfo.UpdateSubscriptionState(ShopInfo.GetVIPSubscriptionState());
        BookC.CloseBook(true);
        BookC.ClearLastBook();
        LoadLastBook();
    }

    public void AskAboutRateTrigger() => PlayerPrompts.AskForRating();

    public void AndroidRateResult(bool result) => PlayerPrompts.RecordAndroidRating(result);

    public void AskAboutSocialTrigger() => PlayerPrompts.AskToJoinCommunity();

    public void ShowNativeJoinSocialGroupWindow() => PlayerPrompts.ShowCommunityWindowOnce();

    public void GiveRewardForSocialNetworks() => PlayerPrompts.RewardOnce(ref SLS.Data.Stats.PlayerHasGotRewardForSocialNetworks);

    /// <summary>Only iOS asks. On Android the handler runs instead.</summary>
    public void AskAboutPushTrigger(AskAboutPushTypeE type, Action? handler)
    {
        if (GetPlatform() == RuntimePlatform.Android)
            handler?.Invoke();
        else
            FillInAndOpeniOSAskNotificationsWindow(type);
    }

    public void FillInAndOpeniOSAskNotificationsWindow(AskAboutPushTypeE type) => PlayerPrompts.AskToAllowNotifications(type);

    public void AskiOSPushNotificationsHandler(bool result) => PlayerPrompts.RecordNotificationsAnswer(result);

    public void GiveRewardForiOSNotificationsEnabling() =>
        PlayerPrompts.RewardOnce(ref SLS.Data.Stats.PlayerHasGotRewardForNotificationsEnabled);

    public void CheckMeasureConsent()
    {
        if (WeNeedToMeasureNotifyConsent)
            StartRoutine(PlayerPrompts.StartDelayedNotificationsStateCheck());
        WeNeedToMeasureNotifyConsent = false;
    }

    public void ChooseGenderHandler(string result) => PlayerPrompts.RecordGender(result);

    protected override void OnCreated()
    {
        App.RegisterFirst(this);
        App.TargetFrameRate = TARGET_FRAME_RATE;
    }

    protected override void OnFirstFrame() => Init();

    protected override void OnUpdate()
    {
        if (BuildForTesters && HasStarted)
            DebugHelper.HandleKeys(App.Keyboard);
    }

    protected override void OnPause(bool paused)
    {
        if (App.Find<BookController>() is
            { IsOpeningRightNow: false, WasOpenedInThisSession: true, WasClosedInTheChapterMiddleLastTime: true })
            AnalyticsC.SendLeftBookEvent(EPlayerLeftBookType.PlayerLeftStoryInTheMOC, SLS.Data.Stats, "");

        var notifications = App.Find<NotificationsController>();
        notifications?.UpdateAllNotifications();
        if (!paused)
            notifications?.CancelNotification(ENotificationType.EnergyRecovered);
    }

    sealed class Switches
    {
        public bool LocalCatalogue;
        public bool SkipByHome;
        public bool WithoutTickets;
        public bool AutoContinuing;
    }
}

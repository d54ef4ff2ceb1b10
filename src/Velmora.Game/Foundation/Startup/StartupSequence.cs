/*
 * Takes the game from the boot screen to the main screen in one routine, started by
 * GameController.StartMainCycle. Run checks the connection, starts the clock and cloud loads,
 * waits for the catalogue and the cloud copy, and only then initialises the shop, the profile and
 * the social module. The four steps after that run without another wait and depend on this order,
 * since they read SLS.Data and the catalogue. HasStarted is set last, and it is what lets the
 * testers' keys work.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Menu;
using Velmora.Platform.Preferences;
using static Velmora.Foundation.LocalizController;

namespace Velmora.Foundation;

/// <summary>The way from the boot screen to the main screen. Each step waits for the one before, without a time limit.</summary>
sealed class StartupSequence(GameController game)
{
    MenuUIController Menu => game.MenuUI;

    GameLoadingScreenUI BootScreen => Menu.GameLoadingUI;

    /// <summary>
    /// Looked up on each use, so it must not be read before the index download in Run has called
    /// back.
    /// </summary>
    ServerStoriesJSONData Catalogue => game.ServerM.JSONData;

    static bool HasCloudCopy => !GameController.IsItSeparateVersion;

    public IEnumerable<Wait> Run()
    {
        game.SoundC.Init();
        BootScreen.SetLoadingLevel(0.05f);
        yield return UntilCalled(done => game.ActionThroughCheckingInternet(done, needLoading: false));

        BootScreen.SetLoadingLevel(0.10f);
        // Started before the catalogue download so that the loads overlap. The cloud load is
        // waited for further down, while the clock is not waited for here.
        StartBackgroundLoads();
        game.ServerM.BM.onLoadBookPreview += BootScreen.UpdateUIProgressBar;
        // On failure ErrorHandler runs and done is not called, so the routine stays at this step
        // while the error window leads to quitting.
        yield return UntilCalled(done => game.ServerM.GetIndexBooksData(BootScreen, _ => done(), game.ErrorHandler));
        yield return Wait.Until(() => !HasCloudCopy || !game.cloudSaveController.IsLoadingProgress());

        AB_Controller.Init(Catalogue.ABTests);
        ShopInfo.Init();
        SLS.Instance.Init();
        yield return UntilCalled(done => game.Social_ModuleC.Init(SLS.Data.Social_Data, Catalogue.socialData, done));

        StartServices();
        BuildScreens();
        OpenMainScreen();
        GreetPlayer();
        game.HasStarted = true;
    }

    /// <summary>
    /// Turns a callback into a wait. The work starts at once, before the wait is returned, so a
    /// callback that comes immediately is not lost: the flag is already true at the first check.
    /// </summary>
    static Wait UntilCalled(Action<Action> start)
    {
        var called = false;
        start(() => called = true);
        return Wait.Until(() => called);
    }

    void StartBackgroundLoads()
    {
        TimersController.Instance.GetLocalServerUTCOffset();

        // After a start without a connection, the clock's own next attempt would be minutes away.
        if (!GlobalTime.Instance.IsTimeSynchronized)
            GlobalTime.Instance.Synchronize();

        if (HasCloudCopy)
        {
            // Cleared before the load begins, so that a copy left from an earlier run is not taken
            // for this one's result.
            SLS.Instance.CloudData = null;
            game.cloudSaveController.Initialize(SLS.Instance.CloudSaveLoaded);
        }
    }

    void StartServices()
    {
        var profile = SLS.Data;
        game.AdControl.Init();
        game.EngagementC.Init(profile.Stats.LastSessions);
        game.ChatStories_ModuleC?.Init(profile.CM_Data);
        AB_Controller.LoadUserData(profile.ABTestsData);
        game.ServerM.Check_AB_Kestrel_ChDrawnTest();
        CalendarManager.Instance.InitCalendarManager();
        // Needs the audio source that SoundC.Init made at the top of Run. Without it the volume
        // change is silently dropped.
        game.SoundC.UpdateSoundStatesFromSettings(profile.Settings.SoundIsEnable);
        game.NotificationC.Init();
        BootScreen.SetLoadingLevel(0.90f);
        game.AnalyticsC.Init();
    }

    void BuildScreens()
    {
        Menu.Init();
        game.BookC.Init();
        BootScreen.SetLoadingLevel(0.99f);
        game.DatesC.Init(Catalogue.DatesConfig);
        Menu.FillGenresList(game.ServerM.GetGenresList());
        Vantrel.Server.ServerManager.Instance?.SetStatistics("", false, false, false, false);
        App.Current.Get<FDP_UI_Controller>().Init(game.EngagementC);
        if (SLS.Data.Stats.PlayerHasChosenFirstStory)
            game.EngagementC.CheckFDPData(Catalogue.FDP_Books);
    }

    void OpenMainScreen()
    {
        ShopInfo.SetReadyStateToRecoveringPurchases();
        BootScreen.Close();
        Menu.HideLoadingScreen();
        Menu.OpenMainScreen(false);
    }

    void GreetPlayer()
    {
        var stats = SLS.Data.Stats;
        if (stats.PlayerHasChosenFirstStory)
        {
            game.NotificationC.UpdateAllNotifications();
            if (CalendarManager.Instance.isRewardAvailable)
                CalendarManager.Instance.Open();
        }
        else
        {
            App.Current.Get<IPreferences>().SetInt(PreferenceKeys.FirstLoad, 0);
            StartFirstStory();
        }

        // The window opens only for a current subscriber who has not read the changes. Everyone
        // else is marked as having read them, so a player who subscribes later is not shown them
        // by this check.
        if (!stats.UserHasReadVIPChanges && ShopInfo.GetVIPSubscriptionState())
            Menu.OpenVIPChangesWindowGO();
        else
            stats.UserHasReadVIPChanges = true;
    }

    /// <summary>
    /// The chooser opens only for Russian and English. In other languages the 1 merely selects the
    /// overload that ignores its number and takes StoryEntry.DefaultFirstStory, so a Polish player
    /// starts with Brisa.
    /// </summary>
    void StartFirstStory()
    {
        // An edition that sells one book has nothing to choose from, in any language: it opens its book at once, as the
        // chooser does a list of one.
        if (GameController.IsItSeparateVersion)
            game.ChooseFirstStoryHandler(GameController.SeparateVersion_GetBookID);
        else if (CurrentLanguage is Language.Russian or Language.English)
            BootScreen.OpenChooseFirstStoryWindow();
        else
            game.ChooseFirstStoryHandler(1);
    }
}

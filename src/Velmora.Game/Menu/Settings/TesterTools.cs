/*
 * Gives testers buttons to switch the debug mode, wipe progress or cache, send the save, and
 * replay or clear the last opened book. SettingsUIScreen calls Show at each opening and Tick at
 * each update. The debug switch goes through the screen's working copy and Store, while the book
 * tools change the saved book data directly and then reopen the book through ReopenLastBook.
 * Wiping progress or cache ends with a window that quits the game.
 */
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Platform.Device;

namespace Velmora.Menu;

/// <summary>The settings screen's block for testers. In any other build it is hidden, and its buttons do nothing.</summary>
sealed class TesterTools
{
    const float ResultSeconds = 5;
    const float ResetSeconds = 10;

    readonly Node block;
    readonly SettingsUIScreen screen;
    /// <summary>
    /// Seconds until ResultLabel is emptied; zero or less means that nothing is waiting.
    /// </summary>
    float testerResultTimer;

    public TesterTools(Node block, SettingsUIScreen screen)
    {
        (this.block, this.screen) = (block, screen);
        Bind("DebugModeButton", TesterSwitchDBGMode);
        Bind("ClearProgress", TesterCleanProgressHandler);
        Bind("CleanCache", TesterCleanCacheHandler);
        Bind("MoveChapterButton", TesterMoveChapter);
        Bind("CleanLastBookButton", TesterCleanLastBook);
        Bind("SendReportButton", SendReport);
    }

    static GameController Game => GameController.instance;
    static MenuUIController Menu => Game.MenuUI;
    static string LastBook => Menu.PreBookUI.LastOpenedBook;

    public void Show()
    {
        block.SetActive(GameController.BuildForTesters);
        TesterUpdateDBGMode();
    }

    public void Tick(float seconds)
    {
        // The first test keeps an idle timer from counting, so the label is emptied once, on the
        // tick that takes the timer to zero or below.
        if (testerResultTimer > 0 && (testerResultTimer -= seconds) <= 0)
            block.SetText("ResultLabel", "");
    }

    /// <summary>
    /// A binding window runs its handler however it is closed, so the game quits in each case.
    /// </summary>
    static void SayAndQuit(string key) => Menu.OpenBindingInformationWindow(Localiz.G(key), null, App.Current.Quit);

    static void TesterCleanCacheHandler()
    {
        Game.BundlesC.UnloadAllAssetBundles();
        // The game quits whether or not the cache was cleared; only the message differs.
        SayAndQuit(Game.BundlesC.BM.ClearDownloadCache() ? "SettingsClearCacheSuccess" : "SettingsClearCacheError");
    }

    static void SendReport()
    {
        var server = Vantrel.Server.ServerManager.Instance;
        server?.SetSave(server.GetUserID(), Json.Serialize(SLS.Data), "", App.Current.Get<DeviceInfo>().AppVersion);
    }

    /// <summary>
    /// The build is checked at each click, not when the button is bound.
    /// </summary>
    void Bind(string button, Action handler) => block.Bind(button, () =>
    {
        if (GameController.BuildForTesters)
            handler();
    });

    void TesterUpdateDBGMode() => block.SetText(
        "DebugModeButton",
        Localiz.G(screen.InternalSettings.TesterModeDBGState ? "SettingsDisableDbgMode" : "SettingsEnableDbgMode"));

    void TesterSetResultLabel(string text)
    {
        block.SetText("ResultLabel", text);
        testerResultTimer = ResultSeconds;
    }

    void TesterSwitchDBGMode()
    {
        // Flips the flag, which is stored before UpdateJSONInfo runs; the caption then names the
        // opposite action.
        screen.InternalSettings.TesterModeDBGState ^= true;
        screen.Store();
        Game.UpdateJSONInfo();
        TesterUpdateDBGMode();
    }

    /// <summary>
    /// Two gates stand before the reset: the internet check, then the tester's answer.
    /// </summary>
    void TesterCleanProgressHandler() => Game.ActionThroughCheckingInternet(
        () => Menu.OpenAskWindow(Localiz.G("SettingsClearProgressQuestion"), ResetProgress), needLoading: true);

    void ResetProgress(bool confirmed)
    {
        if (!confirmed)
            return;

        SLS.Instance.ResetProgress();
        Menu.VisibleLightLoading(true);
        // The loading cover stays up for ten seconds after the reset, and then Finish removes it
        // and announces the quit.
        screen.StartRoutine(Game.DelaySmth(Finish, ResetSeconds));

        static void Finish()
        {
            Menu.VisibleLightLoading(false);
            SayAndQuit("SettingsClearProgressResult");
        }
    }

    void TesterMoveChapter()
    {
        if (LastBook.Length == 0)
            return;

        var record = SLS.Instance.GetBookData(LastBook);
        var typed = block.Part<InputField>("ChapterInput").Text;
        // Testers count chapters from 1 and snapshots count from 0, so typing 3 looks for snapshot
        // 2. Text that is not a whole number gets the same message as a missing snapshot.
        if (!int.TryParse(typed, out var chapter) || !record.IsChapterScreenshotExist(chapter - 1))
        {
            TesterSetResultLabel("Chapter wasn't complete");
            return;
        }

        record.SetChapterSnapshotAsLast(chapter - 1);
        record.Finished = false;
        // Has to happen before ReopenLastBook, which sets ChapterAnalytics to null.
        if (SLS.Data.ChapterAnalytics is { } unfinished)
            AnalyticsC.Instance?.FinishChapterPassing(unfinished.Copy(), completed: false);

        ReopenLastBook();
    }

    void TesterCleanLastBook()
    {
        if (LastBook.Length > 0)
        {
            SLS.Instance.RemoveBookData(LastBook);
            ReopenLastBook();
        }
    }

    /// <summary>
    /// Clears the active chapter and the book controller's last book before the start screen opens
    /// again, so that it does not open over the old state.
    /// </summary>
    void ReopenLastBook()
    {
        (SLS.Data.IsActiveChapter, SLS.Data.ChapterAnalytics) = (false, null);
        Game.BookC.ClearLastBook();
        screen.Close();
        Menu.PreBookUI.Open(LastBook, hidden: false);
    }
}

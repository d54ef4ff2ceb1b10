/*
 * Runs the window that sells two kinds of replay. The ruby path checks the balance, takes the
 * price, marks the chapter as started and loads it from its beginning. The video path erases
 * nothing itself: once the video counts as watched, it calls RestartBook on the screen. Book,
 * chapter and price are read afresh at each use, so they follow the screen's current book and the
 * server's data.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;
using static Velmora.Engagement.AnalyticsC;

namespace Velmora.Menu;

/// <summary>Replays the current chapter for ruby, or the whole story for a rewarded video.</summary>
sealed class PlayAgainWindow
{
    readonly Node root;
    readonly PreBookUIController screen;

    public PlayAgainWindow(Node root, PreBookUIController screen)
    {
        (this.root, this.screen) = (root, screen);
        root.Bind("CloseButton", BookAgainWindowClose);
        root.Bind("ResetChapterButton", BookAgainWindowResetChapterButton);
        root.Bind("ResetStoryButton", BookAgainWindowResetStoryButton);
    }

    public bool IsOpen => root.ActiveSelf;

    static GameController Game => GameController.instance;
    static string Book => PreBookUIController.CurrentBook;
    static int Chapter => SLS.Instance.GetCurrentChapterInBook(Book);
    static int Price => Game.ServerM.JSONData.CostResetChapter;

    public void Open()
    {
        // The stored chapter counts from zero, so a stored 2 is shown as 3.
        root.SetText("Title", $"{Localiz.G("BookAgainWindow_title")} {Chapter + 1}");
        root.SetText("Description", Localiz.G("BookAgainWindow_description").Replace("{ruby}", $"{Price}"));
        SetDimming(true);
        root.SetActive(true);
    }

    public void BookAgainWindowClose()
    {
        SoundC.Play(GameSoundE.M_CloseOrReturnClick);
        root.SetActive(false);
    }

    /// <summary>
    /// Switches this window's veil and the screen's own together. They go off when the player
    /// leaves for the ruby shop, and RestoreDimming on the screen turns them on again.
    /// </summary>
    public void SetDimming(bool dimmed) =>
        root.Part<Image>("DarkBack").Enabled = screen.RootGO.Part<Image>("DarkBack").Enabled = dimmed;

    static void ReportVideo(AdsViewingResult result) =>
        AnalyticsC.Instance?.VideoAdEvent(AdType.Rewarded, AdPlaycement.ReSetStory, result, Game.BookC.CurrentBookNameAndChapter);

    void BookAgainWindowResetChapterButton()
    {
        // A balance equal to the price is enough. With less, nothing is taken and this window
        // stays open beneath the message.
        if (SLS.Instance.Ruby < Price)
        {
            Game.MenuUI.OpenInformationWindow(Localiz.G("IsntEnoughRubyText"), Localiz.G("IsntEnoughKeysWindowButton"), () =>
            {
                Game.MenuUI.OpenShopScreen(EShopSection.Ruby);
                SetDimming(false);
            });
            return;
        }

        SLS.Instance.ChangeCurrencies(new() { [EShopSection.Ruby] = -Price });
        AnalyticsC.Instance?.RestartChapter(Book, Chapter);
        root.SetActive(false);
        // LoadBook is called directly, without ChapterStart.Begin, so the record must be marked
        // here for the chapter to begin afresh.
        ChapterStart.MarkStarted(Book);
        screen.LoadBook(continues: false, delay: 0);
    }

    void BookAgainWindowResetStoryButton()
    {
        // The outcome of a shown video arrives later in OnVideoEnded; without a video the player
        // is told and the progress stays.
        if (Game.AdControl.CheckRewardedVideo())
        {
            Game.AdControl.ShowRewardedVideo(OnVideoEnded);
            return;
        }

        Game.MenuUI.OpenInformationWindow(Localiz.G("VideoRewardNoVideo"));
        ReportVideo(AdsViewingResult.Unavailable);
    }

    void OnVideoEnded(bool watched)
    {
        ReportVideo(watched ? AdsViewingResult.Successfully : AdsViewingResult.Skipped);
        if (!watched)
        {
            Game.MenuUI.OpenInformationWindow(Localiz.G("VideoRewardError"));
            return;
        }

        AnalyticsC.Instance?.RestartStory(Book);
        root.SetActive(false);
        // The erasing happens in there, after a connection check of its own.
        screen.RestartBook();
    }
}

/*
 * Runs the end of a chapter or book, from the window that reports it to the start of the next
 * chapter. Show locks the escape handler, stops the sound and lets Present fill the window, credit
 * the reward and finish the chapter; a finished book is counted after that. The reader leaves
 * through Close or through ContinueChapterEndWindow, with or without a video, and both call
 * Dismiss to release the lock. The reopen flag keeps a repeated showing from crediting the reward
 * or finishing the chapter twice.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Story;
using static Velmora.Engagement.AnalyticsC;
using ProfileServer = Vantrel.Server.ServerManager;

namespace Velmora.Reading;

/// <summary>What happens when a chapter or a book ends: the reward, the records, the questions, and the way on.</summary>
sealed class ChapterEnd
{
    const int VipReward = 10;

    readonly UIBookInfo screen;
    readonly EndChapterWindow window;

    public ChapterEnd(UIBookInfo screen)
    {
        this.screen = screen;
        window = new EndChapterWindow(screen, Close, NextChapter);
    }

    static GameController Game => GameController.instance;
    BookController Book => screen.DC;

    /// <param name="dateWasPaid">The book is a date that the reader has unlocked with diamonds.</param>
    public static int Reward(bool vip, bool reopened, bool dateWasPaid, bool freeDay) =>
        freeDay ? 0 : vip && !reopened ? VipReward : dateWasPaid ? 0 : 1;

    /// <param name="reopen">The window was up before, so the chapter is neither rewarded nor finished again.</param>
    public void Show(bool endOfBook, bool reopen)
    {
        screen.LockEscapeHandlerState = true;
        Book.StopSoundsAndMusic();
        var info = Game.ServerM.RequireBook(screen.BookID);
        // A reopened window is about the chapter before the current one: with the counter at 4 it
        // names 3. In the mode without tickets the counter is taken as it is.
        var chapter = Book.GetCurrentChapterN() - (reopen && !GameController.SeparateVersion_WithoutTicketsMode ? 1 : 0);
        // That mode counts as a reopening, so the steps below credit nothing, finish no chapter
        // and skip the rating and social triggers.
        reopen |= GameController.SeparateVersion_WithoutTicketsMode;
        if (!AIReader.instance.Working)
            Present(info, chapter, endOfBook, reopen);

        if (!reopen)
        {
            AIReader.instance.EndChapterOrFinishJumpHandler();
            Game.AskAboutRateTrigger();
            Game.AskAboutSocialTrigger();
        }

        if (endOfBook)
            CountFinishedBook(info);
    }

    public void Close()
    {
        if (GameController.IsItSeparateVersion)
            Game.MenuUI.SeparateVersion_SetTopBlockVisibility(false);
        Dismiss();
        Book.CloseBook(forced: true);
    }

    public void NextChapter() => ContinueChapterEndWindow(forVideo: false);

    public void NextChapterAfterReward()
    {
        SoundC.Play(GameSoundE.M_DefaultClick);
        ContinueChapterEndWindow2();
    }

    /// <summary>Goes on after a video. Without one to show, it goes on all the same.</summary>
    void ContinueChapterEndWindow2()
    {
        // Offer checks for a video too, but on finding none it only shows a message and never
        // calls back. Checking here first lets the reader go on.
        if (!Book.IsFDPActive() && AdController.Instance.CheckRewardedVideo())
        {
            RewardedVideo.Offer(AdPlaycement.EndChapter, () => ContinueChapterEndWindow(forVideo: true));
            return;
        }

        if (!Book.IsFDPActive())
            RewardedVideo.Report(AdPlaycement.EndChapter, AdsViewingResult.Unavailable);
        ContinueChapterEndWindow(forVideo: true);
    }

    void Present(AvailableBookInfo info, int chapter, bool endOfBook, bool reopen)
    {
        var vip = ShopInfo.GetVIPSubscriptionState();
        // A free day gives 0, and a VIP's first showing 10, even for a paid date. Otherwise a paid
        // date gives 0 and anything else 1, so a VIP who reopens an ordinary chapter's window sees
        // 1.
        var reward = Reward(vip, reopen, info.IsItDating && Book.LoadData.DiamondsWerePaid, Book.IsFDPActive());
        if (endOfBook)
        {
            Book.FinishBook();
            Game.AskAboutPushTrigger(GameController.AskAboutPushTypeE.NewBooks, null);
            Book.IncCurrentChapter();
            window.ShowBookEnd(reward);
        }
        else
        {
            // At chapter 12 of 12 available the date of the next update is passed on, and the
            // window puts a timer in place of the continue button; a null date keeps that button.
            var isLatest = chapter == info.Profile.GetAvailableChaptersCount(vip);
            window.ShowChapterEnd(chapter, reward, isLatest ? info.Profile.GetNextUpdateDate(vip) : null);
        }

        if (!reopen)
        {
            screen.ChangeCurrencies(new() { [EShopSection.Diamonds] = reward }, purchased: false);
            Book.FinishCurrentChapter();
            ProfileServer.Instance?.SetStatistics(screen.BookID, !info.IsItDating, false, info.IsItDating, false);
        }

        Game.MenuUI.ShowLocReview(screen.BookID, chapter, screen.Tree.WindowsRoot);
    }

    void CountFinishedBook(AvailableBookInfo info)
    {
        SLS.Data.Stats.TotalStoriesCount++;
        SLS.Save();
        AnalyticsC.Instance?.FinishStory();
        ProfileServer.Instance?.SetStatistics(screen.BookID, false, !info.IsItDating, false, false);
        if (!GameController.IsItSeparateVersion)
            return;

        Book.CloseBook(forced: false);
        Game.MenuUI.SeparateVersion_SetTopBlockVisibility(false);
        Game.MenuUI.Separate_OpenEndBookWindow();
    }

    void ContinueChapterEndWindow(bool forVideo) => Game.ActionThroughCheckingInternet(
        () =>
        {
            // Cleared before the next chapter loads, since Show would treat its end as a reopening
            // while this is set.
            GameController.SeparateVersion_WithoutTicketsMode = false;
            AnalyticsC.Instance?.SendMCSPlayerContinuedBook(screen.BookID, Book.GetCurrentChapterN());
            if (forVideo)
                AnalyticsC.Instance?.ForRewarded(screen.BookID, Book.GetCurrentChapterN(), 1);
            Dismiss();
            Book.CloseBook(forced: false);
            Game.MenuUI.PreBookUI.Open(screen.BookID, true);
            Game.MenuUI.PreBookUI.LoadNextChapter();
        },
        needLoading: true);

    void Dismiss()
    {
        screen.LockEscapeHandlerState = false;
        window.Hide();
    }
}

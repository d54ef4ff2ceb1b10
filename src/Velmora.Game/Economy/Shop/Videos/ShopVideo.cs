/*
 * Takes one currency's rewarded video through its steps: the internet check, the 24-hour window by
 * network time, the count and the gap, the ad, and the reward. Each step starts the next directly
 * or from a callback, and a failed one tells the player and stops, except that a press within the
 * gap ends silently. VideoLimit keeps the count and the times. Rewarded comes last, so its
 * listeners read limits that are already up to date.
 */
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Story;
using static Velmora.Engagement.AnalyticsC;
using static Velmora.Foundation.GameController;

namespace Velmora.Economy;

/// <summary>The shop's rewarded video for one currency, from the press to the reward.</summary>
sealed class ShopVideo(EShopSection currency)
{
    /// <summary>
    /// 24 hours of 3,600 seconds.
    /// </summary>
    const int WindowSeconds = 86_400;

    /// <summary>With no more energy than this after the day's last video, the player is offered a reminder.</summary>
    const int LowEnergy = 9;

    /// <summary>Raised once a reward has been granted.</summary>
    public event Action? Rewarded;

    public VideoLimit Limit { get; } = new(currency);

    static MenuUIController Menu => MenuUIController.Instance;

    public void Press()
    {
        // Set at the press, before any check, so it doesn't prove that an ad was shown.
        ShopInfo.UserBehaviourInShop?.PlayerWatchedVideoAd = true;
        SoundC.Play(GameSoundE.M_DefaultClick);
        GameController.instance.ExternalC.LightCheckInternetWrapper(
            CheckWindow, () => Tell("VideoRewardNeedInternet"), loadingNeed: true);
    }

    /// <summary>Grants one reward and tells the player.</summary>
    public void OpenVideoAdRewardWindow(int remaining)
    {
        var amount = Limit.Terms.Amount;
        SLS.Instance.ChangeCurrencies(new() { [currency] = amount });
        AnalyticsC.Instance?.VideoAdReward(currency.ToString(), amount);
        // The currency's enum name is part of the text key, as in
        // "GetFreeDiamondsSuccessTextRemain", so renaming a member would break the lookup. The
        // reminder is offered only after the last reward of the window.
        if (remaining > 0)
            Menu.OpenInformationWindow(Localiz.G($"GetFree{currency}SuccessTextRemain", remaining, amount));
        else
            Menu.OpenInformationWindow(Localiz.G($"GetFree{currency}SuccessTextNotRemain"), null, OfferReminder);
        Menu.UpdateTopBlockCurrencies();
        NotificationsController.Instance?.UpdateAllNotifications();
    }

    static void Tell(string textID) => Menu.OpenInformationWindow(Localiz.G(textID));

    static void Report(AdsViewingResult result) =>
        AnalyticsC.Instance?.VideoAdEvent(AdType.Rewarded, AdPlaycement.Shop, result, "");

    void CheckWindow()
    {
        if (Limit.WindowEnd <= 0)
        {
            StartWindow();
            return;
        }

        // The window's end is compared with network time. If that can't be had, the player is told
        // and the window stays as it was.
        TimersController.Instance.GetRealDiffInSeconds((long)Limit.WindowEnd, (synchronised, secondsLeft) =>
        {
            if (!synchronised)
                Tell("NeedToSyncTimeText");
            else if (secondsLeft <= 0)
                StartWindow();
            else
                Launch();
        });
    }

    void StartWindow() => TimersController.Instance.GetFinalTime(WindowSeconds, end =>
    {
        if (end == TimersController.NoTime)
        {
            Tell("NeedToSyncTimeText");
            return;
        }

        // Sets the count to 0, and must come before Launch, which compares that count with the
        // limit.
        Limit.StartWindow(end);
        Launch();
    });

    void Launch()
    {
        var terms = Limit.Terms;
        if (Limit.Taken >= terms.PerWindow)
        {
            // Rounded up, so 2 hours and 10 minutes are shown as 3.
            var hoursLeft = (int)Math.Ceiling((new DateTime((long)Limit.WindowEnd) - App.Current.Time.UtcNow).TotalHours);
            Menu.OpenInformationWindow(Localiz.G($"GetFree{currency}LimitText", terms.PerWindow, hoursLeft));
            return;
        }

        // With a gap of 60, a press 60 seconds after the reward is still ignored, and one at 61
        // goes on.
        if (Limit.SecondsSinceReward <= terms.Gap)
            return;

        if (AdController.Instance.CheckRewardedVideo())
        {
            AdController.Instance.ShowRewardedVideo(Complete);
            return;
        }

        Tell("VideoRewardNoVideo");
        Report(AdsViewingResult.Unavailable);
    }

    void Complete(bool watched)
    {
        Report(watched ? AdsViewingResult.Successfully : AdsViewingResult.Skipped);
        if (!watched)
        {
            Tell("VideoRewardError");
            return;
        }

        // The count and the gap are updated before the window opens, so Available is what remains
        // after this reward: with 3 in a window, the first leaves 2.
        Limit.Taken++;
        Limit.StartGap();
        OpenVideoAdRewardWindow(Limit.Available);
        // There may be no book. If there is one, its counters and an active choice are brought in
        // line with the new balance.
        var book = App.Current.Find<BookController>();
        book?.SyncCurrenciesValues();
        book?.ReloadChoiceIfItsActive();
        Rewarded?.Invoke();
    }

    void OfferReminder()
    {
        // Rubies, or a balance above the threshold, give null and no reminder. Diamonds must be at
        // exactly 0, while energy may be up to 9.
        AskAboutPushTypeE? reason = currency switch
        {
            EShopSection.Diamonds when SLS.Instance.Diamonds == 0 => AskAboutPushTypeE.RestoringDiamonds,
            EShopSection.Energy when SLS.Instance.Energy <= LowEnergy => AskAboutPushTypeE.RestoringEnergy,
            _ => null,
        };
        if (reason is null)
            return;

        MenuUIController.Currency = currency;
        GameController.instance.AskAboutPushTrigger(reason.Value, null);
    }
}

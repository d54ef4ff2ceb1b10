/*
 * Decides whether to ask the player for a rating, a look at the community pages, notification
 * permission or a gender, and records the answers. GameController's public triggers and answer
 * handlers forward here, and the menu controller shows the windows. What was asked, answered or
 * rewarded is kept in the flags of SLS.Data.Stats, and those flags decide whether a prompt or
 * reward can come again.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Menu;
using Velmora.Platform.Device;
using static Velmora.Foundation.GameController;

namespace Velmora.Foundation;

/// <summary>What the player is asked outside the story: a rating, the community pages, notifications, their gender.</summary>
static class PlayerPrompts
{
    const int DefaultChaptersBeforeRating = 5;
    const int ChaptersBeforeCommunity = 3;
    const int RewardDiamonds = 10;
    const float NotificationsRewardDelay = 5;
    const float ConsentMeasureDelay = 3;
    const string BookWithMaleHero = "Corvo_1";

    static GameController Game => instance;

    static MenuUIController Menu => Game.MenuUI;

    static UserStats Stats => SLS.Data.Stats;

    public static void AskForRating()
    {
        // Only a positive number from the catalogue replaces the default: 8 means eight chapters,
        // while 0 or less means five.
        var chapters = Game.ServerM.JSONData.AB_AskRateWindowChapterN is > 0 and var set ? set : DefaultChaptersBeforeRating;
        // One failed condition is enough to stay silent. With the default of five, a count of 4
        // chapters is too low and 5 is enough, and a cancel count of 2 ends the asking.
        if (Stats.PlayerConfirmedRate || Stats.ChaptersFromAskRate < chapters || Stats.RateWindowCancelCount > 1)
            return;

        if (GetPlatform() == RuntimePlatform.Android)
        {
            Menu.OpenRateAndroidWindow();
            return;
        }

        string[] buttons = [Localiz.G("RateWindowButtonRate"), Localiz.G("RateWindowButtonLater")];
        Menu.OpenAskWindow(Localiz.G("RateWindowText"), OnAnswer, buttons);

        void OnAnswer(bool answer)
        {
            // The count is read when the answer arrives, so the event goes out only for a player
            // who has no cancelled rating window on record.
            if (Stats.RateWindowCancelCount == 0)
                AnalyticsC.Instance?.SendPrimaryAskRateEvent(answer, chapters);
            Stats.PlayerConfirmedRate = true;
        }
    }

    public static void RecordAndroidRating(bool answer)
    {
        OwnDebug.Log("AndroidRateResult " + answer);
        Stats.PlayerConfirmedRate = true;
    }

    public static void AskToJoinCommunity()
    {
        // An enabled social module takes over completely: it gets the total of finished chapters
        // and decides for itself, and the three-chapter threshold below is not consulted.
        if (Game.Social_ModuleC.Enabled)
            Game.Social_ModuleC.OnPassChapter(Stats.TotalChaptersCount, () => { });
        else if (Stats.ChaptersFromAskSocial >= ChaptersBeforeCommunity)
            ShowCommunityWindowOnce();
    }

    public static void ShowCommunityWindowOnce()
    {
        if (!Stats.PlayerWasShownSocial)
            Menu.ShowSocialNetworksWindow();
        Stats.PlayerWasShownSocial = true;
    }

    /// <summary>
    /// The flag is passed by reference so that the caller's own field in the stats is set. It is
    /// set before the diamonds are added, so a second call with the same flag returns without
    /// paying.
    /// </summary>
    public static void RewardOnce(ref bool wasGiven)
    {
        if (wasGiven)
            return;
        wasGiven = true;
        SLS.Instance.ChangeCurrencies(new() { [EShopSection.Diamonds] = RewardDiamonds });
        Menu.OpenInformationWindow(Localiz.G("SocialNetworkResult"), null, null);
    }

    public static void AskToAllowNotifications(AskAboutPushTypeE type)
    {
        // NewBooks takes the default arm. The chosen text is then inserted into the generic
        // pattern, so both keys need a translation.
        var reason = type switch
        {
            AskAboutPushTypeE.RestoringEnergy => "AskAboutPushText1",
            AskAboutPushTypeE.RestoringDiamonds => "AskAboutPushText2",
            _ => "AskAboutPushText3",
        };
        if (!Stats.PlayerConfirmedPush)
            Menu.OpeniOSAskNotificationsWindow(Localiz.G("AskAboutPushGenericPattern", Localiz.G(reason)));
    }

    public static void RecordNotificationsAnswer(bool allowed)
    {
        if (!allowed)
            return;
        Stats.PlayerConfirmedPush = true;
        Game.NotificationC.UpdateAllNotifications();
        // The routine runs on the GameController, because this static class cannot start one.
        // RewardOnce checks its flag when the five seconds are over, so two positive answers still
        // pay once.
        Game.StartRoutine(Game.DelaySmth(Game.GiveRewardForiOSNotificationsEnabling, NotificationsRewardDelay));
    }

    public static IEnumerable<Wait> StartDelayedNotificationsStateCheck()
    {
        // Both states are read after the wait, so an answer given within these three seconds is
        // still measured.
        yield return Wait.Seconds(ConsentMeasureDelay);
        var (enabled, allowed) = (Game.NotificationC.IsNotificationsEnabled(), Game.NotificationC.IsNotificationsAllowed());
        AnalyticsC.Instance?.SendMeasureNotificationsEvent(enabled, allowed, $"{AB_Controller.GetABNotifyWindowLocation()}");
        OwnDebug.Log($"!!! MeasureNotificationConsent {enabled} {allowed}");
    }

    public static void RecordGender(string answer)
    {
        OwnDebug.Log("ChooseGenderHandler " + answer);
        // A "female" answer is explained unless the link named Corvo_1, and another answer only if
        // it did. So "female" without a link gets the female text, and "female" with Corvo_1 gets
        // none.
        var explanation = (answer == "female", Game.DeepLinkFirstBookID == BookWithMaleHero) switch
        {
            (true, false) => "ChooseGenderExplanationForFemale",
            (false, true) => "ChooseGenderExplanationForMale",
            _ => null,
        };
        if (explanation is not null)
            Menu.OpenInformationWindow(Localiz.G(explanation), Localiz.G("ChooseGenderButtonOk"), null);

        Stats.PlayerHasChosenGender = true;
        Stats.PlayerGender = answer;
        AnalyticsC.Instance?.UpdateAnalyticsSegmentation();
        // Before a first story is chosen, the answer is only set in the stats, and this method
        // does not save it.
        if (Stats.PlayerHasChosenFirstStory)
            SLS.Save();
        Menu.CloseAskGenderWindow();
    }
}

/*
 * Covers what players do with each other: leaderboards, invitations, rewards, a story's chat and
 * the community. Friends follows one registered player, while Invited needs two phones in the same
 * World, the first of which only supplies a referral code. Registration and chat are awaited in
 * real time, and the steps after them rely on the id, code or channel they bring.
 */
using Velmora.Platform.Device;
using Velmora.Platform.TextChat;
using Velmora.Social;
using Velmora.Tests.Support;

namespace Velmora.Tests.Journeys;

public class SocialTour
{
    /// <summary>
    /// Each kind gets its own RewardUI stop below; a new kind is proofread only once it is listed
    /// here.
    /// </summary>
    static readonly string[] RewardKinds =
    [
        RewardKind.InviteeRegistered, RewardKind.InviteeFinishedStory, RewardKind.InviteeBought, RewardKind.OwnRegistration,
        RewardKind.OwnFinishedStory, RewardKind.Competition, RewardKind.Compensation,
    ];

    static Social_Module Social => Social_Module.Instance!;

    [Theory, ClassData(typeof(Itinerary))]
    public void Friends(SystemLanguage language, string shape)
    {
        using var tour = new Tour(language, shape);
        tour.Phone.Options = tour.Phone.Options with { Testers = true };
        var player = tour.Phone.Play();
        // Until the id differs from NoId the player is not registered, and the screens below would
        // lack the user's data.
        player.WaitUntil(() => Social.Data.userData.id != Social_UserData.NoId, realTime: true);
        tour.Visit("AccountTypeButton", "ProfileUI");
        player.Tap("ProfileUI/closeButton");

        tour.Visit("LeaderBoardButton", "GlobalList/pos");
        tour.Visit("RegionTab", "bottomUserStats");
        tour.Visit("FriendsTab", "fbButton");
        tour.Visit("fbButton", "StandInLogin");
        // Signing in replaces the invitation to do so with the player's own row, which is the node
        // awaited.
        tour.Visit($"StandInLogin/{player.FirstAccount()}", "bottomUserStats");
        player.Tap("BottomMenu/HomeButton");

        player.InFrame(Social.UIController.ShowInviteUI);
        tour.StopAt("InviteUI");
        tour.Visit("shareButton", "StandInShareSheet");
        tour.Visit("StandInShareSheet/Accept", "InviteRewardInfo");
        player.Tap("InviteRewardInfo/continueButton");
        foreach (var kind in RewardKinds)
        {
            // The amounts stay the same for each kind, so the windows differ only in what the kind
            // changes.
            var reward = new ReciveRewardData { rewardType = kind, data = new() { diamonds = 15, tickets = 2000 } };
            reward.referralData.id = 1207;
            tour.Summon(() => Social.UIController.ShowRewards([reward]), "RewardUI", "takeButton");
        }

        player.Tap("Fenwick_1");
        tour.Visit("ChatButton", "LoginScreen");
        player.Fill("DisplayNameInput", "Anna");
        player.PressKey(Key.Enter);
        // The message can only be sent once the channel named after the book has been joined.
        player.WaitUntil(() => player.App.Get<ITextChat>().Channels.Contains("Fenwick_1"), realTime: true);
        player.Step(3);
        player.Type("Who is the third cup for?");
        player.PressKey(Key.Enter);
        player.WaitUntil(() => player.IsShown("MessageObject"), realTime: true);
        tour.StopAt("MessageObject");
        tour.End();
    }

    [Theory, ClassData(typeof(Itinerary))]
    public void Invited(SystemLanguage language, string shape)
    {
        using var tour = new Tour(language, shape);
        var host = tour.World.NewPhone().Play();
        host.WaitUntil(() => Social.Data.userData.id != Social_UserData.NoId, realTime: true);
        // Social is one static lookup for both phones, so the host's code is taken before the
        // second one starts.
        var code = Social.Data.userData.referralCode;

        // Empty social data makes this phone a newcomer. Consent is given beforehand, so the
        // launch leads to the field for the code without stopping at the licence.
        tour.Phone.EditProfile(profile => profile.Social_Data = new());
        tour.Phone.GiveConsent();
        var player = tour.Phone.Launch();
        player.WaitUntil(() => player.IsShown("WelcomeUI/inputField"), realTime: true);
        player.Fill("inputField", code);
        tour.Visit("submitButton", "WelcomeUI/rewardTitleText");
        player.Tap("WelcomeUI/continueButton");
        player.WaitForStartup();

        player.InFrame(() => Social.UIController.ShowGroupUI(null));
        tour.StopAt("GroupUI");
        player.Tap("joinButton");
        tour.Visit($"StandInLogin/{player.FirstAccount()}", "StandInCommunity");
        tour.Visit("StandInCommunity/Accept", "middleButton");
        player.Tap("middleButton");

        // Added straight to the running game's data, so that the profile has a referral to list in
        // its TableRow.
        Social.Data.userData.referralsData.Add(new() { id = 1207, storyPassed = true });
        tour.Visit("AccountTypeButton", "TableRow");
        tour.End();
    }
}

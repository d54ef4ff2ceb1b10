namespace Velmora.Social;

/// <summary>One reward to show and grant.</summary>
public sealed class ReciveRewardData
{
    public const int DeviceMadeId = 0;

    /// <summary>The server's reward id, or <see cref="DeviceMadeId"/>.</summary>
    public int id;

    /// <summary>One of <see cref="RewardKind"/>, or a kind that this version does not know.</summary>
    public string rewardType = "";

    public Social_RewardData data = new();

    /// <summary>The invitee who earned the reward.</summary>
    public Social_ReferralsData referralData = new() { id = 0 };
}

/// <summary>The reward kinds as the social server names them.</summary>
public static class RewardKind
{
    public const string InviteeRegistered = "referral_registration";
    public const string InviteeFinishedStory = "referral_pass_storie";
    public const string InviteeBought = "referral_first_buy";
    public const string OwnRegistration = "referral_registration_self";
    public const string OwnFinishedStory = "referral_pass_storie_self";
    public const string Competition = "competition_reward";
    public const string Compensation = "compensation";
}

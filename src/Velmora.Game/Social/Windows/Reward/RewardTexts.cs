using Velmora.Foundation;

namespace Velmora.Social;

enum RewardLayout
{
    /// <summary>Earned by an invitee, whose picture is shown.</summary>
    Invitee,

    /// <summary>Earned by the player in the referral programme.</summary>
    Own,

    /// <summary>Given by the makers.</summary>
    Server,
}

/// <summary>What a reward window says. The referral layouts have up to three lines, the server's has two.</summary>
sealed record RewardTexts(RewardLayout Layout, params string[] Lines)
{
    public string Title { get; private init; } = Text("compensation_reward_title");

    public static RewardTexts For(ReciveRewardData reward) => reward.rewardType switch
    {
        RewardKind.InviteeRegistered => new(RewardLayout.Invitee, Friend("reg1", reward), Text("text2"), Text("text3")),
        RewardKind.InviteeFinishedStory => new(RewardLayout.Invitee, Friend("story_pass", reward), Text("text2"), Text("text4")),
        RewardKind.InviteeBought => new(RewardLayout.Invitee, Friend("first_buy", reward), "", Text("text4")),
        RewardKind.OwnFinishedStory => new(RewardLayout.Own, Text("text5"), Text("text6")),
        RewardKind.OwnRegistration => new(RewardLayout.Own, Text("text7"), Text("text6"), Text("text8")),

        // In the localization table each of these two kinds has the ids that are named after the other.
        RewardKind.Competition => new(RewardLayout.Server, Text("compensation_text"), Text("compensation_text_1")),
        RewardKind.Compensation => new(RewardLayout.Server, Text("competition_reward_text"), Text("competition_reward_text_2"))
        {
            Title = Text("compensation_title"),
        },
        _ => new(RewardLayout.Invitee),
    };

    static string Friend(string deed, ReciveRewardData reward)
    {
        var friend = reward.referralData;
        return friend.photo == ""
            ? Text($"{deed}_m", Localiz.G("profile_player", friend.id))
            : Text(friend.gender == "female" ? $"{deed}_w" : $"{deed}_m", $"{friend.first_name} {friend.last_name}");
    }

    static string Text(string id, params object[] arguments) => Localiz.G($"social_reward_ui_{id}", arguments);
}

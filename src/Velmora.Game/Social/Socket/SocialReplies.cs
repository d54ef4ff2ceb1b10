/*
 * Converts the JSON of the socket events into the records that Social_ServerAPI saves or hands to
 * the reward window. It keeps no state; the catalogue's bonuses are passed in with each call.
 */
using System.Text.Json.Nodes;
using Velmora.Platform.Sockets;

namespace Velmora.Social;

/// <summary>Turns the social server's replies into records.</summary>
static class SocialReplies
{
    /// <summary>
    /// Sorts by row_id, so rows 3, 1, 2 come out as 1, 2, 3 whatever order the server sent.
    /// </summary>
    public static List<Social_ReferralsData> Referrals(JsonObject reply) =>
        [.. reply.Objects("rows").OrderBy(row => row.Int("row_id")).Select(Invitee)];

    /// <summary>A referral reward is worth what the catalogue says; any other brings its own amounts.</summary>
    public static List<ReciveRewardData> Rewards(JsonObject reply, Social_RewardsData bonuses) =>
    [
        .. reply.Objects("res").Select(row =>
        {
            var reward = new ReciveRewardData { id = row.Int("id"), rewardType = row.Text("reward_type") };
            // A referral kind takes its amounts from the catalogue, ignores any in the row, and
            // reads the invitee from the same row.
            if (BonusFor(reward.rewardType, bonuses) is { } bonus)
                (reward.data, reward.referralData) = (bonus, Invitee(row));
            else
                reward.data = new Social_RewardData { diamonds = row.Int("diamonds"), tickets = row.Int("tickets") };
            return reward;
        }),
    ];

    /// <summary>The code that <see cref="Foundation.Localiz.G_withGenre(int, string, string, string)"/> takes.</summary>
    public static int GenderCode(string gender) => gender switch
    {
        "female" => 1,
        "male" => 2,
        _ => 0,
    };

    /// <summary>
    /// Null marks a kind that is no referral, which sends Rewards to the row's own diamonds and
    /// tickets.
    /// </summary>
    static Social_RewardData? BonusFor(string kind, Social_RewardsData bonuses) => kind switch
    {
        RewardKind.InviteeRegistered => bonuses.registrationBonus,
        RewardKind.InviteeFinishedStory => bonuses.storyPassBonus,
        RewardKind.InviteeBought => bonuses.firstBuyBonus,
        _ => null,
    };

    static Social_ReferralsData Invitee(JsonObject row) => new(
        row.Int("guest_id"),
        row.Text("first_name"),
        row.Text("last_name"),
        row.Text("photo"),
        row.Text("gender"),
        row.Flag("story_passed"),
        row.Flag("first_purchase_made"));
}

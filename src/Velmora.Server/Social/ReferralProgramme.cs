using Microsoft.Data.Sqlite;
using Velmora.Server.Storage;

namespace Velmora.Server.Social;

/// <summary>The numbers are sent to the game as "errId".</summary>
public enum ReferralRefusal
{
    UnknownCode = 1,
    OwnCode = 2,
    AlreadyInvited = 3,
}

/// <summary>What one player is told of another. The server never learns real names, only a VK id and a photo.</summary>
public sealed record PublicProfile(int Id, string VkId, string Photo)
{
    /// <summary>The game shows a player without a photo as "Player" followed by the name, so the id serves as one.</summary>
    public string FirstName => Photo == "" ? Id.ToString() : "VK";

    public string LastName => Photo == "" ? "" : $"id{VkId}";
}

public sealed record Referral(int RowId, PublicProfile Guest, bool StoryPassed, bool FirstPurchaseMade);

public sealed record PendingReward(int Id, string Kind, int Diamonds, int Tickets, PublicProfile? Guest);

/// <summary>Who invited whom, and the rewards that wait until their player confirms them.</summary>
public sealed class ReferralProgramme(Database database)
{
    public const string GuestRegistered = "referral_registration";
    public const string GuestFinishedStory = "referral_pass_storie";
    public const string GuestBought = "referral_first_buy";

    /// <summary>Makes the player a guest of the code's owner. Exactly one of the two results is set.</summary>
    public (PublicProfile? Host, ReferralRefusal? Refusal) EnterCode(int guestId, string code) =>
        database.InTransaction<(PublicProfile?, ReferralRefusal?)>(() =>
        {
            var host = database.Query(
                $"SELECT id, vk_id, photo FROM players WHERE referral_code = {code.Trim().ToUpperInvariant()}",
                ReadProfile).FirstOrDefault();
            if (host is null)
                return (null, ReferralRefusal.UnknownCode);
            if (host.Id == guestId)
                return (null, ReferralRefusal.OwnCode);
            if (database.Execute($"INSERT OR IGNORE INTO referrals (host_id, guest_id) VALUES ({host.Id}, {guestId})") == 0)
                return (null, ReferralRefusal.AlreadyInvited);

            RewardHostOf(guestId, GuestRegistered);
            return (host, null);
        });

    /// <summary>Queues a reward for whoever invited the player, once per guest and kind.</summary>
    public void RewardHostOf(int guestId, string kind) => database.Execute($"""
        INSERT OR IGNORE INTO rewards (player_id, kind, guest_id)
        SELECT host_id, {kind}, guest_id FROM referrals WHERE guest_id = {guestId}
        """);

    /// <summary>Queues a reward with amounts of its own. False when there is no such player.</summary>
    public bool Grant(int playerId, string kind, int diamonds, int tickets) => database.Execute($"""
        INSERT INTO rewards (player_id, kind, diamonds, tickets)
        SELECT id, {kind}, {diamonds}, {tickets} FROM players WHERE id = {playerId}
        """) > 0;

    public void Confirm(int playerId, int rewardId) =>
        database.Execute($"UPDATE rewards SET confirmed = 1 WHERE id = {rewardId} AND player_id = {playerId}");

    public List<Referral> GuestsOf(int hostId) => database.Query($"""
        SELECT guest.id, guest.vk_id, guest.photo, referrals.id,
            EXISTS (SELECT 1 FROM rewards WHERE guest_id = guest.id AND kind = {GuestFinishedStory}),
            EXISTS (SELECT 1 FROM rewards WHERE guest_id = guest.id AND kind = {GuestBought})
        FROM referrals JOIN players guest ON guest.id = referrals.guest_id
        WHERE host_id = {hostId} ORDER BY referrals.id
        """, row => new Referral(row.GetInt32(3), ReadProfile(row), row.GetBoolean(4), row.GetBoolean(5)));

    public List<PendingReward> PendingRewardsOf(int playerId) => database.Query($"""
        SELECT guest.id, guest.vk_id, guest.photo, rewards.id, kind, rewards.diamonds, rewards.tickets
        FROM rewards LEFT JOIN players guest ON guest.id = rewards.guest_id
        WHERE player_id = {playerId} AND NOT confirmed ORDER BY rewards.id
        """, row => new PendingReward(
            row.GetInt32(3), row.GetString(4), row.GetInt32(5), row.GetInt32(6), row.IsDBNull(0) ? null : ReadProfile(row)));

    static PublicProfile ReadProfile(SqliteDataReader row) => new(row.GetInt32(0), row.GetString(1), row.GetString(2));
}

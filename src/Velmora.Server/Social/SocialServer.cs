/*
 * Connects the social socket's events to the player directory, the referral programme and the
 * database. The constructor registers the handlers; most go through OnPlayer, which authenticates
 * the sender and passes on a PlayerRequest, while registration and balance reports are hooked up
 * directly because they can come from a game without an id. Handlers answer by emitting an event
 * to the same client or only store what was reported. A malformed or unauthorized request ends in
 * a RefusedRequestException.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;
using Velmora.Server.Sockets;
using Velmora.Server.Storage;

namespace Velmora.Server.Social;

/// <summary>The events of the social socket: registration, referrals, rewards and the game's small reports.</summary>
public sealed class SocialServer
{
    /// <summary>
    /// Longer texts are refused, not cut.
    /// </summary>
    const int MaxNameLength = 200;
    const int MaxUrlLength = 2000;

    readonly Database database;
    readonly PlayerDirectory players;
    readonly ReferralProgramme referrals;

    public SocialServer(Database database, PlayerDirectory players, ILogger log)
    {
        this.database = database;
        this.players = players;
        referrals = new ReferralProgramme(database);
        Socket = new SocketIoServer(new SocketIoOptions(), log);

        Socket.On("send_connection_data", Register);
        OnPlayer("send_referral_data", EnterCode);
        OnPlayer("send_check_referrals", SendReferrals);
        OnPlayer("send_check_reward", SendRewards);
        OnPlayer("send_reward_receive", ConfirmRewards);
        // The game may repeat this report and the next: the reward insert ignores a guest and kind
        // it already has, and adds nothing for a player whom nobody invited.
        OnPlayer("send_end_storie", request => referrals.RewardHostOf(request.PlayerId, ReferralProgramme.GuestFinishedStory));
        OnPlayer("send_first_buy", request => referrals.RewardHostOf(request.PlayerId, ReferralProgramme.GuestBought));
        Socket.On("send_balance", (_, report) => StoreBalance(report));
        OnPlayer("add_vk", LinkVk);
        OnPlayer("localization_review", StoreReview);
    }

    public SocketIoServer Socket { get; }

    /// <summary>
    /// Authentication runs before the handler and throws on failure, so a handler can rely on
    /// PlayerId and should use it rather than an id read from the fields.
    /// </summary>
    void OnPlayer(string name, Action<PlayerRequest> handler) =>
        Socket.On(name, (client, fields) => handler(new PlayerRequest(players.Authenticate(fields), client, fields)));

    /// <summary>
    /// This reply is the only time the secret token leaves the server. The database holds just its
    /// hash, so the token cannot be sent again later.
    /// </summary>
    void Register(SocketIoConnection client, JsonElement request)
    {
        var (id, code, secret) = players.Register(request);
        client.Emit("connection_callback", new { id, referral_code = code, secret_token = secret });
    }

    void EnterCode(PlayerRequest request)
    {
        // Exactly one of the two is set, so host is not null in the else branch. A player's own
        // code, for example, is answered with errId 2 and "social_code_own".
        var (host, refusal) = referrals.EnterCode(request.PlayerId, request.Fields.Text("referral_code"));
        if (refusal is { } reason)
            request.Client.Emit("referral_regester_err", new { errId = (int)reason, msg = TextIdOf(reason) });
        else
            request.Client.Emit("referral_regester_success", WithProfile([], host));
    }

    void SendReferrals(PlayerRequest request) => request.Client.Emit("referrals", new
    {
        rows = referrals.GuestsOf(request.PlayerId).Select(referral => WithProfile(
            new JsonObject
            {
                ["row_id"] = referral.RowId,
                ["guest_id"] = referral.Guest.Id,
                ["story_passed"] = referral.StoryPassed,
                ["first_purchase_made"] = referral.FirstPurchaseMade,
            },
            referral.Guest)),
    });

    /// <summary>
    /// Sending does not confirm anything: the same rewards come again on the next request until the
    /// client names them in "send_reward_receive". A granted reward has no guest, so its guest_id
    /// is null and the profile members are absent.
    /// </summary>
    void SendRewards(PlayerRequest request) => request.Client.Emit("delayed_rewards", new
    {
        res = referrals.PendingRewardsOf(request.PlayerId).Select(reward => WithProfile(
            new JsonObject
            {
                ["id"] = reward.Id,
                ["reward_type"] = reward.Kind,
                ["diamonds"] = reward.Diamonds,
                ["tickets"] = reward.Tickets,
                ["guest_id"] = reward.Guest?.Id,
            },
            reward.Guest)),
    });

    void ConfirmRewards(PlayerRequest request) => database.InTransaction(() =>
    {
        // Ints converts the whole array before the first update, so one malformed entry refuses
        // the list. An id that belongs to another player matches no row and is passed over.
        foreach (var rewardId in request.Fields.Ints("reward_ids"))
            referrals.Confirm(request.PlayerId, rewardId);
    });

    void StoreBalance(JsonElement report)
    {
        // A new game reports its balance right behind its registration, before it has an id. That is no error.
        if (report.Field("auth_data", JsonValueKind.Object).Int("id") < 0)
            return;

        // This must follow the check above, since Authenticate refuses negative ids and would turn
        // the harmless early report into an error.
        var playerId = players.Authenticate(report);
        database.Execute(
            $"UPDATE players SET diamonds = {report.Int("diamonds")}, tickets = {report.Int("tickets")} WHERE id = {playerId}");
    }

    void LinkVk(PlayerRequest request)
    {
        // The parsed number is stored, not the text, so "007" is kept as 7.
        if (!long.TryParse(request.Fields.Text("vk_id"), out var vkId))
            throw new RefusedRequestException("\"vk_id\" is not a number");

        // Other players' games will fetch this address.
        var photo = request.Fields.Text("photo_url", MaxUrlLength);
        // Any other address is stored as an empty photo rather than refused, and PublicProfile
        // then shows the player by id. The VK id is still saved.
        var isWebAddress = Uri.TryCreate(photo, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
        database.Execute(
            $"UPDATE players SET vk_id = {vkId}, photo = {(isWebAddress ? photo : "")} WHERE id = {request.PlayerId}");
    }

    void StoreReview(PlayerRequest request)
    {
        var review = request.Fields;
        // Each review adds a row, so a player can have several for the same chapter.
        database.Execute($"""
            INSERT INTO translation_reviews (player_id, book_id, chapter, rating, comment, language)
            VALUES ({request.PlayerId}, {review.Text("book_id", MaxNameLength)}, {review.Int("chapter_number")},
                {review.Int("rating")}, {review.Text("comment")}, {review.Text("language", MaxNameLength)})
            """);
    }

    /// <summary>
    /// Adds the members to the row it is given and returns that same object, which lets callers
    /// build and extend it in one expression.
    /// </summary>
    static JsonObject WithProfile(JsonObject row, PublicProfile? profile)
    {
        if (profile is null)
            return row;

        row["first_name"] = profile.FirstName;
        row["last_name"] = profile.LastName;
        row["photo"] = profile.Photo;
        row["gender"] = "";
        return row;
    }

    /// <summary>
    /// The last arm serves UnknownCode and would also catch a refusal added to the enum without a
    /// text of its own.
    /// </summary>
    static string TextIdOf(ReferralRefusal refusal) => refusal switch
    {
        ReferralRefusal.OwnCode => "social_code_own",
        ReferralRefusal.AlreadyInvited => "social_code_second",
        _ => "social_code_unknown",
    };

    sealed record PlayerRequest(int PlayerId, SocketIoConnection Client, JsonElement Fields);
}

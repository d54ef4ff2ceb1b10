/*
 * Plays hosts and guests who enter each other's referral codes, through real socket clients
 * against the running servers. RegisterAsync connects a peer, asks for an identity and returns a
 * Player, which signs each later event with that identity. A reply must be the peer's very next
 * event, so an unexpected one ahead of it fails the test. The peers are listed and disposed of
 * before the base class stops the servers.
 */
using System.Text;
using System.Text.Json.Nodes;
using Velmora.Platform.Sockets;
using Velmora.Social;

namespace Velmora.Tests.Server;

public sealed class SocialServerTests : RunningServers
{
    readonly List<SocketPeer> peers = [];

    [Fact]
    public async Task EachDeedOfAGuestIsRewardedOnceAndKeptUntilItsOwnerConfirms()
    {
        var (host, guest) = (await RegisterAsync(), await RegisterAsync());
        // The photo is set before the code is entered, and the host's reward rows below must carry
        // it.
        await guest.TellAsync("add_vk", new() { ["vk_id"] = "77", ["photo_url"] = "https://example.org/77.png" });
        await guest.EnterAsync(host.Code, "referral_regester_success");
        // Both deeds are sent twice, yet the host gets one reward for each, after the one for the
        // registration.
        foreach (var deed in new[] { "send_end_storie", "send_first_buy", "send_end_storie", "send_first_buy" })
            await guest.TellAsync(deed, []);

        var rewards = await host.RewardsAsync();
        Assert.Equal(
            ["referral_registration", "referral_pass_storie", "referral_first_buy"],
            rewards.Select(row => row.Text("reward_type")));
        Assert.All(rewards, row => Assert.Equal((guest.Id, "https://example.org/77.png"), (row.Int("guest_id"), row.Text("photo"))));

        // The guest confirms a reward that belongs to the host, which must have no effect. The
        // host then confirms an unknown id 0 beside a real one, and only the real one goes.
        await guest.TellAsync("send_reward_receive", new() { ["reward_ids"] = new JsonArray(rewards[0].Int("id")) });
        await host.TellAsync("send_reward_receive", new() { ["reward_ids"] = new JsonArray(0, rewards[1].Int("id")) });
        await RestartAsync();
        // The servers come back on the same port and folder, and the client reconnects by itself.
        // Both events must be taken off the queue here, or the next question would find them in
        // place of its reply.
        await host.Peer.HearAsync(ISocketClient.Close);
        await host.Peer.HearAsync(ISocketClient.Open);

        Assert.Equal([rewards[0].Int("id"), rewards[2].Int("id")], (await host.RewardsAsync()).Select(row => row.Int("id")));
        var referral = Assert.Single((await host.AskAsync("send_check_referrals", [], "referrals")).Objects("rows"));
        // The story's reward has been confirmed and is gone, but the referral still records that
        // the story was passed.
        Assert.True(referral.Flag("story_passed") && referral.Flag("first_purchase_made"));
    }

    [Fact]
    public async Task UnknownOwnAndSecondCodesAreRefused()
    {
        var (first, second, guest) = (await RegisterAsync(), await RegisterAsync(), await RegisterAsync());

        // Refused codes do not use up the guest's one entry: after an unknown code and the guest's
        // own, the first host's code is still accepted.
        Assert.Equal("social_code_unknown", await RefusalOfAsync("' OR 1=1 --"));
        Assert.Equal("social_code_own", await RefusalOfAsync(guest.Code));
        await guest.EnterAsync(first.Code, "referral_regester_success");
        Assert.Equal("social_code_second", await RefusalOfAsync(first.Code));
        Assert.Equal("social_code_second", await RefusalOfAsync(second.Code));

        // The repeated code brought the first host no second reward, and the refused one brought
        // the second host none.
        Assert.Single(await first.RewardsAsync());
        Assert.Empty(await second.RewardsAsync());

        async Task<string> RefusalOfAsync(string code) => (await guest.EnterAsync(code, "referral_regester_err")).Text("msg");
    }

    [Fact]
    public async Task OnlyBothRightTokensAreServedAndTheSecretIsNotStored()
    {
        var (host, guest) = (await RegisterAsync(), await RegisterAsync());
        // In turn: no auth data, an open token made for another id, another player's secret, an
        // empty secret, and an empty secret with the id -1.
        JsonNode?[] forgeries =
        [
            null,
            AuthData(guest.Id, -1, guest.Secret, openTokenFor: guest.Id + 1),
            AuthData(guest.Id, -1, host.Secret),
            AuthData(guest.Id, -1, ""),
            AuthData(-1, -1, ""),
        ];

        foreach (var forgery in forgeries)
            await guest.Peer.AskAsync(
                "send_referral_data", new() { ["auth_data"] = forgery, ["referral_code"] = host.Code }, "error");
        // A registration is refused too when its open token was made for another number than its
        // token_id.
        await guest.Peer.AskAsync("send_connection_data", Registration(123456, openTokenFor: 654321), "error");

        // An author sends the id of the chat-stories server, and the former one beside it.
        var asAuthor = new JsonObject { ["auth_data"] = AuthData(5000, host.Id, host.Secret) };
        // The host is recognised by sub_id, since 5000 is no player here. An answer with no rows,
        // instead of "error", shows that the request was accepted.
        Assert.Empty((await host.Peer.AskAsync("send_check_referrals", asAuthor, "referrals")).Objects("rows"));
        // The pattern also takes in SQLite's write-ahead log, where recent rows may still lie. The
        // shared-memory file is passed over, as it holds only an index of that log.
        foreach (var file in Data.EnumerateFiles("social.db*", SearchOption.AllDirectories).Where(file => file.Extension != ".db-shm"))
        {
            // The server still has these files open, hence the shared access. Latin-1 turns each
            // byte into one character, so plain text can be found in the binary data.
            using var reader = new StreamReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
            Assert.DoesNotContain(host.Secret, await reader.ReadToEndAsync());
        }
    }

    [Fact]
    public async Task APhotoThatIsNoWebAddressIsNotPassedOn()
    {
        var (host, guest) = (await RegisterAsync(), await RegisterAsync());
        await host.TellAsync("add_vk", new() { ["vk_id"] = "77", ["photo_url"] = "file:///etc/passwd" });

        // The guest's success reply carries the host's photo, which is empty because a file
        // address was given.
        Assert.Equal("", (await guest.EnterAsync(host.Code, "referral_regester_success")).Text("photo"));
    }

    [Fact]
    public async Task AnOperatorsRewardBringsItsOwnAmounts()
    {
        var player = await RegisterAsync();

        // An unknown player and a negative amount are both refused, and the single reward found
        // below shows that neither left anything behind.
        Assert.Equal(1, OperatorConsole.Run(Data.FullName, "reward", "999", "--diamonds", "5"));
        Assert.Equal(1, OperatorConsole.Run(Data.FullName, "reward", $"{player.Id}", "--diamonds", "-5"));
        Assert.Equal(0, OperatorConsole.Run(Data.FullName, "reward", $"{player.Id}", "--diamonds", "5", "--energy", "70"));

        var reward = Assert.Single(await player.RewardsAsync());
        // The operator's energy reaches the player under the name "tickets".
        Assert.Equal(("compensation", 5, 70), (reward.Text("reward_type"), reward.Int("diamonds"), reward.Int("tickets")));
    }

    public override Task DisposeAsync()
    {
        peers.ForEach(peer => peer.Dispose());
        return base.DisposeAsync();
    }

    static string OpenToken(int id) => Token.Scramble(id, new(), Random.Shared);

    /// <summary>
    /// By default the open token is made for the same id; openTokenFor makes the two disagree for a
    /// forgery.
    /// </summary>
    internal static JsonObject AuthData(int id, int subId, string secret, int? openTokenFor = null) =>
        new() { ["id"] = id, ["sub_id"] = subId, ["open_token"] = OpenToken(openTokenFor ?? id), ["secret_token"] = secret };

    internal static JsonObject Registration(int tokenId, int openTokenFor) => new()
    {
        ["platform"] = "android",
        ["push_id"] = "device",
        ["language"] = "English",
        ["open_token"] = OpenToken(openTokenFor),
        ["token_id"] = tokenId,
    };

    async Task<Player> RegisterAsync()
    {
        // Only listed events, with "open", "close" and "error", are heard; waiting for another
        // would run into the peer's time limit.
        var peer = new SocketPeer(
            Port + 1, "/socket.io", "connection_callback", "referral_regester_err", "referral_regester_success", "referrals",
            "delayed_rewards");
        peers.Add(peer);
        await peer.HearAsync(ISocketClient.Open);
        var identity = await peer.AskAsync("send_connection_data", Registration(123456, 123456), "connection_callback");
        return new Player(peer, identity.Int("id"), identity.Text("referral_code"), identity.Text("secret_token"));
    }

    sealed record Player(SocketPeer Peer, int Id, string Code, string Secret)
    {
        public Task TellAsync(string name, JsonObject fields) => Peer.TellAsync(name, Signed(fields));

        public Task<JsonObject> AskAsync(string name, JsonObject fields, string reply) =>
            Peer.AskAsync(name, Signed(fields), reply);

        public Task<JsonObject> EnterAsync(string code, string reply) =>
            AskAsync("send_referral_data", new() { ["referral_code"] = code }, reply);

        public async Task<List<JsonObject>> RewardsAsync() =>
            [.. (await AskAsync("send_check_reward", [], "delayed_rewards")).Objects("res")];

        /// <summary>
        /// Writes into the caller's object and returns it. AuthData makes a new node each time, as
        /// a JSON node can have only one parent.
        /// </summary>
        JsonObject Signed(JsonObject fields)
        {
            fields["auth_data"] = AuthData(Id, -1, Secret);
            return fields;
        }
    }
}

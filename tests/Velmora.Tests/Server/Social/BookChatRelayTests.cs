/*
 * Talks to the book chat through real sockets: each peer signs the server's challenge with
 * HMAC-SHA256, then joins a channel and speaks there. The base class starts the servers before the
 * test and stops them after it. A peer's next event must be the one named, so a message relayed to
 * the wrong reader fails the test.
 */
using System.Security.Cryptography;
using System.Text;
using Velmora.Platform.Sockets;
using Velmora.Server;

namespace Velmora.Tests.Server;

public sealed class BookChatRelayTests : RunningServers
{
    static readonly string Key = new ServerSettings().BookChatKey;

    [Fact]
    public async Task OnlyThoseWhoLoggedInAndJoinedCanSpeakOrListen()
    {
        using var anna = await LogInAsync("Anna", Key, "logged_in");
        using var boris = await LogInAsync("Boris", Key, "logged_in");
        using var intruder = await LogInAsync("Mallory", "another key", "error");
        await intruder.AskAsync("join", new() { ["channel"] = "Fenwick_1" }, "error");
        await anna.AskAsync("join", new() { ["channel"] = "Fenwick_1" }, "joined");
        await boris.AskAsync("join", new() { ["channel"] = "Kestrel_1" }, "joined");

        // Boris is logged in but has joined only Kestrel_1. Had "Psst" been relayed, Anna's next
        // "said" would carry it instead of "A".
        await boris.AskAsync("say", new() { ["channel"] = "Fenwick_1", ["text"] = "Psst", ["space"] = "" }, "error");
        var heardByAnna = await anna.AskAsync("say", new() { ["channel"] = "Fenwick_1", ["text"] = "A", ["space"] = "" }, "said");
        var heardByBoris = await boris.AskAsync("say", new() { ["channel"] = "Kestrel_1", ["text"] = "B", ["space"] = "" }, "said");

        Assert.Equal(("Anna", "A", "B"), (heardByAnna.Text("name"), heardByAnna.Text("text"), heardByBoris.Text("text")));
    }

    async Task<SocketPeer> LogInAsync(string name, string key, string outcome)
    {
        var peer = new SocketPeer(Port + 1, "/book-chat", "challenge", "logged_in", "joined", "said");
        await peer.HearAsync(ISocketClient.Open);
        // The signed bytes are the nonce followed by the name, so a signature fits one challenge
        // and one name.
        var signed = Encoding.UTF8.GetBytes((await peer.HearAsync("challenge")).Text("nonce") + name);
        var signature = Convert.ToHexString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), signed));
        await peer.AskAsync("login", new() { ["name"] = name, ["signature"] = signature }, outcome);
        return peer;
    }
}

/*
 * Runs the chat as handlers on one socket server, with all state in a dictionary from connection
 * to member. A connection gets its id as the challenge and enters the dictionary through LogIn.
 * Join, leave and say look the member up with MemberOf, which refuses a connection that has not
 * logged in. Join and Say then send to the listeners that ListenersOf finds, and a disconnect
 * removes the member.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Logging;
using Velmora.Server.Sockets;

namespace Velmora.Server.BookChat;

/// <summary>Passes each message of a book's chat to everyone in its channel, the sender included. Nothing is stored.</summary>
/// <remarks>
/// A client answers the "challenge" with a "login" that is signed with the chat key, so the key itself never travels.
/// It may then "join" channels, "say" something in one of them, and "leave" them all. Closing the connection logs it out.
/// </remarks>
public sealed class BookChatRelay
{
    const int MaxNameLength = 100;
    const int MaxMessageLength = 2000;
    const int MaxChannelsPerMember = 16;

    readonly byte[] key;
    readonly TimeProvider time;
    readonly ConcurrentDictionary<SocketIoConnection, Member> members = [];

    public BookChatRelay(string key, TimeProvider time, ILogger log)
    {
        this.key = Encoding.UTF8.GetBytes(key);
        this.time = time;
        Socket = new SocketIoServer(new SocketIoOptions(), log);
        // The connection's id serves as the nonce, so LogIn can recompute the signature without
        // storing anything, and a signature made for one id does not fit another.
        Socket.Connected += client => client.Emit("challenge", new { nonce = client.Id });
        Socket.Disconnected += client => members.TryRemove(client, out _);
        Socket.On("login", LogIn);
        Socket.On("join", Join);
        Socket.On("leave", (client, _) => MemberOf(client).Channels.Clear());
        Socket.On("say", Say);
    }

    public SocketIoServer Socket { get; }

    void LogIn(SocketIoConnection client, JsonElement request)
    {
        var name = request.Text("name", MaxNameLength);
        var expected = Convert.ToHexString(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(client.Id + name)));
        // Compares the hex text in a time that does not depend on where it differs. The text must
        // be upper case, as ToHexString writes it.
        var signed = CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(request.Text("signature")));
        if (!signed || name == "")
            throw new RefusedRequestException("not authorized");

        // A repeated login replaces the member, and the new one starts with no channels.
        members[client] = new Member(name);
        client.Emit("logged_in", new { name });
    }

    void Join(SocketIoConnection client, JsonElement request)
    {
        var member = MemberOf(client);
        var channel = request.Text("channel", MaxNameLength);
        // Checked before adding: a member of 15 channels may join a sixteenth, and one of 16 is
        // refused.
        if (member.Channels.Count >= MaxChannelsPerMember)
            throw new RefusedRequestException("too many channels");

        // Done before the loop, so that the newcomer is among the listeners. The client adds the
        // channel to its own list only on the "joined" that has self set.
        member.Channels[channel] = true;
        foreach (var listener in ListenersOf(channel))
            listener.Emit("joined", new { channel, name = member.Name, self = listener == client });
    }

    void Say(SocketIoConnection client, JsonElement request)
    {
        var member = MemberOf(client);
        var channel = request.Text("channel");
        var text = request.Text("text", MaxMessageLength);
        var space = request.Text("space", MaxNameLength);
        if (!member.Channels.ContainsKey(channel))
            throw new RefusedRequestException("not in this channel");

        // Taken once, so that every listener gets the same time for the message, in whole Unix
        // seconds.
        var at = time.GetUtcNow().ToUnixTimeSeconds();
        foreach (var listener in ListenersOf(channel))
            listener.Emit("said", new { channel, name = member.Name, text, space, at, self = listener == client });
    }

    Member MemberOf(SocketIoConnection client) =>
        members.GetValueOrDefault(client) ?? throw new RefusedRequestException("not logged in");

    /// <summary>
    /// Scans all members, as there is no index by channel. A ConcurrentDictionary can be enumerated
    /// while other connections come and go.
    /// </summary>
    IEnumerable<SocketIoConnection> ListenersOf(string channel) =>
        members.Where(entry => entry.Value.Channels.ContainsKey(channel)).Select(entry => entry.Key);

    sealed record Member(string Name)
    {
        /// <summary>
        /// Used as a set: only the keys matter.
        /// </summary>
        public ConcurrentDictionary<string, bool> Channels { get; } = [];
    }
}

/*
 * Speaks to the relay over one socket per login. LogIn connects, the relay sends a challenge,
 * AnswerChallenge signs it, and "logged_in" completes the login. From then on the relay's "joined"
 * and "said" messages become events. LogOut, called by the owner or by the closing of the socket,
 * drops the socket and the channel list.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Velmora.Platform.Sockets;

namespace Velmora.Platform.TextChat;

/// <summary>The text chat over our own relay. A login lasts as long as its connection.</summary>
public sealed class RelayTextChat(ISockets sockets, string server, string key) : ITextChat
{
    const string RelayPath = "/book-chat";

    readonly List<string> channels = [];
    ISocketClient? socket;

    public event Action? LoggedIn;
    public event Action? LoggedOut;
    public event Action<string, string>? ParticipantAdded;
    public event Action<ChatMessage>? MessageReceived;

    public ChatLoginState State { get; private set; }

    public string DisplayName { get; private set; } = "";

    public IReadOnlyList<string> Channels => channels;

    public void LogIn(string displayName)
    {
        // Only a finished login is kept. A call during LoggingIn disposes of the pending socket
        // and starts again with the new name.
        if (State == ChatLoginState.LoggedIn)
            return;

        (State, DisplayName) = (ChatLoginState.LoggingIn, displayName);
        socket?.Dispose();
        socket = sockets.Create(server, RelayPath);
        socket.On("challenge", AnswerChallenge);
        socket.On("logged_in", _ =>
        {
            State = ChatLoginState.LoggedIn;
            LoggedIn?.Invoke();
        });
        socket.On("joined", OnJoined);
        socket.On("said", OnSaid);
        socket.On(ISocketClient.Close, _ => LogOut());
        socket.Connect();
    }

    public void LogOut()
    {
        if (State == ChatLoginState.LoggedOut)
            return;

        socket?.Dispose();
        socket = null;
        channels.Clear();
        // Set before the event, so that a handler already sees the logged-out state and can call
        // LogIn at once.
        State = ChatLoginState.LoggedOut;
        LoggedOut?.Invoke();
    }

    /// <summary>
    /// Only asks. The channel enters the list when the relay answers with "joined", and until then
    /// Send returns false for it.
    /// </summary>
    public void Join(string channel) => socket?.Emit("join", new JsonObject { ["channel"] = channel });

    public void LeaveAll()
    {
        socket?.Emit("leave");
        // The relay sends no reply to "leave", so the list is cleared here.
        channels.Clear();
    }

    public bool Send(string? channel, string text)
    {
        if (socket is null || channel is null || !channels.Contains(channel))
            return false;

        socket.Emit("say", new JsonObject { ["channel"] = channel, ["text"] = text, ["space"] = "" });
        return true;
    }

    void AnswerChallenge(JsonObject challenge)
    {
        // The relay hashes the same bytes, its nonce followed directly by the name, and compares
        // the hex text. Order, encoding and upper case must agree on both sides.
        var signed = Encoding.UTF8.GetBytes(challenge.Text("nonce") + DisplayName);
        var signature = Convert.ToHexString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), signed));
        socket?.Emit("login", new JsonObject { ["name"] = DisplayName, ["signature"] = signature });
    }

    void OnJoined(JsonObject arrival)
    {
        var channel = arrival.Text("channel");
        // The relay announces other participants too, so only an arrival marked as the player's
        // own adds a channel. A repeated join does not list it twice.
        if (arrival.Flag("self") && !channels.Contains(channel))
            channels.Add(channel);
        ParticipantAdded?.Invoke(arrival.Text("name"), channel);
    }

    void OnSaid(JsonObject message) => MessageReceived?.Invoke(new ChatMessage(
        message.Text("name"),
        message.Text("text"),
        DateTimeOffset.FromUnixTimeSeconds(message.Long("at")),
        message.Flag("self"),
        message.Text("space")));
}

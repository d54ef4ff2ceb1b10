/*
 * Runs a single connection from handshake to end; SocketIoClient makes a new session for each
 * retry. RunAsync connects, then runs a receiving and a sending loop side by side until either
 * stops. Emit and the receiving loop both queue frames in the outbox, and only the sending loop
 * writes them to the socket, which keeps them in order. A shared cancellation source ends both
 * loops on disposal, silence or the end of either.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.Channels;

namespace Velmora.Platform.Sockets;

/// <summary>
/// One WebSocket's worth of socket.io 5 over Engine.IO 4, in the main namespace and without binary attachments.
/// Its events are raised one at a time, off the main thread.
/// </summary>
sealed class SocketIoSession(CancellationToken cancellation) : IDisposable
{
    const string Pong = "3";
    const string Connect = "40";
    const string Event = "42";
    const int MaxFrameBytes = 64 * 1024 * 1024;
    const int ChunkBytes = 16 * 1024;

    /// <summary>
    /// The web defaults ignore case, so the handshake's "pingInterval" fills PingInterval.
    /// </summary>
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly ClientWebSocket socket = new();
    readonly CancellationTokenSource ended = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
    readonly Channel<string> outbox = Channel.CreateUnbounded<string>();
    /// <summary>
    /// Filled by Emit and emptied by the receiving loop, on different threads.
    /// </summary>
    readonly ConcurrentDictionary<int, Action> unacknowledged = [];
    int lastAcknowledgementId;

    /// <summary>How long the server may stay silent: a guess until its handshake says how often it pings.</summary>
    TimeSpan patience = TimeSpan.FromSeconds(20);

    public event Action? Opened;
    public event Action<string, JsonObject>? Received;

    public void Emit(string name, JsonObject? argument, Action? acknowledged)
    {
        // The callback is stored before the frame is queued, so an answer cannot overtake it.
        int? id = acknowledged is null ? null : ++lastAcknowledgementId;
        if (acknowledged is not null)
            unacknowledged[lastAcknowledgementId] = acknowledged;
        object[] items = argument is null ? [name] : [name, argument];
        // A null id adds nothing: a bare "move" goes out as 42["move"], and with id 1 as
        // 421["move"].
        outbox.Writer.TryWrite($"{Event}{id}{JsonSerializer.Serialize(items, Json)}");
    }

    /// <summary>Ends when the server closes the session, and throws when the connection fails.</summary>
    public async Task RunAsync(Uri endpoint)
    {
        if (endpoint.IsLoopback)
            socket.Options.Proxy = null;
        // Limits the connection attempt as well; the receiving loop later keeps moving this
        // deadline.
        ended.CancelAfter(patience);
        await socket.ConnectAsync(endpoint, ended.Token);

        Task[] loops = [ReceiveAsync(), SendAsync()];
        await Task.WhenAny(loops);
        await ended.CancelAsync();
        // Waiting for both loops keeps them from using the socket after Dispose. The cancelled one
        // makes this throw, which RunSessionAsync catches.
        await Task.WhenAll(loops);
    }

    public void Dispose()
    {
        socket.Dispose();
        ended.Dispose();
    }

    async Task SendAsync()
    {
        await foreach (var frame in outbox.Reader.ReadAllAsync(ended.Token))
            await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, endOfMessage: true, ended.Token);
    }

    async Task ReceiveAsync()
    {
        var frame = new ArrayBufferWriter<byte>();
        // An oversized message ends the session quietly, as a close does.
        while (frame.WrittenCount <= MaxFrameBytes)
        {
            // Each chunk restarts the countdown, so any traffic counts as a sign of life.
            ended.CancelAfter(patience);
            var chunk = await socket.ReceiveAsync(frame.GetMemory(ChunkBytes), ended.Token);
            frame.Advance(chunk.Count);
            // Text is decoded only when the message is whole, since a chunk may end inside a
            // character.
            if (!chunk.EndOfMessage)
                continue;
            if (chunk.MessageType == WebSocketMessageType.Close || !Handle(Encoding.UTF8.GetString(frame.WrittenSpan)))
                return;
            frame.ResetWrittenCount();
        }
    }

    /// <returns>False for a frame that ends the session.</returns>
    bool Handle(string frame)
    {
        switch (frame)
        {
            // A handshake without a positive interval is ignored, and the namespace is then never
            // joined; malformed JSON throws and ends the session.
            case ['0', .. var json] when JsonSerializer.Deserialize<Handshake>(json, Json) is { PingInterval: > 0 } handshake:
                // An interval of 25000 and a timeout of 20000 allow 45 seconds of silence. The sum
                // is a long, so two large ints cannot overflow.
                patience = TimeSpan.FromMilliseconds(handshake.PingInterval + (long)Math.Max(handshake.PingTimeout, 0));
                outbox.Writer.TryWrite(Connect);
                break;
            case "2":
                outbox.Writer.TryWrite(Pong);
                break;
            case ['4', '0', ..]:
                Opened?.Invoke();
                break;
            case ['4', '2', .. var body]:
                HandleEvent(body);
                break;
            // The id stands before the bracket: 431[] confirms id 1. Removing the callback lets it
            // run only once, and the answer's arguments are dropped.
            case ['4', '3', .. var body] when int.TryParse(body.Split('[')[0], out var id):
                if (unacknowledged.TryRemove(id, out var acknowledged))
                    acknowledged();
                break;
            case "1" or ['4', '1' or '4', ..]:
                return false;
        }
        return true;
    }

    void HandleEvent(string body)
    {
        try
        {
            // The first item must be a string, the event's name; a second item that is missing or
            // no object becomes an empty object.
            if (ForeignJson.Parse(body) is JsonArray and [JsonValue first, ..] items && first.TryGetValue(out string? name))
                Received?.Invoke(name, items.ElementAtOrDefault(1) as JsonObject ?? []);
        }
        catch (JsonException)
        {
            // An event that cannot be read is dropped; the ones after it may be fine.
        }
    }

    sealed record Handshake(int PingInterval, int PingTimeout);
}

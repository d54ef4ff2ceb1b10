/*
 * Builds the outgoing text frames as UTF-8 bytes and picks out the incoming ones that
 * SocketIoServer acts on. The server tries IsConnect on a connection's frames until one matches,
 * answers it with Connected, and from then on gives each frame to ReadEvent. An id found there
 * goes back to the client through Acknowledgement once the handler has run. Nothing here changes
 * after start-up, so parallel connections share it without locking.
 */
using System.Buffers.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmora.Server.Sockets;

/// <summary>The text frames of socket.io 5 over Engine.IO 4, for the main namespace and without binary attachments.</summary>
static class SocketIoPacket
{
    static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Lets a handler look up properties at once, where a default JsonElement would throw.
    /// </summary>
    static readonly JsonElement NoArgument = JsonElement.Parse("{}");

    public static ReadOnlySpan<byte> Close => "1"u8;
    public static ReadOnlySpan<byte> Ping => "2"u8;
    public static ReadOnlySpan<byte> Connect => "40"u8;
    public static ReadOnlySpan<byte> Disconnect => "41"u8;
    static ReadOnlySpan<byte> EventPrefix => "42"u8;

    public static byte[] Open(string sessionId, SocketIoOptions options) => Frame("0"u8, new
    {
        sid = sessionId,
        upgrades = Array.Empty<string>(),
        pingInterval = (int)options.PingInterval.TotalMilliseconds,
        pingTimeout = (int)options.PingTimeout.TotalMilliseconds,
        maxPayload = options.MaxMessageBytes,
    });

    public static byte[] Connected(string sessionId) => Frame(Connect, new { sid = sessionId });

    public static byte[] Event(string name, object argument) => Frame(EventPrefix, new[] { name, argument });

    public static byte[] Acknowledgement(int id) => System.Text.Encoding.UTF8.GetBytes($"43{id}[]");

    /// <summary>Whether the frame asks to join the main namespace, with or without an authentication object.</summary>
    public static bool IsConnect(ReadOnlySpan<byte> frame) => frame.StartsWith(Connect) && frame[2..] is [] or [(byte)'{', ..];

    /// <summary>The event in a frame such as <c>427["name",{}]</c>; null for any other frame, malformed ones included.</summary>
    public static IncomingEvent? ReadEvent(ReadOnlySpan<byte> frame)
    {
        if (!frame.StartsWith(EventPrefix))
            return null;

        var body = frame[EventPrefix.Length..];
        // In 7["name",{}] the parser takes 7 and one byte, and the JSON starts after it. With no
        // id, or one too large for an int, it takes no bytes; in the second case the digits stay
        // in front of the array and fail as JSON.
        int? acknowledgementId = Utf8Parser.TryParse(body, out int id, out var idLength) ? id : null;
        try
        {
            var items = JsonElement.Parse(body[idLength..]);
            // GetString gives null for a JSON null but throws InvalidOperationException for a
            // number or an object, hence that type in the filter below.
            if (items.ValueKind != JsonValueKind.Array || items.GetArrayLength() == 0 || items[0].GetString() is not { } name)
                return null;
            return new IncomingEvent(name, items.GetArrayLength() > 1 ? items[1] : NoArgument, acknowledgementId);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static byte[] Frame(ReadOnlySpan<byte> prefix, object body) =>
        [.. prefix, .. JsonSerializer.SerializeToUtf8Bytes(body, Json)];
}

sealed record IncomingEvent(string Name, JsonElement Argument, int? AcknowledgementId);

using System.Buffers;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Velmora.Server.Sockets;

/// <summary>One client of a <see cref="SocketIoServer"/>.</summary>
public sealed class SocketIoConnection
{
    const int ReceiveChunkBytes = 16 * 1024;

    readonly WebSocket socket;
    readonly SocketIoOptions options;
    readonly Channel<byte[]> outbox;

    internal SocketIoConnection(WebSocket socket, SocketIoOptions options)
    {
        this.socket = socket;
        this.options = options;
        outbox = Channel.CreateBounded<byte[]>(options.MaxQueuedMessages);
    }

    /// <summary>The session id: random, and known only to this client.</summary>
    public string Id { get; } = System.Security.Cryptography.RandomNumberGenerator.GetHexString(32, lowercase: true);

    /// <summary>
    /// Queues an event whose argument is written as JSON, with member names as they are declared.
    /// Safe from any thread and never blocks, so a slow client cannot hold up the one whose request caused the event.
    /// </summary>
    public void Emit(string name, object argument) => Send(SocketIoPacket.Event(name, argument));

    internal void Send(byte[] frame)
    {
        if (!outbox.Writer.TryWrite(frame))
            socket.Abort();
    }

    /// <summary>Serves the connection until either side ends it, handing over each text frame in turn.</summary>
    internal async Task RunAsync(Action<ReadOnlyMemory<byte>> received, CancellationToken stopping)
    {
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        Send(SocketIoPacket.Open(Id, options));
        Task[] loops = [ReceiveAsync(received, ended), SendAsync(ended.Token), PingAsync(ended.Token)];
        await Task.WhenAny(loops);
        await ended.CancelAsync();
        try
        {
            await Task.WhenAll(loops);
        }
        catch (Exception error) when (error is OperationCanceledException or WebSocketException or IOException)
        {
            // A client that vanishes, falls silent or is cut off at shutdown is the ordinary end of a connection.
        }
    }

    async Task ReceiveAsync(Action<ReadOnlyMemory<byte>> received, CancellationTokenSource ended)
    {
        while (await ReceiveFrameAsync(ended) is { } frame)
        {
            if (frame.Span.SequenceEqual(SocketIoPacket.Close) || frame.Span.SequenceEqual(SocketIoPacket.Disconnect))
                break;
            received(frame);
        }

        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, ended.Token);
    }

    /// <summary>The next frame, empty when it is binary; null when the client closes or sends too much.</summary>
    async Task<ReadOnlyMemory<byte>?> ReceiveFrameAsync(CancellationTokenSource ended)
    {
        var frame = new ArrayBufferWriter<byte>();
        while (true)
        {
            ended.CancelAfter(options.PingInterval + options.PingTimeout);
            var chunk = await socket.ReceiveAsync(frame.GetMemory(ReceiveChunkBytes), ended.Token);
            frame.Advance(chunk.Count);
            if (chunk.MessageType == WebSocketMessageType.Close || frame.WrittenCount > options.MaxMessageBytes)
                return null;
            if (chunk.EndOfMessage)
                return chunk.MessageType == WebSocketMessageType.Text ? frame.WrittenMemory : ReadOnlyMemory<byte>.Empty;
        }
    }

    async Task SendAsync(CancellationToken ended)
    {
        await foreach (var frame in outbox.Reader.ReadAllAsync(ended))
            await socket.SendAsync(frame, WebSocketMessageType.Text, endOfMessage: true, ended);
    }

    async Task PingAsync(CancellationToken ended)
    {
        using var timer = new PeriodicTimer(options.PingInterval);
        while (await timer.WaitForNextTickAsync(ended))
            Send(SocketIoPacket.Ping.ToArray());
    }
}

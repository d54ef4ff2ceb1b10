using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.Channels;
using SocketIOClient;
using SocketIOClient.Transport;

namespace Velmora.Platform.Sockets;

sealed class SocketIoClient(Uri server, string path, Action<Action> post) : ISocketClient
{
    static readonly TimeSpan FirstRetryDelay = TimeSpan.FromMilliseconds(250);
    static readonly TimeSpan LongestRetryDelay = TimeSpan.FromSeconds(5);

    readonly Dictionary<string, Action<JsonObject>> handlers = [];
    readonly CancellationTokenSource disposal = new();
    bool started;

    /// <summary>The queue of the open connection, as the main thread knows it. What a lost one still holds is dropped.</summary>
    ChannelWriter<Outgoing>? outbox;

    public bool IsDisposed => disposal.IsCancellationRequested;

    public void On(string name, Action<JsonObject> handler) => handlers[name] = handlers.GetValueOrDefault(name) + handler;

    public void Connect()
    {
        if (!started)
            Task.Run(StayConnectedAsync);
        started = true;
    }

    public void Emit(string name, JsonObject? argument = null, Action? acknowledged = null) =>
        outbox?.TryWrite(new Outgoing(name, argument is null ? [] : [argument.DeepClone()], acknowledged));

    public void Dispose() => disposal.Cancel();

    async Task StayConnectedAsync()
    {
        var delay = FirstRetryDelay;
        while (!IsDisposed)
        {
            var opened = await RunConnectionAsync();
            delay = opened ? FirstRetryDelay : TimeSpan.FromTicks(Math.Min(delay.Ticks * 2, LongestRetryDelay.Ticks));
            await Task.Delay(delay, disposal.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    /// <summary>Connects and sends until the connection ends. False when it never opened.</summary>
    async Task<bool> RunConnectionAsync()
    {
        var queue = Channel.CreateUnbounded<Outgoing>();
        var opened = false;
        using var socket = new SocketIOClient.SocketIO(server, new SocketIOOptions
        {
            Path = path,
            Transport = TransportProtocol.WebSocket,
            Reconnection = false,
            Proxy = server.IsLoopback ? new WebProxy() : null,
        });
        socket.OnConnected += (_, _) =>
        {
            opened = true;
            Switch(queue.Writer, ISocketClient.Open);
        };
        socket.OnDisconnected += (_, _) => queue.Writer.TryComplete();
        socket.OnAny((name, reply) =>
        {
            var argument = ArgumentOf(reply);
            OnMainThread(() => Raise(name, argument));
        });

        try
        {
            await socket.ConnectAsync(disposal.Token);
            await foreach (var (name, arguments, acknowledged) in queue.Reader.ReadAllAsync(disposal.Token))
            {
                await (acknowledged is null
                    ? socket.EmitAsync(name, arguments)
                    : socket.EmitAsync(name, _ => OnMainThread(acknowledged), arguments));
            }
        }
        catch (Exception)
        {
            // The library reports a refused, broken or cancelled connection through many types; all mean "try again".
        }

        if (opened)
            Switch(null, ISocketClient.Close);
        return opened;
    }

    void Switch(ChannelWriter<Outgoing>? queue, string announcement) => OnMainThread(() =>
    {
        outbox = queue;
        Raise(announcement, []);
    });

    void Raise(string name, JsonObject argument) => handlers.GetValueOrDefault(name)?.Invoke(argument);

    void OnMainThread(Action action) => post(() =>
    {
        if (!IsDisposed)
            action();
    });

    static JsonObject ArgumentOf(SocketIOResponse reply)
    {
        try
        {
            return reply.GetValue<JsonNode>() as JsonObject ?? [];
        }
        catch (Exception error) when (error is JsonException or ArgumentException or NullReferenceException)
        {
            return [];
        }
    }

    sealed record Outgoing(string Name, object[] Arguments, Action? Acknowledged);
}

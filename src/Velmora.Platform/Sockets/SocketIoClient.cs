using System.Net.WebSockets;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Platform.Sockets;

/// <summary>Keeps one <see cref="SocketIoSession"/> after another going, and brings their events to the main thread.</summary>
sealed class SocketIoClient(Uri endpoint, Action<Action> post) : ISocketClient
{
    static readonly TimeSpan FirstRetryDelay = TimeSpan.FromMilliseconds(250);
    static readonly TimeSpan LongestRetryDelay = TimeSpan.FromSeconds(5);

    readonly Dictionary<string, Action<JsonObject>> handlers = [];
    readonly CancellationTokenSource disposal = new();
    bool started;

    /// <summary>The open session as the main thread knows it. Whatever a lost one has not sent is dropped with it.</summary>
    SocketIoSession? open;

    public bool IsOpen => open is not null && !IsDisposed;

    public bool IsDisposed => disposal.IsCancellationRequested;

    public void On(string name, Action<JsonObject> handler) => handlers[name] = handlers.GetValueOrDefault(name) + handler;

    public void Connect()
    {
        if (!started)
            Task.Run(StayConnectedAsync);
        started = true;
    }

    public void Emit(string name, JsonObject? argument = null, Action? acknowledged = null) =>
        open?.Emit(name, argument, acknowledged is null ? null : () => OnMainThread(acknowledged));

    public void Dispose() => disposal.Cancel();

    async Task StayConnectedAsync()
    {
        var delay = FirstRetryDelay;
        while (!IsDisposed)
        {
            var opened = await RunSessionAsync();
            delay = opened ? FirstRetryDelay : TimeSpan.FromTicks(Math.Min(delay.Ticks * 2, LongestRetryDelay.Ticks));
            await Task.Delay(delay, disposal.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    /// <returns>False when the session never opened.</returns>
    async Task<bool> RunSessionAsync()
    {
        var opened = false;
        using var session = new SocketIoSession(disposal.Token);
        session.Received += (name, argument) => OnMainThread(() => Raise(name, argument));
        session.Opened += () =>
        {
            opened = true;
            Announce(ISocketClient.Open, session);
        };

        try
        {
            await session.RunAsync(endpoint);
        }
        catch (Exception error) when (error is WebSocketException or IOException or OperationCanceledException or JsonException)
        {
            // Refused, broken, silent or not socket.io at all: the answer to each is to try again.
        }

        if (opened)
            Announce(ISocketClient.Close, null);
        return opened;
    }

    void Announce(string name, SocketIoSession? session) => OnMainThread(() =>
    {
        open = session;
        Raise(name, []);
    });

    void Raise(string name, JsonObject argument) => handlers.GetValueOrDefault(name)?.Invoke(argument);

    void OnMainThread(Action action) => post(() =>
    {
        if (!IsDisposed)
            action();
    });
}

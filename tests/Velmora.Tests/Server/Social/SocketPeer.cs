using System.Text.Json.Nodes;
using System.Threading.Channels;
using Velmora.Platform.Sockets;

namespace Velmora.Tests.Server;

/// <summary>The game's socket client without a game: the test's own flow stands in for the main thread.</summary>
sealed class SocketPeer : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly Channel<Action> mainThread = Channel.CreateUnbounded<Action>();
    readonly Queue<(string Name, JsonObject Argument)> heard = [];

    /// <param name="events">The events to listen for, beside "open", "close" and "error".</param>
    public SocketPeer(int port, string path, params string[] events)
    {
        Client = new SocketIoClients(action => mainThread.Writer.TryWrite(action)).Create($"http://127.0.0.1:{port}", path);
        foreach (var name in events.Concat([ISocketClient.Open, ISocketClient.Close, "error"]))
            Client.On(name, argument => heard.Enqueue((name, argument)));
        Client.Connect();
    }

    public ISocketClient Client { get; }

    /// <summary>The argument of the very next event, which must be the named one.</summary>
    public async Task<JsonObject> HearAsync(string name)
    {
        await RunUntilAsync(() => heard.Count > 0);
        var next = heard.Dequeue();
        Assert.Equal(name, next.Name);
        return next.Argument;
    }

    /// <summary>Sends an event and waits until the server has handled it.</summary>
    public Task TellAsync(string name, JsonObject? argument)
    {
        var handled = false;
        Client.Emit(name, argument, () => handled = true);
        return RunUntilAsync(() => handled);
    }

    public Task<JsonObject> AskAsync(string name, JsonObject? argument, string reply)
    {
        Client.Emit(name, argument);
        return HearAsync(reply);
    }

    public void Dispose() => Client.Dispose();

    async Task RunUntilAsync(Func<bool> done)
    {
        using var timeout = new CancellationTokenSource(Patience);
        while (!done())
            (await mainThread.Reader.ReadAsync(timeout.Token))();
    }
}

/*
 * Tests the Socket.IO server on the loopback address with two kinds of client. StartEchoAsync
 * hosts a server that sends "echo" back and throws on "fail". ConnectAsync connects the game's own
 * client through SocketPeer, while RawClient sends and reads bare text frames, so a test can stay
 * silent or send junk. In those frames "2" is a ping, "40" joins, "42" is an event and "43"
 * acknowledges one.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging.Abstractions;
using Velmora.Platform.Sockets;
using Velmora.Server.Hosting;
using Velmora.Server.Sockets;

namespace Velmora.Tests.Server;

public sealed class SocketIoTests
{
    /// <summary>
    /// Pings follow quickly, and a client that does not answer is given up after about two seconds,
    /// well within the raw client's 30.
    /// </summary>
    static readonly SocketIoOptions Impatient = new()
    {
        PingInterval = TimeSpan.FromMilliseconds(50),
        PingTimeout = TimeSpan.FromSeconds(2),
    };

    [Fact]
    public async Task EventsKeepTheirOrderInBothDirectionsWhateverTheirSize()
    {
        // 32 << 20 is 32 MiB, enough for the fourth text: two million "я" take 4 MB as UTF-8, or
        // 12 MB as JSON escapes.
        await using var host = await StartEchoAsync(new SocketIoOptions { MaxMessageBytes = 32 << 20 });
        using var peer = await ConnectAsync(host);
        var texts = Enumerable.Range(0, 1000).Select(n => n == 3 ? new string('я', 2_000_000) : $"{n} \"[").ToList();

        texts.ForEach(text => peer.Client.Emit("echo", new JsonObject { ["text"] = text }));

        foreach (var text in texts)
            Assert.Equal(text, (string?)(await peer.HearAsync("echo"))["text"]);
        // An event sent without an argument comes back with an empty object, not null.
        Assert.Empty(await peer.AskAsync("echo", null, "echo"));
    }

    [Fact]
    public async Task TheClientReconnectsAndDropsWhatWasSentMeanwhile()
    {
        var first = await StartEchoAsync(new SocketIoOptions());
        using var peer = await ConnectAsync(first);
        // Stopped in the middle of the test, so this host has no using declaration.
        await first.DisposeAsync();
        await peer.HearAsync(ISocketClient.Close);
        peer.Client.Emit("echo", new JsonObject { ["text"] = "lost" });

        // The client keeps trying its old address, so the second server must take the first one's
        // port.
        await using var second = await StartEchoAsync(new SocketIoOptions(), first.FirstPort);

        await peer.HearAsync(ISocketClient.Open);
        // Had "lost" been kept for the reconnection, it would be heard here ahead of "kept".
        Assert.Equal("kept", (string?)(await peer.AskAsync("echo", new JsonObject { ["text"] = "kept" }, "echo"))["text"]);
    }

    [Fact]
    public async Task PingsKeepAnAnsweringClientAndEndASilentOne()
    {
        await using var host = await StartEchoAsync(Impatient);
        using var answering = await ConnectAsync(host);
        using var silent = await RawClient.JoinAsync(host);

        // The silent client reads pings but never answers them. The loop ends with the null that
        // marks the end of the connection.
        while (await silent.ReceiveAsync() is { } frame)
            Assert.Equal("2", frame);

        await answering.AskAsync("echo", [], "echo");
    }

    [Fact]
    public async Task BadInputIsDroppedAndAnOversizedMessageEndsOnlyItsOwnConnection()
    {
        await using var host = await StartEchoAsync(new SocketIoOptions { MaxMessageBytes = 1000 });
        using var bystander = await ConnectAsync(host);
        using var rogue = await RawClient.JoinAsync(host);
        // Empty and cut-off frames, events with no name or one that is not a string, another
        // namespace, an unknown event and a handler that throws.
        string[] junk =
            ["", "x", "42", "42[", "42[]", "42[7]", "42[null]", "42{}", "42/other,[\"echo\"]", "42[\"unknown\"]", "42[\"fail\"]"];

        foreach (var frame in junk)
            await rogue.SendAsync(frame);
        // The 17 after "42" asks for an acknowledgement. The echo is the first frame to come back,
        // so the junk was neither answered nor ended the connection; the acknowledgement follows
        // once the handler has run.
        await rogue.SendAsync("""4217["echo",{"a":1}]""");
        Assert.Equal("""42["echo",{"a":1}]""", await rogue.ReceiveAsync());
        Assert.Equal("4317[]", await rogue.ReceiveAsync());

        // The 1000 letters and the 13 characters around them exceed the limit of 1000 bytes.
        await rogue.SendAsync($"42[\"echo\",\"{new string('x', 1000)}\"]");
        Assert.Null(await rogue.ReceiveAsync());
        await bystander.AskAsync("echo", [], "echo");
    }

    /// <summary>
    /// Port 0 lets the system choose a free port, which FirstPort then gives.
    /// </summary>
    static async Task<ServerHost> StartEchoAsync(SocketIoOptions options, int port = 0)
    {
        var server = new SocketIoServer(options, NullLogger.Instance);
        server.On("echo", (client, argument) => client.Emit("echo", argument));
        server.On("fail", (_, _) => throw new InvalidOperationException());
        var host = new ServerHost(IPAddress.Loopback, port);
        await host.ListenAsync(ServerPort.Web, web =>
        {
            web.UseWebSockets();
            web.Map("/socket.io/", server.AcceptAsync);
        });
        return host;
    }

    static async Task<SocketPeer> ConnectAsync(ServerHost host)
    {
        var peer = new SocketPeer(host.FirstPort, "/socket.io", "echo");
        await peer.HearAsync(ISocketClient.Open);
        return peer;
    }

    sealed class RawClient : IDisposable
    {
        readonly ClientWebSocket socket = new() { Options = { Proxy = null } };
        readonly CancellationTokenSource timeout = new(TimeSpan.FromSeconds(30));

        public static async Task<RawClient> JoinAsync(ServerHost host)
        {
            var client = new RawClient();
            var address = new Uri($"ws://127.0.0.1:{host.FirstPort}/socket.io/?EIO=4&transport=websocket");
            await client.socket.ConnectAsync(address, client.timeout.Token);
            await client.SendAsync("40");
            Assert.StartsWith("0{\"sid\":", await client.ReceiveAsync());
            // Pings may arrive before the reply to "40". The loop drops them and then that reply,
            // so a test starts with nothing left over from joining.
            while (await client.ReceiveAsync() is "2")
            {
            }
            return client;
        }

        public Task SendAsync(string frame) =>
            socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true, timeout.Token);

        /// <summary>Null once the server has ended the connection.</summary>
        public async Task<string?> ReceiveAsync()
        {
            // One read is taken as one frame, so the frames expected here must fit in 4096 bytes.
            var buffer = new byte[4096];
            // A server may end the connection with a close frame or by cutting it off, and both
            // give null. Running out of time is not caught, so it fails the test.
            try
            {
                var frame = await socket.ReceiveAsync(buffer, timeout.Token);
                return frame.CloseStatus is null ? Encoding.UTF8.GetString(buffer, 0, frame.Count) : null;
            }
            catch (WebSocketException)
            {
                return null;
            }
        }

        public void Dispose() => socket.Dispose();
    }
}

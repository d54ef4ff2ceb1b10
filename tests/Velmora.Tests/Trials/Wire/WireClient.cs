using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Velmora.Server.Hosting;

namespace Velmora.Tests.Trials;

/// <summary>A bare connection to one of the socket servers, which can say anything and knows when it has heard all.</summary>
sealed class WireClient(ServerPort server) : IDisposable
{
    const string ProbeAnswered = "43999999[]";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    static readonly TimeSpan PongInterval = TimeSpan.FromSeconds(10);

    readonly ClientWebSocket socket = new() { Options = { Proxy = null } };
    Timer? pongs;

    bool IsSocial => server == ServerPort.SocialSocket;

    /// <summary>A connection's events are handled in order, so the answer to this one follows every answer before it.</summary>
    string Probe => IsSocial ? """42999999["send_balance",{"auth_data":{"id":-1}}]""" : """42999999["get_init_data"]""";

    public static async Task<WireClient> ConnectAsync(int firstPort, ServerPort server)
    {
        var client = new WireClient(server);
        using var patience = new CancellationTokenSource(Patience);
        var address = new Uri($"ws://127.0.0.1:{firstPort + (int)server}/socket.io/?EIO=4&transport=websocket");
        await client.socket.ConnectAsync(address, patience.Token);
        await client.ExchangeAsync("40"u8.ToArray());

        // Pings are only read during an exchange, and on a busy machine the server might give up before the next one.
        client.pongs = new Timer(state => _ = client.PongAsync(), null, PongInterval, PongInterval);
        return client;
    }

    /// <summary>The name and the argument of every event that comes back.</summary>
    public async Task<List<(string Name, JsonObject Argument)>> SendAsync(string name, JsonObject? argument)
    {
        var frames = await ExchangeAsync(Encoding.UTF8.GetBytes($"42[\"{name}\",{argument?.ToJsonString() ?? "{}"}]"));
        return (frames ?? throw new IOException("The server has closed the connection."))
            .ConvertAll(frame => JsonNode.Parse(frame[2..])!).ConvertAll(items => ($"{items[0]}", items[1]!.AsObject()));
    }

    /// <summary>Every frame that comes back; null when the server ends the connection instead.</summary>
    public async Task<List<string>?> ExchangeAsync(byte[] frame)
    {
        using var patience = new CancellationTokenSource(Patience);
        List<string> heard = [];
        try
        {
            await socket.SendAsync(frame, WebSocketMessageType.Text, endOfMessage: true, patience.Token);
            await socket.SendAsync(Encoding.UTF8.GetBytes(Probe), WebSocketMessageType.Text, endOfMessage: true, patience.Token);
            while (await ReceiveAsync(patience.Token) is { } answer)
            {
                if (answer == ProbeAnswered)
                    return IsSocial ? heard : heard[..^1];
                if (answer.StartsWith('4'))
                    heard.Add(answer);
            }
        }
        catch (WebSocketException)
        {
            // The server may cut the line without a word.
        }

        return null;
    }

    public void Dispose()
    {
        pongs?.Dispose();
        socket.Dispose();
    }

    async Task PongAsync() => await socket.SendAsync("3"u8.ToArray(), WebSocketMessageType.Text, endOfMessage: true, default);

    async Task<string?> ReceiveAsync(CancellationToken cancellation)
    {
        var (frame, chunk) = (new MemoryStream(), new byte[8192]);
        WebSocketReceiveResult received;
        do
        {
            received = await socket.ReceiveAsync(chunk, cancellation);
            frame.Write(chunk, 0, received.Count);
        }
        while (!received.EndOfMessage);

        return received.MessageType == WebSocketMessageType.Close ? null : Encoding.UTF8.GetString(frame.ToArray());
    }
}

using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Velmora.Server.Sockets;

/// <summary>Handles one event. <paramref name="argument"/> is its first argument, or an empty object when it has none.</summary>
public delegate void SocketIoHandler(SocketIoConnection client, JsonElement argument);

/// <summary>
/// The server side of socket.io over WebSocket. The events of one connection are handled one at a time, in the order sent;
/// different connections run in parallel. An event that asks for an acknowledgement gets an empty one after its handler.
/// Malformed frames and unknown events are dropped, and a handler's exception ends that event only.
/// </summary>
public sealed class SocketIoServer(SocketIoOptions options, ILogger log)
{
    readonly Dictionary<string, SocketIoHandler> handlers = [];

    public event Action<SocketIoConnection>? Connected;
    public event Action<SocketIoConnection>? Disconnected;

    /// <summary>Sets the handler of an event. Call it before the server accepts its first connection.</summary>
    public void On(string name, SocketIoHandler handler) => handlers.Add(name, handler);

    /// <summary>The endpoint to map at "/socket.io/", behind the WebSockets middleware.</summary>
    public async Task AcceptAsync(HttpContext context)
    {
        var query = context.Request.Query;
        if (query["EIO"] != "4" || query["transport"] != "websocket" || !context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            await context.Response.WriteAsJsonAsync(new { code = 0, message = "Transport unknown" });
            return;
        }

        var stopping = context.RequestServices.GetRequiredService<IHostApplicationLifetime>().ApplicationStopping;
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var client = new SocketIoConnection(socket, options);
        var joined = false;
        try
        {
            await client.RunAsync(Receive, stopping);
        }
        finally
        {
            if (joined)
                Disconnected?.Invoke(client);
        }

        void Receive(ReadOnlyMemory<byte> frame)
        {
            if (joined)
            {
                if (SocketIoPacket.ReadEvent(frame.Span) is { } incoming)
                    Handle(client, incoming);
            }
            else if (SocketIoPacket.IsConnect(frame.Span))
            {
                joined = true;
                client.Send(SocketIoPacket.Connected(client.Id));
                Connected?.Invoke(client);
            }
        }
    }

    void Handle(SocketIoConnection client, IncomingEvent incoming)
    {
        if (!handlers.TryGetValue(incoming.Name, out var handler))
            return;

        try
        {
            handler(client, incoming.Argument);
            if (incoming.AcknowledgementId is { } id)
                client.Send(SocketIoPacket.Acknowledgement(id));
        }
        catch (RefusedRequestException refusal)
        {
            client.Emit("error", new { err = $"{incoming.Name}: {refusal.Message}" });
        }
        catch (Exception error)
        {
            // The argument holds the player's secret token, so only the event's name is logged.
            log.LogError(error, "The handler of {Event} failed", incoming.Name);
        }
    }
}

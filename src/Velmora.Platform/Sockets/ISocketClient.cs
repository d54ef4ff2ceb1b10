using System.Text.Json.Nodes;

namespace Velmora.Platform.Sockets;

/// <summary>Makes socket.io clients, and closes those that are still open when the app ends.</summary>
public interface ISockets
{
    /// <param name="server">Scheme, host and port: "http" and "ws" connect in the clear, "https" and "wss" over TLS.</param>
    ISocketClient Create(string server, string path = "/socket.io");
}

/// <summary>
/// A socket.io connection over WebSocket that answers pings and reconnects for as long as it is not disposed.
/// Handlers run on the main thread, in the order in which their events arrived.
/// </summary>
public interface ISocketClient : IDisposable
{
    /// <summary>Raised, with an empty object, each time the connection opens.</summary>
    const string Open = "open";

    /// <summary>Raised, with an empty object, each time an open connection is lost.</summary>
    const string Close = "close";

    bool IsOpen { get; }

    /// <summary>Adds a handler. It gets the event's first argument, or an empty object when that is not an object.</summary>
    void On(string name, Action<JsonObject> handler);

    void Connect();

    /// <summary>Sends an event, in order with the others. While the connection is closed the event is dropped.</summary>
    /// <param name="argument">Null sends a bare event.</param>
    void Emit(string name, JsonObject? argument = null, Action? acknowledged = null);
}

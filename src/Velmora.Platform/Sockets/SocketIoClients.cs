/*
 * Builds reconnecting clients and remembers them, so that disposing this object closes those still
 * open.
 */
namespace Velmora.Platform.Sockets;

/// <param name="post">Runs an action on the main thread; called from any thread.</param>
public sealed class SocketIoClients(Action<Action> post) : ISockets, IDisposable
{
    readonly List<SocketIoClient> clients = [];

    public ISocketClient Create(string server, string path = "/socket.io")
    {
        var endpoint = new UriBuilder(server) { Path = path + "/", Query = "EIO=4&transport=websocket" };
        endpoint.Scheme = endpoint.Scheme is "https" or "wss" ? "wss" : "ws";

        // Forgets clients already disposed, which would otherwise pile up here.
        clients.RemoveAll(client => client.IsDisposed);
        clients.Add(new SocketIoClient(endpoint.Uri, post));
        return clients[^1];
    }

    public void Dispose() => clients.ForEach(client => client.Dispose());
}

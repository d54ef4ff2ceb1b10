namespace Velmora.Platform.Sockets;

/// <param name="post">Runs an action on the main thread; called from any thread.</param>
public sealed class SocketIoClients(Action<Action> post) : ISockets, IDisposable
{
    readonly List<SocketIoClient> clients = [];

    public ISocketClient Create(string server, string path = "/socket.io")
    {
        clients.RemoveAll(client => client.IsDisposed);
        clients.Add(new SocketIoClient(new Uri(server), path, post));
        return clients[^1];
    }

    public void Dispose() => clients.ForEach(client => client.Dispose());
}

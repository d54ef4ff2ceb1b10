using Velmora.Platform.Http;

namespace Velmora.Foundation;

/// <summary>Downloads a text and keeps it.</summary>
public sealed class ServerRequest
{
    public string serverResponse { get; private set; } = "";

    /// <param name="handler">Runs on the game's thread, and only when the download succeeds.</param>
    public void StartAsync(string url, Action<string> handler) => WebRequest.Get(url, reply =>
    {
        if (reply.Error is null)
            handler(serverResponse = reply.Text);
        else
            OwnDebug.LogWarning($"{url}: {reply.Error}");
    });
}

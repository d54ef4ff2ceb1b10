/*
 * Starts the servers on a pool thread as soon as the object is made, so that the caller can open
 * its window meanwhile. WaitUntilReady blocks for the outcome and rethrows a failure as it was.
 * The task yields null when the servers turn out to be running already, and Dispose then leaves
 * them alone.
 */
using Velmora.Platform.Storage;
using Velmora.Server;

namespace Velmora.Desktop;

/// <summary>Starts the local servers on another thread, unless another game or a standalone server runs them already.</summary>
sealed class BackgroundServers(LaunchOptions launch, DataFolder data) : IDisposable
{
    readonly Task<LocalServers?> starting = Task.Run(() => StartOrJoinAsync(launch, data));

    /// <exception cref="LaunchException">Some other program has the ports.</exception>
    public void WaitUntilReady() => starting.GetAwaiter().GetResult();

    public void Dispose()
    {
        // WaitAny returns without throwing even when the start has failed, so disposal does not
        // replace an exception that is already on its way.
        Task.WaitAny(starting);
        if (starting is { IsCompletedSuccessfully: true, Result: { } servers })
            servers.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    static async Task<LocalServers?> StartOrJoinAsync(LaunchOptions launch, DataFolder data)
    {
        var options = new ServerOptions(data.Server) { Port = launch.Port, SettingsFile = launch.Settings };
        try
        {
            return await LocalServers.StartAsync(options with { ContentDirectory = launch.Content ?? options.ContentDirectory });
        }
        catch (IOException error)
        {
            return await LocalServers.AreRunningAsync(launch.Port)
                ? null
                : throw new LaunchException($"The local servers cannot start; try another --port. {error.Message}");
        }
    }
}

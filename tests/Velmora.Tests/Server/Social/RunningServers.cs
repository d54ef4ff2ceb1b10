using Velmora.Server;

namespace Velmora.Tests.Server;

/// <summary>The local servers on free ports and a data folder of their own, for each test of the deriving class.</summary>
public abstract class RunningServers : IAsyncLifetime
{
    LocalServers servers = null!;

    protected DirectoryInfo Data { get; } = Directory.CreateTempSubdirectory("velmora-servers-");
    protected int Port => servers.Port;

    public async Task InitializeAsync() => servers = await StartAsync(0);

    public virtual async Task DisposeAsync()
    {
        await servers.DisposeAsync();
        Data.Delete(recursive: true);
    }

    protected async Task RestartAsync()
    {
        await servers.DisposeAsync();
        servers = await StartAsync(Port);
    }

    Task<LocalServers> StartAsync(int port) =>
        LocalServers.StartAsync(new ServerOptions(ServerOptions.DataDirectoryIn(Data.FullName)) { Port = port });
}

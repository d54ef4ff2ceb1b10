using Microsoft.Extensions.Time.Testing;
using Velmora.Server;

namespace Velmora.Tests.Support;

/// <summary>The local servers on free ports with the packed samples, one clock, and any number of phones.</summary>
public sealed class World : IDisposable
{
    /// <summary>A Monday noon, on phones that keep UTC.</summary>
    public static readonly DateTimeOffset StartTime = new(2027, 1, 4, 12, 0, 0, TimeSpan.Zero);

    // Blocks are handed out in turn, so that no other world moves in while this one's servers are down.
    const int LowestPort = 10_000;
    const int PortsInBlock = 4;
    const int Blocks = 2_400;
    static int blocksTaken = Random.Shared.Next(Blocks);

    readonly TempFolder? ownFolder;
    readonly string root;
    readonly List<Phone> phones = [];
    LocalServers? servers;

    /// <param name="folder">For a world that outlives its process. Without it, nothing is left behind.</param>
    public World(string? folder = null)
    {
        root = folder ?? (ownFolder = new TempFolder()).Root;
        StartOnUnusedPorts();
    }

    /// <summary>The servers' and every phone's. Each frame advances it; a test may too, best between two launches.</summary>
    public FakeTimeProvider Clock { get; } = new(StartTime);

    public int Port { get; private set; }

    /// <summary>The folder of the servers' database and files.</summary>
    public string ServerFolder => ServerOptions.DataDirectoryIn(root);

    /// <summary>A phone on which the game has never been launched.</summary>
    public Phone NewPhone()
    {
        var phone = new Phone(this, Path.Combine(root, $"phone{phones.Count + 1}"), phones.Count + 1);
        phones.Add(phone);
        return phone;
    }

    /// <summary>After <see cref="StopServers"/>, they come back on the same ports with the same data.</summary>
    public void StartServers()
    {
        var options = new ServerOptions(ServerFolder) { Port = Port, Time = Clock };
        servers = Task.Run(() => LocalServers.StartAsync(options)).GetAwaiter().GetResult();
    }

    public void StopServers()
    {
        if (servers is { } running)
            Task.Run(() => running.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        servers = null;
    }

    public void Dispose()
    {
        phones.ForEach(phone => phone.Close());
        StopServers();
        ownFolder?.Dispose();
    }

    void StartOnUnusedPorts()
    {
        for (var attempt = 1; servers is null; attempt++)
        {
            Port = LowestPort + Interlocked.Increment(ref blocksTaken) % Blocks * PortsInBlock;
            try
            {
                StartServers();
            }
            catch (IOException) when (attempt < 50)
            {
                // Another program has one of these ports.
            }
        }
    }
}

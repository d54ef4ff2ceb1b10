namespace Velmora.Server.Sockets;

public sealed record SocketIoOptions
{
    /// <summary>A connection that sends a longer message is closed.</summary>
    public int MaxMessageBytes { get; init; } = 64 * 1024;

    /// <summary>A connection that leaves this many messages unread is closed.</summary>
    public int MaxQueuedMessages { get; init; } = 4096;

    public TimeSpan PingInterval { get; init; } = TimeSpan.FromSeconds(25);

    /// <summary>How long after a ping is due a silent connection is kept.</summary>
    public TimeSpan PingTimeout { get; init; } = TimeSpan.FromSeconds(20);
}

using System.Net;
using System.Net.Sockets;

namespace Velmora.Server.Hosting;

/// <summary>One bound socket for each <see cref="ServerPort"/> and one for NTP: all of them or none.</summary>
sealed class PortBlock : IDisposable
{
    // Below the ranges that systems hand out to outgoing connections.
    const int LowestFreePort = 20000;
    const int HighestFreePort = 32000;
    const int FreePortAttempts = 50;

    readonly Socket[] listeners;

    PortBlock(AddressFamily family, int first)
    {
        First = first;
        Datagrams = new Socket(family, SocketType.Dgram, ProtocolType.Udp);
        listeners = [.. Enum.GetValues<ServerPort>().Select(_ => new Socket(family, SocketType.Stream, ProtocolType.Tcp))];
    }

    public int First { get; }

    public Socket Datagrams { get; }

    public Socket this[ServerPort port] => listeners[(int)port];

    /// <summary>Binds the ports from <paramref name="first"/> on, or any free block when that is 0.</summary>
    public static PortBlock Bind(IPAddress address, int first)
    {
        for (var attempt = 1; ; attempt++)
        {
            var candidate = first != 0 ? first : Random.Shared.Next(LowestFreePort, HighestFreePort);
            var block = new PortBlock(address.AddressFamily, candidate);
            try
            {
                block.BindAll(address);
                return block;
            }
            catch (SocketException error)
            {
                block.Dispose();
                if (first != 0 || attempt == FreePortAttempts)
                {
                    var last = candidate + block.listeners.Length - 1;
                    throw new IOException($"Cannot listen on ports {candidate} to {last} of {address}: {error.Message}", error);
                }
            }
        }
    }

    public void Dispose()
    {
        Datagrams.Dispose();
        foreach (var listener in listeners)
            listener.Dispose();
    }

    void BindAll(IPAddress address)
    {
        Datagrams.Bind(new IPEndPoint(address, First));
        for (var offset = 0; offset < listeners.Length; offset++)
        {
            listeners[offset].Bind(new IPEndPoint(address, First + offset));
            // A port that is only bound can still be taken by someone else.
            listeners[offset].Listen();
        }
    }
}

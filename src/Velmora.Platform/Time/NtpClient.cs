/*
 * Asks a time server with a single 48-byte UDP packet and turns the transmit time of the reply
 * into milliseconds. A malformed address, a socket error, a timeout or an unsuitable reply all
 * give NoAnswer, so a caller has one value to check.
 */
using System.Buffers.Binary;
using System.Net.Sockets;

namespace Velmora.Platform.Time;

public interface INtpClient
{
    const long NoAnswer = -1;

    /// <summary>Asks one server, "host" or "host:port", for the time. Never throws.</summary>
    /// <returns>Milliseconds since 1900-01-01 UTC, or <see cref="NoAnswer"/>.</returns>
    Task<long> QueryAsync(string server);
}

/// <summary>A simple NTP client (RFC 4330) over UDP.</summary>
public sealed class NtpClient : INtpClient
{
    const int DefaultPort = 123;
    const int PacketSize = 48;
    const int TransmitTimeOffset = 40;
    const byte Version4ClientRequest = 0b00_100_011;
    const int ModeMask = 0b111;
    const int ServerMode = 4;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(1);

    public async Task<long> QueryAsync(string server)
    {
        // The scheme is there only so that Uri splits host from port. It has no default port, so
        // Port is -1 when none is given.
        if (!Uri.TryCreate("udp://" + server, UriKind.Absolute, out var address))
            return INtpClient.NoAnswer;

        // One time limit covers connecting, sending and receiving together.
        using var timeout = new CancellationTokenSource(Timeout);
        try
        {
            using var socket = new Socket(SocketType.Dgram, ProtocolType.Udp);
            var port = address.Port < 0 ? DefaultPort : address.Port;
            await socket.ConnectAsync(address.IdnHost, port, timeout.Token).ConfigureAwait(false);

            var packet = new byte[PacketSize];
            packet[0] = Version4ClientRequest;
            await socket.SendAsync(packet, timeout.Token).ConfigureAwait(false);
            var received = await socket.ReceiveAsync(packet, timeout.Token).ConfigureAwait(false);
            // The reply has overwritten the request in the same buffer. The low three bits of its
            // first byte hold the mode: 3 in the request, 4 in a server's reply.
            return received == PacketSize && (packet[0] & ModeMask) == ServerMode
                ? ToMilliseconds(BinaryPrimitives.ReadUInt64BigEndian(packet.AsSpan(TransmitTimeOffset)))
                : INtpClient.NoAnswer;
        }
        catch (Exception e) when (e is SocketException or OperationCanceledException)
        {
            return INtpClient.NoAnswer;
        }
    }

    static long ToMilliseconds(ulong timestamp)
    {
        // An unset timestamp stays 0 and is not moved into the later era below.
        if (timestamp == 0)
            return 0;

        // The 32-bit seconds wrap in 2036; by convention a clear top bit means the era after that.
        var seconds = (long)(timestamp >> 32);
        // For example, 0 seconds with a nonzero fraction becomes 4294967296, while 2147483648 has
        // its top bit set and stays.
        if (seconds <= int.MaxValue)
            seconds += 1L << 32;
        // The low half counts 1/2^32 seconds: 0x80000000 gives 500 ms. Multiplying before the
        // shift keeps the precision, and the product fits in 64 bits.
        return seconds * 1000 + (long)(((timestamp & uint.MaxValue) * 1000) >> 32);
    }
}

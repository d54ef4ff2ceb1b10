/*
 * Runs one background loop that receives a datagram, answers it if it is a client's query, and
 * receives again. The constructor starts the loop, so the socket must be bound by then, and the
 * instance owns it from that point. Dispose closes the socket; the next receive on it throws
 * ObjectDisposedException, which is the loop's only way out.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Velmora.Server.Time;

/// <summary>Answers SNTP queries (RFC 4330) on a bound socket until disposed.</summary>
sealed class NtpServer : IDisposable
{
    const int PacketLength = 48;
    const int ModeMask = 0b000_111;
    const int VersionMask = 0b111_000;
    const int ClientMode = 3;
    const int ServerMode = 4;
    const byte PrimaryStratum = 1;
    const int ReferenceTimeAt = 16;
    const int OriginateTimeAt = 24;
    const int ReceiveTimeAt = 32;
    const int TransmitTimeAt = 40;
    static readonly DateTimeOffset Epoch = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    readonly Socket socket;
    readonly TimeProvider time;

    public NtpServer(Socket socket, TimeProvider time)
    {
        this.socket = socket;
        this.time = time;
        var anyone = socket.LocalEndPoint!;
        _ = Task.Run(() => AnswerAsync(anyone));
    }

    public void Dispose() => socket.Dispose();

    async Task AnswerAsync(EndPoint anyone)
    {
        var query = new byte[512];
        while (true)
        {
            try
            {
                var received = await socket.ReceiveFromAsync(query, anyone);
                // The buffer is reused, so a shorter datagram would leave bytes of an earlier one
                // to be read as its own.
                if (received.ReceivedBytes >= PacketLength && (query[0] & ModeMask) == ClientMode)
                    await socket.SendToAsync(Reply(query), received.RemoteEndPoint);
            }
            catch (SocketException)
            {
                // An oversized query or a client that has gone concerns that exchange only.
            }
            catch (ObjectDisposedException)
            {
                return;
            }
        }
    }

    byte[] Reply(byte[] query)
    {
        var reply = new byte[PacketLength];
        // Keeps the client's version and changes the mode: 0x23, version 4 from a client, is
        // answered with 0x24.
        reply[0] = (byte)((query[0] & VersionMask) | ServerMode);
        reply[1] = PrimaryStratum;
        // The client recognises the answer to its own query by getting its transmit time back
        // here.
        query.AsSpan(TransmitTimeAt, sizeof(ulong)).CopyTo(reply.AsSpan(OriginateTimeAt));

        // Seconds in 32.32 fixed point; the seconds wrap in 2036, as the protocol intends.
        var now = (ulong)(((UInt128)(time.GetUtcNow() - Epoch).Ticks << 32) / TimeSpan.TicksPerSecond);
        // One reading of the clock serves all three fields, so the reply reports no processing
        // time.
        foreach (var offset in (int[])[ReferenceTimeAt, ReceiveTimeAt, TransmitTimeAt])
            BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(offset), now);
        return reply;
    }
}

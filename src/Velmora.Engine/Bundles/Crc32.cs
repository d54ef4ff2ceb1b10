using System.Buffers.Binary;

namespace Velmora.Engine.Bundles;

/// <summary>The checksum of a ZIP entry, which the framework's reader does not verify.</summary>
static class Crc32
{
    const uint Polynomial = 0xEDB88320;

    // Four tables of 256, so that four bytes are taken at a step.
    static readonly uint[] Table =
        [.. Enumerable.Range(0, 4 * 256).Select(index => Remainder((uint)index % 256, 8 * (1 + index / 256)))];

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        for (; bytes.Length >= 4; bytes = bytes[4..])
        {
            crc ^= BinaryPrimitives.ReadUInt32LittleEndian(bytes);
            crc = Table[768 + (byte)crc] ^ Table[512 + (byte)(crc >> 8)] ^ Table[256 + (byte)(crc >> 16)] ^ Table[crc >> 24];
        }

        foreach (var each in bytes)
            crc = Table[(byte)(crc ^ each)] ^ (crc >> 8);

        return ~crc;
    }

    static uint Remainder(uint value, int bits)
    {
        for (var i = 0; i < bits; i++)
            value = (value >> 1) ^ ((value & 1) * Polynomial);

        return value;
    }
}

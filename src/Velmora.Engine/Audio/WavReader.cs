/*
 * Finds the chunks of a RIFF file and turns its little-endian PCM into floats. Probe checks the
 * format and locates the samples, then gives the clip a factory whose readers share those bytes
 * and advance their own position.
 */
using System.Buffers.Binary;

namespace Velmora.Engine.Audio;

/// <summary>Reads uncompressed integer samples of 8 to 32 bits.</summary>
sealed class WavReader(ReadOnlyMemory<byte> data, int sampleBytes) : ISampleReader
{
    const int ChunkHeaderLength = 8;
    const int FormatLength = 16;
    const ushort Pcm = 1;
    const ushort Extensible = 0xFFFE;

    int position;

    public static AudioClip Probe(string name, byte[] file)
    {
        var format = Chunk(file, "fmt "u8).Span;
        var data = Chunk(file, "data"u8);
        // The length test must precede the reads of format, which would otherwise run past a short
        // or missing chunk.
        if (!file.AsSpan().StartsWith("RIFF"u8) || format.Length < FormatLength || data.IsEmpty
            || BinaryPrimitives.ReadUInt16LittleEndian(format) is not (Pcm or Extensible)
            || format[14] is not (8 or 16 or 24 or 32))
        {
            throw new InvalidDataException($"The sound \"{name}\" is neither PCM WAV nor Ogg Vorbis.");
        }

        // The Math.Max below avoids a division by zero, so that zero channels reach AudioClip's
        // constructor and are refused there.
        int channels = format[2], sampleBytes = format[14] / 8, rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        return new AudioClip(
            name, rate, channels, data.Length / sampleBytes / Math.Max(channels, 1), () => new WavReader(data, sampleBytes));
    }

    public int Read(float[] samples)
    {
        var bytes = data.Span;
        // Counts whole samples only, so a trailing partial one is left unread and the end gives 0.
        var count = Math.Min(samples.Length, (bytes.Length - position) / sampleBytes);
        for (var i = 0; i < count; i++, position += sampleBytes)
        {
            // One-byte samples are unsigned around 128: 0 gives -1 and 255 about 0.99. Wider ones
            // are signed, and their top two bytes suffice: for 24 bits, those at offsets 1 and 2.
            samples[i] = sampleBytes == 1
                ? (bytes[position] - 128) / 128f
                : BinaryPrimitives.ReadInt16LittleEndian(bytes[(position + sampleBytes - 2)..]) / 32768f;
        }

        return count;
    }

    public void Dispose()
    {
    }

    static ReadOnlyMemory<byte> Chunk(byte[] file, ReadOnlySpan<byte> id)
    {
        for (var at = 12; at + ChunkHeaderLength <= file.Length;)
        {
            var start = at + ChunkHeaderLength;
            // Clamped to what remains, so a chunk that claims too much ends with the file.
            var length = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 4)), file.Length - start);
            if (file.AsSpan(at).StartsWith(id))
                return file.AsMemory(start, length);

            // Chunks are padded to even lengths: one of 5 bytes at 12 puts the next at 26.
            at = start + length + length % 2;
        }

        return default;
    }
}

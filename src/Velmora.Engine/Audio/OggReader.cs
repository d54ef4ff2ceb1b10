/*
 * Decodes Ogg Vorbis through NVorbis. Probe opens a reader just long enough to learn the format
 * and length, then gives the clip a factory; readers from it share the encoded bytes but keep
 * their own place.
 */
using NVorbis;

namespace Velmora.Engine.Audio;

sealed class OggReader(byte[] file) : ISampleReader
{
    readonly VorbisReader vorbis = new(new MemoryStream(file, writable: false));

    public static AudioClip Probe(string name, byte[] file)
    {
        try
        {
            using var reader = new OggReader(file);
            // The factory captures the bytes and not this reader, which is disposed on return.
            return new AudioClip(
                name, reader.vorbis.SampleRate, reader.vorbis.Channels, reader.vorbis.TotalSamples, () => new OggReader(file));
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder has no exception type of its own for damaged input.
            throw new InvalidDataException($"The sound \"{name}\" is damaged.", error);
        }
    }

    public int Read(float[] samples) => vorbis.ReadSamples(samples, 0, samples.Length);

    public void Dispose() => vorbis.Dispose();
}

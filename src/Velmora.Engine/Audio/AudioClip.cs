namespace Velmora.Engine.Audio;

/// <summary>Interleaved samples from -1 to 1, read from the start of a clip.</summary>
public interface ISampleReader : IDisposable
{
    /// <returns>How many samples were written; 0 at the end.</returns>
    int Read(float[] samples);
}

/// <summary>A WAV or Ogg Vorbis sound. It stays encoded in memory and is decoded as it plays.</summary>
public sealed class AudioClip
{
    readonly Func<ISampleReader> open;

    internal AudioClip(string name, int sampleRate, int channels, long frames, Func<ISampleReader> open)
    {
        if (sampleRate <= 0 || channels is < 1 or > 8)
            throw new InvalidDataException($"The sound \"{name}\" has an impossible format.");

        (Name, SampleRate, Channels, this.open) = (name, sampleRate, channels, open);
        Length = (float)frames / sampleRate;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <exception cref="InvalidDataException">The bytes are not a sound that can be played.</exception>
    public static AudioClip Decode(string name, byte[] file) =>
        file.AsSpan().StartsWith("OggS"u8) ? OggReader.Probe(name, file) : WavReader.Probe(name, file);

    public ISampleReader Open() => open();
}

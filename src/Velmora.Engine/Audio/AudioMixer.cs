namespace Velmora.Engine.Audio;

/// <summary>The host's loudspeaker, which mixes any number of voices.</summary>
public interface IAudioDevice
{
    IVoice? Open(AudioClip clip);
}

/// <summary>One clip sounding on a device.</summary>
public interface IVoice : IDisposable
{
    bool HasEnded { get; }

    /// <summary>Called every frame: the voice takes these settings and tops up what the device has queued.</summary>
    void Update(float volume, bool loop, bool playing);
}

/// <summary>Keeps the app's sounding sources going.</summary>
public sealed class AudioMixer
{
    readonly List<AudioSource> sources = [];
    bool suspended;

    /// <summary>Without one, the app plays silently.</summary>
    public IAudioDevice? Device { get; set; }

    public IReadOnlyList<AudioSource> Sounding => sources;

    internal IVoice? Begin(AudioSource source, AudioClip clip)
    {
        sources.Add(source);
        return Device?.Open(clip);
    }

    internal void End(AudioSource source) => sources.Remove(source);

    internal void Update(float seconds)
    {
        for (var i = sources.Count - 1; i >= 0; i--)
            sources[i].Advance(seconds, suspended);
    }

    internal void SetSuspended(bool value)
    {
        suspended = value;
        Update(0);
    }

    internal void StopAll() => Array.ForEach([.. sources], source => source.Stop());
}

using Velmora.Engine.Scene;

namespace Velmora.Engine.Audio;

/// <summary>Plays one clip at a time, and stops when it is disabled. It keeps time with or without a sound device.</summary>
public sealed class AudioSource : Component
{
    IVoice? voice;
    bool paused;
    bool sounding;

    /// <summary>Another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool IsPlaying => sounding && !paused;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            sounding = true;
            voice = App.Audio.Begin(this, Clip);
        }
    }

    public void Pause() => paused = true;

    public void Resume() => paused = false;

    public void Stop()
    {
        if (sounding)
            App.Audio.End(this);

        voice?.Dispose();
        (voice, sounding, paused, Time) = (null, false, false, 0);
    }

    protected override void OnDisabled() => Stop();

    internal void Advance(float seconds, bool suspended)
    {
        var audible = IsPlaying && !suspended;
        voice?.Update(Mute ? 0 : Volume, Loop, audible);
        Time += audible ? seconds : 0;
        if (Clip is null || Time < Clip.Length)
            return;

        if (Loop)
        {
            Time = Clip.Length > 0 ? Time % Clip.Length : 0;
        }
        else if (voice is not { HasEnded: false })
        {
            Stop();
        }
    }
}

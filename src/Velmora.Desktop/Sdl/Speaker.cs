/*
 * Plays audio clips through SDL's default playback device. Open gives a clip a Voice with its own
 * stream, and repeated Update calls keep that stream filled ahead of playback and bind it to the
 * device or unbind it. A voice has ended once its reader is used up and its queue has drained.
 * Sound is optional: TryOpen returns null if the audio system or the device fails to open.
 */
using SDL;
using Velmora.Engine.Audio;
using static SDL.SDL3;

namespace Velmora.Desktop.Sdl;

/// <summary>The default sound device. Each voice is a stream of its own, which SDL resamples and mixes.</summary>
sealed unsafe class Speaker(SDL_AudioDeviceID device) : IAudioDevice, IDisposable
{
    /// <returns>Null on a machine without sound.</returns>
    public static Speaker? TryOpen()
    {
        // Without a sound card ALSA fills the console with complaints before it gives up.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        return device == 0 ? null : new Speaker(device);
    }

    public IVoice? Open(AudioClip clip)
    {
        // Both ends get the clip's format for now; binding the stream makes SDL convert to what
        // the device needs.
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = clip.Channels, freq = clip.SampleRate };
        var stream = SDL_CreateAudioStream(&format, &format);
        return stream is null ? null : new Voice(device, stream, clip);
    }

    public void Dispose() => SDL_CloseAudioDevice(device);

    sealed class Voice(SDL_AudioDeviceID device, SDL_AudioStream* stream, AudioClip clip) : IVoice
    {
        // Enough to play through the slowest frame, such as the one that opens a book.
        const float QueuedSeconds = 0.75f;

        readonly float[] samples = new float[2048 * clip.Channels];
        ISampleReader? reader = clip.Open();
        bool bound;

        public bool HasEnded => reader is null && SDL_GetAudioStreamQueued(stream) <= 0;

        /// <summary>
        /// Has to be called again before the queued sound runs out. The queue is filled before the
        /// stream is bound, so a new voice has data from its first moment. Unbinding keeps the
        /// queue, and a paused voice resumes where it stopped.
        /// </summary>
        public void Update(float volume, bool loop, bool playing)
        {
            SDL_SetAudioStreamGain(stream, volume);
            // In bytes, as SDL counts: a stereo clip at 44100 Hz needs 0.75 * 44100 * 2 * 4 =
            // 264600.
            var wanted = QueuedSeconds * clip.SampleRate * clip.Channels * sizeof(float);
            while (reader is not null && SDL_GetAudioStreamQueued(stream) < wanted)
                QueueMore(loop);

            if (playing && !bound)
                SDL_BindAudioStream(device, stream);
            else if (!playing && bound)
                SDL_UnbindAudioStream(stream);

            bound = playing;
        }

        public void Dispose()
        {
            reader?.Dispose();
            SDL_DestroyAudioStream(stream);
        }

        void QueueMore(bool loop)
        {
            var count = reader!.Read(samples);
            // A looping clip starts over with a new reader. If that one yields nothing either, the
            // voice ends below, which keeps an empty clip from trapping Update in its loop.
            if (count == 0 && loop)
            {
                reader.Dispose();
                reader = clip.Open();
                count = reader.Read(samples);
            }

            fixed (float* data = samples)
            {
                if (count > 0 && SDL_PutAudioStreamData(stream, (nint)data, count * sizeof(float)))
                    return;
            }

            reader.Dispose();
            reader = null;
            // Releases the last samples, which the stream may hold back while it waits for more to
            // resample.
            SDL_FlushAudioStream(stream);
        }
    }
}

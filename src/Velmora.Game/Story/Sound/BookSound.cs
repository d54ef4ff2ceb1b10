/*
 * Plays a story's ambience and music on two looping players. A change of either runs as a routine
 * on the book: the old clip fades out, the new one starts and fades in. Fade steps are multiplied
 * by a mute factor that Enable sets to 0 or 1, so a muted loop still plays, at zero volume.
 */
using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>The two loops under a story, the location's ambience and the music, and the fades between their clips.</summary>
sealed class BookSound(BookController book)
{
    /// <summary>Volume per second.</summary>
    const float FadeRate = 4;
    /// <summary>
    /// From full volume this takes one second, where FadeRate takes a quarter.
    /// </summary>
    const float FadeToSilenceRate = 1;

    /// <summary>
    /// A new ambience does not cancel the switches before it, so those still running are kept here
    /// for Stop to end.
    /// </summary>
    readonly List<Routine> ambienceSwitches = [];
    Routine? ChangeMusicCoroutine;
    bool paused;

    public AudioSource LocationIdleAudioS { get; } = new() { Loop = true };
    public AudioSource MusicAudioS { get; } = new() { Loop = true };
    public float HideSoundVolumeMultiplier { get; private set; } = 1;
    public float HideMusicVolumeMultiplier { get; private set; } = 1;

    /// <summary>The theme asked for last, which may still be fading in.</summary>
    public EMusicType CurrentMusic { get; private set; }

    public void AttachTo(Node node) => node.With(LocationIdleAudioS, MusicAudioS);

    public void ChangeAmbience(string locationId)
    {
        ambienceSwitches.RemoveAll(routine => !routine.IsRunning);
        ambienceSwitches.Add(book.StartRoutine(SwitchLocationIdle(locationId)));
    }

    public void ChangeMusic(EMusicType theme)
    {
        CurrentMusic = theme;
        // Two music switches would fight over one volume, so the old one ends first and the new
        // one fades out from the volume it left.
        ChangeMusicCoroutine?.Stop();
        ChangeMusicCoroutine = book.StartRoutine(SwitchMusic(theme));
    }

    public void Enable(bool sounds, bool music)
    {
        LocationIdleAudioS.Volume = HideSoundVolumeMultiplier = sounds ? 1 : 0;
        MusicAudioS.Volume = HideMusicVolumeMultiplier = music ? 1 : 0;
    }

    /// <param name="audible">False silences both loops whatever the settings say, as an ad needs.</param>
    public void FollowSettings(bool audible) =>
        Enable(audible && SLS.Data.Settings.SoundIsEnable, audible && SLS.Data.Settings.MusicIsEnable);

    /// <summary>Holds the loops and their fades, so that no clip starts behind a closed book.</summary>
    public void Pause()
    {
        paused = true;
        LocationIdleAudioS.Pause();
        MusicAudioS.Pause();
    }

    public void Resume()
    {
        paused = false;
        LocationIdleAudioS.Resume();
        MusicAudioS.Resume();
    }

    public void Stop()
    {
        // The routines end before the players, or a switch in mid-fade could start its clip after
        // the stop.
        ambienceSwitches.ForEach(routine => routine.Stop());
        ChangeMusicCoroutine?.Stop();
        LocationIdleAudioS.Stop();
        MusicAudioS.Stop();
    }

    /// <summary>Leaves nothing of the last story's sound for the next.</summary>
    public void Reset()
    {
        Stop();
        // Stop leaves this flag alone; if it stayed set, the next story's fades would wait for a
        // Resume.
        paused = false;
        CurrentMusic = EMusicType.Silence;
    }

    static void Start(AudioSource player, AudioClip? clip)
    {
        player.Clip = clip;
        player.Play();
    }

    IEnumerable<Wait> SwitchLocationIdle(string locationId)
    {
        void SetVolume(float volume) => LocationIdleAudioS.Volume = volume * HideSoundVolumeMultiplier;

        yield return Fade(1, 0, FadeRate, SetVolume);
        // C# allows no yield return in a try with a catch, so the fade-in stands after it and runs
        // even without a new clip.
        try
        {
            Start(LocationIdleAudioS, book.BC.GetLocationIdle(locationId));
        }
        catch (BookContentException failure)
        {
            // A story can be read without its ambience.
            OwnDebug.LogWarning(failure.Message);
        }

        yield return Fade(0, 1, FadeRate, SetVolume);
    }

    IEnumerable<Wait> SwitchMusic(EMusicType theme)
    {
        void SetVolume(float volume) => MusicAudioS.Volume = volume * HideMusicVolumeMultiplier;

        yield return Fade(MusicAudioS.Volume, 0, theme == EMusicType.Silence ? FadeToSilenceRate : FadeRate, SetVolume);
        if (theme == EMusicType.Silence)
        {
            MusicAudioS.Stop();
            yield break;
        }

        Start(MusicAudioS, book.BC.GetMusicClip(BundlesController.MusicName(theme)));
        yield return Fade(0, 1, FadeRate, SetVolume);
    }

    Wait Fade(float from, float to, float rate, Action<float> setVolume)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            for (var volume = from; volume != to;)
            {
                var step = rate * App.Current.Time.Delta;
                // Clamping the target to within one step of the present volume makes the last step
                // land on it exactly, so the loop may compare floats. From 1 to 0 at rate 4,
                // frames of 0.1 seconds give 0.6, 0.2, 0.
                volume = Math.Clamp(to, volume - step, volume + step);
                setVolume(volume);
                yield return Wait.Frame;
                // The last step waits here too, which holds back the clip change that follows the
                // fade.
                yield return Wait.Until(() => !paused);
            }
        }
    }
}

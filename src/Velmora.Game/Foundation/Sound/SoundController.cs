namespace Velmora.Foundation;

public static class SoundC
{
    /// <summary>Plays an interface sound. Before the start-up has set sound up, nothing is heard.</summary>
    public static void Play(GameSoundE sound) => App.Current.Find<SoundController>()?.PlaySound(sound);
}

/// <summary>Plays the interface sounds, one at a time.</summary>
public sealed class SoundController : Component
{
    static readonly Lazy<AudioClip[]> Clips = new(() => [.. Enum.GetValues<GameSoundE>().Select(Load)]);

    public static SoundController Instance => App.Get<SoundController>();

    public AudioSource? AudiosS { get; private set; }

    public void Init() => AudiosS ??= Node.AddComponent(new AudioSource());

    /// <summary>Cuts off the sound that is still playing.</summary>
    public void PlaySound(GameSoundE sound)
    {
        AudiosS?.Clip = Clips.Value[(int)sound];
        AudiosS?.Play();
    }

    public void UpdateSoundStatesFromSettings(bool soundsEnabled) => AudiosS?.Volume = soundsEnabled ? 1 : 0;

    protected override void OnCreated() => App.Register(this);

    static AudioClip Load(GameSoundE sound) =>
        AudioClip.Decode(sound.ToString(), typeof(SoundController).Assembly.ReadResource($"sounds/{sound}.wav"));
}

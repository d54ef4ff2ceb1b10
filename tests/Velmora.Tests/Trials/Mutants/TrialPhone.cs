using Microsoft.Extensions.Time.Testing;
using Velmora.Foundation;
using Velmora.Platform.Http;
using Velmora.Platform.Preferences;
using Velmora.Platform.SavedGames;
using Velmora.Platform.Sockets;
using Velmora.Tests.Foundation;
using Velmora.Tests.Social;
using Velmora.Tests.Support;

namespace Velmora.Tests.Trials;

/// <summary>A phone for one mutant. It saves to memory, gets the <see cref="LightContent"/>, and decodes what it plays.</summary>
sealed class TrialPhone : IHttp, IAudioDevice, IDisposable
{
    const string BundleRoot = "/android/release/";

    readonly Phone phone;
    readonly MemoryPreferences preferences = new();
    IHttp? network;
    bool readsDisk;

    public TrialPhone(World world)
    {
        lock (world)
            phone = world.NewPhone();
        phone.Options = phone.Options with { Time = new FakeTimeProvider(World.StartTime), Seed = 1 };
        phone.Configure = ReplaceServices;
        Http.Restore("/release" + Phone.CatalogueUrl);
        preferences.SetInt(PreferenceKeys.PolicyAccepted, 1);
        preferences.SetInt(PreferenceKeys.DataProcessingAccepted, 1);
    }

    public ScriptedHttp Http => phone.Http;
    public FakeSavedGames Cloud { get; } = new();

    /// <summary>Bundles, by key, that are served in place of the sound ones.</summary>
    public Dictionary<string, byte[]> Bundles { get; } = [];

    /// <summary>Without it, no socket ever opens.</summary>
    public Func<App, ISockets> Sockets { get; set; } = _ => new ScriptedSocket();

    /// <summary>Gets the address and the body of every other answer.</summary>
    public Func<string, byte[], byte[]> Tamper { get; set; } = (_, body) => body;

    public string Profile
    {
        get => preferences.GetString(PreferenceKeys.Profile);
        set => preferences.SetString(PreferenceKeys.Profile, value);
    }

    /// <summary>Puts the preferences on the disk, changed, for the game to read from there.</summary>
    public void StorePreferencesAs(Func<byte[], byte[]> change)
    {
        var profile = Profile;
        phone.GiveConsent();
        phone.EditPreferences(stored => stored.SetString(PreferenceKeys.Profile, profile));
        var file = Path.Join(phone.Folder, "device", "preferences.json");
        File.WriteAllBytes(file, change(File.ReadAllBytes(file)));
        readsDisk = true;
    }

    public Player Launch() => phone.Launch();

    public void Dispose()
    {
        phone.Close();
        phone.LogLines.Clear();
        phone.Configure = null;
        if (Directory.Exists(phone.Folder))
            Directory.Delete(phone.Folder, recursive: true);
    }

    /// <summary>Answers before it returns, so that a seed always plays the same way.</summary>
    Task<HttpReply> IHttp.SendAsync(HttpQuery query, Action<float>? progress, CancellationToken cancellation)
    {
        if (query.Url.Split(BundleRoot) is [_, var key] && LightContent.Keys.Contains(key))
            return Task.FromResult(new HttpReply(200, Bundles.GetValueOrDefault(key) ?? LightContent.ZipOf(key)));

        var reply = Task.Run(() => network!.SendAsync(query, progress, cancellation), CancellationToken.None).Result;
        return Task.FromResult(reply.Error is null ? reply with { Body = Tamper(query.Url, reply.Body) } : reply);
    }

    IVoice? IAudioDevice.Open(AudioClip clip)
    {
        using var reader = clip.Open();
        reader.Read(new float[4096 * clip.Channels]);
        return null;
    }

    void ReplaceServices(App app)
    {
        (network, Http.Network) = (Http.Network, this);
        app.Audio.Device = this;
        if (!readsDisk)
            app.Register<IPreferences>(preferences);
        app.Register<ISavedGames>(Cloud);
        app.Register(Sockets(app));
    }
}

/*
 * Builds a runnable App in a fixed order: the app itself, its log, the platform services, the
 * caller's Configure hook, and the writer that commits preferences when a frame ends. Create stops
 * there; Start goes on to load the launch scene. Both do their work inside an app.Enter scope, and
 * RegisterServices runs within Create's.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Platform.Ads;
using Velmora.Platform.Device;
using Velmora.Platform.Http;
using Velmora.Platform.Links;
using Velmora.Platform.Pictures;
using Velmora.Platform.Preferences;
using Velmora.Platform.SavedGames;
using Velmora.Platform.Storage;
using Velmora.Platform.Store;
using Velmora.Platform.Time;
using Velmora.Social;

namespace Velmora.Scenes;

/// <summary>Puts a playing <see cref="App"/> together. The window and the tests both start here.</summary>
public static class GameApp
{
    /// <summary>An app on its launch scene, ready to be stepped. The caller disposes it, and then the folder.</summary>
    public static App Start(DataFolder data, GameOptions options)
    {
        var app = Create(data, options);
        // Create has closed its own scope by now, so the scene needs a new one to be built in.
        using var scope = app.Enter();
        app.Scene.Load(LaunchScene.Build());
        return app;
    }

    /// <summary>An app with every platform service and no scene.</summary>
    public static App Create(DataFolder data, GameOptions options)
    {
        // Zero is a seed like any other; only null leaves the app without a given Random.
        var app = new App(options.Screen, options.Time, options.Seed is { } seed ? new Random(seed) : null);
        using var scope = app.Enter();
        app.Own(new LogFile(data.Device, app));
        RegisterServices(app, data, options);
        // Must follow RegisterServices, or the standard services would be registered after the
        // caller's replacements.
        options.Configure?.Invoke(app);
        app.FrameEnded += new PreferenceWriter(app).Commit;
        return app;
    }

    static void RegisterServices(App app, DataFolder data, GameOptions options)
    {
        var settings = app.Register(options.Settings);
        app.Register(data);
        app.Register(new DeviceInfo
        {
            AppId = options.AppId,
            AppVersion = options.AppVersion,
            IsTestersBuild = options.Testers,
            Language = options.Language,
            Platform = options.Platform,
        });

        // True for a content root on localhost; false for a remote host, and for text that is no
        // absolute URI, where content is never read.
        var serversAreLocal = Uri.TryCreate(settings.ContentRoot, UriKind.Absolute, out var content) && content.IsLoopback;
        app.Register<INetwork>(new DesktopNetwork(serversAreLocal));
        app.Register<IHttp>(app.Own(new HttpTransport()));
        app.Register<INtpClient>(new NtpClient());
        // Preferences go by the device part of the data folder, saved games and the store by the
        // account part.
        app.Register<IPreferences>(new FilePreferences(data.Device));
        app.Register<ISavedGames>(app.Own(new FolderSavedGames(data.Account)));
        app.Register<ILinks>(new BrowserLinks(settings.StorePage, OwnDebug.LogWarning));
        app.Register<IClipboard>(new MemoryClipboard());
        app.Register<IPicturePicker>(new NoPicturePicker());
        app.Register<ICamera>(new StandInCamera(app));
        app.Register<IStore>(new StandInStore(app, data.Account, new StoreDialog()));
        app.Register<IAds>(new StandInAds(app, new AdScreens()));
        EngagementScene.RegisterServices(app, data.Device);
        SocialServices.Register(app);
    }
}

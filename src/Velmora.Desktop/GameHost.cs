using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Loader;
using Velmora.Desktop.Sdl;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Input;
using Velmora.Engine.Layout;
using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Platform.Pictures;
using Velmora.Platform.Settings;
using Velmora.Platform.Storage;
using Velmora.Scenes;

namespace Velmora.Desktop;

/// <summary>Runs one player's game in a window, with the local servers beside it.</summary>
static class GameHost
{
    static readonly TimeSpan PausedNap = TimeSpan.FromSeconds(1);

    public static void Play(LaunchOptions launch) => Play(launch, _ => { });

    /// <param name="prepare">Sees the app before its first scene.</param>
    public static void Play(LaunchOptions launch, Action<App> prepare)
    {
        var settings = launch.Settings is { } file ? SettingsFile.Load(file, launch.Port) : new AppSettings(launch.Port);
        using var data = DataFolder.Open(launch.Data);
        PrecompileAsLastTime(data);
        using var servers = new BackgroundServers(launch, data);
        using var window = GameWindow.Open("Velmora", launch.Screen, AppIcon.Sprite);
        using var speaker = Speaker.TryOpen();
        using var app = GameApp.Start(data, new GameOptions
        {
            Screen = launch.Screen,
            Language = launch.Language is { } language
                ? LocalizController.DeviceLanguageOf(language)
                : SystemLanguages.FromLocale(GameWindow.PreferredLocale()),
            AppId = launch.AppId,
            Testers = launch.Testers,
            Settings = settings,
            Configure = created =>
            {
                created.Audio.Device = speaker;
                created.Register<IClipboard>(new SystemClipboard());
                created.Register<IPicturePicker>(new FileDialogPicker(window, created));
                prepare(created);
            },
        });
        using var renderer = new Renderer(app);

        // The title is painted while the servers start; the first frame already asks them for the versions file.
        app.Scene.Root.RebuildLayout();
        window.Present(renderer);
        servers.WaitUntilReady();
        Run(app, window, renderer);
    }

    /// <summary>Has a spare core compile the methods that the last launch needed, before this one reaches them.</summary>
    static void PrecompileAsLastTime(DataFolder data)
    {
        AssemblyLoadContext.Default.SetProfileOptimizationRoot(data.Device);
        AssemblyLoadContext.Default.StartProfileOptimization("launch.jitprofile");
    }

    /// <summary>Ends the game between two frames, as closing the window does, instead of in the middle of one.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, App app) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !app.QuitRequested;
        app.Quit();
    });

    static void Run(App app, GameWindow window, Renderer renderer)
    {
        using var interrupted = QuitOn(PosixSignal.SIGINT, app);
        using var terminated = QuitOn(PosixSignal.SIGTERM, app);
        var input = new WindowInput(window, app);
        var sinceFrame = Stopwatch.StartNew();
        while (!app.QuitRequested)
        {
            var frameTime = TimeSpan.FromSeconds(1.0 / Math.Max(1, app.TargetFrameRate));
            input.Pump(app.IsPaused ? PausedNap : frameTime - sinceFrame.Elapsed);
            if (app.IsPaused)
                continue;

            var seconds = (float)sinceFrame.Elapsed.TotalSeconds;
            sinceFrame.Restart();
            app.Step(seconds);
            window.Follow(app);
            if (app.Scene.NeedsRepaint)
                window.Present(renderer);
        }
    }
}

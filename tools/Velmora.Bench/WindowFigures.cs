/*
 * Measures the launch time and the idle processor load of the game in its real window. The parent
 * process prepares a profile, stops the servers and then starts this same program with the play
 * verb, once per sample. In the child an observer component waits for the main screen, prints one
 * line and quits. That line is the whole protocol between the two: its arrival ends the launch
 * timing, and for the idle run its text is the figure.
 */
using System.Diagnostics;
using System.Globalization;
using Velmora.Desktop;
using Velmora.Foundation;
using Velmora.Reading;
using Velmora.Tests.Support;

namespace Velmora.Bench;

/// <summary>Figures of the real window, which runs in a process of its own. Without a display it needs Xvfb.</summary>
static class WindowFigures
{
    public const string PlayVerb = "play";

    const string Book = "Fenwick_1";
    const string IdleSwitch = "--then-idle";

    public static IEnumerable<Figure> Measure()
    {
        using var display = VirtualDisplay.StartIfNeeded();
        using var world = new World();
        var phone = world.NewPhone();
        phone.Play().OpenBook(Book).PassIntro();
        phone.EditProfile(profile => profile.CalendarData.NearestRewardTime = DateTime.Today.AddDays(1));
        world.StopServers();

        string[] play = [PlayVerb, "--data", phone.Folder, "--port", $"{world.Port}", "--language", "English"];
        yield return new("launch_ms", Measuring.Repeat(5, () => UntilFirstLine(play).Milliseconds).Median());
        yield return new(
            "idle_cpu_percent", double.Parse(UntilFirstLine([.. play, IdleSwitch]).Line, CultureInfo.InvariantCulture));
    }

    /// <summary>The game as its own executable runs it, with an observer that reports one line and quits.</summary>
    public static int Play(string[] args) => CommandLine.Run(
        [.. args.Except([IdleSwitch])],
        launch => GameHost.Play(launch, app => app.Scene.Overlay.AddComponent(new Observer(args.Contains(IdleSwitch)))),
        Console.Error);

    static (string Line, double Milliseconds) UntilFirstLine(string[] arguments)
    {
        // The watch starts before the process does, so its start-up is included. Reading blocks
        // until the child writes a line, and the tuple is evaluated from left to right, so the
        // time is taken after that. Waiting for the exit keeps one launch from overlapping the
        // next.
        var start = Self.With(arguments);
        start.RedirectStandardOutput = true;
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        var result = (
            game.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game ended early."),
            watch.Elapsed.TotalMilliseconds);
        game.WaitForExit();
        return result;
    }

    sealed class Observer(bool idles) : Component
    {
        const float IdleSeconds = 10;

        protected override void OnFirstFrame() => StartRoutine(Observe());

        static IEnumerable<Wait> Idle()
        {
            var menu = GameController.instance.MenuUI;
            menu.PreBookUI.Open(Book, hidden: true);
            menu.PreBookUI.ContinueHandler();
            yield return Wait.Until(() => UIBookInfo.Instance is { BookIsOpened: true } && !menu.LoadingScreenIsOpened);
            // Lets the work of opening the book die down before the measurement begins.
            yield return Wait.Seconds(6);

            // Processor time over wall time, in percent: 0.5 s used within 10 s gives 5. The time
            // of all threads is summed, so several busy cores can exceed 100.
            var (used, watch) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
            yield return Wait.Seconds(IdleSeconds);
            Console.WriteLine(
                (100 * (Environment.CpuUsage.TotalTime - used) / watch.Elapsed).ToString(CultureInfo.InvariantCulture));
        }

        IEnumerable<Wait> Observe()
        {
            yield return Wait.Until(() => App.Find<GameController>() is { HasStarted: true });
            yield return Wait.Frame;
            if (idles)
                yield return Wait.For(Idle());
            else
                Console.WriteLine("main screen");

            // Without this the parent would wait for the exit without end.
            App.Quit();
        }
    }
}

sealed class VirtualDisplay(Process server) : IDisposable
{
    public static VirtualDisplay? StartIfNeeded()
    {
        // Null means that there is nothing to start or stop, and a using declaration accepts it.
        if (!OperatingSystem.IsLinux()
            || new[] { "DISPLAY", "WAYLAND_DISPLAY" }.Any(name => Environment.GetEnvironmentVariable(name) is not null))
            return null;

        var server = Process.Start(
            new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1100x24 -noreset") { RedirectStandardOutput = true })!;
        // With -displayfd 1 Xvfb picks a free display and writes its number to standard output
        // once it is ready, so the read also waits for the server. The variable is set on this
        // process because the games started later inherit it.
        Environment.SetEnvironmentVariable("DISPLAY", $":{server.StandardOutput.ReadLine()}");
        return new VirtualDisplay(server);
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}

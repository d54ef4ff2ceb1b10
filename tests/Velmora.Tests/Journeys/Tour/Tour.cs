using System.Runtime.CompilerServices;
using Velmora.Platform.Device;
using Velmora.Tests.Support;

namespace Velmora.Tests.Journeys;

/// <summary>
/// A walk past screens in one language. The texts and pictures of every stop are proofread, and <see cref="End"/> fails with all
/// that was found. VELMORA_TOUR_PICTURES names a folder that gets a screenshot of each stop.
/// </summary>
sealed class Tour : IDisposable
{
    const float SettlingSeconds = 0.7f;

    static readonly string? PictureFolder = Environment.GetEnvironmentVariable("VELMORA_TOUR_PICTURES");

    readonly Dictionary<string, string> stopOfProblem = [];
    readonly string picturePrefix;
    int stops;

    /// <param name="shape">The screen's size, such as "540x960".</param>
    public Tour(SystemLanguage language, string shape, [CallerMemberName] string leg = "")
    {
        var size = Array.ConvertAll(shape.Split('x'), int.Parse);
        picturePrefix = Path.Combine($"{language}-{shape}", leg);
        Phone = World.NewPhone();
        Phone.Options = Phone.Options with { Language = language, Screen = new(size[0], size[1]) };
    }

    public World World { get; } = new();
    public Phone Phone { get; private set; }

    /// <summary>The latest launch.</summary>
    public Player Player => Phone.Running ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>Goes on as somebody else, with a phone of the same kind.</summary>
    public Phone NextPhone()
    {
        var options = Phone.Options;
        Phone.Close();
        Phone = World.NewPhone();
        Phone.Options = options;
        return Phone;
    }

    /// <summary>Waits for the node, and for whatever is still moving or loading, and looks.</summary>
    public void StopAt(string path)
    {
        Player.Find(path);
        Player.Run(SettlingSeconds);
        Player.WaitUntil(() => !Player.App.Dispatcher.AwaitsTask);
        Player.Step(2);
        Glance(path);
    }

    /// <summary>Taps the control, and stops at what it leads to.</summary>
    public void Visit(string control, string destination)
    {
        Player.Tap(control);
        StopAt(destination);
    }

    /// <summary>For a window that only a rare circumstance brings up: opens it, stops, and leaves by that control.</summary>
    public void Summon(Action open, string window, string exit)
    {
        Player.InFrame(open);
        StopAt(window);
        Player.Tap($"{window}/{exit}");
    }

    /// <summary>Stops at every further screenful of the list in that screen, and returns to its top.</summary>
    public void ScrollThrough(string path)
    {
        var list = Player.Find(path).GetAll<ScrollView>().First(view => view is { IsLive: true, Axis: Axis.Vertical });
        while (list.Offset < list.Range - 1)
        {
            list.Offset = Math.Min(list.Range, list.Offset + list.Node.Height * 0.8f);
            StopAt(path);
        }

        list.Offset = 0;
    }

    /// <summary>Looks at this very frame, for what does not stay.</summary>
    public void Glance(string name)
    {
        var stop = $"{++stops:00}-{name.Replace('/', '-')}";
        foreach (var problem in Player.TextProblems().Concat(Player.MissingPictures()))
            stopOfProblem.TryAdd(problem, stop);

        if (PictureFolder is not null)
            Player.Screenshot(Path.Combine(PictureFolder, $"{picturePrefix}-{stop}.png"));
    }

    public void End() =>
        Assert.True(stopOfProblem.Count == 0, string.Join('\n', stopOfProblem.Select(found => $"{found.Value}: {found.Key}")));

    public void Dispose() => World.Dispose();
}

using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Velmora.Tests.Support;

/// <summary>
/// Plays an app without a window, on a stepped clock, through real hit-testing. A fault in the app fails the test at the
/// frame in which it happens. Each call makes the app current, so the test can read the game's static accessors next.
/// </summary>
/// <remarks>A path names an active node by its own name and any of its ancestors' names, such as "Shop/CloseButton".</remarks>
public class Driver : IDisposable
{
    public const float FrameSeconds = 1f / 30;

    const float DefaultBound = 30;

    readonly List<Exception> faults = [];
    readonly Stopwatch busy = new();
    readonly Renderer renderer;

    /// <param name="app">Its clock advances with the frames when it is a <see cref="FakeTimeProvider"/>.</param>
    public Driver(App app)
    {
        App = app;
        renderer = new Renderer(app);
        app.Log.Faulted += faults.Add;
        app.Enter();
    }

    public App App { get; }
    public Node Root => App.Scene.Root;

    /// <summary>False lets frames run on while requests are under way, as they do on a slow network.</summary>
    public bool WaitsForTasks { get; set; } = true;

    /// <summary>The texts that lie on the screen, from back to front.</summary>
    public IReadOnlyList<string> VisibleTexts => [.. VisibleLabels.Select(label => label.PlainText)];

    IEnumerable<Label> VisibleLabels => Shown<Label>().Where(label => label.PlainText.Length > 0 && IsOnScreen(label.Node));

    /// <summary>A bare app that shows only this tree.</summary>
    public static Driver Showing(Node tree, Screen? screen = null)
    {
        var driver = new Driver(new App(screen, new FakeTimeProvider(), new Random(1)));
        driver.App.Scene.Load(new Node("Scene", tree));
        driver.Step();
        return driver;
    }

    public void Step(int frames = 1)
    {
        App.Enter();
        for (var i = 0; i < frames; i++)
        {
            LetTasksFinish();
            (App.Time.Provider as FakeTimeProvider)?.Advance(TimeSpan.FromSeconds(FrameSeconds));
            App.Step(FrameSeconds);
            if (TakeFaults() is [var fault, ..])
                throw new InvalidOperationException($"The app faulted: {fault}");
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and fails after that much frame time.</summary>
    /// <param name="realTime">For what the app cannot know that it waits for, such as a peer's message.</param>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = DefaultBound,
        bool realTime = false,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        App.Enter();
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new TimeoutException($"Waited {seconds} s for {what}. On screen: {string.Join(" | ", VisibleTexts)}");

            if (realTime || App.Dispatcher.AwaitsTask || (waited > 0.5f && App.Dispatcher.AwaitsReply))
            {
                AwaitResults(FrameSeconds);
            }
            else if (waited > 5)
            {
                AwaitResults(FrameSeconds / 8);
            }

            Step();
        }
    }

    /// <summary>Runs steps in which the app is meant to fault, and hands over the faults instead of failing.</summary>
    public IReadOnlyList<Exception> CollectFaults(Action steps)
    {
        List<Exception> collected = [];
        App.Log.Faulted -= faults.Add;
        App.Log.Faulted += collected.Add;
        steps();
        App.Log.Faulted -= collected.Add;
        App.Log.Faulted += faults.Add;
        return collected;
    }

    /// <summary>The active nodes that the path names, from back to front.</summary>
    public IEnumerable<Node> FindAll(string path)
    {
        var names = path.Split('/');
        return Root.Descendants().Where(node => node.ActiveInHierarchy && node.Name == names[^1]
            && node.SelfAndAncestors().Aggregate(names.Length, Match) == 0);

        int Match(int left, Node node) => left > 0 && node.Name == names[left - 1] ? left - 1 : left;
    }

    public bool IsShown(string path) => FindAll(path).Any();

    /// <summary>Waits for the node to be shown.</summary>
    public Node Find(string path)
    {
        WaitUntil(() => IsShown(path), what: path);
        return FindAll(path).First();
    }

    /// <summary>The text of the first label on or below the node.</summary>
    public string TextOf(string path) => Find(path).GetAll<Label>().First(label => label.IsLive).PlainText;

    public bool Shows(string text) => VisibleLabels.Any(label => label.PlainText.Contains(text));

    public void WaitForText(string text) => WaitUntil(() => Shows(text), what: $"the text \"{text}\"");

    /// <summary>Waits until such a node can be reached, scrolling to it if need be, and taps it.</summary>
    public void Tap(string path) => TapSteadily(Reach(() => FindAll(path), path));

    public void Tap(Node node) => TapSteadily(Reach(() => [node], node.Path));

    /// <summary>Taps the control that shows the text.</summary>
    public void TapText(string text) => TapSteadily(Reach(
        () => Root.GetAll<Label>().Where(label => label.IsLive && label.PlainText.Contains(text))
            .OrderBy(label => label.PlainText.Length).Select(label => label.Node),
        $"the text \"{text}\""));

    public void TapAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    public void LongPress(Node node)
    {
        PressAt(Reach(() => [node], node.Path));
        Run(0.7f);
        Release();
    }

    public void PressAt(Vector2 point)
    {
        App.Pointer.Move(point);
        App.Pointer.Press();
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        App.Pointer.Move(point);
        Step();
    }

    public void Release()
    {
        App.Pointer.Release();
        Step();
    }

    /// <summary>Drags from the point by that much (y up), and lets go while still moving.</summary>
    public void Drag(Vector2 from, Vector2 by, int frames = 8)
    {
        PressAt(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(from + by * i / frames);

        Release();
    }

    public void Wheel(Vector2 at, float notches)
    {
        App.Pointer.Move(at);
        App.Pointer.Wheel(new Vector2(0, notches));
        Step();
    }

    /// <summary>Types into whatever has the keyboard.</summary>
    public void Type(string text) => InFrame(() => App.Keyboard.Type(text));

    /// <summary>Taps the field and replaces its text.</summary>
    public void Fill(string path, string text)
    {
        Tap(path);
        PressKey(Key.A, KeyModifiers.Command);
        Type(text);
    }

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        InFrame(() => App.Keyboard.Press(key, modifiers));
        InFrame(() => App.Keyboard.Release(key));
    }

    /// <summary>Runs the action as a part of the next frame.</summary>
    public void InFrame(Action action)
    {
        App.Dispatcher.Post(action);
        Step();
    }

    /// <summary>The texts that are untranslated, unfilled, illegible, lack a glyph or do not fit their boxes.</summary>
    public IReadOnlyList<string> TextProblems() =>
    [
        .. from label in Shown<Label>()
           where label.PlainText.Length > 0
           let fault = Proofreading.FaultOf(label)
           where fault is not null
           select $"{fault}: \"{label.PlainText}\" at {label.Node.Path}",
    ];

    /// <summary>The visible images that should have a picture and have none.</summary>
    public IReadOnlyList<string> MissingPictures() =>
    [
        .. from image in Shown<Image>()
           where IsOnScreen(image.Node) && Proofreading.LacksPicture(image)
           select $"missing picture at {image.Node.Path}",
    ];

    /// <summary>Draws the screen at the phone's size.</summary>
    public SKBitmap Render()
    {
        var bitmap = new SKBitmap(App.Screen.Width, App.Screen.Height);
        using var canvas = new SKCanvas(bitmap);

        // The second drawing sharpens whatever was last seen in motion.
        renderer.Draw(canvas, bitmap.Info.Rect);
        renderer.Draw(canvas, bitmap.Info.Rect);
        return bitmap;
    }

    public void Screenshot(string pngPath)
    {
        using var bitmap = Render();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        File.WriteAllBytes(pngPath, png.ToArray());
    }

    public virtual void Dispose()
    {
        App.Dispose();
        renderer.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>What lies on the screen, or can be scrolled onto it.</summary>
    IEnumerable<T> Shown<T>() where T : Component => Root.GetAll<T>().Where(each =>
        each.IsLive && each.Node.SelfAndAncestors().All(node => node.Alpha > 0)
        && (IsOnScreen(each.Node) || each.Node.GetAbove<ScrollView>() is not null));

    bool IsOnScreen(Node node) => node.WorldRect.Overlaps(Root.Rect);

    List<Exception> TakeFaults()
    {
        List<Exception> taken = [.. faults];
        faults.Clear();
        return taken;
    }

    /// <summary>Keeps game time from outrunning a request, but does not wait for ever on one that is stalled.</summary>
    void LetTasksFinish()
    {
        if (!WaitsForTasks || !App.Dispatcher.AwaitsTask)
        {
            busy.Reset();
            return;
        }

        busy.Start();
        AwaitResults(busy.Elapsed.TotalSeconds < 3 ? FrameSeconds : 0);
    }

    void AwaitResults(float seconds)
    {
        for (var watch = Stopwatch.StartNew(); !App.Dispatcher.HasResults && watch.Elapsed.TotalSeconds < seconds;)
            Thread.Sleep(1);
    }

    /// <summary>No late reply can shift the layout between the aim and the release.</summary>
    void TapSteadily(Vector2 point)
    {
        App.Dispatcher.HoldsResults = true;
        try
        {
            TapAt(point);
        }
        finally
        {
            App.Dispatcher.HoldsResults = false;
        }
    }

    Vector2 Reach(Func<IEnumerable<Node>> candidates, string what)
    {
        if (App.Dispatcher.HasResults)
            Step();

        Vector2? point = null;
        WaitUntil(
            () => (point = candidates().Select(PointOn).FirstOrDefault(found => found is not null)) is not null,
            what: $"{what} to be tappable");
        return point!.Value;
    }

    /// <summary>A point at which a press reaches the node, one of its parts, or the control that it is a part of.</summary>
    Vector2? PointOn(Node node)
    {
        if (!node.ActiveInHierarchy)
            return null;

        foreach (var view in node.SelfAndAncestors().Skip(1).Select(each => each.GetOrNull<ScrollView>()).OfType<ScrollView>())
        {
            if (!Samples(node).Any(Reaches))
            {
                view.Reveal(node);
                view.Offset = Samples(node).Any(Reaches)
                    ? view.Offset
                    : Math.Clamp(view.Offset + CentringShift(view, node), 0, view.Range);
            }
        }

        return Samples(node).Where(Reaches).Cast<Vector2?>().FirstOrDefault();

        bool Reaches(Vector2 point) => Root.Rect.Contains(point) && App.Pointer.NodeAt(point) is { } hit
            && (hit.GetOrNull<PointerHandler>() is not null ? hit.IsWithin(node) || node.IsWithin(hit) : hit == node);
    }

    static float CentringShift(ScrollView view, Node node) =>
        ((view.Node.WorldRect.Center - node.WorldRect.Center) * new Vector2(-1, 1)).Along(view.Axis);

    static IEnumerable<Vector2> Samples(Node node) =>
        Enum.GetValues<Align>().Prepend(Align.Center)
            .Select(place => node.ToWorld(node.Rect.Center + node.Size * (place.ToFraction() - new Vector2(0.5f)) * 0.8f));
}

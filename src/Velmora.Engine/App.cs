using Velmora.Engine.Audio;
using Velmora.Engine.Input;
using Velmora.Engine.Routines;
using Velmora.Engine.Scene;

namespace Velmora.Engine;

/// <summary>
/// One running player: the scene, the clock, chance and the services. Nothing in the engine or the game is a mutable
/// static, so any number of apps can live in one process.
/// </summary>
public sealed class App : IDisposable
{
    static readonly AsyncLocal<App?> Running = new();

    readonly Dictionary<Type, object> services = [];
    readonly List<IDisposable> owned = [];
    bool disposed;

    public App(Screen? screen = null, TimeProvider? time = null, Random? random = null)
    {
        Screen = screen ?? Screen.Phone;
        Time = new GameClock(time ?? TimeProvider.System);
        Random = random ?? new Random();
        Dispatcher = new Dispatcher(this);
        Scene = new SceneTree(this);
        Keyboard = new Keyboard();
        Pointer = new Pointer(this);
    }

    /// <summary>The app whose frame is running, or the one last entered with <see cref="Enter"/>.</summary>
    public static App Current => Running.Value ?? throw new InvalidOperationException("No app is running here.");

    /// <summary>For the few callers, such as logging, that also work outside an app.</summary>
    public static App? CurrentOrNull => Running.Value;

    public Screen Screen { get; }
    public GameClock Time { get; }
    public Random Random { get; }
    public Log Log { get; } = new();
    public Dispatcher Dispatcher { get; }
    public SceneTree Scene { get; }
    public Pointer Pointer { get; }
    public Keyboard Keyboard { get; }
    public AudioMixer Audio { get; } = new();
    public int TargetFrameRate { get; set; } = 60;
    public bool KeepScreenAwake { get; set; }
    public bool IsPaused { get; private set; }
    public bool HasFocus { get; private set; } = true;
    public bool QuitRequested { get; private set; }

    internal RoutineScheduler Routines { get; } = new();

    /// <summary>Raised last in every frame and once more at quit: the moment to write what the frame has changed.</summary>
    public event Action? FrameEnded;

    /// <summary>Makes this app <see cref="Current"/> until the scope is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(Running.Value);
        Running.Value = this;
        return scope;
    }

    /// <summary>Makes <paramref name="service"/> the answer to <see cref="Get{T}"/>, in place of any earlier one.</summary>
    public T Register<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    /// <summary>Registers the service unless a living one is registered already.</summary>
    public void RegisterFirst<T>(T service) where T : class => services[typeof(T)] = Find<T>() ?? service;

    /// <summary>Disposes the resource when the app ends, latest first.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        owned.Add(resource);
        return resource;
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");

    /// <summary>The registered service; null when there is none, or when it is a destroyed component.</summary>
    public T? Find<T>() where T : class =>
        services.TryGetValue(typeof(T), out var service) && service is not Component { IsAlive: false } ? (T)service : null;

    /// <summary>This app's one <typeparamref name="T"/>, made on first use: the home of what would be static fields.</summary>
    public T State<T>() where T : class, new() => Find<T>() ?? Register(new T());

    /// <summary>Runs one frame: results and input, updates, routines, layout, then the frame's end.</summary>
    public void Step(float seconds)
    {
        using var scope = Enter();
        Time.BeginFrame(seconds);
        Dispatcher.Deliver();
        Pointer.Update();
        Scene.Update();
        Routines.ResumeFrame(Time);
        Scene.UpdateLayout();
        Routines.ResumeEndOfFrame();
        Scene.FlushDestroyed();
        Scene.UpdateLayout();
        Audio.Update(Time.Delta);
        Keyboard.EndFrame();
        Guard(FrameEnded);
    }

    /// <summary>Runs the action; a fault in it is logged and goes no further.</summary>
    public void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        using var scope = Enter();
        IsPaused = paused;
        Audio.SetSuspended(paused);
        Scene.Broadcast(component => component.NotifyPause(paused));
        Guard(FrameEnded);
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;

        using var scope = Enter();
        HasFocus = focused;
        Scene.Broadcast(component => component.NotifyFocus(focused));
    }

    /// <summary>Asks the host to end the app after this frame.</summary>
    public void Quit() => QuitRequested = true;

    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        using var scope = Enter();
        Scene.Broadcast(component => component.NotifyQuit());
        Guard(FrameEnded);
        Dispatcher.Close();
        Audio.StopAll();
        foreach (var resource in Enumerable.Reverse(owned))
            Guard(resource.Dispose);
    }

    public readonly struct Scope(App? outer) : IDisposable
    {
        public void Dispose() => Running.Value = outer;
    }
}

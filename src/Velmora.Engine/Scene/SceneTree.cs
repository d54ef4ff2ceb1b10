using System.Collections.Concurrent;
using System.Reflection;
using Velmora.Engine.Layout;

namespace Velmora.Engine.Scene;

/// <summary>Everything on the canvas: the loaded scene, and above it what outlives scenes.</summary>
public sealed class SceneTree
{
    static readonly ConcurrentDictionary<Type, bool> UpdatingTypes = new();

    readonly App app;
    readonly Queue<Component> starting = new();
    readonly List<Component> updating = [];
    readonly Queue<Node> doomed = new();

    internal SceneTree(App app)
    {
        this.app = app;
        Root = Node.CreateRoot(this, app.Screen.CanvasSize);
        Overlay = new Node("Overlay") { SortingOrder = 1 }.Stretch();
        Root.Add(Overlay);
    }

    public Node Root { get; }

    /// <summary>Covers the canvas in front of every scene and survives scene changes: the place of system dialogs.</summary>
    public Node Overlay { get; }

    public Node? Current { get; private set; }

    /// <summary>Whether anything visible has changed since the last drawing.</summary>
    public bool NeedsRepaint { get; internal set; } = true;

    /// <summary>Destroys the current scene and stretches the new one over the canvas.</summary>
    public void Load(Node scene)
    {
        Current?.DestroyNow();
        Current = scene.Stretch();
        Root.Add(scene);
    }

    /// <summary>The first node of that name anywhere, active or not.</summary>
    public Node? Find(string name) => Root.FindDescendant(name);

    internal void Schedule(Component component)
    {
        starting.Enqueue(component);
        if (!component.IsScheduled && UpdatingTypes.GetOrAdd(component.GetType(), OverridesUpdate))
        {
            component.IsScheduled = true;
            updating.Add(component);
        }
    }

    internal void Update()
    {
        RunFirstFrames();
        for (int i = 0, count = updating.Count; i < count; i++)
        {
            try
            {
                updating[i].NotifyUpdate();
            }
            catch (Exception fault)
            {
                app.Log.Fault(fault);
            }
        }

        updating.RemoveAll(component => !(component.IsScheduled = component.IsLive));
    }

    internal void UpdateLayout()
    {
        // What was shown during this frame is set up before it is drawn for the first time.
        RunFirstFrames();
        app.Guard(Root.RebuildLayout);
    }

    internal void DestroyLater(Node node) => doomed.Enqueue(node);

    internal void FlushDestroyed()
    {
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    internal void Broadcast(Action<Component> notify)
    {
        foreach (var component in Root.GetAll<Component>().Where(component => component.IsLive).ToList())
            app.Guard(() => notify(component));
    }

    static bool OverridesUpdate(Type type) =>
        type.GetMethod("OnUpdate", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

    void RunFirstFrames()
    {
        while (starting.TryDequeue(out var component))
            component.NotifyFirstFrame();
    }
}

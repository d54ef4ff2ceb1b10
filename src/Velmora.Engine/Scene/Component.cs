using Velmora.Engine.Routines;

namespace Velmora.Engine.Scene;

/// <summary>Behaviour attached to a node. No hook runs while the node is outside the scene, as a template is.</summary>
public abstract class Component
{
    Node? node;
    bool enabled = true;
    bool created;
    bool started;
    bool destroyed;
    bool ownsRoutines;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    /// <summary>A disabled component gets no updates, input or drawing; its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (ChangeLayout(ref enabled, value))
                SyncLiveness();
        }
    }

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>False once the component or its node has been destroyed.</summary>
    public bool IsAlive => !destroyed;

    protected static App App => App.Current;

    internal bool IsScheduled { get; set; }

    /// <summary>Starts the steps at once, up to their first wait. On an inactive node nothing runs.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(App, this, steps);
        if (destroyed || !Node.ActiveInHierarchy)
        {
            App.Log.Warning($"A routine cannot start on the inactive node {Node.Path}.");
            routine.Stop();
            return routine;
        }

        ownsRoutines = true;
        App.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (ownsRoutines)
        {
            ownsRoutines = false;
            App.Routines.StopAll(this);
        }
    }

    /// <summary>Takes this component off its node, at once.</summary>
    public void Remove()
    {
        Enabled = false;
        NotifyDestroyed();
        Node.Detach(this);
    }

    /// <summary>Once, when the node first joins the scene, active or not; before any of the joining tree is enabled.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first <see cref="OnUpdate"/>.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnFocus(bool focused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    /// <summary>Stores a value that shows on screen, and tells whether it differs from the old one.</summary>
    protected bool ChangeLook<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        node?.Repaint();
        return true;
    }

    /// <summary>As <see cref="ChangeLook"/>, for a value that sizes or places something.</summary>
    protected bool ChangeLayout<T>(ref T field, T value)
    {
        var changed = ChangeLook(ref field, value);
        if (changed)
            node?.InvalidateLayout();

        return changed;
    }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is on a node already.");

    internal Component CopyUnattached()
    {
        var copy = (Component)MemberwiseClone();
        copy.node = null;
        copy.created = copy.started = copy.destroyed = copy.ownsRoutines = copy.IsLive = copy.IsScheduled = false;
        return copy;
    }

    internal void NotifyCreated()
    {
        if (!created && !destroyed)
        {
            created = true;
            App.Guard(OnCreated);
        }
    }

    internal void SyncLiveness()
    {
        var nodeActive = node is { ActiveInHierarchy: true };
        if (!nodeActive)
            StopAllRoutines();

        var live = created && enabled && nodeActive && !destroyed;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
            App.Scene.Schedule(this);

        App.Guard(live ? OnEnabled : OnDisabled);
    }

    internal void NotifyFirstFrame()
    {
        if (IsLive && !started)
        {
            started = true;
            App.Guard(OnFirstFrame);
        }
    }

    internal void NotifyUpdate()
    {
        if (IsLive && started)
            OnUpdate();
    }

    internal void NotifyDestroyed()
    {
        if (destroyed)
            return;

        StopAllRoutines();
        if (created)
            App.Guard(OnDestroyed);

        destroyed = true;
    }

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyFocus(bool focused) => OnFocus(focused);

    internal void NotifyQuit() => OnQuit();
}

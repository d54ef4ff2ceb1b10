namespace Velmora.Foundation;

/// <summary>A routine together with the component that runs it, so that whoever holds the item can start and stop it.</summary>
public class CoroutineItem
{
    readonly Component host;
    readonly IEnumerable<Wait> routine;

    public CoroutineItem(Component host, IEnumerable<Wait> routine, bool start)
    {
        (this.host, this.routine) = (host, routine);
        if (start)
            Coroutine = host.StartRoutine(routine);
    }

    /// <summary>The same host and steps, not started.</summary>
    public CoroutineItem(CoroutineItem other) : this(other.host, other.routine, start: false)
    {
    }

    /// <summary>Null until the item is started.</summary>
    public Routine? Coroutine { get; private set; }

    public virtual void Start() => Coroutine = host.StartRoutine(routine);

    public void Stop() => Coroutine?.Stop();
}

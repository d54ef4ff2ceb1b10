using System.Collections.Concurrent;

namespace Velmora.Engine;

/// <summary>Brings results from other threads to the game's thread, where they run at the start of a frame.</summary>
public sealed class Dispatcher(App app)
{
    const int ReplyPatienceMilliseconds = 1000;

    readonly ConcurrentQueue<Action> queue = new();
    readonly Queue<Action> input = new();
    int pendingTasks;
    long replyExpectedUntil;
    volatile bool closed;

    /// <summary>Whether an awaited task still runs. A host with a stepped clock slows to real time meanwhile.</summary>
    public bool AwaitsTask => Volatile.Read(ref pendingTasks) > 0;

    /// <summary>Whether a message went out so lately that its answer may still come.</summary>
    public bool AwaitsReply => Environment.TickCount64 < Volatile.Read(ref replyExpectedUntil);

    public bool HasResults => !queue.IsEmpty;

    /// <summary>While set, frames deliver only input, so that a scripted gesture meets the screen that it was aimed at.</summary>
    public bool HoldsResults { get; set; }

    /// <summary>For the host's pointer and key events, on the game's thread. They run after the frame's results.</summary>
    public void PostInput(Action action) => input.Enqueue(action);

    /// <summary>Safe from any thread. Actions run in the order posted.</summary>
    public void Post(Action action)
    {
        if (!closed)
            queue.Enqueue(action);
    }

    /// <summary>Hands the task's outcome to one of the handlers, always in a later frame.</summary>
    /// <param name="failed">Without it, a failure is logged as a fault.</param>
    public void Await<T>(Task<T> task, Action<T> done, Action<Exception>? failed = null) =>
        Await((Task)task, () => done(task.Result), failed);

    /// <inheritdoc cref="Await{T}"/>
    public void Await(Task task, Action? done = null, Action<Exception>? failed = null)
    {
        Interlocked.Increment(ref pendingTasks);
        task.ContinueWith(
            ended =>
            {
                var error = ended.IsCanceled ? new TaskCanceledException(ended) : ended.Exception?.InnerException;
                Post(error is null ? () => done?.Invoke() : () => (failed ?? app.Log.Fault)(error));
                Interlocked.Decrement(ref pendingTasks);
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <summary>Notes that a message went out whose answer, if any, will come through <see cref="Post"/>.</summary>
    public void ExpectReply() => Volatile.Write(ref replyExpectedUntil, Environment.TickCount64 + ReplyPatienceMilliseconds);

    internal void Deliver()
    {
        // What a handler posts waits for the next frame, so that a frame always ends.
        for (var left = HoldsResults ? 0 : queue.Count; left > 0 && queue.TryDequeue(out var action); left--)
            app.Guard(action);

        for (var left = input.Count; left > 0; left--)
            app.Guard(input.Dequeue());
    }

    internal void Close()
    {
        closed = true;
        queue.Clear();
    }
}

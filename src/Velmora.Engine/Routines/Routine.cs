using Velmora.Engine.Scene;

namespace Velmora.Engine.Routines;

/// <summary>A running iterator. It ends when it is stopped, faults, or its owner's node is deactivated.</summary>
public sealed class Routine
{
    // Frame times are floats: thirty frames of 1/30 s must count as a whole second.
    const double Tolerance = 1e-5;

    readonly App app;
    readonly Stack<IEnumerator<Wait>> stack = new();
    Wait wait;
    long waitingSinceFrame;
    double resumeAt;

    internal Routine(App app, Component owner, IEnumerable<Wait> steps)
    {
        this.app = app;
        Owner = owner;
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal bool WaitsForEndOfFrame => wait.ForEndOfFrame;

    public void Stop() => IsRunning = false;

    internal bool IsDue(GameClock time) =>
        !wait.ForEndOfFrame && time.Frame > waitingSinceFrame && time.Elapsed + Tolerance >= resumeAt;

    internal void Resume()
    {
        try
        {
            while (IsRunning && wait.Condition?.Invoke() != false && Advance())
            {
            }
        }
        catch (Exception fault)
        {
            Stop();
            app.Log.Fault(fault);
        }
    }

    /// <summary>Takes one step, and tells whether the next may follow in the same frame.</summary>
    bool Advance()
    {
        wait = default;
        if (!stack.Peek().MoveNext())
        {
            stack.Pop().Dispose();
            IsRunning &= stack.Count > 0;
            return true;
        }

        wait = stack.Peek().Current;
        waitingSinceFrame = app.Time.Frame;
        resumeAt = app.Time.Elapsed + wait.Duration;
        if (wait.Steps is { } inner)
            stack.Push(inner.GetEnumerator());

        return wait.Steps is not null || wait.Condition is not null;
    }
}

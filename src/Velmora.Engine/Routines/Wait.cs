namespace Velmora.Engine.Routines;

/// <summary>What a routine yields: the condition on which it goes on.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until this frame's updates and layout are done.</summary>
    public static Wait EndOfFrame => new() { ForEndOfFrame = true };

    internal bool ForEndOfFrame { get; private init; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Steps { get; private init; }

    /// <summary>For that much frame time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Until the condition holds; not at all when it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Runs the steps as a part of the yielding routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };
}

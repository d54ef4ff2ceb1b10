/*
 * Runs a routine up to its first wait on start, then resumes due ones in a frame pass and an
 * end-of-frame pass; ended ones stay listed until the latter is over.
 */
using Velmora.Engine.Scene;

namespace Velmora.Engine.Routines;

sealed class RoutineScheduler
{
    readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void ResumeFrame(GameClock time) => Resume(routine => routine.IsDue(time));

    public void ResumeEndOfFrame()
    {
        Resume(routine => routine.WaitsForEndOfFrame);
        routines.RemoveAll(routine => !routine.IsRunning);
    }

    void Resume(Func<Routine, bool> isDue)
    {
        // The count is taken beforehand because a resumed routine may start others, which Start
        // has already run to their first wait.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning && isDue(routines[i]))
                routines[i].Resume();
        }
    }
}

/*
 * Counts down to the next check of the timer that LibraryList publishes, then acts on the time
 * left until its update. Tick needs the seconds passed since the last call. A new library build
 * brings a new timer, with its own wait and flags.
 */
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>Keeps the nearest lock's countdown fresh, and reloads the catalogue when its moment comes.</summary>
sealed class NearestUpdatePoll(LibraryList library)
{
    const float OverdueSeconds = 120;

    static bool IsReading => GameController.instance.BookC.IsOpeningRightNow;

    public void Tick(float seconds)
    {
        if (library.TrackingBookTimer is not { } timer)
            return;

        if (timer.WaitingUserExitBook)
        {
            // CheckTimer stays at or below zero during this wait, so once the book is closed and
            // the flag falls, the following tick polls again.
            timer.WaitingUserExitBook = IsReading;
            return;
        }

        timer.CheckTimer -= seconds;
        if (timer.CheckTimer <= 0)
            Poll(timer);
    }

    static void Poll(UINearestBookTimer timer)
    {
        // Measured to the update itself and not to the unlock date on the label, which can lie a
        // week later.
        var secondsLeft = TimersController.Instance.GetLocalDiffInSeconds(timer.UpdateTime.Ticks, withNegative: true);
        switch (secondsLeft)
        {
            case > 0:
                timer.Relabel();
                OwnDebug.Log($"!!! lock timer text updated {secondsLeft}");
                timer.CheckTimer = UINearestBookTimer.PollSeconds;
                break;
            case < 0:
                timer.Relabel();
                timer.CheckTimer = OverdueSeconds;
                break;
            case 0 when IsReading:
                OwnDebug.Log("!!! WaitingUserExitBook");
                timer.WaitingUserExitBook = true;
                break;
            default:
                // Rearmed before the reload is requested, or this timer would poll again on the
                // next tick if it were still the tracked one.
                timer.CheckTimer = UINearestBookTimer.PollSeconds;
                GameController.instance.UpdateJSONInfo();
                break;
        }
    }
}

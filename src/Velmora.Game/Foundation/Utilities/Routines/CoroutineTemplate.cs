/*
 * Builds lazy sequences of waits and hands them to a CoroutineItem, which starts them on the host.
 * Tweens run through Ease, which passes curved progress to a callback; the colour and alpha fades
 * are layers over LerpCoroutine. Plain delays run through After, which performs its action once
 * the wait is over.
 */
namespace Velmora.Foundation;

/// <summary>Timed routines. Each starts at once on its host, and ends early when the host is deactivated.</summary>
public static class CoroutineTemplate
{
    /// <summary>Animates a number. A curve that leaves 0..1 overshoots.</summary>
    public static CoroutineItem LerpCoroutine(
        Component host, float time, float from, float to, Action<float> action,
        Action? onEnd = null, Settings? settings = null) =>
        new(host, Ease(time, eased => action(float.Lerp(from, to, eased)), onEnd, settings ?? new()), start: true);

    /// <summary>Fades a widget from the colour that it has now.</summary>
    public static CoroutineItem ChangeColor(
        Component host, float time, Graphic graphic, Color to, Action? onEnd = null, Settings? settings = null)
    {
        // Read once, before the routine starts: reading it inside the callback would blend from an
        // already blended colour each frame.
        var from = graphic.Color;
        return LerpCoroutine(host, time, 0, 1, eased => graphic.Color = Color.Lerp(from, to, eased), onEnd, settings);
    }

    public static CoroutineItem ChangeAlpha(
        Component host, float time, Graphic graphic, float to, Action? onEnd = null, Settings? settings = null) =>
        ChangeColor(host, time, graphic, graphic.Color.WithAlpha(to), onEnd, settings);

    public static CoroutineItem WaitAndDoCoroutine(Component host, float time, Action action) =>
        new(host, After(Wait.Seconds(time), action), start: true);

    public static CoroutineItem DoAfterNextFrameCoroutine(Component host, Action action) =>
        new(host, After(Wait.Frame, action), start: true);

    internal static IEnumerable<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    static IEnumerable<Wait> Ease(float time, Action<float> action, Action? onEnd, Settings settings)
    {
        var clock = App.Current.Time;
        void Show(float progress) => action(settings.curve(progress));

        if (settings.delay > 0)
        {
            // Without this the target keeps its old look until the delay ends.
            if (settings.invokeOnceBeforeDelay)
                Show(0);
            yield return Wait.Seconds(settings.delay);
        }

        do
        {
            // With time 1 and frames of 0.4 this shows 0, 0.4 and 0.8. A time of 0 skips the loop,
            // so nothing divides by zero.
            for (var t = 0f; t < time; t += clock.Delta)
            {
                Show(t / time);
                yield return Wait.Frame;
            }
            // Starts again from the full time, so the peak is shown exactly before progress falls.
            for (var t = time; settings.pingPong && t > 0; t -= clock.Delta)
            {
                Show(t / time);
                yield return Wait.Frame;
            }

            // The loops stop short of their end, so this lands on the exact final value before
            // onEnd runs.
            Show(settings.pingPong ? 0 : 1);
            onEnd?.Invoke();
            yield return Wait.Seconds(settings.interval);
        }
        while (settings.repeat);
    }

    public sealed class Settings
    {
        public bool invokeOnceBeforeDelay;
        public float delay;

        /// <summary>Runs back to the start after reaching the end.</summary>
        public bool pingPong;

        /// <summary>
        /// Each pass calls onEnd, but the delay comes only before the first.
        /// </summary>
        public bool repeat;

        /// <summary>Seconds between repetitions.</summary>
        public float interval;

        public Func<float, float> curve = progress => progress;
    }
}

namespace Velmora.Reading;

/// <summary>Brings a new speaker's frame in from the side of the screen.</summary>
sealed class SlideIn(Component host)
{
    const float Seconds = 0.3f;
    const float Distance = 400;

    (Routine Routine, Action<float> Pose, Action Arrived)? running;

    /// <param name="side">-1 to come from the left, 1 from the right.</param>
    public void Start(Node frame, int side, Action arrived)
    {
        Stop();
        var (restPosition, restScale) = (frame.AnchoredPosition, frame.Scale);
        var steps = AnimHelper.PlanAnimCombination([new RT_UIAnimComb(Pose, 0, Seconds)], () => Finish());
        running = (host.StartRoutine(steps), Pose, arrived);

        void Pose(float progress)
        {
            frame.Scale = restScale * (0.5f + 0.5f * progress);
            frame.AnchoredPosition = restPosition + new Vector2(side * Distance * (1 - progress), 0);
        }
    }

    /// <summary>Jumps to the end and reports the arrival.</summary>
    /// <returns>Whether a frame was on its way.</returns>
    public bool Finish()
    {
        var arrived = running?.Arrived;
        Stop();
        arrived?.Invoke();
        return arrived is not null;
    }

    /// <summary>Puts the frame at rest. Nobody hears of its arrival.</summary>
    public void Stop()
    {
        running?.Routine.Stop();
        running?.Pose(1);
        running = null;
    }
}

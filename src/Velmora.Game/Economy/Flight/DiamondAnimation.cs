namespace Velmora.Economy;

/// <summary>One icon of a flight: it bursts out to its place in a ring, hangs there, and flies to the counter.</summary>
public sealed class DiamondAnimation : Component
{
    const float spillTime = 0.2f;
    const float delay = 0.05f;
    const float moveTime = 0.5f;

    /// <summary>The part of the spill over which the icon fades in.</summary>
    const float alphaMultiplayer = 0.5f;

    const float LingerSeconds = 0.5f;
    const int RadiusJitter = 20;
    const float AngleJitter = 0.9f;

    /// <summary>Whether the icon has yet to arrive, and still can.</summary>
    public bool IsUnderWay => IsAlive && !Arrived;

    bool Arrived { get; set; }

    /// <summary>A jittered point in the icon's own slice of a ring.</summary>
    internal static Vector2 RingPoint(int number, int maxNumber, float radius, Vector2 centre, Random random)
    {
        var angle = (number - random.NextSingle() * AngleJitter) * MathF.Tau / maxNumber;
        return centre + (radius + random.Next(-RadiusJitter, RadiusJitter)) * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    /// <summary>The point that far from the start towards the screen's centre.</summary>
    internal static Vector2 TowardsCentre(Vector2 start, float distance) =>
        start - distance * (start == Vector2.Zero ? -Vector2.UnitY : Vector2.Normalize(start));

    /// <summary>Flies through the three points, which are on the canvas.</summary>
    public void SpillAnimation(Vector2 start, Vector2 spill, Vector2 target, Action arrived)
    {
        Node.SetActive(true);
        StartRoutine(Fly(start, spill, target, arrived));
    }

    static float spillCurve(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    static float moveCurve(float t) => t * t;

    IEnumerable<Wait> Fly(Vector2 start, Vector2 spill, Vector2 target, Action arrived)
    {
        for (var time = 0f; time < spillTime; time += App.Time.Delta)
        {
            Node.WorldPosition = Vector2.Lerp(start, spill, spillCurve(time / spillTime));
            Node.Alpha = Math.Min(1, time / (spillTime * alphaMultiplayer));
            yield return Wait.Frame;
        }

        Node.Alpha = 1;
        yield return Wait.Seconds(delay);
        yield return Wait.For(MoveAnimation(target));

        Node.Alpha = 0;
        App.Guard(arrived);
        Arrived = true;
        yield return Wait.Seconds(LingerSeconds);
        Node.Destroy();
    }

    IEnumerable<Wait> MoveAnimation(Vector2 target)
    {
        var from = Node.WorldPosition;
        for (var time = 0f; time < moveTime; time += App.Time.Delta)
        {
            Node.WorldPosition = Vector2.Lerp(from, target, moveCurve(time / moveTime));
            yield return Wait.Frame;
        }
    }
}

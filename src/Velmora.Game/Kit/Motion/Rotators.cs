namespace Velmora;

/// <summary>Turns a spinner clockwise, half a turn a second.</summary>
public sealed class LightLoadingIconRotater : Component
{
    const float DegreesPerSecond = 180;

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation - DegreesPerSecond * App.Time.Delta) % 360;
}

/// <summary>
/// Turns its node about the upright axis, like a coin on its edge. On a flat canvas that narrows and mirrors it.
/// </summary>
public class RotateCube : Component
{
    public int Degree_per_second { get; init; }

    /// <summary>In degrees.</summary>
    public float Angle { get; private set; }

    protected override void OnUpdate()
    {
        Angle = (Angle + Degree_per_second * App.Time.Delta) % 360;
        Node.Scale = Node.Scale with { X = Node.Scale.Y * MathF.Cos(float.DegreesToRadians(Angle)) };
    }
}

public sealed class Rotate : RotateCube
{
    public Rotate() => Degree_per_second = 100;
}

namespace Velmora;

/// <summary>Pulses its node's scale evenly about 1, for as long as its owner runs <see cref="Scaling"/>.</summary>
/// <param name="scaleValue">How far the scale swings to either side.</param>
/// <param name="speed">In scale units a second.</param>
public sealed class ScalingInUpdate(float scaleValue, float speed) : Component
{
    public IEnumerable<Wait> Scaling()
    {
        var direction = 1;
        while (true)
        {
            var scale = Node.Scale.X + App.Time.Delta * direction * speed;
            direction = scale >= 1 + scaleValue ? -1 : scale <= 1 - scaleValue ? 1 : direction;
            Node.Scaled(Math.Clamp(scale, 1 - scaleValue, 1 + scaleValue));
            yield return Wait.Frame;
        }
    }
}

namespace Velmora;

/// <summary>Grows and fades its node into place each time it is shown.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.18f;
    const float StartScale = 0.92f;

    float progress;

    protected override void OnEnabled() => Show(0);

    protected override void OnUpdate()
    {
        if (progress < 1)
            Show(Math.Min(1, progress + App.Time.Delta / Seconds));
    }

    void Show(float value)
    {
        progress = value;
        var eased = 1 - MathF.Pow(1 - value, 3);
        Node.Scaled(float.Lerp(StartScale, 1, eased)).Alpha = float.Lerp(0.3f, 1, eased);
    }
}

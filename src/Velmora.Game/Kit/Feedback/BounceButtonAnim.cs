namespace Velmora;

/// <summary>A breathing pulse that draws the eye: up by a tenth with growing speed, then evenly back.</summary>
public sealed class BounceButtonAnim : Component
{
    const float PhaseSeconds = 0.5f;
    const float Swell = 0.1f;

    Vector2 startLS = Vector2.One;
    float timer;
    bool growing = true;

    public void ReturnToStartLS() => Node.Scale = startLS;

    protected override void OnFirstFrame() => startLS = Node.Scale;

    protected override void OnUpdate()
    {
        timer += App.Time.Delta / PhaseSeconds;
        if (timer > 1)
            (timer, growing) = (0, !growing);

        Node.Scale = startLS * (1 + Swell * (growing ? timer * timer * timer : 1 - timer));
    }
}

namespace Velmora.Reading;

/// <summary>Fades its node in each time it is shown. The node's place and scale are left to whoever owns them.</summary>
sealed class FadeIn(float seconds = 0.2f) : Component
{
    protected override void OnEnabled() => Node.Alpha = 0.1f;

    protected override void OnUpdate() => Node.Alpha = Math.Min(1, Node.Alpha + App.Time.Delta / seconds);
}

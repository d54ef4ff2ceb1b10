namespace Velmora.Menu;

/// <summary>Keeps its node unseen at first, so that a spinner does not flash up for a wait of a frame or two.</summary>
sealed class LateFadeIn : Component
{
    const float UnseenSeconds = 0.25f;
    const float FadeSeconds = 0.2f;

    float shownFor;

    protected override void OnEnabled() => Node.Alpha = shownFor = 0;

    protected override void OnUpdate()
    {
        shownFor += App.Time.Delta;
        Node.Alpha = Math.Clamp((shownFor - UnseenSeconds) / FadeSeconds, 0, 1);
    }
}

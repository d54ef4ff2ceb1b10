namespace Velmora.Social;

/// <summary>Keeps a window's body just below its header, whose height is known only after each frame's layout.</summary>
public sealed class Social_UIElement_ProfileScaler(Node header, Node body) : Component
{
    protected override void OnCreated() => body.SetActive(false);

    protected override void OnEnabled() => StartRoutine(Fit());

    IEnumerable<Wait> Fit()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            body.OffsetMax = new Vector2(0, -header.Height);
            body.SetActive(true);
            yield return Wait.Frame;
        }
    }
}

/*
 * Drives the node's alpha by coroutine, between fixed ends rather than from its current value.
 */
using Velmora.Foundation;

namespace Velmora;

/// <summary>Fades its node, and everything below it, in and out.</summary>
public sealed class MyCanvasGroup(float fadeTime = 1) : Component
{
    public float Alpha { get => Node.Alpha; set => Node.Alpha = value; }

    public void Show()
    {
        Node.SetActive(true);
        CoroutineTemplate.LerpCoroutine(this, fadeTime, 0, 1, alpha => Alpha = alpha);
    }

    /// <summary>
    /// Deactivation is the closing callback, so the node stays active throughout the fade.
    /// </summary>
    public void Hide() =>
        CoroutineTemplate.LerpCoroutine(this, fadeTime, 1, 0, alpha => Alpha = alpha, () => Node.SetActive(false));
}

/*
 * Raises a bubble's alpha from 0 to 1, or sets it to 1 at once when no fade is wanted or possible.
 */
using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>Fades a chat bubble in.</summary>
public sealed class Curtain : Component
{
    const float fadeTime = 0.4f;

    public void Open(bool fade)
    {
        if (fade && IsLive)
            CoroutineTemplate.LerpCoroutine(this, fadeTime, 0, 1, alpha => Node.Alpha = alpha);
        else
            Node.Alpha = 1;
    }

    /// <summary>
    /// A fade cut short could otherwise leave the bubble half clear.
    /// </summary>
    protected override void OnDisabled() => Node.Alpha = 1;
}

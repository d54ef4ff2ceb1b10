/*
 * Fades a picture in over its parent and out again. Both directions share Fade, so the newest call
 * wins.
 */
using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>Shows a picture over the whole screen until it is tapped.</summary>
public sealed class FullscreenImage(Node view) : Component
{
    const float FadeSeconds = 0.2f;

    readonly Image image = view.Part<Image>("Picture");

    public static FullscreenImage Create(Node parent) =>
        parent.Spawn(WidgetTemplates.PictureViewer(), view => new FullscreenImage(view));

    public void ToFullscreen(Sprite sprite)
    {
        image.Sprite = sprite;
        Node.SetActive(true);
        Fade(0, 1);
    }

    /// <summary>
    /// Starts from the present alpha, so closing halfway through the fade in does not flash to full
    /// first.
    /// </summary>
    public void FromFullscreen() => Fade(Node.Alpha, 0, Node.SetInactive);

    protected override void OnCreated() => Node.GoesBack(FromFullscreen).Part("CloseButton").OnClick(FromFullscreen);

    void Fade(float from, float to, Action? then = null)
    {
        // Also cancels a pending SetInactive, which would otherwise hide a picture opened during
        // the fade out.
        StopAllRoutines();
        CoroutineTemplate.LerpCoroutine(this, FadeSeconds, from, to, alpha => Node.Alpha = alpha, then);
    }
}

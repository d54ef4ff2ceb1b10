/*
 * Drives the node tree that AdScreens builds for one ad. Each frame it advances the AdPlayback and
 * redraws from its elapsed time. Both buttons and the back key lead to Close.
 */
using Velmora.Foundation;
using Velmora.Platform.Ads;

namespace Velmora.Economy;

/// <summary>Plays a stand-in ad on its screen: a parade of treasures and a countdown. It can be closed at any moment.</summary>
sealed class AdPlayer(AdPlayback playback) : Component
{
    const float RayDegreesPerSecond = 14;
    const float Swell = 0.08f;

    protected override void OnCreated()
    {
        Node["CloseButton"].OnClick(Close);
        Node["ContinueButton"].OnClick(Close);
        Node.With(new BackKeyCatcher(Close));
        Show();
    }

    protected override void OnUpdate()
    {
        playback.Advance(App.Time.Delta);
        Show();
    }

    /// <summary>
    /// Past the last picture the index stays there, so a long ad never runs off the array.
    /// </summary>
    void Show()
    {
        // A new picture every second.
        Node.Get<Image>("Show/Picture").Sprite =
            PackArt.Collections[Math.Min((int)playback.Elapsed, PackArt.Collections.Length - 1)];
        Node["Show/Rays"].Rotation = -RayDegreesPerSecond * playback.Elapsed;
        // Half a sine wave each second: full size at 0, 1.08 times at 0.5, and back to 1 as the
        // picture changes.
        Node["Show/Picture"].Scaled(1 + Swell * MathF.Sin(playback.Elapsed % 1 * MathF.PI));

        // Rounded up, so the last part of a second still reads as 1.
        Node["Playing/Countdown"].Reads(Localiz.Time(MathF.Ceiling(playback.Duration - playback.Elapsed)));
        Node.Get<Image>("Playing/Progress/Fill").FillAmount = playback.Elapsed / playback.Duration;
        Node["Playing"].SetActive(!playback.IsComplete);
        Node["ContinueButton"].SetActive(playback.IsComplete);
    }

    void Close()
    {
        Node.Hidden().Destroy();
        playback.Close();
    }
}

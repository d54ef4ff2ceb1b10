/*
 * Puts the ad network's screens on the scene's overlay. Play builds a screen for the ad's unit and
 * attaches an AdPlayer, which runs it and removes it. The banner is kept here instead, since it is
 * shown and hidden on request.
 */
using Velmora.Platform.Ads;

namespace Velmora.Economy;

/// <summary>The stand-in ad network's screens, in front of the whole game.</summary>
sealed class AdScreens : IAdView
{
    Node? banner;

    public void Play(AdPlayback playback) => App.Current.Scene.Overlay.Add(Template(playback.Unit).With(new AdPlayer(playback)));

    public void SetBannerVisible(bool visible)
    {
        // The old banner goes first, so asking twice for a visible one leaves just one.
        banner?.Destroy();
        banner = visible ? Banner() : null;
        App.Current.Scene.Overlay.Add(banner);
    }

    static Node Banner() =>
        Kit.IconText("StandInBanner", Icons.Info, Typography.Strong.In(Palette.Ink), Palette.Ink).Says("StandInAdTitle")
            .On(Skins.Paper).Sized(320, 50).Pin(Align.Top);

    /// <summary>
    /// AdPlayer finds these nodes by path, such as "Playing/Progress/Fill", so names and nesting
    /// must change in both places. The continue button starts hidden, and AdPlayer shows it in
    /// place of the progress bar once playback is complete.
    /// </summary>
    static Node Template(AdUnit unit) => Kit.Screen("StandInAd",
        new Node("Show",
            Kit.Icon("Rays", Skins.Rays, 460, Palette.Gold.WithAlpha(0.3f)),
            Kit.Icon("Picture", null).Sized(420, 280)).At(0, 120),
        Kit.Column(
            Kit.Text("Title", Typography.Display).Says("StandInAdTitle"),
            Kit.Flourish(),
            Kit.Body("Text").Says(unit == AdUnit.RewardedVideo ? "StandInAdVideoText" : "StandInAdBreakText"))
            .Wide(440).At(0, -150),
        Kit.Column(
            Kit.Text("Countdown", Typography.Strong.In(Palette.Mist)),
            Kit.ProgressBar("Progress")).Named("Playing").Gap(12).Wide(400).Pin(Align.Bottom, 0, 84),
        Kit.Button("ContinueButton", ButtonLook.Free, Icons.Check)
            .Says(unit == AdUnit.RewardedVideo ? "StandInAdCollect" : "StandInAdContinue")
            .Wide(400).Pin(Align.Bottom, 0, 80).With(new PopIn()).Hidden(),
        Kit.IconButton("CloseButton", Icons.Close).Pin(Align.TopRight, -20, -20));
}

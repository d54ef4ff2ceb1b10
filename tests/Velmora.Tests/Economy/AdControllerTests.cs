using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Platform.Ads;
using Velmora.Tests.Support;

namespace Velmora.Tests.Economy;

public sealed class AdControllerTests : IDisposable
{
    /// <summary>
    /// Put into the settings so that a test can search the log for it.
    /// </summary>
    const string AppKey = "5ec4e7ab";

    readonly Player player = Player.OnMainScreen(phone =>
        phone.Options = phone.Options with { Settings = phone.Options.Settings with { AdsAppKey = AppKey } });

    readonly List<string> calls = [];

    static AdController Ads => AdController.Instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void OnlyAVideoWatchedToTheEndCallsBackAndCounts()
    {
        player.InFrame(() => Ads.ShowRewardedVideo(Note("closed early")));
        // Stops one second before the end, so that leaving now earns nothing.
        player.Run(StandInAds.VideoSeconds - 1);
        player.PressKey(Key.Escape);

        player.SetAdSupply(AdSupply.Failing);
        player.InFrame(() => Ads.ShowRewardedVideo(Note("failed")));
        player.SetAdSupply(AdSupply.Absent);
        Assert.False(Ads.CheckRewardedVideo());
        player.InFrame(() => Ads.ShowRewardedVideo(Note("absent")));

        player.SetAdSupply(AdSupply.Plenty);
        player.InFrame(() => Ads.ShowRewardedVideo(Note("watched")));
        // The first video is still on show, so this request is dropped without a callback.
        player.InFrame(() => Ads.ShowRewardedVideo(Note("busy")));
        player.WatchAd();

        Assert.Equal(["watched True"], calls);
        Assert.Equal(1, SLS.Data.Stats.TotalVideoAdCount);
        Assert.False(player.IsShown("StandInAd"));
        Assert.DoesNotContain(player.Phone.LogLines, line => line.Contains(AppKey));
    }

    [Fact]
    public void AnInterstitialCallsBackWhenItClosesOrBreaksAndTheNextOneIsLoaded()
    {
        player.InFrame(() => Ads.ShowInterstitial(Note("not loaded")));
        player.InFrame(Ads.LoadInterstitial);
        player.InFrame(() => Ads.ShowInterstitial(Note("closed")));
        player.InFrame(() => Ads.ShowInterstitial(Note("busy")));
        player.Tap("StandInAd/CloseButton");
        player.Step();

        player.SetAdSupply(AdSupply.Failing);
        // An interstitial is ready again without another LoadInterstitial call. It breaks when
        // shown, yet calls back with True, as a closed one does, so the caller can go on.
        player.InFrame(() => Ads.ShowInterstitial(Note("broken")));
        player.Step();

        Assert.Equal(["closed True", "broken True"], calls);
        // Another one is ready after the break as well.
        Assert.True(Ads.CheckInterstitial());
    }

    [Theory]
    [InlineData("Kestrel_1", 120, -20)]
    [InlineData("Quessa_1", 300, 0)]
    public void OnlyKestrelsScreenRefitsAVideoButton(string book, float width, float y)
    {
        player.OpenBook(book);
        var button = new Node("Video", new Node("Background").Sized(120, 30)).Sized(300, 40).With(new AdButton2UpdatePosition());

        // The button is added only once the book is open, as the book decides. On Kestrel's screen
        // it shrinks from 300 to its background's 120 and moves down by 20. No frame runs before
        // the check, so this happens on joining the tree.
        player.Root.Add(button);

        Assert.Equal((width, y, 120), (button.Width, button.AnchoredPosition.Y, button["Background"].Width));
    }

    Action<bool> Note(string name) => result => calls.Add($"{name} {result}");
}

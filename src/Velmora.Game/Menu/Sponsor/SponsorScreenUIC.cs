using Velmora.Economy;
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>The interstitial before a chapter. <see cref="Launch"/> skips the panel and its countdown.</summary>
public sealed class SponsorScreenUIC : Component
{
    const float PauseAfterAd = 0.2f;
    const float TimerLength = 3;
    const float ArrowRestDegrees = -46.5f;

    readonly Node panel;
    Action? endHandler;
    float progress;
    bool paused;
    bool ended;

    internal SponsorScreenUIC(Node panel)
    {
        this.panel = panel;
        panel.Bind("Button", Skip);
    }

    /// <summary>The panel is shown, and its countdown runs.</summary>
    public bool isOpenedState => panel.ActiveSelf;

    /// <param name="handler">Goes on with the chapter, whatever becomes of the interstitial.</param>
    public void Launch(Action handler)
    {
        endHandler = handler;
        ShowAd();
    }

    public void Close(bool afterBuyingSubscription)
    {
        panel.SetActive(false);
        if (afterBuyingSubscription)
            endHandler?.Invoke();
    }

    /// <summary>Resumes the countdown that the VIP window had paused.</summary>
    public void Continue() => paused = false;

    internal void Adapt()
    {
        Poster.Adapt(panel);
        if (ScreenShape.PosterScale(App.Screen.Aspect) is > 1.5f and var scale)
            panel.Part("MainLabel").Scaled(1 / (1 + (scale - 2) * (scale - 2)));
    }

    protected override void OnCreated() => App.RegisterFirst(this);

    protected override void OnUpdate()
    {
        if (!isOpenedState || paused || ended)
            return;

        progress += App.Time.Delta / TimerLength;
        panel.Part<Image>("TimerFillArea").FillAmount = 1 - progress;
        panel.Part("TimerArrow").Rotation = progress * 360 + ArrowRestDegrees;
        if (progress >= 1)
            ActionAfterTimerEnd();
    }

    void ShowAd()
    {
        ended = true;
        panel.Part("Button").SetActive(false);
        panel.Part("TimerBack").SetActive(false);
        var ads = GameController.instance.AdControl;
        if (ads.CheckInterstitial())
            ads.ShowInterstitial(OnAdClosed);
        else
            OnAdClosed(shown: true);
    }

    void OnAdClosed(bool shown)
    {
        // The start button lies right below the ad, and a double tap on the one must not reach the other.
        MenuUIController.Instance.VisibleLightLoading(true);
        StartRoutine(GameController.instance.DelaySmth(() => Finish(shown), PauseAfterAd));
    }

    void Finish(bool shown)
    {
        MenuUIController.Instance.VisibleLightLoading(false);
        Close(afterBuyingSubscription: false);
        endHandler?.Invoke();
        if (!shown)
            MenuUIController.Instance.OpenInformationWindow(Localiz.G("VideoRewardError"));
    }

    void ActionAfterTimerEnd()
    {
        if (GameController.IsItSeparateVersion)
        {
            panel.Part("Button").SetActive(true);
            panel.Part("TimerBack").SetActive(false);
        }
        else
        {
            ShowAd();
        }
    }

    void Skip()
    {
        if (GameController.IsItSeparateVersion)
        {
            Finish(shown: true);
        }
        else
        {
            paused = true;
            MenuUIController.Instance.VIPUI.Open(EVIPWindowReferer.SponsorWindow);
        }
    }
}

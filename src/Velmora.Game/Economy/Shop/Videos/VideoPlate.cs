/*
 * Shows on one plate what a ShopVideo's limit allows, with Refresh setting all that changes. It
 * runs at creation, after each reward, and about once a second while a countdown is shown.
 */
using Velmora.Foundation;

namespace Velmora.Economy;

/// <summary>Drives a "WatchAd" plate: it shows the rewards that are left, or counts down to the next one.</summary>
sealed class VideoPlate(ShopVideo video) : Component
{
    const float RefreshSeconds = 1;
    const float WaitingAlpha = 0.4f;

    /// <summary>Seconds until the next refresh; 0 or less while there is no countdown.</summary>
    float timer;

    protected override void OnCreated()
    {
        Node.Get<Label>("Title").Text = Localiz.G("FreeDiamondPlateTitle");
        Node.Get<Label>("Price").Text = Localiz.G("FreeDiamondPlatePrice");
        Node.Get<Label>("RemainBlock/One").Text = $"{video.Limit.Terms.Amount}";
        Node.GetOrAdd<ShopItemStates>().SetOpenHandler(video.Press);
        video.Rewarded += Refresh;
        Refresh();
    }

    protected override void OnUpdate()
    {
        // Counts down and tests in one step. Refresh then sets the timer again, or to 0 when the
        // wait is over.
        if (timer > 0 && (timer -= App.Time.Delta) <= 0)
            Refresh();
    }

    /// <summary>
    /// The video outlives the plate, and would otherwise go on refreshing a destroyed node.
    /// </summary>
    protected override void OnDestroyed() => video.Rewarded -= Refresh;

    void Refresh()
    {
        var limit = video.Limit;
        var available = limit.Available;
        // The last reward lies in the future by this clock, so the gap starts again from now. With
        // a gap of 60, a value of -500 would otherwise mean waiting 560 seconds.
        if (available > 0 && limit.SecondsSinceReward < 0)
            limit.StartGap();

        // With none left the wait lasts until the window ends, else for the rest of the gap: 60
        // less 45 leaves 15.
        var wait = available == 0 ? limit.SecondsLeft : limit.Terms.Gap - limit.SecondsSinceReward;
        var waiting = available == 0 || wait > 0;
        Node["TimerBlock"].SetActive(waiting);
        Node["RemainBlock"].SetActive(!waiting);
        Node["PricePanel"].Alpha = Node["Price"].Alpha = waiting ? WaitingAlpha : 1;
        if (waiting)
            Node.Get<Label>("TimerBlock/Text").Text = Localiz.Time(wait);
        else
            Node.Get<Label>("RemainBlock/TotalAmount").Text = $"/{available}";
        timer = waiting ? RefreshSeconds : 0;
    }
}

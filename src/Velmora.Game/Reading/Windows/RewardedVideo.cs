using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;
using static Velmora.Engagement.AnalyticsC;

namespace Velmora.Reading;

/// <summary>
/// A rewarded video as the reading screen shows one: reported to analytics, and explained when it comes to nothing.
/// </summary>
static class RewardedVideo
{
    /// <param name="regretsSkipping">Whether a video closed early is followed by a message.</param>
    public static void Offer(AdPlaycement place, Action watched, bool regretsSkipping = true)
    {
        if (!AdController.Instance.CheckRewardedVideo())
        {
            Report(place, AdsViewingResult.Unavailable);
            Inform("VideoRewardNoVideo");
            return;
        }

        AdController.Instance.ShowRewardedVideo(toTheEnd =>
        {
            Report(place, toTheEnd ? AdsViewingResult.Successfully : AdsViewingResult.Skipped);
            if (toTheEnd)
                watched();
            else if (regretsSkipping)
                Inform("VideoRewardError");
        });
    }

    public static void Report(AdPlaycement place, AdsViewingResult result) =>
        AnalyticsC.Instance?.VideoAdEvent(
            AdType.Rewarded, place, result, GameController.instance.BookC.CurrentBookNameAndChapter);

    static void Inform(string textId) => GameController.instance.MenuUI.OpenInformationWindow(Localiz.G(textId), "", null);
}

using Microsoft.Extensions.Time.Testing;
using Velmora.Platform.Ads;

namespace Velmora.Tests.Support;

/// <summary>The steps that a player takes in the stand-in store and ads, and between visits.</summary>
public static class Shopping
{
    /// <summary>Answers the store's dialog, and lets the game hear of it.</summary>
    public static void AnswerStore(this Player player, bool buy)
    {
        player.Tap(buy ? "StandInStore/BuyButton" : "StandInStore/CancelButton");
        player.Step(2);
    }

    public static void WatchAd(this Player player)
    {
        player.Tap("StandInAd/ContinueButton");
        player.Step();
    }

    public static void SetAdSupply(this Player player, AdSupply supply) => ((StandInAds)player.App.Get<IAds>()).Supply = supply;

    /// <summary>Closes the game, lets the time pass and launches it again.</summary>
    public static Player ReturnAfter(this Player player, TimeSpan away)
    {
        player.Phone.Close();
        ((FakeTimeProvider)player.App.Time.Provider).Advance(away);
        return player.Phone.Play();
    }
}

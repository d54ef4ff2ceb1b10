using Microsoft.Extensions.Time.Testing;
using Velmora.Foundation;
using Velmora.Platform.Ads;

namespace Velmora.Tests.Support;

/// <summary>The steps that a player takes in the shop, the stand-in store and ads, and between visits.</summary>
public static class Shopping
{
    public static void OpenShop(this Player player)
    {
        player.Tap("BottomMenu/ShopButton");
        player.Find("ShopScreen");
    }

    /// <summary>Waits for the information window to show the text of that id, and closes it with its big button.</summary>
    public static void Acknowledge(this Player player, string textId, params object[] args)
    {
        var text = new Node("Text").AddComponent(new Label { Text = Localiz.G(textId, args) }).PlainText;
        Assert.Equal(text, player.TextOf("InformationWindow/Text"));
        player.Tap("InformationWindow/CloseButtonBig");
    }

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

    /// <summary>Closes the game, lets the time pass and launches it again, with that day's gift already taken.</summary>
    public static Player ReturnAfter(this Player player, TimeSpan away)
    {
        player.Phone.Close();
        ((FakeTimeProvider)player.App.Time.Provider).Advance(away);
        player.Phone.EditProfile(profile => profile.CalendarData.NearestRewardTime = player.App.Time.LocalNow.Date.AddDays(1));
        return player.Phone.Play();
    }
}

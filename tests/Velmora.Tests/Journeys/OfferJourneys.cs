/*
 * Follows the discount offer that a cancelled purchase starts: its popup, its place in the menu
 * carousel and in a book, its expiry, and its end through a purchase. Time is moved on by
 * relaunching the phone after a given span, so the offer has to survive in the stored profile. The
 * purchase journal is compared in full and in order, which also catches entries that should not be
 * there.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Tests.Support;

namespace Velmora.Tests.Journeys;

public class OfferJourneys
{
    static EMainSliderMode Carousel => MenuUIController.Instance.SliderUI.Mode;

    static IEnumerable<string> Journal =>
        ShopInfo.Journal.PurchaseAttemptsList.Select(entry => $"{entry.inAppData.MarketID} {entry.wasItBought}");

    [Fact]
    public void ACancelledPackIsOfferedAtADiscountUntilTheOfferExpires()
    {
        using var first = Player.OnMainScreen();
        Cancel(first, "diamonds.pack.1");
        // Half of $5.99 is 2.995, shown here as $3, while the store's own window further down says
        // $3.00.
        Assert.Equal(["105", "$5.99", "$3", "50%\noff"], new[] { "DiamondsValue", "ConstPrice", "DiscountPrice", "DiscountValue" }
            .Select(name => first.TextOf($"OfferPopUp/{name}")));
        // Reaching 59:58 within three seconds shows that the offer lasts an hour and that its
        // timer is running.
        first.WaitUntil(() => first.TextOf("OfferPopUp/Timer") == "59:58", seconds: 3);
        first.PressKey(Key.Escape);
        Assert.Equal((false, true), (first.IsShown("OfferPopUp"), first.IsShown("ShopScreen")));
        Assert.Equal(EMainSliderMode.FirstPurchaseDiscount, Carousel);

        // 59 of the 60 minutes are gone, so the last wait in this test needs no more than 60
        // seconds to see the offer end.
        var player = first.ReturnAfter(TimeSpan.FromMinutes(59));
        Assert.Equal(EMainSliderMode.FirstPurchaseDiscount, Carousel);
        player.Tap("FirstPurchaseDiscountMode");
        Assert.Equal("$3.00", player.TextOf("StandInStore/Price"));
        player.AnswerStore(buy: false);
        player.Acknowledge("PuchaseFailText");

        player.OpenBook("Quessa_1").PassIntro();
        player.Tap("OfferButton");
        player.AnswerStore(buy: false);
        player.Acknowledge("PuchaseFailText");
        // A cancelled discount purchase neither ends the offer nor adds a second button.
        Assert.Single(player.FindAll("OfferButton"));

        player.WaitUntil(() => !player.IsShown("OfferButton"), seconds: 60);
        // The discounted pack was cancelled twice but has one entry: the journal keeps one for the
        // offer, not one for each attempt.
        Assert.Equal(["diamonds.pack.1 False", "diamonds.pack.1_discount50 False"], Journal);
        Assert.Equal(EMainSliderMode.PromoteVIP, Carousel);
        Assert.Null(player.Phone.StoredProfile.Stats.PurchasesJournal.ActiveOffer);
    }

    [Fact]
    public void TheNextOfferIsBetterAndAfterAPurchaseNoneStartsAgain()
    {
        using var first = Player.OnMainScreen();
        Cancel(first, "diamonds.pack.1");

        var player = first.ReturnAfter(TimeSpan.FromHours(2));
        Cancel(player, "diamonds.pack.0");
        player.Run(0.3f);
        player.Tap("OfferPopUp/BuyButton");
        // 60% off $2.49 is 0.996, which the store shows as $1.00.
        Assert.Equal("$1.00", player.TextOf("StandInStore/Price"));
        player.AnswerStore(buy: true);
        player.Acknowledge("SuccessfulPurchaseText");
        // The 15 diamonds of the pack come on top of the 40 a new player has.
        Assert.Equal((55, EMainSliderMode.PromoteVIP), (SLS.Instance.Diamonds, Carousel));

        Cancel(player, "diamonds.pack.2");
        Assert.False(OfferController.isOfferActive);
        // The first discount is listed as not bought although nobody tried to buy it: it ran out
        // during the two hours away. The last cancelled pack has no discount entry after it,
        // because a purchase has been made.
        Assert.Equal(
            [
                "diamonds.pack.1 False", "diamonds.pack.1_discount50 False",
                "diamonds.pack.0 False", "diamonds.pack.0_discount60 True",
                "diamonds.pack.2 False",
            ],
            Journal);
    }

    /// <summary>
    /// Leaves the failure message acknowledged, so the caller continues with whatever the
    /// cancellation has opened.
    /// </summary>
    static void Cancel(Player player, string productId)
    {
        player.OpenShop();
        player.Tap(productId);
        player.AnswerStore(buy: false);
        player.Acknowledge("PuchaseFailText");
    }
}

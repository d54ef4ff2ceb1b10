/*
 * Runs out of a currency in the middle of a story, buys more and checks that the reading picks up
 * where it stopped. AtThePaidEntry brings the diamond tests to a choice the player cannot pay for;
 * the energy test reads until nothing is left. AnswerStore stands for the player's decision in the
 * store, and Acknowledge dismisses the message that follows.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Tests.Support;

namespace Velmora.Tests.Journeys;

public class InStoryPurchaseJourneys
{
    const string BuyFirstPack = "BuyResWindow/SmallButtonRight/Button";
    const string PaidEntry = "I grew fond of him";
    const string PaidLine = "He looked as if";

    [Fact]
    public void WithoutEnergyTheBuyWindowOpensAndReadingGoesOnAfterThePurchase()
    {
        using var player = Player.OnMainScreen(phone =>
        {
            // Ten energy does not last to the end of the reading, so the buy window is sure to
            // come.
            phone.EditProfile(profile => profile.Currencies.Energy = 10);
            phone.EditCatalogue(config =>
                (config.TimeReplenishForOneEnergy, config.MaxEnergyForReplenish, config.EnergyRorChoose) = (300, 10, 1));
        });
        player.OpenBook("Quessa_1").PassIntro().ReadUntil(() => player.IsShown("BuyResWindow"));
        Assert.Equal(0, EnergyController.Energy);

        player.Tap(BuyFirstPack);
        player.AnswerStore(buy: true);
        player.Acknowledge("SuccessfulOfferPurchaseText");
        // The full pack is still there, so the step that was held back has not been charged yet.
        // Reading on then takes it to 39,998.
        Assert.Equal(40_000, EnergyController.Energy);
        player.ReadUntil(() => EnergyController.Energy == 39_998);
    }

    [Fact]
    public void APackPricedInRubyFollowsTheRubyThatWasBoughtForIt()
    {
        using var player = AtThePaidEntry(rubyPrices: true);
        player.Tap(BuyFirstPack);
        // The pack costs 60 ruby and the player has 0. The empty journal shows that no store
        // purchase has been started at this point.
        player.Acknowledge("LackRubyToBuy", 60, 0);
        Assert.Empty(ShopInfo.Journal.PurchaseAttemptsList);

        player.Tap(BuyFirstPack);
        player.AnswerStore(buy: true);
        player.Acknowledge("SuccessfulOfferPurchaseText");

        player.WaitForText(PaidLine);
        // One purchase settles the whole chain: 80 ruby less 60 for the pack, then 15 diamonds
        // less 8 for the entry.
        Assert.Equal((80 - 60, 15 - 8), (SLS.Instance.Ruby, SLS.Instance.Diamonds));
    }

    [Fact]
    public void ALateCompletionNeitherRetakesTheChoiceNorLosesVip()
    {
        using var player = AtThePaidEntry(rubyPrices: false);
        player.Tap(BuyFirstPack);
        player.AnswerStore(buy: false);

        // These completions arrive after the purchase was declined, so they pay out but must not
        // resume the choice.
        player.InFrame(() => ShopInfo.PurchaseComplete("diamonds.pack.0", "late 1", ""));
        player.InFrame(() => ShopInfo.PurchaseComplete("vip.subscription.weekly", "late 2", ""));
        player.Acknowledge("PurchaseWasReceoveredSuccessfully");
        player.Run(2);

        // 15 diamonds, not 7, and the entry still on screen show that the choice was left to the
        // player.
        Assert.Equal((15, true, true), (SLS.Instance.Diamonds, ShopInfo.GetVIPSubscriptionState(), player.Shows(PaidEntry)));
    }

    [Fact]
    public void TheShopOverAStoryHidesTheOfferButtonAndReturnsToTheChoice()
    {
        using var player = AtThePaidEntry(rubyPrices: false);
        player.Tap(BuyFirstPack);
        player.AnswerStore(buy: false);
        player.Acknowledge("PuchaseFailText");
        player.Run(0.3f);
        player.Tap("OfferPopUp/CloseButton");
        player.Tap("BuyResWindow/CloseButton");
        player.Find("OfferButton");

        player.Tap("PremiumResPlate");
        player.Tap("ruby.1");
        // The offer button belongs to the story and has to stay out of the way while the shop is
        // open.
        Assert.False(player.IsShown("OfferButton"));
        player.AnswerStore(buy: true);
        player.Acknowledge("SuccessfulPurchaseText");
        player.Tap("ShopScreen/CloseButton");

        player.WaitForBook().WaitForText(PaidEntry);
        player.Run(1);
        // Coming back must restore the one button, not add a second, and must not bring up the
        // menu of the main screen.
        Assert.Single(player.FindAll("OfferButton"));
        Assert.Equal((80, false), (SLS.Instance.Ruby, player.IsShown("BottomMenu")));
    }

    /// <summary>A reader without diamonds who has just tapped an entry that costs 8.</summary>
    static Player AtThePaidEntry(bool rubyPrices)
    {
        var player = Player.OnMainScreen(phone =>
        {
            // With this setting on, packs are priced in ruby; with it off, they go straight to the
            // store.
            phone.Options = phone.Options with { Settings = phone.Options.Settings with { ToUseSoftCurrency = rubyPrices } };
            phone.EditProfile(profile => profile.Currencies.Diamonds = 0);
        });
        player.OpenBook("Quessa_1").PassIntro().ReadUntilText(PaidEntry).TapText(PaidEntry);
        return player;
    }
}

/*
 * Checks which discounted diamond pack, if any, OfferRules.Next offers after a purchase attempt.
 * Attempt builds the catalogue from the test's levels, appends the attempt to the journal and then
 * asks for the next offer at noon. The journal therefore grows with each call, while ActiveOffer
 * and ended offers are set by the test itself.
 */
using Velmora.Economy;

namespace Velmora.Tests.Economy;

public class OfferRulesTests
{
    static readonly DateTime Noon = new(2027, 1, 4, 12, 0, 0);

    readonly PurchasesJournal journal = new();
    (int, int)[] levels = [(50, 60), (70, 30)];
    bool pricedInRuby;

    [Fact]
    public void EachEndedOfferMovesTheNextOneALevelOnUntilNoneIsLeft()
    {
        var first = Attempt("diamonds.pack.1")!;
        Assert.Equal(
            ("diamonds.pack.1_discount50", Noon.AddMinutes(60)), (first.inAppData.MarketID, first.offerInfo!.offerExpiredTime));

        journal.ActiveOffer = first;
        Assert.Null(Attempt("diamonds.pack.0"));

        journal.ActiveOffer = null;
        // An ended offer in the list is what moves the level on: after 50 percent comes 70 percent
        // for 30 minutes, on the pack cancelled this time.
        journal.PurchaseAttemptsList.Add(first);
        var second = Attempt("diamonds.pack.0")!;
        Assert.Equal(
            ("diamonds.pack.0_discount70", Noon.AddMinutes(30)), (second.inAppData.MarketID, second.offerInfo!.offerExpiredTime));

        journal.PurchaseAttemptsList.Add(second);
        Assert.Null(Attempt("diamonds.pack.2"));
    }

    [Theory]
    [InlineData("diamonds.pack.2", true)]
    [InlineData("diamonds.pack.3", false)]
    [InlineData("diamonds.pack.0_discount50", false)]
    [InlineData("ruby.1", false)]
    [InlineData("energy.1", false)]
    public void OnlyTheThreeSmallDiamondPacksEarnAnOffer(string cancelled, bool offered) =>
        Assert.Equal(offered, Attempt(cancelled) is not null);

    [Fact]
    public void AnyPurchaseEndsTheOffersForGood()
    {
        Assert.Null(Attempt("ruby.1", bought: true));
        // The earlier purchase is still in the journal, so a pack that would otherwise earn an
        // offer gets none.
        Assert.Null(Attempt("diamonds.pack.1"));
    }

    /// <summary>
    /// Neither a 30 percent level nor ruby prices have a discounted pack in the catalogue to offer.
    /// </summary>
    [Theory]
    [InlineData(30, false)]
    [InlineData(50, true)]
    public void ALevelWithoutADiscountedItemStartsNoOffer(int percent, bool rubyPrices)
    {
        (levels, pricedInRuby) = ([(percent, 60)], rubyPrices);

        Assert.Null(Attempt("diamonds.pack.1"));
    }

    PurchaseAttempt? Attempt(string marketID, bool bought = false)
    {
        var catalogue = ProductCatalogueTests.Build(pricedInRuby, levels);
        var attempt = new PurchaseAttempt(catalogue.Single(item => item.MarketID == marketID), Noon, bought);
        journal.PurchaseAttemptsList.Add(attempt);
        return OfferRules.Next(journal, attempt, ProductCatalogueTests.Levels(levels), catalogue, Noon);
    }
}

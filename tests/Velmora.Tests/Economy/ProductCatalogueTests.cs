/*
 * Checks the shop catalogue that ProductCatalogue.Build makes from server data, the currency it is
 * priced in and whether VIP is sold. The tests count items or look them up by market id, section
 * and number. Build and Levels also serve other shop tests, so a change to their defaults reaches
 * those as well.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Platform.Store;

namespace Velmora.Tests.Economy;

public class ProductCatalogueTests
{
    /// <summary>
    /// Twenty diamond items are 5 packs and 3 discounted variants of each. Ruby prices drop those
    /// 15 variants, 55 - 15 = 40; leaving VIP out drops 3 subscriptions, 55 - 3 = 52.
    /// </summary>
    [Theory]
    [InlineData(false, true, 55, 20)]
    [InlineData(true, true, 40, 5)]
    [InlineData(false, false, 52, 20)]
    public void EveryItemHasItsOwnIdAndNumber(bool pricedInRuby, bool sellsVip, int total, int diamonds)
    {
        var items = ProductCatalogue.Build(new ServerStoriesJSONData(), pricedInRuby, sellsVip);

        Assert.Equal(total, items.DistinctBy(item => item.MarketID).Count());
        // A number is unique only within its section: 5 is both ruby.6 and
        // diamonds.pack.0_discount50.
        Assert.Equal(total, items.DistinctBy(item => (item.GameType, item.GameID)).Count());
        Assert.Equal(diamonds, items.Count(item => item.GameType == EShopSection.Diamonds));
        Assert.Equal(sellsVip ? 3 : 0, items.Count(item => item.ConsumableType == ProductType.Subscription));
    }

    /// <summary>
    /// Prices are compared exactly, so they must already be rounded to the cent.
    /// </summary>
    [Theory]
    [InlineData("ruby.6", EShopSection.Ruby, 5, 14000, 99.99f)]
    [InlineData("energy.1", EShopSection.Energy, 0, 40000, 0.99f)]
    [InlineData("diamonds.pack.2_discount70", EShopSection.Diamonds, 13, 265, 6.9f)]
    [InlineData("diamonds.pack.0_discount50", EShopSection.Diamonds, 5, 15, 1.24f)] // 1.245, a tie, goes to even
    [InlineData("diamonds.pack.1_discount50", EShopSection.Diamonds, 6, 105, 3f)] // and so does 2.995
    [InlineData("pack.collection.5", EShopSection.PackCollection, 4, 0, 93.1f)]
    [InlineData("vip.subscription.monthly", EShopSection.VIP, 2, 0, 14.99f)]
    [InlineData("offers.books.15", EShopSection.Offers, 15, 0, 64.99f)]
    public void DefaultItems(string marketID, EShopSection section, int number, int count, float dollars)
    {
        var item = Build().Single(item => item.MarketID == marketID);

        Assert.Equal((section, number, count, dollars), (item.GameType, item.GameID, item.NewCount, item.USD_Price));
    }

    [Fact]
    public void RubyPricesApplyToDiamondsAndEnergyOnly()
    {
        // TypeCurrency.Soft marks the items priced in rubies; the comparison also fixes their
        // order in the catalogue.
        var soft = Build(pricedInRuby: true).FindAll(item => item.TypeCurrency == TypeCurrency.Soft);

        Assert.Equal([60, 390, 950, 2100, 6000, 80, 160, 390, 1050, 1950], soft.Select(item => item.RUBY_Price));
        Assert.All(soft, item => Assert.Equal(0, item.USD_Price));
    }

    [Fact]
    public void FullPriceDiamondPacksListTheirVariantsWhichShareTheirPictures()
    {
        // Two levels are configured, so a pack lists two variants, although the catalogue holds a
        // 90 percent one too.
        var items = Build(levels: [(50, 60), (70, 30)]);

        var listing = items.FindAll(item => item.marketIDsDiscountList is not null);
        Assert.Equal(5, listing.Count);
        Assert.Equal(["diamonds.pack.0_discount50", "diamonds.pack.0_discount70"], listing[0].marketIDsDiscountList);
        Assert.Same(PackArt.Of(listing[2]), PackArt.Of(items.Single(item => item.MarketID == "diamonds.pack.2_discount90")));
    }

    /// <summary>
    /// With no levels given, the server data gets an empty list rather than null.
    /// </summary>
    internal static List<InAppData> Build(bool pricedInRuby = false, (int Percent, int Minutes)[]? levels = null) =>
        ProductCatalogue.Build(
            new ServerStoriesJSONData { OfferDiscountDurationsList = Levels(levels ?? []) }, pricedInRuby, sellsVip: true);

    internal static List<OfferDiscountAndDuration> Levels(params (int Percent, int Minutes)[] levels) =>
        [.. levels.Select(
            level => new OfferDiscountAndDuration { discountValue = level.Percent, durationInMinute = level.Minutes })];
}

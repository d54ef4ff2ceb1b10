/*
 * Checks small display rules of the shop: where the pack list opens on a given screen, how a price
 * is written on a plate or a card, and which term the store sheet names for a product.
 */
using Velmora.Economy;
using Velmora.Platform.Store;
using Velmora.Tests.Foundation;

namespace Velmora.Tests.Economy;

public class ShopRulesTests
{
    /// <summary>
    /// The last screen, with a ratio of 2.17, gets the same 0.62 as 1080 by 1920 and not a value
    /// between 0.561 and 0.486, so positions are not interpolated.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0.62f)]
    [InlineData(1080, 2160, 0.561f)]
    [InlineData(1080, 2400, 0.486f)]
    [InlineData(1536, 2048, 0.698f)]
    [InlineData(1080, 2340, 0.62f)]
    public void TheOpeningPositionFollowsTheScreensShape(int width, int height, float position) =>
        Assert.Equal(position, OpeningPosition.AtPacks(new Screen(width, height)));

    /// <summary>
    /// The store's rouble text is shown without its zero kopecks; with ruby prices the store's text
    /// is ignored and the ruby count is shown.
    /// </summary>
    [Theory]
    [InlineData(false, "199,00 ₽", "199 ₽")]
    [InlineData(false, "", "$5.99")]
    [InlineData(true, "$0.00", "390")]
    public void APlatesPrice(bool pricedInRuby, string storeText, string shown)
    {
        var pack = ProductCatalogueTests.Build(pricedInRuby).Single(item => item.MarketID == "diamonds.pack.1");

        Assert.Equal(shown, ShopPrices.OnPlate(pack, storeText));
    }

    [Theory]
    [InlineData(ProductType.Consumable, 0, "In-app purchase")]
    [InlineData(ProductType.NonConsumable, 0, "One-time purchase")]
    [InlineData(ProductType.Subscription, 7, "For 7 days, without renewal")]
    public void TheStoreSheetSaysWhatKindOfPurchaseItIs(ProductType type, int days, string term)
    {
        using var app = new BareApp();

        Assert.Equal(term, StoreDialog.TermOf(new("item", type, 1, days > 0 ? TimeSpan.FromDays(days) : null)));
    }

    [Fact]
    public void ACardSpellsTheRoubleOut() => Assert.Equal("349 p.", ShopPrices.OnCard("349,00 ₽"));
}

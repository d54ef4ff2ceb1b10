/*
 * Build turns the numbered configuration fields into Pack rows, and the rows into InAppData items,
 * to which it adds discounted diamonds, bundles, subscriptions and fixed-price book offers.
 * Purchaser keeps the resulting list, registers it with the store and looks items up by section
 * and GameID or by MarketID. For the sections made from rows, both ids come from the row's
 * position, so inserting or reordering rows changes which product an id means. Discounted numbers
 * the diamond variants, and FullPriceNumber reverses that numbering.
 */
using Velmora.Foundation;

namespace Velmora.Economy;

/// <summary>Turns the remote configuration into the list of everything that can be bought.</summary>
static class ProductCatalogue
{
    public const string WeeklyVipID = "vip.subscription.weekly";
    public const string MonthlyVipID = "vip.subscription.monthly";

    /// <summary>The diamond packs below this number have discounted variants.</summary>
    public const int DiscountedPacks = 3;

    /// <summary>
    /// Must equal the number of rows in DiamondPacks: Discounted starts its ids at the list's
    /// count, while FullPriceNumber subtracts this constant.
    /// </summary>
    const int FullPricePacks = 5;

    /// <summary>
    /// An offer level needs its percentage in this list. InAppData names a variant for each
    /// configured level, and if a level said 55, OfferRules.Next would find no item with that id
    /// and give no offer. The order matters too, as it fixes the variants' GameIDs.
    /// </summary>
    static readonly int[] discountValues = [50, 60, 70, 80, 90];

    /// <summary>No screen sells the book offers; they are listed so that the store knows them.</summary>
    static readonly float[] BookOfferPrices =
        [0.25f, 0.99f, 1.99f, 2.99f, 3.99f, 4.99f, 5.99f, 6.99f, 7.99f, 8.99f, 9.99f, 19.99f, 49.99f, 99.99f, 79.99f, 64.99f];

    /// <param name="pricedInRuby">Diamonds and energy cost ruby, and there are no discounted packs.</param>
    public static List<InAppData> Build(ServerStoriesJSONData config, bool pricedInRuby, bool sellsVip)
    {
        // Applies to diamonds and energy only; ruby packs, bundles, subscriptions and book offers
        // keep a store price either way.
        var currency = pricedInRuby ? TypeCurrency.Soft : TypeCurrency.Hard;
        // Kept in a variable because the discounted variants are derived from these items. Product
        // ids count from 0 here, but from 1 for ruby and energy: the first items are
        // "diamonds.pack.0", "ruby.1" and "energy.1".
        var diamonds = Section(EShopSection.Diamonds, DiamondPacks(config), n => $"diamonds.pack.{n}", currency);
        // Items priced in ruby have a USD_Price of 0, which leaves nothing to take a percentage
        // of. Without the variants, OfferRules.Next finds no match and no offer starts.
        return
        [
            .. Section(EShopSection.Ruby, RubyPacks(config), n => $"ruby.{n + 1}", TypeCurrency.Hard),
            .. diamonds,
            .. pricedInRuby ? [] : Discounted(diamonds),
            .. Section(EShopSection.Energy, EnergyPacks(config), n => $"energy.{n + 1}", currency),
            .. Bundles(config),
            .. sellsVip ? Subscriptions() : [],
            .. BookOfferPrices.Select((price, n) => Fixed(EShopSection.Offers, n, $"offers.books.{n}", price)),
        ];

        // The row's position n becomes the GameID and the input of the product id. The offer
        // levels are passed for every section, but the InAppData constructor uses them for
        // diamonds only.
        List<InAppData> Section(EShopSection section, Pack[] packs, Func<int, string> marketID, TypeCurrency paidIn) =>
        [
            .. packs.Select((pack, n) => new InAppData(
                section, n, pack.OldCount, pack.NewCount, pack.Profit, marketID(n),
                paidIn == TypeCurrency.Soft ? pack.RubyPrice : pack.UsdPrice, paidIn, config.OfferDiscountDurationsList)),
        ];
    }

    /// <summary>The number of a diamond pack, or of the pack that a discounted item is a variant of.</summary>
    public static int FullPriceNumber(InAppData diamonds) =>
        diamonds.GameID < FullPricePacks ? diamonds.GameID : (diamonds.GameID - FullPricePacks) % DiscountedPacks;

    /// <summary>
    /// The ids go on after the full packs, percentage by percentage: with five packs, 50% gets 5,
    /// 6, 7 and 60% gets 8, 9, 10. FullPriceNumber relies on this nesting: for 9 it computes (9 -
    /// 5) % 3 = 1, the second pack.
    /// </summary>
    static IEnumerable<InAppData> Discounted(List<InAppData> packs)
    {
        var id = packs.Count;
        foreach (var percent in discountValues)
        {
            foreach (var pack in packs.Take(DiscountedPacks))
            {
                // Decimal arithmetic keeps exact cents and true midpoints: 4.99 at 50% is 2.495
                // and becomes 2.50, while 0.25 gives 0.125 and becomes 0.12.
                var price = Math.Round((decimal)pack.USD_Price * (100 - percent) / 100, 2, MidpointRounding.ToEven);
                // The variant grants the full pack's amount and only the price drops. As its id
                // contains "discount", the constructor gives it no variant list of its own.
                yield return new InAppData(
                    EShopSection.Diamonds, id++, pack.OldCount, pack.NewCount, pack.Profit,
                    InAppData.DiscountedID(pack.MarketID, percent), (float)price, TypeCurrency.Hard);
            }
        }
    }

    /// <summary>
    /// The GameID decides the term: Purchaser.ToStoreProduct gives the monthly number 30 days and
    /// all others, including 0, a week.
    /// </summary>
    static InAppData[] Subscriptions() =>
    [
        Fixed(EShopSection.VIP, 0, "vip.subscription.0", 0.1f),
        Fixed(EShopSection.VIP, (int)VIPSubscriptionType.Weekly, WeeklyVipID, 5.99f),
        Fixed(EShopSection.VIP, (int)VIPSubscriptionType.Monthly, MonthlyVipID, 14.99f),
    ];

    static InAppData Fixed(EShopSection section, int id, string marketID, float usdPrice) =>
        new(section, id, oldCount: 0, newCount: 0, profit: 0, marketID, usdPrice, TypeCurrency.Hard);

    /// <summary>
    /// This constructor derives the ids from the enum value, so PackCollection_1 gets GameID 0 and
    /// "pack.collection.1". It leaves TypeCurrency at its default, Hard.
    /// </summary>
    static InAppData Bundle(PackCollection pack, int diamonds, int energy, int ruby, int profit, float usdPrice) =>
        new(new PackConfig { packCollection = pack, diamondsSize = diamonds, energySize = energy, rubySize = ruby },
            profit, usdPrice);

    /// <summary>
    /// Rows have no ruby price, which is why Build always asks for this section in hard currency.
    /// </summary>
    static Pack[] RubyPacks(ServerStoriesJSONData c) =>
    [
        new(c.Ruby0_old_count, c.Ruby0_new_count, c.Ruby0_profit, c.Ruby0_usd_price),
        new(c.Ruby1_old_count, c.Ruby1_new_count, c.Ruby1_profit, c.Ruby1_usd_price),
        new(c.Ruby2_old_count, c.Ruby2_new_count, c.Ruby2_profit, c.Ruby2_usd_price),
        new(c.Ruby3_old_count, c.Ruby3_new_count, c.Ruby3_profit, c.Ruby3_usd_price),
        new(c.Ruby4_old_count, c.Ruby4_new_count, c.Ruby4_profit, c.Ruby4_usd_price),
        new(c.Ruby5_old_count, c.Ruby5_new_count, c.Ruby5_profit, c.Ruby5_usd_price),
    ];

    /// <summary>
    /// The first DiscountedPacks rows are the ones that get variants, so a row's place also decides
    /// whether it can be offered at a discount.
    /// </summary>
    static Pack[] DiamondPacks(ServerStoriesJSONData c) =>
    [
        new(c.Diamonds0_old_count, c.Diamonds0_new_count, c.Diamonds0_profit, c.Diamonds0_usd_price, c.Diamonds0_ruby_price),
        new(c.Diamonds1_old_count, c.Diamonds1_new_count, c.Diamonds1_profit, c.Diamonds1_usd_price, c.Diamonds1_ruby_price),
        new(c.Diamonds2_old_count, c.Diamonds2_new_count, c.Diamonds2_profit, c.Diamonds2_usd_price, c.Diamonds2_ruby_price),
        new(c.Diamonds3_old_count, c.Diamonds3_new_count, c.Diamonds3_profit, c.Diamonds3_usd_price, c.Diamonds3_ruby_price),
        new(c.Diamonds4_old_count, c.Diamonds4_new_count, c.Diamonds4_profit, c.Diamonds4_usd_price, c.Diamonds4_ruby_price),
    ];

    /// <summary>
    /// Each row carries both prices, and Section picks one by the currency.
    /// </summary>
    static Pack[] EnergyPacks(ServerStoriesJSONData c) =>
    [
        new(c.Energy0_old_count, c.Energy0_new_count, c.Energy0_profit, c.Energy0_usd_price, c.Energy0_ruby_price),
        new(c.Energy1_old_count, c.Energy1_new_count, c.Energy1_profit, c.Energy1_usd_price, c.Energy1_ruby_price),
        new(c.Energy2_old_count, c.Energy2_new_count, c.Energy2_profit, c.Energy2_usd_price, c.Energy2_ruby_price),
        new(c.Energy3_old_count, c.Energy3_new_count, c.Energy3_profit, c.Energy3_usd_price, c.Energy3_ruby_price),
        new(c.Energy4_old_count, c.Energy4_new_count, c.Energy4_profit, c.Energy4_usd_price, c.Energy4_ruby_price),
    ];

    /// <summary>
    /// Unlike the rows above, a bundle takes its ids from the enum member named here, so its place
    /// in the list does not affect them.
    /// </summary>
    static InAppData[] Bundles(ServerStoriesJSONData c) =>
    [
        Bundle(PackCollection.PackCollection_1, c.PackCollection_1_diamonds, c.PackCollection_1_energy, c.PackCollection_1_ruby,
            c.PackCollection_1_profit, c.PackCollection_1_usd_price),
        Bundle(PackCollection.PackCollection_2, c.PackCollection_2_diamonds, c.PackCollection_2_energy, c.PackCollection_2_ruby,
            c.PackCollection_2_profit, c.PackCollection_2_usd_price),
        Bundle(PackCollection.PackCollection_3, c.PackCollection_3_diamonds, c.PackCollection_3_energy, c.PackCollection_3_ruby,
            c.PackCollection_3_profit, c.PackCollection_3_usd_price),
        Bundle(PackCollection.PackCollection_4, c.PackCollection_4_diamonds, c.PackCollection_4_energy, c.PackCollection_4_ruby,
            c.PackCollection_4_profit, c.PackCollection_4_usd_price),
        Bundle(PackCollection.PackCollection_5, c.PackCollection_5_diamonds, c.PackCollection_5_energy, c.PackCollection_5_ruby,
            c.PackCollection_5_profit, c.PackCollection_5_usd_price),
    ];

    readonly record struct Pack(int OldCount, int NewCount, int Profit, float UsdPrice, int RubyPrice = 0);
}

using Velmora.Platform.Store;

namespace Velmora.Economy;

/// <summary>One catalogue item. Journal entries keep copies, so look an item up again before acting on it.</summary>
public sealed class InAppData
{
    /// <summary>Set for pack collections only.</summary>
    public PackConfig? packConfig;

    public string MarketID = "";

    /// <summary>The product ids of a diamond pack's discounted variants, one per offer level.</summary>
    public List<string>? marketIDsDiscountList;

    public ProductType ConsumableType;
    public TypeCurrency TypeCurrency;
    public EShopSection GameType;

    /// <summary>The item's number inside its section.</summary>
    public int GameID;

    /// <summary>The former amount, shown struck out when it differs from <see cref="NewCount"/>.</summary>
    public int OldCount;

    /// <summary>The amount that the item grants.</summary>
    public int NewCount;

    /// <summary>The advertised bonus, in percent.</summary>
    public int Profit;

    public float USD_Price;
    public int RUBY_Price;

    public InAppData()
    {
    }

    /// <param name="price">In ruby for a soft item, in US dollars for a hard one.</param>
    /// <param name="offerLevels">The levels of the first-purchase offer, for a diamond pack's list of variants.</param>
    public InAppData(
        EShopSection section, int id, int oldCount, int newCount, int profit, string marketID, float price, TypeCurrency currency,
        IEnumerable<OfferDiscountAndDuration>? offerLevels = null)
    {
        (GameType, GameID, OldCount, NewCount, Profit, MarketID) = (section, id, oldCount, newCount, profit, marketID);
        if (section == EShopSection.Diamonds && !marketID.Contains("discount"))
            marketIDsDiscountList = [.. (offerLevels ?? []).Select(level => DiscountedID(marketID, level.discountValue))];

        TypeCurrency = currency;
        if (currency == TypeCurrency.Soft)
            RUBY_Price = (int)price;
        else
            USD_Price = price;
        ConsumableType = section == EShopSection.VIP ? ProductType.Subscription : ProductType.Consumable;
    }

    public InAppData(PackConfig config, int profit, float usdPrice)
    {
        (packConfig, Profit, USD_Price) = (config, profit, usdPrice);
        GameType = EShopSection.PackCollection;
        GameID = (int)config.packCollection;
        MarketID = $"pack.collection.{GameID + 1}";
    }

    /// <summary>A copy that shares the discount list and the pack configuration.</summary>
    public InAppData(InAppData other)
    {
        (packConfig, MarketID, marketIDsDiscountList) = (other.packConfig, other.MarketID, other.marketIDsDiscountList);
        (ConsumableType, TypeCurrency, GameType, GameID) =
            (other.ConsumableType, other.TypeCurrency, other.GameType, other.GameID);
        (OldCount, NewCount, Profit) = (other.OldCount, other.NewCount, other.Profit);
        (USD_Price, RUBY_Price) = (other.USD_Price, other.RUBY_Price);
    }

    /// <summary>The levels of the first-purchase offer, level 0 first.</summary>
    public static IReadOnlyList<OfferDiscountAndDuration> discounList => RemoteConfig.Current.OfferDiscountDurationsList;

    internal static string DiscountedID(string marketID, int percent) => $"{marketID}_discount{percent}";
}

/// <summary>Hard items are paid with store money, soft ones with ruby.</summary>
public enum TypeCurrency
{
    Hard,
    Soft,
}

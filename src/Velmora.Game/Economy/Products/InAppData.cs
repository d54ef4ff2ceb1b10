namespace Velmora.Economy;

/// <summary>One catalogue item. Journal entries keep copies, so look an item up again before acting on it.</summary>
public sealed class InAppData
{
    public PackConfig? packConfig;
    public string MarketID = "";

    /// <summary>The product ids of a diamond pack's discounted variants, one per offer level.</summary>
    public List<string>? marketIDsDiscountList;

    public ProductType ConsumableType;
    public TypeCurrency TypeCurrency;
    public EShopSection GameType;
    public int GameID;
    public int OldCount;
    public int NewCount;
    public int Profit;
    public float USD_Price;
    public int RUBY_Price;
}

public sealed class PackConfig
{
    public PackCollection packCollection;
    public int noDiscountPacksNumbers = 5;
    public int diamondsSize;
    public int energySize;
    public int rubySize;
}

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>Hard items are paid with store money, soft ones with ruby.</summary>
public enum TypeCurrency
{
    Hard,
    Soft,
}

public enum PackCollection
{
    PackCollection_1,
    PackCollection_2,
    PackCollection_3,
    PackCollection_4,
    PackCollection_5,
}

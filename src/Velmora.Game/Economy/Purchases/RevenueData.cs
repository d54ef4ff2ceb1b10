using Velmora.Platform.Store;

namespace Velmora.Economy;

/// <summary>What the store took for one purchase. It is empty for a purchase paid in ruby.</summary>
public sealed class RevenueData
{
    public double Price;
    public int Quantity;
    public string Currency = "";
    public string ProductID = "";
    public string TransactionID = "";

    internal static RevenueData Of(string productID, string transactionID, StorePurchase? purchase) => new()
    {
        Price = (double)(purchase?.Price ?? 0),
        Quantity = 1,
        Currency = purchase?.Currency ?? "",
        ProductID = productID,
        TransactionID = transactionID,
    };
}

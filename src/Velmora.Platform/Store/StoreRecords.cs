namespace Velmora.Platform.Store;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <param name="UsdPrice">The list price, from which the store derives its own.</param>
/// <param name="Term">How long a subscription runs.</param>
public sealed record StoreProduct(string Id, ProductType Type, decimal UsdPrice, TimeSpan? Term = null);

/// <summary>A purchase that has been paid for.</summary>
/// <param name="Currency">An ISO code.</param>
/// <param name="Receipt">A JSON object with "Store", "TransactionID" and a "Payload" text of "Json" and "Signature".</param>
public sealed record StorePurchase(string TransactionId, string ProductId, decimal Price, string Currency, string Receipt);

namespace Velmora.Platform.Store;

/// <summary>The app store. It answers its listener on the main thread, never from inside a call.</summary>
public interface IStore
{
    bool IsConnected { get; }

    /// <summary>Counts confirmed purchases only.</summary>
    SubscriptionState Subscription { get; }

    /// <summary>Registers the products, and reports every purchase that an earlier run left unconfirmed.</summary>
    void Connect(IEnumerable<StoreProduct> products, IStoreListener listener);

    /// <summary>The price as the store writes it; empty for a product that it does not know.</summary>
    string PriceText(string productId);

    /// <summary>Shows the store's dialog. Exactly one report follows.</summary>
    void Buy(string productId);

    /// <summary>Says that the purchase's grant is safely stored. Until then, every launch reports the purchase again.</summary>
    void Confirm(StorePurchase purchase);
}

public interface IStoreListener
{
    void OnPurchased(StorePurchase purchase);

    void OnPurchaseFailed(string productId, PurchaseFailure reason);
}

public enum PurchaseFailure
{
    Cancelled,
    UnknownProduct,
    PaymentFailed,
}

public enum SubscriptionState
{
    NeverBought,
    Running,
    Ended,
}

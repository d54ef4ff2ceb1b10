using Velmora.Foundation;
using Velmora.Platform.Preferences;
using Velmora.Platform.Settings;
using Velmora.Platform.Store;

namespace Velmora.Economy;

/// <summary>Owns the product catalogue, and stands between the purchase flow and the app store.</summary>
public sealed class Purchaser : Component, IStoreListener
{
    const float SubscriptionCheckSeconds = 1;

    static readonly TimeSpan Week = TimeSpan.FromDays(7);
    static readonly TimeSpan Month = TimeSpan.FromDays(30);

    /// <summary>What the store has reported in this run, by transaction id.</summary>
    readonly Dictionary<string, StorePurchase> reported = [];

    List<InAppData> items = [];

    /// <summary>The catalogue. It is empty until <see cref="InitializePurchasing"/> has run.</summary>
    public static IReadOnlyList<InAppData> Purchases => App.Current.Find<Purchaser>()?.items ?? [];

    /// <summary>Whether diamonds and energy are priced in ruby.</summary>
    public bool toUseSoftCurrency => App.Get<AppSettings>().ToUseSoftCurrency;

    static IStore Store => App.Get<IStore>();

    public static InAppData? GetProduct(string? marketID) => Purchases.FirstOrDefault(item => item.MarketID == marketID);

    public static InAppData? GetProduct(EShopSection section, int id) =>
        Purchases.FirstOrDefault(item => item.GameType == section && item.GameID == id);

    /// <summary>A new list of the section's items. The diamonds include their discounted variants.</summary>
    public static List<InAppData> GetProguctList(EShopSection section) => [.. Purchases.Where(item => item.GameType == section)];

    public static int GetCountProductType(EShopSection section) => Purchases.Count(item => item.GameType == section);

    public InAppData? GetItemData(EShopSection section, int id) => GetProduct(section, id);

    public InAppData? GetItemDataByID(string marketID) => GetProduct(marketID);

    /// <summary>The store's price text; empty when the store is not ready or does not know the product.</summary>
    public string GetPriceByID(string marketID) => Store.PriceText(marketID);

    /// <summary>Builds the catalogue from the remote configuration and registers it with the store, once.</summary>
    public void InitializePurchasing()
    {
        if (Store.IsConnected)
            return;

        items = ProductCatalogue.Build(RemoteConfig.Current, toUseSoftCurrency, sellsVip: !GameController.IsItSeparateVersion);
        Store.Connect(items.Select(ToStoreProduct), this);
        StartRoutine(FollowSubscription());
    }

    /// <summary>
    /// The answer arrives later, as <see cref="ShopInfo.PurchaseComplete"/> or <see cref="ShopInfo.PurchaseFail"/>.
    /// </summary>
    public void BuyItem(EShopSection section, int id) => Store.Buy(GetItemData(section, id)?.MarketID ?? "");

    void IStoreListener.OnPurchased(StorePurchase purchase)
    {
        reported[purchase.TransactionId] = purchase;
        ShopInfo.PurchaseComplete(purchase.ProductId, purchase.TransactionId, purchase.Receipt);
    }

    void IStoreListener.OnPurchaseFailed(string productId, PurchaseFailure reason)
    {
        OwnDebug.Log($"Purchase of {productId} failed: {reason}");
        ShopInfo.PurchaseFail();
    }

    internal StorePurchase? FindPurchase(string transactionID) => reported.GetValueOrDefault(transactionID);

    /// <summary>Tells the store once the profile that holds the grant is on disk. Until then, a launch grants it anew.</summary>
    internal void Confirm(StorePurchase purchase) => StartRoutine(
        CoroutineTemplate.After(Wait.Until(() => !App.Get<IPreferences>().HasChanges), () => Store.Confirm(purchase)));

    protected override void OnCreated() => App.Register(this);

    static StoreProduct ToStoreProduct(InAppData item)
    {
        TimeSpan? term = item.ConsumableType != ProductType.Subscription ? null
            : item.GameID == (int)VIPSubscriptionType.Monthly ? Month
            : Week;
        return new StoreProduct(item.MarketID, item.ConsumableType, (decimal)item.USD_Price, term);
    }

    /// <summary>Ends VIP with its term, and gives it back to a new or reset profile while the term runs.</summary>
    static IEnumerable<Wait> FollowSubscription()
    {
        yield return Wait.Until(() => ShopInfo.ReadyToRecoveringPurchases);
        while (!GameController.IsItSeparateVersion)
        {
            var subscription = Store.Subscription;
            var running = subscription == SubscriptionState.Running;
            if (subscription != SubscriptionState.NeverBought && running != ShopInfo.GetVIPSubscriptionState())
                ShopInfo.UpdateSubscriptionState(running);
            yield return Wait.Seconds(SubscriptionCheckSeconds);
        }
    }
}

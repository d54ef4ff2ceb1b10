/*
 * Acts as the store without a payment service: a purchase is the player's yes in the view plus a
 * stored receipt. Buy asks the view, and an accepted answer leads to Pay, which writes to the
 * ReceiptBook and then reports. The listener is expected to store its grant and call Confirm;
 * until then, Connect reports the purchase again. Reports go through the app's dispatcher, so the
 * listener is not called from inside Buy or Connect.
 */
using System.Globalization;
using System.Text.Json;
using Velmora.Engine;

namespace Velmora.Platform.Store;

/// <summary>The buy-or-cancel dialog of the stand-in store.</summary>
public interface IStoreView
{
    /// <param name="answer">To be called once: true to buy, false to cancel.</param>
    void Ask(StoreProduct product, string priceText, Action<bool> answer);
}

/// <summary>A store that takes no money. It prices in dollars, and its subscriptions run for one term without renewal.</summary>
public sealed class StandInStore(App app, string accountFolder, IStoreView view) : IStore
{
    const string StoreName = "StandIn";
    const string Currency = "USD";

    readonly ReceiptBook receipts = new(accountFolder);
    Dictionary<string, StoreProduct> products = [];
    IStoreListener? listener;

    public bool IsConnected => listener is not null;

    /// <summary>
    /// The null case comes first because a comparison with null is false and would fall through to
    /// Ended. A subscription whose end is exactly now counts as Ended.
    /// </summary>
    public SubscriptionState Subscription => receipts.SubscriptionEnd(confirmedOnly: true) switch
    {
        null => SubscriptionState.NeverBought,
        var end when end > app.Time.UtcNow => SubscriptionState.Running,
        _ => SubscriptionState.Ended,
    };

    public void Connect(IEnumerable<StoreProduct> products, IStoreListener listener)
    {
        this.products = products.ToDictionary(product => product.Id);
        this.listener = listener;
        foreach (var purchase in receipts.Unconfirmed)
            Report(purchase);
    }

    public string PriceText(string productId) => products.TryGetValue(productId, out var product)
        ? string.Create(CultureInfo.InvariantCulture, $"${product.UsdPrice:0.00}")
        : "";

    public void Buy(string productId)
    {
        if (!products.TryGetValue(productId, out var product))
        {
            Fail(productId, PurchaseFailure.UnknownProduct);
            return;
        }

        // Each accepted answer makes a new purchase with its own id, which is why the view must
        // answer only once.
        view.Ask(product, PriceText(productId), accepted =>
        {
            if (accepted)
                Pay(product);
            else
                Fail(productId, PurchaseFailure.Cancelled);
        });
    }

    public void Confirm(StorePurchase purchase) => receipts.Confirm(purchase);

    /// <summary>
    /// Nests JSON as text inside JSON, so a reader parses three times: the receipt, then its
    /// Payload, then that payload's Json.
    /// </summary>
    static string ReceiptOf(string transactionId, string productId, DateTime time)
    {
        var order = JsonSerializer.Serialize(new { orderId = transactionId, productId, purchaseTime = time });
        var payload = JsonSerializer.Serialize(new { Json = order, Signature = "unsigned" });
        return JsonSerializer.Serialize(new { Store = StoreName, TransactionID = transactionId, Payload = payload });
    }

    void Pay(StoreProduct product)
    {
        var now = app.Time.UtcNow;
        var id = $"{StoreName}.{Guid.NewGuid():N}";
        var purchase = new StorePurchase(id, product.Id, product.UsdPrice, Currency, ReceiptOf(id, product.Id, now));

        // A second subscription follows on from a running one.
        var start = receipts.SubscriptionEnd(confirmedOnly: false) is { } end && end > now ? end : now;
        try
        {
            // With 10 days left and a 30-day term, the new end is 40 days from now. Unconfirmed
            // purchases count towards the start, so two bought in a row do not overlap. A product
            // without a term gets a null end. The receipt is stored before the report, so a
            // purchase that the listener hears of can be reported again after a restart.
            receipts.Add(purchase, start + product.Term);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            app.Log.Warning($"The receipt cannot be stored: {e.Message}");
            Fail(product.Id, PurchaseFailure.PaymentFailed);
            return;
        }

        Report(purchase);
    }

    void Report(StorePurchase purchase) => app.Dispatcher.Post(() => listener?.OnPurchased(purchase));

    void Fail(string productId, PurchaseFailure reason) =>
        app.Dispatcher.Post(() => listener?.OnPurchaseFailed(productId, reason));
}

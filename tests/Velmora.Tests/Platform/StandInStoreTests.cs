/*
 * Plays a shopper against StandInStore: the test class is itself the view that answers the payment
 * question and the listener that records purchases and failures. Each Launch opens a new store on
 * the same account folder, app and clock, which stands for starting the game again. Launch and Buy
 * step the app by one frame, so the lists are up to date when a test reads them.
 */
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Velmora.Platform.Store;
using Velmora.Tests.Support;

namespace Velmora.Tests.Platform;

public sealed class StandInStoreTests : IStoreView, IStoreListener, IDisposable
{
    static readonly TimeSpan Week = TimeSpan.FromDays(7);

    readonly TempFolder account = new();
    readonly FakeTimeProvider clock = new();
    readonly App app;
    readonly List<StorePurchase> purchases = [];
    readonly List<PurchaseFailure> failures = [];
    bool accepts = true;

    public StandInStoreTests() => app = new App(time: clock);

    public void Dispose()
    {
        app.Dispose();
        account.Dispose();
    }

    [Fact]
    public void EveryLaunchReportsAPurchaseUntilItIsConfirmed()
    {
        Buy(Launch(), "gems");
        var paid = Assert.Single(purchases);
        Assert.Equal(paid.TransactionId, (string?)JsonNode.Parse(paid.Receipt)!["TransactionID"]);

        // The purchase is reported when it is bought and again by this launch, which happens
        // before Confirm. The launch after it must stay silent, hence two reports and not three.
        Launch().Confirm(paid);
        Launch();

        Assert.Equal([paid, paid], purchases);
    }

    [Fact]
    public void WhatIsNotPaidLeavesNoReceipt()
    {
        var store = Launch();
        Assert.Equal(("$4.50", ""), (store.PriceText("gems"), store.PriceText("moon")));

        Buy(store, "moon");
        // A folder under the name of the new receipts file makes the write fail, so an accepted
        // payment ends as PaymentFailed. It can stay for the next purchase, which is cancelled
        // before anything is written.
        Directory.CreateDirectory(account["receipts.json.new"]);
        Buy(store, "gems");
        accepts = false;
        Buy(store, "gems");
        Launch();

        Assert.Equal([PurchaseFailure.UnknownProduct, PurchaseFailure.PaymentFailed, PurchaseFailure.Cancelled], failures);
        Assert.Empty(purchases);
    }

    [Fact]
    public void SubscriptionsFollowOnFromEachOtherAndEnd()
    {
        var store = Launch();
        Buy(store, "vip");
        Buy(store, "vip");
        // A subscription counts only once it is confirmed.
        Assert.Equal(SubscriptionState.NeverBought, store.Subscription);
        purchases.ForEach(store.Confirm);

        // Two purchases of a week each run for 14 days in a row. One second before the end a fresh
        // launch still sees it running, and at exactly 14 days it has ended.
        clock.Advance(2 * Week - TimeSpan.FromSeconds(1));
        Assert.Equal(SubscriptionState.Running, Launch().Subscription);
        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(SubscriptionState.Ended, store.Subscription);
    }

    void IStoreView.Ask(StoreProduct product, string priceText, Action<bool> answer) => answer(accepts);

    void IStoreListener.OnPurchased(StorePurchase purchase) => purchases.Add(purchase);

    void IStoreListener.OnPurchaseFailed(string productId, PurchaseFailure reason) => failures.Add(reason);

    StandInStore Launch()
    {
        var store = new StandInStore(app, account.Root, this);
        store.Connect([new("gems", ProductType.Consumable, 4.5m), new("vip", ProductType.Subscription, 5.99m, Week)], this);
        app.Step(0);
        return store;
    }

    void Buy(StandInStore store, string productId)
    {
        store.Buy(productId);
        app.Step(0);
    }
}

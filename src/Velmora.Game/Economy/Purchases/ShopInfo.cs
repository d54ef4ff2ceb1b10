using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Menu;

namespace Velmora.Economy;

/// <summary>The purchase flow, from the press on an item to its grant or failure, and the player's VIP state.</summary>
public static class ShopInfo
{
    /// <summary>The item whose purchase is under way. A second purchase replaces it.</summary>
    public static InAppData? CurrentInApp => Flow.Item;

    /// <summary>True from the start of a purchase until its grant or failure.</summary>
    public static bool PurchaseWasStarted => Flow.Started;

    /// <summary>The source of the purchase under way, or of the last one.</summary>
    public static PurchaseSourceEnum PurchaseSource => Flow.Source;

    /// <summary>One record for each purchase started in this run, in order.</summary>
    public static List<PurchasersData> purchasersData => Flow.Records;

    public static bool ReadyToRecoveringPurchases => Flow.Ready;

    /// <summary>Null while the shop is closed.</summary>
    public static WhatUserDidInTheShop? UserBehaviourInShop
    {
        get => Flow.Behaviour;
        set => Flow.Behaviour = value;
    }

    internal static PurchasesJournal Journal => SLS.Data.Stats.PurchasesJournal;

    static State Flow => App.Current.State<State>();

    static Purchaser Purchaser => App.Current.Get<Purchaser>();

    static DateTime Now => GlobalTime.Instance.CurrentLocalDateTime;

    public static void Init() => Purchaser.InitializePurchasing();

    /// <summary>Null before the main scene exists.</summary>
    public static Purchaser? GetPurchaserComp() => App.Current.Find<Purchaser>();

    /// <summary>Grants what the store reported while the game was still starting.</summary>
    public static void SetReadyStateToRecoveringPurchases()
    {
        Flow.Ready = true;
        while (Flow.HeldCompletions.TryDequeue(out var completion))
            App.Current.Guard(completion);
    }

    public static bool GetVIPSubscriptionState() =>
        !GameController.IsItSeparateVersion && SLS.IsLoaded && SLS.Data.VIPSubscriptionState;

    public static void UpdateSubscriptionState(bool state)
    {
        if (GameController.IsItSeparateVersion)
            return;

        SLS.Data.VIPSubscriptionState = state;
        SLS.Data.Stats.PlayerHasHadVIPEver |= state;
        SLS.Instance.Save(forceOnCloud: true);
        MenuUIController.Instance.UpdateSubscriptionState();
    }

    public static void ActivatePurchaseHandler(InAppData inAppData, PurchaseSourceEnum source) =>
        ActivatePurchaseHandler(inAppData.GameType, inAppData.GameID, source);

    /// <summary>Buys a catalogue item: at once when it is priced in ruby, otherwise through the store.</summary>
    public static void ActivatePurchaseHandler(EShopSection type, int id, PurchaseSourceEnum source)
    {
        if (Purchaser.GetItemData(type, id) is not { } item)
        {
            OwnDebug.LogError($"There is no item {type} {id} to buy");
            return;
        }

        Flow.Records.Add(new PurchasersData(item, source));
        if (item.TypeCurrency == TypeCurrency.Soft)
            PurchaseSoftCurrency(item, source);
        else
            BuyInStore(item, source);
    }

    /// <summary>Buys a product through the store, and tells the handler whether it was bought.</summary>
    public static void ActivateHardOfferPurchaseHandler(string productID, Action<bool> handler)
    {
        if (Purchaser.GetItemDataByID(productID) is { TypeCurrency: TypeCurrency.Hard } item)
            BuyInStore(item, PurchaseSourceEnum.HardOfferWindow, handler);
        else
            handler(false);
    }

    public static void PurchaseSoftCurrency(InAppData inAppData, PurchaseSourceEnum source)
    {
        if (SLS.Instance.Ruby < inAppData.RUBY_Price)
        {
            PurchaseOutcome.ShowLackOfRuby(inAppData, source);
            return;
        }

        Flow.Start(inAppData, source);
        SLS.Instance.ChangeCurrencies(new() { [EShopSection.Ruby] = -inAppData.RUBY_Price });
        MakeReward(inAppData, new RevenueData(), receipt: "", purchased: true);
    }

    /// <summary>The store's report of a payment. Without a product id it pays for the purchase under way.</summary>
    public static void PurchaseComplete(string productID, string transactionID, string receipt)
    {
        if (!Flow.Ready)
        {
            Flow.HeldCompletions.Enqueue(() => PurchaseComplete(productID, transactionID, receipt));
            return;
        }

        if ((productID.Length == 0 ? CurrentInApp : Purchaser.GetItemDataByID(productID)) is not { } item)
        {
            // Left unconfirmed: a later catalogue may know the product.
            OwnDebug.LogError($"The store reported the unknown product \"{productID}\"");
            MenuUIController.Instance.VisibleLightLoading(false);
            return;
        }

        var purchase = Purchaser.FindPurchase(transactionID);
        if (!Journal.WasGranted(transactionID))
        {
            MakeReward(item, RevenueData.Of(item.MarketID, transactionID, purchase), receipt, purchased: true);
            if (purchase is not null)
                AnalyticsC.Instance?.RealPayment(transactionID, (float)purchase.Price, productID, purchase.Currency, purchase);
        }

        if (purchase is not null)
            Purchaser.Confirm(purchase);
    }

    /// <summary>Grants a paid item and records it. An item other than the one being bought counts as restored.</summary>
    public static void MakeReward(InAppData item, RevenueData revenue, string receipt, bool purchased)
    {
        var awaited = PurchaseWasStarted && CurrentInApp?.MarketID == item.MarketID;
        var handler = awaited ? Flow.Handler : null;
        if (awaited || !PurchaseWasStarted)
            MenuUIController.Instance.VisibleLightLoading(false);

        var grant = item.GameType == EShopSection.PackCollection
            ? GetPackCollectionItems(item.GameID)
            : new() { [item.GameType] = item.NewCount };
        var entry = Journal.IsOnOffer(item) ? OfferLogEntry() : new PurchaseAttempt(item, Now, bought: true);
        entry.transactionID = revenue.TransactionID.Length > 0 ? revenue.TransactionID : null;
        SetCurrencyAmountForPLE(entry);
        try
        {
            if (awaited)
                PurchaseOutcome.Grant(entry, grant, purchased, PurchaseSource, revenue);
            else
                PurchaseOutcome.Restore(entry, grant, purchased);
        }
        finally
        {
            // A screen that fails after the wallet has changed must not make the next launch grant it again.
            if (awaited)
                Flow.End();
            Journal.PurchaseAttemptsList.Add(entry);
            SLS.Save();
        }

        AnalyticsC.Instance?.PurchaseLogEntry(entry);
        handler?.Invoke(true);
    }

    /// <summary>The store's report that the purchase under way failed or was cancelled.</summary>
    public static void PurchaseFail()
    {
        MenuUIController.Instance.VisibleLightLoading(false);
        var copy = PurchaseWasStarted && CurrentInApp is { } item ? new InAppData(item) : null;
        var handler = Flow.Handler;
        Flow.End();
        PurchaseOutcome.ShowFailure(copy, PurchaseSource);
        handler?.Invoke(false);
    }

    /// <summary>Records an attempt that was not bought, unless it was at the running offer, which then goes on.</summary>
    public static void MakeFailedPurchaseLogEntry(InAppData inAppData)
    {
        if (Journal.IsOnOffer(inAppData))
            return;

        var entry = new PurchaseAttempt(inAppData, Now, bought: false);
        SetCurrencyAmountForPLE(entry);
        Journal.PurchaseAttemptsList.Add(entry);
        SLS.Save();
        AnalyticsC.Instance?.PurchaseLogEntry(entry);
        OfferController.Instance.CheckToShowOffer(entry);
    }

    /// <summary>A pack collection grants what its card shows.</summary>
    public static Dictionary<EShopSection, int> GetPackCollectionItems(int id) =>
        Purchaser.GetItemData(EShopSection.PackCollection, id)?.packConfig is { } pack
            ? new()
            {
                [EShopSection.Energy] = pack.energySize,
                [EShopSection.Ruby] = pack.rubySize,
                [EShopSection.Diamonds] = pack.diamondsSize,
            }
            : [];

    public static void SetCurrencyAmountForPLE(PurchaseAttempt attempt) => attempt.currencyAmount =
        new() { Diamonds = SLS.Instance.Diamonds, Energy = SLS.Instance.Energy, Ruby = SLS.Instance.Ruby };

    /// <summary>Ends the running offer as bought, and returns it as its journal entry.</summary>
    public static PurchaseAttempt OfferLogEntry()
    {
        var offer = Journal.ActiveOffer ?? throw new InvalidOperationException("No offer is running.");
        (offer.dateTime, offer.wasItBought) = (Now, true);
        Journal.ActiveOffer = null;
        SLS.Save();
        OfferController.RelaunchCarousel();
        return offer;
    }

    static void BuyInStore(InAppData item, PurchaseSourceEnum source, Action<bool>? handler = null)
    {
        MenuUIController.Instance.VisibleLightLoading(true);
        Flow.Start(item, source, handler);
        OwnDebug.Log($"ActivatePurchaseHandler {item.GameType} {item.GameID}");
        Purchaser.BuyItem(item.GameType, item.GameID);
    }

    public sealed class PurchasersData(InAppData item, PurchaseSourceEnum source)
    {
        public readonly InAppData inAppData = item;
        public readonly PurchaseSourceEnum purchaseSource = source;

        /// <summary>Set by the reading screen when it receives the grant. The name holds a Cyrillic "С".</summary>
        public bool isSuccessfullyСompleted;
    }

    sealed class State
    {
        public readonly List<PurchasersData> Records = [];
        public readonly Queue<Action> HeldCompletions = [];
        public InAppData? Item;
        public bool Started;
        public PurchaseSourceEnum Source;
        public Action<bool>? Handler;
        public bool Ready;
        public WhatUserDidInTheShop? Behaviour;

        public void Start(InAppData item, PurchaseSourceEnum source, Action<bool>? handler = null) =>
            (Item, Started, Source, Handler) = (item, true, source, handler);

        public void End() => (Item, Started, Handler) = (null, false, null);
    }
}

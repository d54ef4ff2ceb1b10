using System.Text.Json.Serialization;

namespace Velmora.Economy;

public sealed class PurchasesJournal
{
    /// <summary>Set by the analytics hub when it reports the first purchase.</summary>
    public bool WasFirstPurchaseMade;

    /// <summary>The running first-purchase offer.</summary>
    public PurchaseAttempt? ActiveOffer;

    /// <summary>Every attempt, bought or not, and every offer that ended, oldest first.</summary>
    public List<PurchaseAttempt> PurchaseAttemptsList = [];

    /// <summary>Whether the item is the one that the running offer sells.</summary>
    public bool IsOnOffer(InAppData item) => ActiveOffer?.inAppData.MarketID == item.MarketID;

    public bool WasGranted(string transactionID) => PurchaseAttemptsList.Exists(entry => entry.transactionID == transactionID);
}

public sealed class PurchaseAttempt
{
    public InAppData inAppData = new();

    /// <summary>When the attempt ended, in local time.</summary>
    public DateTime dateTime;

    public bool wasItBought;

    /// <summary>Set only when the entry is a first-purchase offer.</summary>
    public OfferInfo? offerInfo;

    /// <summary>The balances before the grant.</summary>
    public CurrencyAmount? currencyAmount;

    /// <summary>The store transaction that paid for it. Saved with the grant, so that a repeated report grants nothing.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? transactionID;

    public PurchaseAttempt()
    {
    }

    public PurchaseAttempt(InAppData item, DateTime time, bool bought) =>
        (inAppData, dateTime, wasItBought) = (item, time, bought);
}

public sealed class CurrencyAmount
{
    public int Diamonds;
    public int Energy;
    public int Ruby;
}

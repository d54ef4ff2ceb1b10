namespace Velmora.Economy;

public sealed class PurchasesJournal
{
    public bool WasFirstPurchaseMade;

    /// <summary>The running first-purchase offer.</summary>
    public PurchaseAttempt? ActiveOffer;

    /// <summary>Every attempt, bought or not, and every offer that ended, oldest first.</summary>
    public List<PurchaseAttempt> PurchaseAttemptsList = [];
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
    public CurrencyAmount currencyAmount = new();
}

public sealed class CurrencyAmount
{
    public int Diamonds;
    public int Energy;
    public int Ruby;
}

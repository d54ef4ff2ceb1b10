/*
 * Holds state as plain mutable fields without logic, with one nested object for the start offer.
 * The strings, OpenShopTimes and StartOfferData begin as null, so a reader has to check them
 * first.
 */
namespace Velmora.Economy;

/// <summary>The profile's hard-offer state. Nothing acts on it; it keeps the stored profile's shape.</summary>
public sealed class HardOffers_Data
{
    public string? CondifID;
    public bool IsPaying;
    public int ExstraProfit;
    public int MaxCostLevel;
    public float MaxPrice;
    public float PriceSum;
    public int ProfitLevel;
    public int CostLevel;
    public bool ReadyToOffer;
    public int BuyedCount;
    public bool IsOfferActive;
    public bool StartOfferShowed;
    public string? CurrentOffer;
    public string? CurrentIapId;
    public float CurrentProfit;
    public long EndTime;
    public List<long>? OpenShopTimes;
    public StartOfferData? StartOfferData;
    public int CurrentBgNumber;
}

/// <summary>
/// Unlike the nullable list in HardOffers_Data, the list here exists as soon as the object does.
/// </summary>
public sealed class StartOfferData
{
    public bool FirstSpendingIsPassed;
    public int PhrasesCount;
    public List<bool> IsStartOfferChecked = [];
}

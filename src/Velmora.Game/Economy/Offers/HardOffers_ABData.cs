/*
 * Holds settings as plain fields without logic: a root object with a list of variants and a list
 * of offers, where each variant has its own table. Strings and arrays start out empty instead of
 * null, so a newly made object can be walked without null checks.
 */
namespace Velmora.Economy;

/// <summary>The hard-offer settings that a catalogue can carry. Nothing acts on them.</summary>
public sealed class HardOffers_ABData
{
    public bool Enabled;
    public string AB_Mode = "";
    public AB_Configuration[] AB_Variants = [];
    public HardOffers_Offer[] Offers = [];
}

public sealed class HardOffers_Offer
{
    public string OfferId = "";
    public string IAPId = "";
    public int CostLevel;
    public int ProfitLevel;
    public int DiamondsCount;
    public int TicketsCount;
}

public sealed class AB_Configuration
{
    public string ID = "";
    public int SpecialOfferTimer;
    public int StartOffersTimer;
    public int OffersDelayTimer;
    public int MaxOffersDelayTimer;
    public string[] StartOffers = [];
    public int StartOfferBonus;
    public int StartOffersPhrasesCount;
    public int OfferNotificationTime;
    public int OpenShopTime;
    public float OneDiamondCost;
    public float OneTicketCost;
    public float[] ProfitValues = [];
    /// <summary>
    /// Each row is an object around a string array, so rows may differ in length.
    /// </summary>
    public HardOffers_OfferArray[] Table = [];
}

public sealed class HardOffers_OfferArray
{
    public string[] Offers = [];
}

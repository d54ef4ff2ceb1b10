namespace Velmora.Economy;

/// <summary>The profile's book-offer state. Nothing acts on it; it keeps the stored profile's shape.</summary>
public sealed class BOfferSLData
{
    public List<BOfferGameData> ActiveOffers = [];
    public List<BOfferGameData> BoughtOffers = [];
    public List<BOfferGameData> ExpiredOffers = [];
    public Dictionary<string, string> AB_Data = [];
}

public sealed class BOfferGameData
{
    public string? BookID;
    public string? SystemName;
    public string? OfferID;
    public string? SpriteName;
    public string? ViewFilename;
    public long FinishDT;
    public BOfferResult? CalculatedResults;
}

/// <summary>Its lists are carried as they were stored, whatever they hold.</summary>
public sealed class BOfferResult
{
    public List<object>? Currencies;
    public List<object>? Values;
    public List<object>? CalculatedValues;
}

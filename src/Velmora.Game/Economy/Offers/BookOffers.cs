using System.Text.Json;

namespace Velmora.Economy;

/// <summary>The text asset "offers_data" of a book's offers bundle. Nothing acts on it.</summary>
public sealed class BOffersBookData
{
    public string BookID = "";
    public List<JsonElement> ActiveAB = [];
    public List<BOffersSystem> Systems = [];
}

public sealed class BOffersSystem
{
    public string Name = "";
    public List<JsonElement> Offers = [];
}

/// <summary>The look of a book offer's slide, as its bundle describes it.</summary>
public sealed class BOfferViewFile
{
    public string SliderSpritePrefix = "";
}

public sealed record BOfferUISliderData(BOfferViewFile ViewJSON, Sprite? SlideBckg, Font? Font);

namespace Velmora.Economy;

public static class EconomyScene
{
    /// <summary>Puts the economy's controllers and screens on the main scene's canvas.</summary>
    public static void Build(Node canvas) => canvas.Add(
        new Node("Economy").With(new Purchaser(), new AdController(), new EnergyController()),
        new Node("VIPPanel").With(new VIPSubscriptionUIC()),
        new Node("Shop").Stretch().With(new ShopUIController()),
        new Node("Offer").Stretch().With(new OfferController()),
        new Node("FreeDayPass").Stretch().With(new FDP_UI_Controller()));
}

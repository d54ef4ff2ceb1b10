/*
 * Hangs the economy's components on named nodes under the canvas. FDP_UI_Controller adds the
 * welcome window to its own node, so the layer given here also places that window.
 */
namespace Velmora.Economy;

public static class EconomyScene
{
    /// <summary>Puts the economy's controllers and screens on the main scene's canvas.</summary>
    public static void Build(Node canvas) => canvas.Add(
        new Node("Economy").With(new Purchaser(), new AdController(), new EnergyController()),
        new Node("VIPPanel").With(new VIPSubscriptionUIC()),
        Kit.Group("Shop").OnLayer(Layer.Page, rank: 5).With(new ShopUIController()),
        Kit.Group("Offer").With(new OfferController()),
        Kit.Group("FreeDayPass").OnLayer(Layer.Window, rank: 1).With(new FDP_UI_Controller()));
}

/*
 * Builds the pack strip by adding one card for each PackCollection value to the scrolled content,
 * where the card's own PackUIContrller fills it.
 */
namespace Velmora.Economy;

/// <summary>The strip of the five pack collections.</summary>
sealed class PackCollectionManager : Component
{
    public void InitPackCollection(ShopUIController shop)
    {
        foreach (var pack in Enum.GetValues<PackCollection>())
            CreatePack(shop, pack);
    }

    void CreatePack(ShopUIController shop, PackCollection pack)
    {
        var card = PlateTemplates.Card(pack);
        Node["Scroll/Content"].Add(card);
        card.Get<PackUIContrller>().Init(shop, pack);
    }
}

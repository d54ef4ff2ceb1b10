/*
 * Fills one pack card from its catalogue item and the store's price text, and makes a press start
 * that pack's purchase through the shop. The enum value serves as item id, picture index and label
 * index, so all three must keep the same order.
 */
using Velmora.Foundation;

namespace Velmora.Economy;

/// <summary>The card of one pack collection.</summary>
sealed class PackUIContrller : Component
{
    /// <summary>The labels of the first cards, the same in every language.</summary>
    static readonly string[] Popularity = ["Popular", "Best"];

    public void Init(ShopUIController shop, PackCollection pack)
    {
        var number = (int)pack;
        // The catalogue must hold this pack with its packConfig, or filling the card throws.
        var item = Purchaser.GetProduct(EShopSection.PackCollection, number)!;
        var contents = item.packConfig!;

        // Packs 0 and 1 get a label; from 2 on the badge is hidden.
        Node["Popularity"].Reads(Popularity.ElementAtOrDefault(number) ?? "").SetActive(number < Popularity.Length);
        Node.Get<Image>("Picture").Sprite = ShopUIController.PackSprites[number];
        Node["Title"].Reads(Localiz.G($"{pack}"));
        Node["Contents/Diamonds"].Reads($"{contents.diamondsSize}");
        Node["Contents/Energy"].Reads(EnergyController.CountInEnergyFormat(contents.energySize));
        Node["Contents/Rubies"].Reads($"{contents.rubySize}");
        Node["Sale"].Reads($"-{item.Profit}%");
        Node["PricePanel"].Reads(ShopPrices.OnCard(ShopPrices.StoreText(item)));
        Node.Get<ShopItemStates>().SetOpenHandler(() => shop.InitPurchase(EShopSection.PackCollection, number));
    }
}

using System.Globalization;
using Velmora.Foundation;

namespace Velmora.Economy;

/// <summary>How the shop writes prices, given the store's own text.</summary>
static class ShopPrices
{
    public static string StoreText(InAppData item) => ModuleHelper.GetLocalizedPrice(item.MarketID);

    /// <summary>Without a store text a hard item shows its list price in dollars.</summary>
    public static string OnPlate(InAppData item, string storeText) =>
        item.TypeCurrency == TypeCurrency.Soft ? $"{item.RUBY_Price}"
        : storeText.Length > 0 ? Localiz.Price(storeText)
        : string.Create(CultureInfo.InvariantCulture, $"${item.USD_Price}");

    public static string OnCard(string storeText) => Localiz.Price(storeText).Replace("₽", "p.");

    public static string OnVipButton(string textID, string storeText) => Localiz.G(textID, storeText).Replace("₽", "p");
}

using Velmora.Economy;

namespace Velmora.Foundation;

/// <summary>Prices, purchases, the wallet and notifications for modules that know none of the app's controllers.</summary>
public static class ModuleHelper
{
    public static string GetLocalizedPrice(string iapId) => ShopInfo.GetPurchaserComp()?.GetPriceByID(iapId) ?? "loading...";

    public static float GetUSDPrice(string iapId) => ShopInfo.GetPurchaserComp()?.GetItemDataByID(iapId)?.USD_Price ?? 0;

    /// <param name="callback">Learns whether the purchase succeeded.</param>
    public static void InitIAPFromModule(string iapId, Action<bool> callback) =>
        ShopInfo.ActivateHardOfferPurchaseHandler(iapId, callback);

    public static void RegisterPushNotification(int id, string title, string text, int seconds)
    {
        GameController.instance.NotificationC.PlanNativeNotification(id, title, text, seconds);
        OwnDebug.Log("HOM - Уведомление зарегистрированно " + seconds);
    }

    public static void UnregisterPushNotification(int id)
    {
        GameController.instance.NotificationC.CancelNativeNotification(id);
        OwnDebug.Log("HOM - Регистрация уведомления отменена");
    }

    /// <summary>Negative amounts spend.</summary>
    public static void AddHardCurrencies(int diamonds, int energy)
    {
        SLS.Instance.ChangeCurrencies(new() { [EShopSection.Diamonds] = diamonds, [EShopSection.Energy] = energy });
        OwnDebug.Log($"Added {diamonds} diamonds and {energy} energy");
    }

    public static int GetDiamonds() => SLS.Instance.Diamonds;

    /// <summary>What modules call tickets is the energy balance.</summary>
    public static int GetTickets() => SLS.Instance.Energy;
}

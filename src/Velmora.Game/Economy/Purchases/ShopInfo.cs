using Velmora.Foundation;

namespace Velmora.Economy;

// PENDING
public static class ShopInfo
{
    public static bool GetVIPSubscriptionState() => !GameController.IsItSeparateVersion && SLS.Data.VIPSubscriptionState;
    public static Purchaser? GetPurchaserComp() => App.Current.Find<Purchaser>();
    public static void Init() { }
    public static void SetReadyStateToRecoveringPurchases() { }
    public static void UpdateSubscriptionState(bool state) { }
    public static void ActivateHardOfferPurchaseHandler(string pid, Action<bool> handler) { }
}

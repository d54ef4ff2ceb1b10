using System.Text.Json.Nodes;
using Velmora.Foundation;
using Velmora.Platform.Analytics;
using Velmora.Platform.Settings;
using Velmora.Platform.Store;
using static Velmora.Engagement.AnalyticsServices;

namespace Velmora.Engagement;

/// <summary>Tells every service of a payment in real money.</summary>
static class PaymentReports
{
    public static void Send(string transactionID, float price, string productID, string currency, StorePurchase purchase)
    {
        try
        {
            AdTracker.TrackPurchase(purchase);
            AppEvents.LogPurchase(price, currency, new() { ["TransactionID"] = transactionID, ["ProductID"] = productID });
            Attribution.TrackRevenue(App.Current.Get<AppSettings>().PurchaseRevenueToken, price, currency, transactionID);
            Product.RealPayment(transactionID, price, productID, currency);
            Revenue.ReportRevenue(purchase.Price, purchase.Currency, ReadReceipt(purchase.Receipt));
        }
        catch (Exception error)
        {
            // The store has yet to be told of the grant, and no service's fault may stand in the way.
            OwnDebug.LogError(error.Message);
        }
    }

    static SignedReceipt? ReadReceipt(string receipt)
    {
        if (receipt == "" || (string?)JsonNode.Parse(receipt)?["Payload"] is not { } text)
            return null;

        var payload = JsonNode.Parse(text);
        return new SignedReceipt((string?)payload?["Json"], (string?)payload?["Signature"]);
    }
}

/*
 * Turns the calls of four marketing services into lines of one shared analytics file, each marked
 * with the service it was meant for. The interfaces are implemented explicitly, so callers must
 * hold the interface they need. Recording only fills the file's memory buffer; its owner has to
 * flush it.
 */
using Velmora.Platform.Store;

namespace Velmora.Platform.Analytics;

/// <summary>The desktop's form of the four marketing services. The keys that they are started with are not recorded.</summary>
public sealed class RecordedMarketing(AnalyticsFile file) : IAppEvents, IAttribution, IAdTracker, IRevenueAnalytics
{
    const string Social = "social";
    const string Attribution = "attribution";
    const string AdTracker = "ad-tracker";
    const string Revenue = "revenue";

    void IAppEvents.LogAppEvent(string name, EventParameters? parameters) => file.Record(Social, name, parameters);

    /// <summary>
    /// The caller's parameters are nested under "details", so their keys cannot clash with the
    /// price and currency beside them.
    /// </summary>
    void IAppEvents.LogPurchase(float price, string currency, EventParameters parameters) =>
        file.Record(Social, "$purchase", new() { ["price"] = price, ["currency"] = currency, ["details"] = parameters });

    void IAttribution.Start(AttributionConfig config) =>
        file.Record(Attribution, "$start", new() { ["environment"] = config.Environment, ["logLevel"] = config.LogLevel });

    /// <summary>
    /// The token itself serves as the event's name, and the line gets an empty parameters object.
    /// </summary>
    void IAttribution.Track(string eventToken) => file.Record(Attribution, eventToken);

    void IAttribution.TrackRevenue(string eventToken, float price, string currency, string transactionId) =>
        file.Record(
            Attribution, eventToken, new() { ["price"] = price, ["currency"] = currency, ["transaction"] = transactionId });

    void IAdTracker.Init(string key) => file.Record(AdTracker, "$start");

    void IAdTracker.TrackPurchase(StorePurchase purchase) => file.Record(
        AdTracker,
        "$purchase",
        new() { ["product"] = purchase.ProductId, ["price"] = purchase.Price, ["currency"] = purchase.Currency });

    /// <summary>
    /// Without a receipt both of its fields are still written, as JSON nulls, so the line keeps the
    /// same shape.
    /// </summary>
    void IRevenueAnalytics.ReportRevenue(decimal price, string currency, SignedReceipt? receipt) => file.Record(
        Revenue,
        "$revenue",
        new() { ["price"] = price, ["currency"] = currency, ["receipt"] = receipt?.Data, ["signature"] = receipt?.Signature });
}

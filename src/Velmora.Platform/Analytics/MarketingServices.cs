using Velmora.Platform.Store;

namespace Velmora.Platform.Analytics;

/// <summary>The social network's app events.</summary>
public interface IAppEvents
{
    void LogAppEvent(string name, EventParameters? parameters = null);
    void LogPurchase(float price, string currency, EventParameters parameters);
}

/// <summary>The service that tells which campaign brought a player.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);
    void Track(string eventToken);
    void TrackRevenue(string eventToken, float price, string currency, string transactionId);
}

public sealed record AttributionConfig(string AppToken, string Environment = "production", string LogLevel = "error");

public interface IAdTracker
{
    void Init(string key);
    void TrackPurchase(StorePurchase purchase);
}

public interface IRevenueAnalytics
{
    void ReportRevenue(decimal price, string currency, SignedReceipt? receipt);
}

/// <summary>The store's own record of a purchase, and its signature of that text.</summary>
public sealed record SignedReceipt(string? Data, string? Signature);

namespace Velmora.Platform.Analytics;

/// <summary>The product-analytics service. No call answers, and none reports a failure.</summary>
public interface IProductAnalytics
{
    /// <summary>What the service calls this installation.</summary>
    string DeviceId { get; }

    void CustomEvent(string name, EventParameters? parameters = null);
    void SetUserProperty(string name, string value);
    void Tutorial(int step);
    void StartProgression(string id, ProgressionParameters parameters);
    void EndProgression(string id, ProgressionParameters parameters);
    void LevelUp(int level, IReadOnlyDictionary<string, int> balances);
    void CurrencyAccrual(int amount, string currency, string accrualType);

    /// <summary>A spending of the game's own currency.</summary>
    void InAppPurchase(string place, string purchaseType, int amount, int price, string currency);

    void RealPayment(string transactionId, float price, string productId, string currency);
}

/// <summary>An event's parameters in the order added. Each value keeps its type: a number is not sent as text.</summary>
public sealed class EventParameters : OrderedDictionary<string, object?>;

public sealed record ProgressionParameters
{
    public bool Successful { get; init; }
    public IReadOnlyDictionary<string, int>? Earned { get; init; }
    public IReadOnlyDictionary<string, int>? Spent { get; init; }
}

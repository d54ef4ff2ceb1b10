/*
 * Records product analytics as lines in the shared analytics file, under a single service name.
 * The specific calls pack their arguments into named parameters and pass through CustomEvent,
 * which hands them to the file. The one thing kept outside the file is the installation's
 * identifier, held in the preferences.
 */
using Velmora.Platform.Preferences;

namespace Velmora.Platform.Analytics;

/// <summary>The desktop's product analytics. A custom event keeps its name; the service's own begin with "$".</summary>
public sealed class RecordedProductAnalytics(AnalyticsFile file, IPreferences preferences) : IProductAnalytics
{
    public const string Service = "product";

    /// <summary>The preference that holds <see cref="DeviceId"/>.</summary>
    public const string DeviceIdKey = "Analytics.DeviceId";

    /// <summary>
    /// Made at the first read and stored, so later reads return the same identifier for as long as
    /// the preference lasts.
    /// </summary>
    public string DeviceId
    {
        get
        {
            if (!preferences.HasKey(DeviceIdKey))
                preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString());
            return preferences.GetString(DeviceIdKey);
        }
    }

    public void CustomEvent(string name, EventParameters? parameters = null) => file.Record(Service, name, parameters);

    /// <summary>
    /// The property's name becomes the key, so setting "theme" to "dark" records {"theme":"dark"}.
    /// </summary>
    public void SetUserProperty(string name, string value) => CustomEvent("$user_property", new() { [name] = value });

    public void Tutorial(int step) => CustomEvent("$tutorial", new() { ["step"] = step });

    public void StartProgression(string id, ProgressionParameters parameters) =>
        Progression("$progression_start", id, parameters);

    public void EndProgression(string id, ProgressionParameters parameters) => Progression("$progression_end", id, parameters);

    /// <summary>
    /// The balances become a nested object, as in {"level":3,"balances":{"keys":5}}. They are
    /// written out during the call, so the caller may change its dictionary afterwards.
    /// </summary>
    public void LevelUp(int level, IReadOnlyDictionary<string, int> balances) =>
        CustomEvent("$level_up", new() { ["level"] = level, ["balances"] = balances });

    public void CurrencyAccrual(int amount, string currency, string accrualType) =>
        CustomEvent("$accrual", new() { ["amount"] = amount, ["currency"] = currency, ["type"] = accrualType });

    public void InAppPurchase(string place, string purchaseType, int amount, int price, string currency) => CustomEvent(
        "$spending",
        new() { ["place"] = place, ["type"] = purchaseType, ["amount"] = amount, ["price"] = price, ["currency"] = currency });

    public void RealPayment(string transactionId, float price, string productId, string currency) => CustomEvent(
        "$real_payment",
        new() { ["transaction"] = transactionId, ["price"] = price, ["product"] = productId, ["currency"] = currency });

    /// <summary>
    /// Start and end share one shape. Earnings or spendings that were not given appear as JSON
    /// nulls rather than being left out.
    /// </summary>
    void Progression(string name, string id, ProgressionParameters state) => CustomEvent(
        name, new() { ["id"] = id, ["successful"] = state.Successful, ["earned"] = state.Earned, ["spent"] = state.Spent });
}

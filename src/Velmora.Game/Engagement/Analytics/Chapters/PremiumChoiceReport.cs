/*
 * Keeps at most one pending choice: Register fills it, replacing any earlier one, and Finish adds
 * the outcome, clears it and sends the event. The event goes out in the debug state too, marked
 * with a DEBUG parameter.
 */
using Velmora.Foundation;
using static Velmora.Engagement.AnalyticsServices;

namespace Velmora.Engagement;

/// <summary>Holds what was true when a priced choice was shown, until the player takes one of its entries.</summary>
sealed class PremiumChoiceReport
{
    SerializableCustomEventParams? ActivePremiumChoiceData;

    bool isPremiumChoiceActive => ActivePremiumChoiceData is not null;

    public void Register(string bookId, string? bookVersion, string? rootTechId, IReadOnlyDictionary<string, int> currencies)
    {
        OwnDebug.Log("!!! RegisterPremiumChoiceAnalyze ");
        ActivePremiumChoiceData = Params("BookID", bookId)
            .AddParam("BookVersion", Localiz.OptimizeBinVersionToAnalytics(bookVersion))
            .AddParam("RootTechID", rootTechId);
        // The amounts are copied now, so spending on the choice does not alter them. A currency
        // must not share its name with a key above.
        foreach (var (variable, value) in currencies)
            ActivePremiumChoiceData.AddParam(variable, value);
    }

    public bool IsWaiting()
    {
        OwnDebug.Log("!!! IsWaitingForFinishPremiumChoice " + isPremiumChoiceActive);
        return isPremiumChoiceActive;
    }

    public void Finish(int result)
    {
        OwnDebug.Log("!!! FinishPremiumChoice " + result);
        // Without a pending choice there is nothing to report, so a repeated call is only logged.
        if (ActivePremiumChoiceData is not { } parameters)
            return;

        ActivePremiumChoiceData = null;
        parameters.AddParam("PremiumHasChosen", result);
        if (InDebug)
            parameters.AddParam("DEBUG", "DEBUG");
        SendAlways("MadePremiumChoice", parameters);
    }
}

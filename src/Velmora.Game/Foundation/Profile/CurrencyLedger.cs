/*
 * Records balance changes without holding or changing a balance itself.
 * SaveLoadSystem.ChangeCurrencies sends a bought change to BookPurchase and any other to Book,
 * then adds the amounts to its own fields and calls AnnounceBalances with the new totals. Book
 * adds to the profile's BaseResourceFlow, which is stored with the next save, and reports to
 * analytics; BookPurchase leaves those tallies alone.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Menu;
using Velmora.Social;
using Velmora.Story;

namespace Velmora.Foundation;

/// <summary>The wallet's bookkeeping: the chapter's tallies, analytics, and everyone who shows or reports a balance.</summary>
static class CurrencyLedger
{
    const string PlaceOutsideBooks = "Outside_history_write-off";
    const int ShortestPlace = 4;

    public static void BookPurchase(int diamonds, int energy, int ruby)
    {
        (EShopSection Currency, int Amount)[] bought =
            [(EShopSection.Diamonds, diamonds), (EShopSection.Energy, energy), (EShopSection.Ruby, ruby)];
        foreach (var (currency, amount) in bought.Where(delta => delta.Amount > 0))
            AnalyticsC.Instance?.CurrencyAccrural(amount, NameOf(currency), AccrualType.Purchased);
        OwnDebug.Log($"Куплено: diamonds={diamonds}, energy={energy}, ruby={ruby}".Color("Yellow"));
    }

    /// <summary>Books currency earned (a positive amount) or spent. Sections that are not currencies are ignored.</summary>
    public static void Book(BaseResourceFlow flow, EShopSection currency, int amount, string place)
    {
        // Tally takes whatever is neither diamonds nor ruby for energy, so other sections must be
        // stopped here.
        if (amount == 0 || currency is not (EShopSection.Diamonds or EShopSection.Ruby or EShopSection.Energy))
            return;

        // Tally hands back the field itself, so the addition lands in the flow. Both sides grow
        // upwards: -30 diamonds adds 30 to spentDiamonds.
        Tally(flow, currency, earned: amount > 0) += Math.Abs(amount);
        if (amount > 0)
        {
            AnalyticsC.Instance?.CurrencyAccrural(amount, NameOf(currency), AccrualType.Earned);
            OwnDebug.LogColor($" EARNED {amount} {currency}", OwnDebug.yellow);
            return;
        }

        if (place.Length < ShortestPlace)
            place = PlaceOutsideBooks;
        // The amount is negative here, so a change of -30 is reported as a price of 30.
        AnalyticsC.Instance?.InAppPurchase(place, "InAppPurchase", 1, -amount, NameOf(currency));
        var ending = currency == EShopSection.Diamonds ? " " : "";
        OwnDebug.LogColor($" SPENT {amount} {currency} spendPlace = {place}{ending}", OwnDebug.yellow);
    }

    public static void AnnounceBalances(int diamonds, int keys)
    {
        var app = App.Current;
        app.Find<MenuUIController>()?.UpdateTopBlockCurrencies();
        app.Find<BookController>()?.SyncCurrenciesValues();
        app.Find<NotificationsController>()?.UpdateAllNotifications();
        app.Find<Social_Module>()?.ServerApi?.SendBalance(diamonds, keys);
    }

    /// <summary>
    /// The invariant culture keeps the name the same whatever the device's language; Turkish rules
    /// would give the i of Diamonds a dotted capital.
    /// </summary>
    static string NameOf(EShopSection currency) => currency.ToString().ToUpperInvariant();

    static ref int Tally(BaseResourceFlow flow, EShopSection currency, bool earned)
    {
        if (currency == EShopSection.Diamonds)
            return ref earned ? ref flow.earnedDiamonds : ref flow.spentDiamonds;
        if (currency == EShopSection.Ruby)
            return ref earned ? ref flow.earnedRuby : ref flow.spentRuby;
        return ref earned ? ref flow.earnedEnergy : ref flow.spentEnergy;
    }
}

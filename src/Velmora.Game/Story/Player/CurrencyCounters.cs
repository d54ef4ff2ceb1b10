using Velmora.Economy;

namespace Velmora.Story;

/// <summary>Keeps the currency variables and the reading screen's counters in step with the wallet.</summary>
sealed class CurrencyCounters(BookController book)
{
    /// <summary>In counter order: keys, diamonds, then the book's own. Empty until a book is opened.</summary>
    public string[] Variables { get; set; } = [];

    public void Refresh()
    {
        if (Variables.Length > 0)
            book.Screen.ShowCounters(Array.ConvertAll(Variables, TextOf));
    }

    public void SyncWithWallet()
    {
        if (!book.WasOpenedInThisSession)
            return;

        book.FlowPlayer.SetPremiumVars(book.SaveLoad.GetSafeCurrencies());
        Refresh();
    }

    // Energy took the place of keys, and kept their counter.
    string TextOf(string variable) => variable switch
    {
        StoryCurrency.Keys => EnergyController.CountInEnergyFormat(book.SaveLoad.Energy),
        StoryCurrency.Premium => book.SaveLoad.Diamonds.ToString(),
        _ => book.FlowPlayer.GetVariableValueByName(variable).ToString(),
    };
}

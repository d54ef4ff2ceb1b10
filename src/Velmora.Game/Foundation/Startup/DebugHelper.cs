/*
 * Gives testers shortcuts for emptying the wallet, reloading the catalogue and jumping to the end
 * of a chapter or book. GameController calls HandleKeys on each update, but only in a testers'
 * build whose start-up has finished.
 */
using Velmora.Economy;
using Velmora.Reading;

namespace Velmora.Foundation;

/// <summary>The testers' shortcuts.</summary>
public static class DebugHelper
{
    /// <summary>M, G and B empty diamonds, energy and ruby; U reloads the catalogue.</summary>
    public static void HandleKeys(Keyboard keyboard)
    {
        // Each currency is emptied by passing its own balance negated as the change: 70 diamonds
        // give -70.
        var wallet = SLS.Instance;
        if (keyboard.WasReleased(Key.M))
            wallet.ChangeCurrencies(new() { [EShopSection.Diamonds] = -wallet.Diamonds });
        if (keyboard.WasReleased(Key.G))
            wallet.ChangeCurrencies(new() { [EShopSection.Energy] = -wallet.Energy });
        if (keyboard.WasReleased(Key.B))
            wallet.ChangeCurrencies(new() { [EShopSection.Ruby] = -wallet.Ruby });
        if (keyboard.WasReleased(Key.U))
            GameController.instance.UpdateJSONInfo();
    }

    public static void EndChapter() => GameController.instance.BookC.EndCurrentChapter();

    public static void ShowEndOfBook() => UIBookInfo.Instance?.ShowEndChapterWindow(endOfBook: true, reopen: false);
}

/*
 * Turns the result of a purchase into wallet changes, windows and analytics events. ShopInfo calls
 * Grant for the purchase under way, Restore for one that nobody awaits, and ShowFailure or
 * ShowLackOfRuby when nothing is granted. ReadingScreenOf decides whether the reading screen
 * handles the outcome or the common windows do. ShopInfo.MakeReward notes the old balances before
 * it calls in here and adds the entry to the journal afterwards, so the entry is not yet in the
 * journal while Grant or Restore runs.
 */
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Platform.Device;
using Velmora.Reading;
using Velmora.Social;
using Velmora.Story;

namespace Velmora.Economy;

/// <summary>Carries the outcome of a purchase to the wallet, the screens and analytics.</summary>
static class PurchaseOutcome
{
    static MenuUIController Menu => MenuUIController.Instance;

    static BookController? Book => App.Current.Find<BookController>();

    /// <summary>Grants the purchase that the player has just made.</summary>
    public static void Grant(
        PurchaseAttempt entry, Dictionary<EShopSection, int> amounts, bool purchased,
        PurchaseSourceEnum source, RevenueData revenue)
    {
        // The amounts go either to the reading screen or to Apply. Calling both would hand out the
        // same grant twice.
        if (ReadingScreenOf(source) is { } reading)
            reading.SuccessPurchaseHandler(entry, amounts, purchased);
        else
            Apply(entry, amounts, purchased);

        // Comes after the grant, so a grant that throws sends no event, although MakeReward still
        // journals the entry.
        Report(entry.inAppData, revenue, purchased);
        OwnDebug.Log("complete purchase end");
    }

    /// <summary>Grants a purchase that no screen is waiting for.</summary>
    public static void Restore(PurchaseAttempt entry, Dictionary<EShopSection, int> amounts, bool purchased)
    {
        // A restored offer changes no balance here, yet the player still sees the message and
        // MakeReward still journals the entry.
        if (entry.inAppData.GameType != EShopSection.Offers)
            Apply(entry, amounts, purchased);
        Menu.OpenInformationWindow(Localiz.G("PurchaseWasReceoveredSuccessfully"), null, null);
    }

    /// <param name="item">Null when no purchase was under way, which leaves nothing to record.</param>
    public static void ShowFailure(InAppData? item, PurchaseSourceEnum source)
    {
        // The source outlives the purchase: ShopInfo.PurchaseFail clears the item and handler
        // first, but leaves the source for this test.
        if (item is not null && ReadingScreenOf(source) is { } reading)
        {
            reading.FailedPurchaseHandler(item);
            return;
        }

        // Only handed over as the window's callback, so the failed attempt is not journalled by
        // this method itself.
        Action? record = item is null ? null : () => ShopInfo.MakeFailedPurchaseLogEntry(item);
        Menu.OpenInformationWindow(Localiz.G("PuchaseFailText"), null, record);
    }

    /// <summary>
    /// Runs before any purchase has been started, so there is no state to end and no failure to
    /// record.
    /// </summary>
    public static void ShowLackOfRuby(InAppData item, PurchaseSourceEnum source)
    {
        UIBookInfo.Instance?.HideBuyPremiumWindow(false);
        // With a price of 30 and a balance of 12, the text receives 30 and 12. The callback looks
        // the reading screen up again when it runs, and does nothing if the screen has gone by
        // then.
        Menu.OpenInformationWindow(
            Localiz.G("LackRubyToBuy", item.RUBY_Price, SLS.Instance.Ruby),
            null,
            () => ReadingScreenOf(source)?.ShowBuyPremiumWindow(EShopSection.Ruby, BookController.chosenEntry, item.RUBY_Price));
    }

    /// <summary>The reading screen, when the purchase started there and it still exists.</summary>
    static UIBookInfo? ReadingScreenOf(PurchaseSourceEnum source) =>
        source == PurchaseSourceEnum.PremiumChoiceOrEndChapterWindow ? UIBookInfo.Instance : null;

    static void Apply(PurchaseAttempt entry, Dictionary<EShopSection, int> amounts, bool purchased)
    {
        var item = entry.inAppData;
        var isVip = item.GameType == EShopSection.VIP;
        // The wallet must change before the steps below, which refresh the balances on show and
        // save the book's snapshot again.
        SLS.Instance.ChangeCurrencies(amounts, null, purchased);
        if (isVip)
        {
            StartVip();
        }
        else
        {
            Menu.UpdateTopBlockCurrencies();
            Book?.ReloadChoiceIfItsActive();
            Book?.ResaveSnapshotAfterPurchase();
            // Matches nothing while the shop is closed, because UserBehaviourInShop is null then.
            if (ShopInfo.UserBehaviourInShop is { PlayerBuyedItem: "" } visit)
                visit.PlayerBuyedItem = item.MarketID;
        }

        var text = Localiz.G(isVip ? "SuccessfulSubscriptionText" : "SuccessfulPurchaseText");
        Menu.OpenInformationWindow(text, null, () => OfferController.Instance.CheckToShowOffer(entry));
    }

    static void StartVip()
    {
        var shop = ShopUIController.Instance;
        // Set before the reload because ShopList.OffersVip reads this state. A list filled earlier
        // would still offer VIP.
        ShopInfo.UpdateSubscriptionState(true);
        shop.Reload();
        VIPSubscriptionUIC.Instance.Close();
        Social_Module.Instance?.UIController.UpdateProfile();
        if (shop.OpenState)
            shop.Close();
    }

    /// <summary>
    /// Android sends only the revenue, and nothing for VIP. Other platforms send an info event for
    /// each purchase, then either the VIP event or, for a numeric transaction id, the revenue.
    /// </summary>
    static void Report(InAppData item, RevenueData revenue, bool purchased)
    {
        if (AnalyticsC.Instance is not { } analytics)
            return;

        var isVip = item.GameType == EShopSection.VIP;
        if (GameController.GetPlatform() == RuntimePlatform.Android)
        {
            if (!isVip)
                analytics.SendIAPData(revenue);
            return;
        }

        // The length test is needed because All is true for an empty string. "2000451" counts as
        // numeric, "20-451" does not.
        var idIsNumeric = revenue.TransactionID.Length > 0 && revenue.TransactionID.All(char.IsAsciiDigit);
        analytics.SendIAPInfoEvent(item.GameType.ToString(), item.GameID, purchased, idIsNumeric, revenue.TransactionID);
        if (isVip)
            analytics.SendVIPSubscriptionInfo();
        else if (idIsNumeric)
            analytics.SendIAPData(revenue);
    }
}

using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Reading;

/// <summary>Follows a shortage from the refused entry, through one purchase or a chain of them, back to that entry.</summary>
sealed class Shortage(UIBookInfo screen, BuyWindow window)
{
    /// <summary>What the reader was doing when the wallet ran short; none once that is done or given up.</summary>
    Errand? errand;

    static GameController Game => GameController.instance;
    BookController Book => screen.DC;

    /// <summary>The node whose choice or wardrobe is waiting for the reader, if any is.</summary>
    string? PendingNode =>
        Book.IsWardrobeActive() ? Book.FlowPlayer.GetCurrentObjectTechId() : Book.CurrentChoice?.RootTechID;

    public static void ShowFailure(InAppData item) =>
        Game.MenuUI.OpenInformationWindow(Localiz.G("PuchaseFailText"), "", () => ShopInfo.MakeFailedPurchaseLogEntry(item));

    public void Open(EShopSection currency, int entry, int need)
    {
        // Ruby for a pack that is priced in ruby is a detour on the same errand.
        if (currency != EShopSection.Ruby || errand is null || errand.Node != PendingNode)
            errand = new Errand(PendingNode, currency, entry);
        screen.LockEscapeHandlerState = true;
        Book.UIC.SetActiveEnergyCounter(currency == EShopSection.Energy);
        window.Show(currency, need);
    }

    public void Close(bool cancel)
    {
        screen.LockEscapeHandlerState = false;
        Book.UIC.SetActiveEnergyCounter(false);
        window.Hide();
        if (!cancel)
            return;

        errand = null;
        if (Book.IsWardrobeActive())
            screen.WardrobeSetVisibility(true);
    }

    public void Forget()
    {
        errand = null;
        Close(cancel: false);
    }

    public void Bought(PurchaseAttempt attempt, Dictionary<EShopSection, int> grant, bool storeValid)
    {
        screen.ChangeCurrencies(grant, storeValid);
        Close(cancel: false);

        var bought = grant.Keys.FirstOrDefault();
        var records = ShopInfo.purchasersData;
        var index = records.FindLastIndex(record => record.inAppData.GameType == bought);
        if (index >= 0)
        {
            records[index].isSuccessfullyСompleted = true;
            Game.MenuUI.OpenInformationWindow(
                Localiz.G("SuccessfulOfferPurchaseText"), "", () => OfferController.Instance.CheckToShowOffer(attempt));
            var wasDetour = bought == EShopSection.Ruby && errand is { Currency: not EShopSection.Ruby };
            if (wasDetour && records.ElementAtOrDefault(index - 1) is { } before && AwaitsRuby(before))
            {
                before.isSuccessfullyСompleted = true;
                ShopInfo.PurchaseSoftCurrency(before.inAppData, before.purchaseSource);
                return;
            }
        }

        Retake();
    }

    static bool AwaitsRuby(ShopInfo.PurchasersData record) =>
        record is { isSuccessfullyСompleted: false, purchaseSource: PurchaseSourceEnum.PremiumChoiceOrEndChapterWindow }
        && record.inAppData.TypeCurrency == TypeCurrency.Soft
        && SLS.Instance.Ruby >= record.inAppData.RUBY_Price;

    void Retake()
    {
        var done = errand;
        errand = null;

        // After energy the story goes on with the reader's next tap.
        if (done is not { Node: not null, Currency: not EShopSection.Energy } || done.Node != PendingNode || !screen.BookIsOpened)
            return;

        if (Book.IsWardrobeActive())
            Book.WardrobeAcceptHandler(done.Entry);
        else
            Book.ChooseChoiceEntryHandler(done.Entry);
    }

    sealed record Errand(string? Node, EShopSection Currency, int Entry);
}

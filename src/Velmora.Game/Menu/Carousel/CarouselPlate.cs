/*
 * Fills one plate with a page: its picture, the one text layout that fits the mode, and the texts.
 * These come from the page's number for VIP, from its book for stories, or from the active offer.
 * PlateStrip calls FillPlate whenever it pulls a plate from its pool, so a reused plate is
 * switched to the new page here.
 */
using Velmora.Economy;
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>One of the carousel's three plates, which shows any page of any mode.</summary>
sealed class CarouselPlate : Component
{
    // The VIP texts are numbered from 2.
    const int FirstVipText = 2;

    /// <summary>The label of the offer's countdown.</summary>
    public Label TimerLabel => Node.Part<Label>("TimerBG");

    public void FillPlate(EMainSliderMode mode, CarouselPage page)
    {
        Node.Part<Image>("Picture").Sprite = page.Picture;
        // The offer modes share one layout: PromoteHardStartOffer shows
        // "FirstPurchaseDiscountMode". Modes without a node of their own are skipped in the loop.
        var layout = mode.IsOffer() ? EMainSliderMode.FirstPurchaseDiscount : mode;
        foreach (var each in Enum.GetValues<EMainSliderMode>())
            Node.Find($"Picture/{each}Mode")?.SetActive(each == layout);

        var texts = Node[$"Picture/{layout}Mode"];
        // Page 0 takes the keys that end in 2, such as "VIPSubsriptionOfferTitle2".
        if (mode == EMainSliderMode.PromoteVIP)
            ShowVipBenefit(texts, page.Index + FirstVipText);
        else if (page.Book is { } book)
            texts.SetText("OfferDescription", Localiz.GetUpdatesWeeklyLabel(book.UpdateWeeklyDays, oneLine: false));
        else if (OfferController.activeOffer is { offerInfo: { } terms } offer)
            ShowOffer(texts, offer.inAppData, terms);

        Node.SetActive(true);
    }

    static void ShowVipBenefit(Node texts, int number)
    {
        var energyFactor = EnergyController.TIMES_VIP_RECOVERY_ENERGY;
        texts.SetText("OfferTitle", Localiz.G($"VIPSubsriptionOfferTitle{number}"));
        texts.SetText("OfferDescription", Localiz.G($"VIPSubsriptionOfferDescription{number}", energyFactor));
    }

    static void ShowOffer(Node texts, InAppData item, OfferInfo terms)
    {
        // The crossed-out price is that of the item in attemptRunTheOffer; the discount price is
        // that of the offer's own item.
        texts.SetText("Crossed", PriceOf(terms.attemptRunTheOffer.inAppData));
        texts.SetText("Discount", PriceOf(item));
        texts.SetText("Diamonds", $"{item.NewCount}");
        texts.SetText("PercentDiscoun", $"{terms.offerDiscountAndDuration.discountValue}%\noff");
    }

    static string PriceOf(InAppData item) => Localiz.Price(GameController.instance.purchaser.GetPriceByID(item.MarketID));
}

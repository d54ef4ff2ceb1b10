/*
 * Fills the offer window that OfferTemplates.PopUp built, scales it open and then keeps its
 * countdown running. OfferController adds the node under its own and calls ShowOffer, which sets
 * the texts and buttons and starts Open. The buttons, the back key and the end of the countdown
 * remove the node, and OnDisabled then hands over to the banner.
 */
using Velmora.Foundation;

namespace Velmora.Economy;

/// <summary>The window that announces the first-purchase offer. However it closes, the offer's banner takes over.</summary>
public sealed class FirstPurchaseOfferPopUp : Component
{
    /// <summary>Of the opening, in scale units a second.</summary>
    const float speed = 5;

    Node Window => Node["Window"];

    public void ShowOffer(PurchaseAttempt currentOffer)
    {
        // The attempt must carry offerInfo, as those from OfferRules.Next do. Its own item is the
        // discounted one; the full-price item comes from the attempt that started the offer.
        var (item, offer) = (currentOffer.inAppData, currentOffer.offerInfo!);
        var fullPriceItem = offer.attemptRunTheOffer.inAppData;

        Window.Get<Image>("DiamondFrame/DiamondPack").Sprite = PackArt.Of(fullPriceItem);
        Window["Title"].Reads(Localiz.G($"{offer.offerType}"));
        Window["DiamondsValue"].Reads($"{item.NewCount}");
        Window["PricesFrame/ConstPrice"].Reads(Localiz.Price(ShopPrices.StoreText(fullPriceItem)));
        Window["PricesFrame/DiscountPrice"].Reads(Localiz.Price(ShopPrices.StoreText(item)));
        Window["DiamondFrame/DiscountValue"].Reads($"{offer.offerDiscountAndDuration.discountValue}%\noff");
        Window["BuyButton"].OnClick(OfferController.Instance.OnClick);
        Window["CloseButton"].OnClick(Node.Destroy);
        Node.With(new BackKeyCatcher(Node.Destroy));
        StartRoutine(Open());
    }

    /// <summary>
    /// Disabling the window is enough to destroy it, so it cannot be hidden and shown again.
    /// </summary>
    protected override void OnDisabled()
    {
        Node.Destroy();
        App.Find<OfferController>()?.ShowOfferBanner();
    }

    IEnumerable<Wait> Open()
    {
        var timer = Window.Get<Label>("Timer/Text");
        // Written once up front, because RunTimer starts only after the opening and the label
        // would lack the time until then.
        OfferController.DisplayTime(timer);
        for (var scale = 0f; scale < 1; scale += App.Time.Delta * speed)
        {
            Window.Scaled(scale);
            yield return Wait.Frame;
        }

        // The loop ends before it applies a scale of 1: with steps of 0.4 it sets 0, 0.4 and 0.8,
        // and this line completes the opening.
        Window.Scaled(1);
        yield return Wait.EndOfFrame;
        StartRoutine(Window.Get<ScalingInUpdate>("DiamondFrame/DiscountValue").Scaling());
        StartRoutine(OfferController.Instance.RunTimer(timer));
    }
}

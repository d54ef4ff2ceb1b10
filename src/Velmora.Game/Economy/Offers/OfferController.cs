using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Reading;
using Velmora.Story;

namespace Velmora.Economy;

/// <summary>
/// Runs the first-purchase offer: its pop-up and its in-story button, which are this node's children, and its end.
/// </summary>
public sealed class OfferController : Component
{
    Node? popUp;
    Node? storyButton;

    public static OfferController Instance => App.Current.Get<OfferController>();

    /// <summary>The journal's running offer. It stays there past its expiry, until a countdown ends it.</summary>
    public static PurchaseAttempt? activeOffer
    {
        get => SLS.IsLoaded ? ShopInfo.Journal.ActiveOffer : null;
        set => ShopInfo.Journal.ActiveOffer = value;
    }

    public static bool isOfferActive => activeOffer?.offerInfo is { } offer && offer.offerExpiredTime > Now;

    static DateTime Now => CalendarManager.Instance.LocalNow;

    static bool BookIsOpen => App.Find<BookController>() is { IsOpeningRightNow: true };

    /// <summary>Writes the time left into the labels that exist.</summary>
    public static void DisplayTime(Label? label, Label? richLabel = null)
    {
        var text = (activeOffer?.offerInfo?.offerExpiredTime - Now)?.FormatedDateTime(":") ?? "";
        label?.Text = text;
        richLabel?.Text = text;
    }

    /// <summary>Moves the offer that ran out into the journal.</summary>
    public static void HandlingExpiredOffer()
    {
        if (activeOffer is not { } offer)
            return;

        (offer.wasItBought, offer.dateTime) = (false, Now);
        ShopInfo.Journal.PurchaseAttemptsList.Add(offer);
        ShopInfo.SetCurrencyAmountForPLE(offer);
        activeOffer = null;
        SLS.Save();
        AnalyticsC.Instance?.PurchaseLogEntry(offer);
    }

    /// <summary>Called after every purchase attempt, once its window has been closed.</summary>
    public void CheckToShowOffer(PurchaseAttempt attempt)
    {
        if (attempt.wasItBought && UIBookInfo.Instance is { BuyResWindowTF.ActiveInHierarchy: true } reading)
            reading.HideBuyPremiumWindow(false);

        // An offer that ran out with no countdown on screen must not stand in the next one's way.
        if (!isOfferActive)
            HandlingExpiredOffer();
        if (OfferRules.Next(ShopInfo.Journal, attempt, InAppData.discounList, Purchaser.Purchases, Now) is not { } offer)
            return;

        activeOffer = offer;
        SLS.Save();
        ShowOfferPopUp(offer);
    }

    /// <summary>Buys the running offer. If that fails or is cancelled, the offer goes on.</summary>
    public void OnClick()
    {
        if (isOfferActive)
            ShopInfo.ActivatePurchaseHandler(activeOffer!.inAppData, PurchaseSourceEnum.ShopOrVIP);
        Node.DestroyAllChild();
        ShowOfferBanner();
    }

    public void ShowOfferBanner()
    {
        RelaunchCarousel();
        if (BookIsOpen)
            ShowOfferButtonInsideTheStory();
    }

    public void ShowOfferButtonInsideTheStory()
    {
        if (!isOfferActive)
            return;

        storyButton?.Destroy();
        var percent = activeOffer!.offerInfo!.offerDiscountAndDuration.discountValue;
        storyButton = OfferTemplates.StoryButton(PackArt.Of(activeOffer.inAppData), percent).OnClick(OnClick);
        Node.Add(storyButton);

        // The button belongs to the story, under whatever opens over it.
        if (popUp is not { ActiveInHierarchy: true })
            Node.OnLayer(Layer.Reading, rank: 9);
        StartRoutine(RunTimer(storyButton.Get<Label>("Timer/Text")));
        StartRoutine(HideBehindShop(storyButton));
    }

    /// <summary>Removes the in-story button, and the pop-up if it is open.</summary>
    public void HideOfferButtonInsideStory() => Node.DestroyAllChild();

    /// <summary>
    /// The countdown, to be started as a routine. It ends quietly when its labels are gone; when the offer is over it clears
    /// the screen of it and, unless it was bought, records it as expired.
    /// </summary>
    public IEnumerable<Wait> RunTimer(Label? label, Label? richLabel = null)
    {
        yield return Wait.Until(() => AnalyticsC.Instance is not null && SLS.IsLoaded);
        var countdown = 0f;
        while (isOfferActive)
        {
            if (label is not { IsAlive: true } && richLabel is not { IsAlive: true })
                yield break;

            countdown -= App.Time.Delta;
            if (countdown <= 0)
            {
                countdown = 1;
                DisplayTime(label, richLabel);
            }

            yield return Wait.Frame;
        }

        HandlingExpiredOffer();
        Node.DestroyAllChild();
        RelaunchCarousel();
    }

    internal static void RelaunchCarousel() => App.Find<MainDynamicSlider>()?.Launch();

    protected override void OnCreated()
    {
        App.RegisterFirst(this);
        StartRoutine(RunTimer(null));
    }

    static IEnumerable<Wait> HideBehindShop(Node button)
    {
        while (BookIsOpen && isOfferActive && button.IsAlive)
        {
            button.SetActive(!ShopUIController.Instance.OpenState);
            yield return Wait.Frame;
        }
    }

    void ShowOfferPopUp(PurchaseAttempt offer)
    {
        popUp = OfferTemplates.PopUp();
        Node.OnLayer(Layer.Window).Add(popUp);
        popUp.Get<FirstPurchaseOfferPopUp>().ShowOffer(offer);
    }
}

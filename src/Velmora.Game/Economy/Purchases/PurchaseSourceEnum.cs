namespace Velmora.Economy;

/// <summary>Where a purchase started.</summary>
public enum PurchaseSourceEnum
{
    ShopOrVIP,

    /// <summary>The reading screen's not-enough-currency window, which takes the outcome itself.</summary>
    PremiumChoiceOrEndChapterWindow,

    ReduceTicketsWaitingWindow,
    BookOfferWindow,
    HardOfferWindow,
}

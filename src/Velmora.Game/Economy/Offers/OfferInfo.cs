namespace Velmora.Economy;

public sealed class OfferInfo
{
    /// <summary>The attempt that was not bought and so started the offer.</summary>
    public PurchaseAttempt attemptRunTheOffer = new();

    public OfferType offerType;
    public DateTime offerStartTime;
    public DateTime offerExpiredTime;
    public OfferDiscountAndDuration offerDiscountAndDuration = new();
}

public enum OfferType
{
    None,
    FirstPurchaseDiscount,
    DiscountAfterPurchse,
}

/// <summary>One level of the first-purchase offer.</summary>
public sealed class OfferDiscountAndDuration
{
    /// <summary>In percent.</summary>
    public int discountValue;

    public int durationInMinute;
}

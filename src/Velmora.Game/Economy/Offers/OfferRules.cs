namespace Velmora.Economy;

/// <summary>Decides whether an attempt earns the first-purchase offer, and on what terms.</summary>
static class OfferRules
{
    public static OfferType GetOfferTypeToShow(PurchasesJournal journal, PurchaseAttempt attempt)
    {
        if (journal.ActiveOffer is { inAppData.MarketID.Length: > 0 })
            return OfferType.None;

        var isSmallDiamondPack =
            attempt.inAppData is { GameType: EShopSection.Diamonds, GameID: < ProductCatalogue.DiscountedPacks };
        if (isSmallDiamondPack && !journal.PurchaseAttemptsList.Exists(entry => entry.wasItBought))
            return OfferType.FirstPurchaseDiscount;
        return attempt.wasItBought ? OfferType.DiscountAfterPurchse : OfferType.None;
    }

    /// <summary>
    /// The offer that follows the attempt, if any. Each offer that has ended moves the next one a level on; there is none
    /// once the levels are used up, or when the catalogue has no item for the level's discount.
    /// </summary>
    public static PurchaseAttempt? Next(
        PurchasesJournal journal, PurchaseAttempt attempt, IReadOnlyList<OfferDiscountAndDuration> levels,
        IEnumerable<InAppData> catalogue, DateTime now)
    {
        var type = GetOfferTypeToShow(journal, attempt);
        var level = journal.PurchaseAttemptsList.Count(entry => entry.offerInfo?.offerType == type);
        if (type != OfferType.FirstPurchaseDiscount || level >= levels.Count)
            return null;

        var marketID = attempt.inAppData.marketIDsDiscountList?.ElementAtOrDefault(level);
        if (catalogue.FirstOrDefault(item => item.MarketID == marketID) is not { } discounted)
            return null;

        return new PurchaseAttempt
        {
            inAppData = discounted,
            offerInfo = new OfferInfo
            {
                attemptRunTheOffer = attempt,
                offerType = type,
                offerStartTime = now,
                offerExpiredTime = now.AddMinutes(levels[level].durationInMinute),
                offerDiscountAndDuration = levels[level],
            },
        };
    }
}

using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>The open book's paid choices in the profile. They outlive restarts of the book, so a replay is free.</summary>
sealed class PaidChoices(BookController book)
{
    public bool Contains(string rootId, int index) => At(rootId).Any(saved => saved.Choice == index);

    public IEnumerable<SavedPremiumChoiceData> At(string rootId) =>
        SLS.Data.PremiumChoicesData.Where(saved => saved.BookID == book.BookID && saved.RootID == rootId);

    /// <summary>Remembers an entry, unless a free day pass waives its price. The next snapshot stores it.</summary>
    public void Remember(string rootId, int index, ChoiceEntryWithPrice? price)
    {
        var passCouldWaive = price is null or { currency: EShopSection.Diamonds, isUniqueCard: false };
        if (passCouldWaive && EngagementController.IsFDPActive(isDiamondFree: true))
            return;

        OwnDebug.Log($"AddPremiumChoiceToSaved {rootId} {index}");
        var saved = SLS.Data.PremiumChoicesData;
        saved.Add(new SavedPremiumChoiceData { BookID = book.BookID, RootID = rootId, Choice = index });
        OwnDebug.Log($"AddPremiumChoiceToSaved {saved.Count}");
    }
}

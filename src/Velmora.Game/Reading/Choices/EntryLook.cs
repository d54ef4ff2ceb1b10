using Velmora.Economy;
using Velmora.Story;

namespace Velmora.Reading;

/// <summary>What an entry looks like, by what it asks of the reader.</summary>
/// <param name="Style">One of the constants here, or the number of a book currency, counted from 1.</param>
/// <param name="Amount">The price or the threshold that it shows.</param>
/// <param name="Blocked">It shows a lock. A wallet's currency never blocks: a press leads to the buy window.</param>
sealed record EntryLook(int Style, int? Amount = null, bool Blocked = false)
{
    public const int Regular = 0;
    public const int Premium = -1;
    public const int Key = -2;

    public static EntryLook Free { get; } = new(Regular);

    /// <summary>A rewarded video pays for it.</summary>
    public bool ForVideo { get; init; }

    /// <summary>The wallet's currency that <see cref="Amount"/> is counted in.</summary>
    public EShopSection? Currency { get; init; }

    /// <param name="currencies">The book's currency words in the order of its counters.</param>
    public static EntryLook Of(ChoiceEntry entry, List<string> currencies, bool videoBook) => entry switch
    {
        ChoiceEntryWithPrice { currency: EShopSection.Diamonds, isUniqueCard: false } when videoBook =>
            new EntryLook(Premium) { ForVideo = true },
        ChoiceEntryWithPrice price => Asking(price.PriceValue, price.PriceCurrency, price.EnoughResources, currencies),
        ChoiceEntryWithCondition condition =>
            Asking(condition.CompareDisplayValue, condition.CompareCurrency, condition.CompareResult, currencies),
        _ => Free,
    };

    static EntryLook Asking(int amount, string word, bool satisfied, List<string> currencies)
    {
        word = word.ToLowerInvariant();
        return currencies.IndexOf(word) switch
        {
            0 => new EntryLook(Key, amount) { Currency = EShopSection.Energy },
            _ when word == StoryCurrency.RubyWord => new EntryLook(Premium, amount) { Currency = EShopSection.Ruby },
            1 => new EntryLook(Premium, amount) { Currency = EShopSection.Diamonds },
            -1 => new EntryLook(Key, amount),
            var position => new EntryLook(position - 1, amount, Blocked: !satisfied),
        };
    }
}

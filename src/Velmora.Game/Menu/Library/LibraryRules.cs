using Velmora.Foundation;

namespace Velmora.Menu;

static class LibraryRules
{
    /// <summary>Stands in a row for a book that is still being written.</summary>
    public const string NewBookSoon = "NewBookSoon";

    /// <summary>Books in the player's language first and the coming-soon tile last; equals keep their order.</summary>
    public static IEnumerable<string> SortBooks(List<string> ids, Func<string, AvailableBookInfo?> find, string language) =>
        ids.OrderBy(id => id == NewBookSoon).ThenByDescending(id => find(id)?.AdditionalLocalizes.Contains(language) ?? false);

    /// <summary>Chat stories are rolled out by the last digit of the player's id. An empty list lets everyone in.</summary>
    public static bool IsOutsideRollout(int userId, IReadOnlyCollection<int> lastDigits) =>
        userId > 0 && lastDigits.Count > 0 && !lastDigits.Contains(userId % 10);
}

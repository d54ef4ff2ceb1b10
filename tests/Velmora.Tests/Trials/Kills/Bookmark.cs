namespace Velmora.Tests.Trials;

/// <summary>
/// A line on the screen, and the balances there less everything that the store's receipts say was bought. However often a
/// reader buys or is interrupted, the same choices must lead through the same bookmarks.
/// </summary>
sealed record Bookmark(string Line, int Diamonds, int Ruby, int PaidChoices);

using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>The gallery's grid of tiles.</summary>
/// <param name="cardPrefab">Makes an empty tile.</param>
public sealed class CardGroup(Func<Card> cardPrefab) : Component
{
    /// <summary>A small collection is padded with empty tiles, so that there is visibly more to find.</summary>
    const int FewestTiles = 6;

    public List<string> keyList { get; private set; } = [];

    public void Refresh()
    {
        var cards = CardsController.instance;
        var known = cards.cardsCollection.cardsState.Keys;
        keyList = [.. known, .. Enumerable.Range(0, Math.Max(FewestTiles - known.Count, 0)).Select(number => number.ToString())];

        foreach (var tile in Node.Children.ToList())
            tile.DestroyNow();
        foreach (var key in keyList)
        {
            var tile = cardPrefab();
            Node.Add(tile.Node);
            if (!cards.GetStateCard(key))
                continue;

            if (CardFile.Preview(key).Load() is { } preview)
                tile.Reveal(key, preview);
            else
                OwnDebug.LogError(" Card preview not find " + CardFile.Preview(key).LocalPath);
        }
    }
}

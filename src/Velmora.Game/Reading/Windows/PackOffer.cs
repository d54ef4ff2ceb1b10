using Velmora.Economy;

namespace Velmora.Reading;

/// <summary>The two packs that the buy window offers: the smallest that covers the lack, and the one after it.</summary>
sealed record PackOffer(InAppData First, InAppData Second)
{
    /// <param name="products">A currency's catalogue items, in their order.</param>
    public static PackOffer For(IEnumerable<InAppData> products, int lack)
    {
        var packs = products.Where(item => !item.MarketID.Contains("discount")).ToList();
        var first = Math.Max(0, packs.FindIndex(pack => pack.NewCount >= lack));
        return new PackOffer(packs[first], packs[Math.Min(first + 1, packs.Count - 1)]);
    }
}

using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>What the current catalogue says about the prices in books.</summary>
static class StoryPrices
{
    public static PriceFactors Factors => Catalogue is { } catalogue
        ? new(
            catalogue.PremiumChoicesCostMultiplier,
            catalogue.UniqueCardСoefficient,
            catalogue.WardrobeChoiceCostMultiplier,
            catalogue.KoefRuby)
        : new();

    static ServerStoriesJSONData? Catalogue => App.Current.Find<GameController>()?.ServerM.JSONData;

    /// <summary>What is left of a diamond price after a rewarded video.</summary>
    public static int Discounted(int price) => (int)MathF.Floor((Catalogue?.CostRewardButtonChoise ?? 1) * price);
}

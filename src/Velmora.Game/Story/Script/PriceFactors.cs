namespace Velmora.Story;

/// <summary>The catalogue's multipliers for the prices written in books. A factor of 0 or less counts as 1.</summary>
public sealed record PriceFactors(float PremiumChoice = 1, float UniqueCard = 1, float Wardrobe = 1, float Ruby = 1)
{
    public float PremiumFactor(bool isCard) => OrOne(isCard ? UniqueCard : PremiumChoice);

    public int InDiamonds(int count, bool isCard) => Multiply(PremiumFactor(isCard), count);

    public int InRuby(int count, bool isWardrobe) => Multiply(OrOne(isWardrobe ? Wardrobe : Ruby), count);

    static float OrOne(float factor) => factor > 0 ? factor : 1;

    static int Multiply(float factor, int count) => (int)MathF.Round(factor * count, MidpointRounding.ToEven);
}

namespace Velmora.Story;

/// <summary>One outfit of a wardrobe.</summary>
/// <param name="PriceInPremium">The price, or <see cref="Free"/>.</param>
/// <param name="ClothID">The clothes number, or <see cref="CurrentCloth"/>.</param>
public sealed record WardrobeEntry(int PriceInPremium, int ClothID)
{
    public const int Free = -1;
    public const int CurrentCloth = -1;

    public bool IsItPremium() => PriceInPremium != Free;

    public bool IsItCurrentCloth() => ClothID == CurrentCloth;
}

using Velmora.Economy;

namespace Velmora.Story;

/// <summary>One outfit of a wardrobe.</summary>
/// <param name="PriceInPremium">The price in <see cref="Currency"/>, or <see cref="Free"/>.</param>
/// <param name="ClothID">The clothes number, or <see cref="CurrentCloth"/>.</param>
public sealed record WardrobeEntry(int PriceInPremium, int ClothID)
{
    public const int Free = -1;
    public const int CurrentCloth = -1;

    /// <summary>The choice entry behind a priced outfit.</summary>
    internal ChoiceEntryWithPrice? Price { get; private init; }

    public EShopSection Currency => Price?.currency ?? EShopSection.Diamonds;

    /// <summary>Reads an outfit from its menu text: "Current", or a name, a slash and the clothes number.</summary>
    public static WardrobeEntry Of(string menuText, ChoiceEntry entry)
    {
        var price = entry as ChoiceEntryWithPrice;
        var number = menuText.Split('/').ElementAtOrDefault(1) ?? "";
        var cloth = menuText.Contains("Current") ? CurrentCloth : ScriptText.Integer(number) ?? 0;
        return new WardrobeEntry(price?.PriceValue ?? Free, cloth) { Price = price };
    }

    public bool IsItPremium() => PriceInPremium != Free;

    public bool IsItCurrentCloth() => ClothID == CurrentCloth;
}

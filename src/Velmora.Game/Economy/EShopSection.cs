namespace Velmora.Economy;

/// <summary>The shop's sections. Ruby, diamonds and energy also name the currencies.</summary>
public enum EShopSection
{
    VIP,
    PackCollection,
    Ruby,
    Diamonds,
    Energy,
    Offers,
}

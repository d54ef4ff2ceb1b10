namespace Velmora.Economy;

/// <summary>What one pack collection holds.</summary>
public sealed class PackConfig
{
    public PackCollection packCollection;
    public int noDiscountPacksNumbers = 5;
    public int diamondsSize;
    public int energySize;
    public int rubySize;
}

/// <summary>Each name is also the localization id of the pack's title.</summary>
public enum PackCollection
{
    PackCollection_1,
    PackCollection_2,
    PackCollection_3,
    PackCollection_4,
    PackCollection_5,
}

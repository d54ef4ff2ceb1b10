namespace Velmora.Engagement;

public sealed class GiftCalendarServerData
{
    public bool Enabled;

    /// <summary>Day 1 first.</summary>
    public List<GiftCalendarDayServerData> GiftsList = [];
}

public sealed class GiftCalendarDayServerData
{
    /// <summary>0 for diamonds, 1 for energy.</summary>
    public int Type;

    public int Count;
}

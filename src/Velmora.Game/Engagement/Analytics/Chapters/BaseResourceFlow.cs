namespace Velmora.Engagement;

/// <summary>What was earned and spent during the active chapter. Spent amounts are positive.</summary>
public sealed class BaseResourceFlow
{
    public int earnedDiamonds;
    public int earnedRuby;
    public int earnedEnergy;
    public int earnedKeys;
    public int spentDiamonds;
    public int spentRuby;
    public int spentEnergy;
    public int spentKeys;
}

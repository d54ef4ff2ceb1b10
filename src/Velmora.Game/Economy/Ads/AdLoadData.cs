namespace Velmora.Economy;

/// <summary>The daily limits of rewarded videos: when each window ends (-1: none is open) and the rewards taken in it.</summary>
public sealed class AdLoadData
{
    public double GetDiamonds_DayEnd = -1;
    public int GetDiamonds_DayCount;
    public double GetRuby_DayEnd = -1;
    public int GetRuby_DayCount;
    public double GetEnergy_DayEnd = -1;
    public int GetEnergy_DayCount;
    public double ReduceKeysWaiting_DayEnd;
    public int ReduceKeysWaiting_DayCount;
}

using Velmora.Foundation;

namespace Velmora.Economy;

/// <summary>A balance, and how far the recovery of its next point has come.</summary>
/// <param name="StartedAt">
/// Unix seconds at which that point started; 0 while none is recovering. A time in 1970 was stamped before the clock had
/// its date, and counts as none.
/// </param>
/// <param name="Progress">Seconds since then.</param>
readonly record struct EnergyRecovery(int Energy, int StartedAt, int Progress = 0)
{
    /// <summary>The state at a later time. What is left of a period counts towards the next point.</summary>
    public EnergyRecovery At(int now, int period, int ceiling)
    {
        if (Energy >= ceiling)
            return new(Energy, StartedAt: 0);
        if (period <= 0 || !GlobalTime.IsDate(StartedAt) || StartedAt >= now)
            return new(Energy, StartedAt: now);

        var (points, progress) = Math.DivRem(now - StartedAt, period);
        return new((int)Math.Min((long)Energy + points, ceiling), now - progress, progress);
    }
}

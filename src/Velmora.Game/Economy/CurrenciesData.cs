namespace Velmora.Economy;

/// <summary>The balances as last saved. The live ones are held by the profile manager.</summary>
public sealed class CurrenciesData
{
    public int Diamonds;
    public int Keys;
    public int Ruby;

    /// <summary>Negative until the start energy has been given.</summary>
    public int Energy = -1;

    /// <summary>Synchronised Unix seconds at which the energy point now recovering started; 0 or less while none is.</summary>
    public int TimeLastReplenishEnergy;
}

/// <summary>A copy of the balances for the story engine.</summary>
public sealed class SafeCurrenciesData
{
    public int Keys;
    public int Diamonds;
    public int Ruby;
}

/// <summary>What is left of key recovery. Nothing reads it, but a stored profile without it counts as incomplete.</summary>
public sealed class RecoveringKeysData
{
    public bool IsRecoveringKeysActive;
    public long RecoveringNextKeyFinishTimer;
}

using Velmora.Foundation;

namespace Velmora.Engagement;

/// <summary>The state of the free day pass.</summary>
public sealed class DataFDP
{
    /// <summary>The selected promotion.</summary>
    public ServerFDPData? serverFDPData;

    /// <summary>Seconds left.</summary>
    public float timer;

    /// <summary>The selection has run.</summary>
    public bool isInitialized;
}

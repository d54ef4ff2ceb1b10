using Velmora.Foundation;

namespace Velmora.Engagement;

/// <summary>The state of the free day pass.</summary>
public sealed class DataFDP
{
    /// <summary>The selected promotion.</summary>
    public ServerFDPData? serverFDPData;

    /// <summary>Seconds left. A float is too coarse to count a whole day down frame by frame.</summary>
    public double timer;

    /// <summary>The selection has run.</summary>
    public bool isInitialized;
}

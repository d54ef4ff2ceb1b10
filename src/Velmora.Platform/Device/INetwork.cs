using System.Net.NetworkInformation;

namespace Velmora.Platform.Device;

public interface INetwork
{
    /// <summary>Whether the device is on any network. It says nothing of whether a server answers.</summary>
    bool IsReachable { get; }
}

/// <summary>The computer's network. Servers on loopback are always within reach.</summary>
public sealed class DesktopNetwork(bool serversAreLocal) : INetwork
{
    public bool IsReachable => serversAreLocal || NetworkInterface.GetIsNetworkAvailable();
}

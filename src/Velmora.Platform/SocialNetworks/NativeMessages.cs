namespace Velmora.Platform.SocialNetworks;

/// <summary>Carries the texts, of the form kind|JSON, that the native side of the social plug-ins sends to the game.</summary>
public sealed class NativeMessages
{
    /// <summary>The scene object to which the native side addresses its messages.</summary>
    public const string ReceiverName = "VKPluginReceiver";

    public event Action<string>? Received;

    public void Send(string message) => Received?.Invoke(message);
}

namespace Velmora.Platform.SocialNetworks;

public interface IShareSheet
{
    /// <summary>
    /// Offers a text to the player's other apps. A share is reported only through <see cref="NativeMessages"/>.
    /// </summary>
    void Share(string title, string text);
}

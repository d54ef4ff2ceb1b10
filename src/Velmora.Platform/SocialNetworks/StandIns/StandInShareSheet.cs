namespace Velmora.Platform.SocialNetworks;

/// <summary>Shares by way of the clipboard, from where the player can paste the text into any other program.</summary>
public sealed class StandInShareSheet(ISocialScreens screens, NativeMessages messages, Action<string> copy) : IShareSheet
{
    public void Share(string title, string text) => screens.OfferToShare($"{title}\n{text}".Trim(), shared =>
    {
        if (!shared)
            return;
        copy(text);
        messages.Send("shareCallback|{}");
    });
}

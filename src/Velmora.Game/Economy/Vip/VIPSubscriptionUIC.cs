namespace Velmora.Economy;

public enum EVIPWindowReferer { Shop, MainScreen, SponsorWindow, GetAccessButton, EndChapterWindow }

// PENDING
public sealed class VIPSubscriptionUIC : Component
{
    public void Open(EVIPWindowReferer referer) { }
}

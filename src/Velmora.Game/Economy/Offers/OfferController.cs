namespace Velmora.Economy;

// PENDING
public sealed class OfferController : Component
{
    public static OfferController Instance => App.State<OfferController>();

    public void ShowOfferButtonInsideTheStory() { }
    public void HideOfferButtonInsideStory() { }
}

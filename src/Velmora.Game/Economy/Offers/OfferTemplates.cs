namespace Velmora.Economy;

// PENDING
static class OfferTemplates
{
    public static Node PopUp() => new Node("OfferPopUp").With(new FirstPurchaseOfferPopUp());

    public static Node StoryButton(PurchaseAttempt offer, Action buy, out Label timer) => new Node("OfferButton").With(new Label()).Keep(out timer);
}

public sealed class FirstPurchaseOfferPopUp : Component
{
    public void ShowOffer(PurchaseAttempt offer) { }
}

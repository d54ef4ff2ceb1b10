/*
 * Runs the wardrobe in one of two ways: as a row of framed previews, or through FullGrowthWardrobe
 * when the book's heroes stand full height. WardrobeShow turns the outfits into offers, marking
 * those still to be paid for, and hands them to whichever way applies. Both ways record the pick
 * in WardrobeChosenVariant, which the accept button passes to the book controller.
 */
using Velmora.Foundation;
using Velmora.Story;

namespace Velmora.Reading;

/// <summary>Offers outfits in place of a choice's entries. The story charges for the one that is accepted.</summary>
sealed class WardrobeWindow
{
    readonly UIBookInfo screen;
    readonly Node window;
    readonly Previews previews;
    readonly FullGrowthWardrobe? figures;
    int WardrobeChosenVariant;

    public WardrobeWindow(UIBookInfo screen, Node window)
    {
        (this.screen, this.window) = (screen, window);
        previews = new Previews(window);
        if (screen.Meta.FullGrowthHeroes)
            figures = new FullGrowthWardrobe(screen, window, variant => WardrobeChosenVariant = variant);
        // Without this setting the previews and the accept button stay unwired, though the figures
        // above are already built.
        if (!screen.Meta.WardrobeEnabled)
            return;

        previews.OnPick(WardrobeChoose);
        window["AcceptButton"].OnPush(WardrobeAccept);
    }

    public void WardrobeShow(List<WardrobeEntry> outfits)
    {
        window.SetText("TextBlock/Text", Localiz.G("InBookChooseClothesTitle"));
        window.SetText("AcceptButton/Text", Localiz.G("InBookChooseLookAcceptButton"));
        window.SetActive(true);

        var node = screen.DC.FlowPlayer.GetCurrentObjectTechId();
        // The variant is the outfit's place in the list and, with the node's id, the key to an
        // earlier payment, so the order must stay as the story gave it.
        List<OutfitOffer> offers = [.. outfits.Select((outfit, variant) =>
            new OutfitOffer(outfit, outfit.IsItPremium() && !screen.DC.CheckPremiumChoiceIsSaved(node, variant)))];
        // In full growth the figures replace the previews, so none is asked for.
        previews.ShowFirst(figures is null ? offers.Count : 0);
        if (figures is not null)
        {
            figures.Show(offers);
            return;
        }

        // Zip stops at the shorter side, so offers beyond the number of frames are not dressed.
        foreach (var (frame, offer) in previews.Frames.Zip(offers))
            Dress(frame, offer);
        // Resets the pick left from an earlier showing, so accepting at once takes the first
        // outfit.
        WardrobeChoose(0);
    }

    void Dress(Node frame, OutfitOffer offer)
    {
        var outfit = offer.Outfit;
        var price = frame["WardrobePricePlate"];
        price.SetActive(offer.IsUnpaid);
        price.SetSprite(screen.Skin.Sprite("/Others/Wardrobe/price_plate"));
        price.SetText("Value", $"{outfit.PriceInPremium}");
        price.SetSprite("Image", ReadingIcons.Of(outfit.Currency));
        // The frame depends on the outfit having a price, the plate on it being unpaid: one bought
        // on an earlier reading keeps the "premium" frame but shows no price.
        frame.SetSprite("Emotion5Angle", screen.Skin.CharacterPlate(outfit.IsItPremium() ? "premium" : "blue"));
        screen.Portraits.FillOutfit(frame.Part("Character"), outfit);
    }

    void WardrobeAccept() => screen.DC.WardrobeAcceptHandler(WardrobeChosenVariant);

    void WardrobeChoose(int variant)
    {
        previews.Highlight(variant);
        WardrobeChosenVariant = variant;
    }
}

/// <param name="IsUnpaid">The outfit has a price, and the reader has not paid it on an earlier reading.</param>
sealed record OutfitOffer(WardrobeEntry Outfit, bool IsUnpaid);

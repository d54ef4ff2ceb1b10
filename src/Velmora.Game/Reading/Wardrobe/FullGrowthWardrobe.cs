/*
 * Shows one of at most two outfits on a large figure and switches between them with two toggles.
 * The constructor finds the nodes, wires the toggles and fits the layout to the screen's aspect;
 * Show then fills the figures and selects one, and later clicks take the same path through
 * WardrobeStateSelect. Figures, toggles and offers share one index, the variant, which is reported
 * through the callback so that WardrobeWindow knows what to accept.
 */
namespace Velmora.Reading;

/// <summary>The wardrobe of a book whose heroes stand full height: one figure at a time, and a switch between two.</summary>
sealed class FullGrowthWardrobe
{
    readonly UIBookInfo screen;
    readonly Node accept;
    readonly Node[] figures;
    readonly Toggle[] toggles;
    readonly Action<int> selected;
    List<OutfitOffer> offers = [];

    public FullGrowthWardrobe(UIBookInfo screen, Node window, Action<int> selected)
    {
        (this.screen, this.selected) = (screen, selected);
        accept = window["AcceptButton"];
        figures = [window["Clothes_0"], window["Clothes_1"]];
        toggles = [window.Get<Toggle>("SelectionPanel/Left"), window.Get<Toggle>("SelectionPanel/Right")];
        foreach (var (variant, toggle) in toggles.Index())
            toggle.Clicked += () => WardrobeStateSelect(variant);
        WardrobeFullGrowthHeroesSettings(window, App.Current.Screen.Aspect);
    }

    public void Show(List<OutfitOffer> all)
    {
        offers = [.. all.Take(figures.Length)];
        foreach (var (figure, offer) in figures.Zip(offers))
            screen.Portraits.FillOutfit(figure, offer.Outfit);
        // The toggles' parent is the whole selection panel, which has no use when there is a
        // single outfit.
        toggles[0].Node.Parent!.SetActive(offers.Count > 1);
        // The last offer is selected first: variant 1 of two, or 0 of one. The list must not be
        // empty, since the index would be -1.
        WardrobeStateSelect(offers.Count - 1);
    }

    void WardrobeFullGrowthHeroesSettings(Node window, float aspect)
    {
        // Takes the root's full height, so that the top and bottom anchors below fall on its
        // edges.
        window.Pin(Align.Center).Sized(Screen.DesignWidth, screen.Tree.WindowsRoot.Height);
        Anchor(window["TextBlock"], Align.Top, aspect >= 2.2f ? -175 : -150);
        Anchor(accept, Align.Bottom, aspect * 75);
        if (aspect <= 1.8f)
            return;

        // Scaling works around the figure's pivot: at 490 and 1.3 the feet stand at about 490 -
        // 207 × 1.3 = 221.
        var (height, scale) = aspect >= 2.2f ? (490, 1.3f) : (435, 1.15f);
        foreach (var figure in figures)
            figure.At(0, height).Scaled(scale);

        static void Anchor(Node node, Align edge, float y)
        {
            node.AnchorMin = node.AnchorMax = edge.ToFraction();
            node.At(0, y);
        }
    }

    void WardrobeStateSelect(int variant)
    {
        foreach (var (index, figure) in figures.Index())
        {
            figure.SetActive(index == variant);
            toggles[index].SetWithoutNotice(index == variant);
        }

        var (outfit, isUnpaid) = offers[variant];
        accept.SetSprite(screen.ChoiceSprites.GetChoiceSpriteState(isUnpaid ? EntryLook.Premium : EntryLook.Regular));
        var price = accept["PremiumValue"];
        price.SetActive(isUnpaid);
        price.Get<Label>().Text = $"{outfit.PriceInPremium}";
        price.Find("Image")?.SetSprite(ReadingIcons.Of(outfit.Currency));
        selected(variant);
    }
}

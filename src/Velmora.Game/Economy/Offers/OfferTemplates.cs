/*
 * Builds the node trees for the offer's pop-up and its in-story button. The node names act as a
 * contract: FirstPurchaseOfferPopUp and OfferController find children by paths such as
 * "DiamondFrame/DiscountValue" and "Timer/Text", so a rename here needs the same change there.
 * PopUp leaves the offer's values and click handlers to ShowOffer, while StoryButton takes its art
 * and percentage as arguments.
 */
namespace Velmora.Economy;

static class OfferTemplates
{
    /// <summary>Below the reading screen's own top bar.</summary>
    const float StoryButtonTop = 134;

    public static Node PopUp()
    {
        // DiamondPack gets no sprite here because ShowOffer picks it. The seal carries the
        // ScalingInUpdate that Open starts once the window has reached full size.
        var window = Kit.Window("Window",
            Kit.Text("Title", Typography.Title.At(34)),
            Kit.Flourish(),
            new Node("DiamondFrame",
                Kit.Icon("Rays", Skins.Rays, 330, Palette.Sky.WithAlpha(0.4f)),
                Kit.Icon("DiamondPack", null, 250).At(0, 12),
                Seal(112, Typography.Action.At(27)).At(132, 62).With(new ScalingInUpdate(0.05f, 0.14f))).Tall(206),
            Kit.IconText("DiamondsValue", Gems.Diamond, Typography.Action.At(40).In(Color.White)).Tall(52),
            Kit.Row(
                Kit.Text("ConstPrice", Typography.Strong.At(24).In(Palette.Mist)).FitWidth()
                    .Add(Kit.Image("Strike", Skins.Round).Tall(3).DockTop(13, -4).Tinted(Palette.Rose)),
                Kit.Icon("Arrow", Icons.Forward, 22, Palette.Mist),
                Kit.Text("DiscountPrice", Typography.Action.At(34).In(Palette.GoldLight)).FitWidth()).Named("PricesFrame"),
            Kit.Button("BuyButton", ButtonLook.Accent).Says("OfferBuyButton"),
            Kit.IconText("Timer", Icons.Clock, Typography.Strong.In(Palette.Mist), Palette.Mist),
            Kit.CloseButton()).Gap(14);
        // The pop-up's own Open routine drives the window's scale frame by frame, so PopIn is
        // taken off.
        window.Get<PopIn>().Remove();
        return Kit.Group("OfferPopUp", Kit.Veil(), window).With(new FirstPurchaseOfferPopUp());
    }

    /// <summary>Its first child is the countdown.</summary>
    public static Node StoryButton(Sprite pack, int percent) => new Node("OfferButton",
        Kit.IconText("Timer", null, Typography.Tag.At(15)).Pad(new Insets(6, 2)).On(Skins.Pill).Tall(26).DockBottom(),
        Kit.Image("Medal", ShopSkins.Diamonds, Kit.Icon("Pack", pack, 76).At(0, 3)).Sized(72).Pin(Align.Top),
        Kit.Badge("Discount", Palette.Rose).Reads($"-{percent}%").Pin(Align.TopLeft, -12, 8))
        .Sized(88, 102).Pin(Align.TopLeft, 22, -StoryButtonTop).Tappable();

    /// <summary>
    /// The value passed to Stretch follows the seal's size: 112 / 7 = 16.
    /// </summary>
    static Node Seal(float size, TypeStyle style) =>
        Kit.Image("DiscountValue", ShopSkins.Seal, Kit.Text("Text", style.In(Color.White)).Stretch(size / 7)).Sized(size);
}

/*
 * Shows a purchase sheet on the overlay and gives the player's choice to the callback, true for
 * buying and false for cancelling. Ask finds the catalogue item behind the store's product, takes
 * picture, name and term from the two, and passes them to Template. It keeps no state between
 * sheets, since each one's buttons hold their own dialog and callback.
 */
using Velmora.Foundation;
using Velmora.Platform.Store;

namespace Velmora.Economy;

/// <summary>The stand-in store's sheet. It is paper where the game is night, since on a phone it would be the system's.</summary>
sealed class StoreDialog : IStoreView
{
    public void Ask(StoreProduct product, string priceText, Action<bool> answer)
    {
        // A product that the catalogue doesn't know is treated as an offer, so the sheet still has
        // a name to show: NameOf falls through to its last case.
        var item = Purchaser.GetProduct(product.Id) ?? new InAppData { GameType = EShopSection.Offers };
        var dialog = Template(PackArt.Of(item), NameOf(item), TermOf(product), priceText);
        dialog["Sheet/Buttons/BuyButton"].OnClick(() => Answer(true));
        dialog["Sheet/Buttons/CancelButton"].OnClick(() => Answer(false));
        // The back key counts as cancelling, so the caller gets an answer that way too.
        App.Current.Scene.Overlay.Add(dialog.With(new BackKeyCatcher(() => Answer(false))));

        void Answer(bool buy)
        {
            // The sheet is gone before the caller hears the answer, so whatever the caller opens
            // next doesn't share the screen with it.
            dialog.Hidden().Destroy();
            answer(buy);
        }
    }

    /// <summary>What the sheet says of the kind of purchase: a pack can be bought again and again, unlike what is kept.</summary>
    public static string TermOf(StoreProduct product) => product switch
    {
        { Term: { } span } => Localiz.G("StandInStoreTerm", span.Days),
        { Type: ProductType.NonConsumable } => Localiz.G("StandInStoreOneTime"),
        _ => Localiz.G("StandInStoreInApp"),
    };

    /// <summary>
    /// Currencies show their title and amount, as in "title × 50" for a NewCount of 50. A pack's
    /// GameID is cast to PackCollection and the member's name used as the text key, so those names
    /// must match the texts.
    /// </summary>
    static string NameOf(InAppData item) => item.GameType switch
    {
        EShopSection.Diamonds => $"{Localiz.G("ShopDiamondsTitle")} × {item.NewCount}",
        EShopSection.Energy => $"{Localiz.G("ShopEnergyTitle")} × {item.NewCount}",
        EShopSection.Ruby => $"{Localiz.G("ShopRubiesTitle")} × {item.NewCount}",
        EShopSection.PackCollection => Localiz.G($"{(PackCollection)item.GameID}"),
        EShopSection.VIP => Localiz.G("ShopVipTitle"),
        _ => Localiz.G("FirstPurchaseDiscount"),
    };

    /// <summary>
    /// Ask reaches the buttons as "Sheet/Buttons/BuyButton" and "Sheet/Buttons/CancelButton", so
    /// renaming or moving them breaks the answers. All texts that depend on the product come in
    /// ready to show.
    /// </summary>
    static Node Template(Sprite picture, string name, string term, string price) => Kit.Group("StandInStore",
        Kit.Veil(),
        Kit.Column(
            Kit.IconText("Title", Icons.Shop, Typography.Strong.In(Palette.InkSoft), Palette.InkSoft).Says("StandInStoreTitle")
                .Aligned(Align.Left),
            Kit.Line().Tinted(Palette.InkSoft.WithAlpha(0.3f)),
            Kit.Row(
                Kit.Image("Picture", Skins.Rounded, Kit.Icon("Icon", picture).Stretch(6)).Sized(104).Tinted(Palette.Plum),
                Kit.Column(
                    Kit.Text("Name", Typography.Action.At(23).In(Palette.Ink), Align.Left).Reads(name),
                    Kit.Text("Term", Typography.Caption.In(Palette.InkSoft), Align.Left).Reads(term),
                    Kit.Text("Price", Typography.Action.At(26).In(Palette.Ink), Align.Left).Reads(price)).Gap(5).Flexible())
                .Gap(18),
            Kit.IconText("Notice", Icons.Info, Typography.Body.At(17).In(Palette.Ink), Palette.Ink).Says("StandInStoreNotice")
                .Aligned(Align.Left).Gap(12).Pad(new Insets(16, 6)).Tall(66).On(Skins.Rounded, Palette.Jade.WithAlpha(0.22f)),
            Kit.Buttons(
                Kit.Button("CancelButton", ButtonLook.Secondary).Says("StandInStoreCancel"),
                Kit.Button("BuyButton", ButtonLook.Free).Says("StandInStoreBuy")))
            .Named("Sheet").Wide(512).Pad(new Insets(26, 20, 26, 26)).On(Skins.Paper).Pin(Align.Bottom, 0, 14).Blocking()
            .With(new PopIn()));
}

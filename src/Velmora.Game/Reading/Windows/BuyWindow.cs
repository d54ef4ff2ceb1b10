/*
 * Fills and shows the window that offers currency packs when the reader lacks enough of one. The
 * constructor wires the buttons once; each Show then picks two packs through PackOffer, keeps them
 * in offer, and writes amounts, pictures and prices into the same nodes. The buttons read offer
 * only when pushed, so they buy what the latest Show put up. The screen's StandartizedUI flag
 * decides whether the second pack appears or the left button merely cancels.
 */
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;

namespace Velmora.Reading;

/// <summary>Offers packs of the currency that the reader has run short of.</summary>
sealed class BuyWindow
{
    readonly UIBookInfo screen;
    readonly Node window;
    /// <summary>
    /// Null until the first Show; Buy does nothing with a null pack.
    /// </summary>
    PackOffer? offer;

    public BuyWindow(UIBookInfo screen)
    {
        this.screen = screen;
        window = screen.Tree.BuyResWindowTF;
        window["SmallButtonRight/Button"].OnPush(AcceptBuyPremiumWindow);
        // Show labels this button by the same flag, so the two must change together.
        window["SmallButtonLeft/Button"].OnPush(screen.StandartizedUI ? AcceptBuyPremiumWindow2 : Cancel);
        window["DarkBackground"].OnTap(() =>
        {
            SoundC.Play(GameSoundE.M_DefaultClick);
            Cancel();
        });
        window.Find("CloseButton")?.OnPush(Cancel);
        window.Get<Image>("DarkBackground").Color = Color.Black.WithAlpha(0.7f);
        window.Find("DiamondIcon")?.SetActive(false);
        if (!screen.StandartizedUI)
            UnStandartiziedUICase();
    }

    public void Show(EShopSection currency, int need)
    {
        // With a need of 30 and a balance of 12 the lack is 18: First is the earliest pack with a
        // NewCount of 18 or more, Second the one after it. If First is the last pack, both are the
        // same; if none covers the lack, First is the first in the list.
        offer = PackOffer.For(Purchaser.GetProguctList(currency), need - BalanceOf(currency));
        var message = currency == EShopSection.Energy ? "LackingEnergy" : "DontEnoughResourcesToCompleteChoice";
        window.SetText("Text1", Localiz.G(message));
        ShowPack(offer.First, "PremiumCount", "KeyIcon", "SmallButtonRight");
        if (screen.StandartizedUI)
            ShowPack(offer.Second, "PremiumCount2", "KeyIcon2", "SmallButtonLeft");
        else
            window.SetText("SmallButtonLeft/Button/Text", Localiz.G("InBookBuyResWindowCloseButton"));
        window.SetActive(true);
        NotificationsController.Instance?.UpdateAllNotifications();
    }

    public void Hide() => window.SetActive(false);

    static int BalanceOf(EShopSection currency) => currency switch
    {
        EShopSection.Diamonds => SLS.Instance.Diamonds,
        EShopSection.Ruby => SLS.Instance.Ruby,
        EShopSection.Energy => SLS.Instance.Energy,
        _ => 0,
    };

    /// <summary>
    /// A GameID outside the sprite list, or a type without one, gives null instead of an exception.
    /// </summary>
    static Sprite? PictureOf(InAppData pack) => (pack.GameType switch
    {
        EShopSection.Diamonds => ShopUIController.DiamondsPackSprites,
        EShopSection.Ruby => ShopUIController.RubyPackSprites,
        EShopSection.Energy => ShopUIController.EnergyPackSprites,
        _ => [],
    }).ElementAtOrDefault(pack.GameID);

    static void Buy(InAppData? pack)
    {
        if (pack is not null)
            ShopInfo.ActivatePurchaseHandler(pack.GameType, pack.GameID, PurchaseSourceEnum.PremiumChoiceOrEndChapterWindow);
    }

    void AcceptBuyPremiumWindow() => Buy(offer?.First);
    void AcceptBuyPremiumWindow2() => Buy(offer?.Second);
    void Cancel() => screen.HideBuyPremiumWindow(cancel: true);

    void ShowPack(InAppData pack, string amount, string picture, string button)
    {
        window.SetText(amount, $"{pack.NewCount}");
        window.SetSprite(picture, PictureOf(pack));

        var forRuby = pack.TypeCurrency == TypeCurrency.Soft;
        var price = window[button + "/Button/Text"];
        price.Get<Label>().Text =
            forRuby ? $"{pack.RUBY_Price}" : Localiz.Price(GameController.instance.purchaser.GetPriceByID(pack.MarketID));
        // The ruby icon is added once and then switched on or off, as the same label can show a
        // ruby price now and a store price at the next Show.
        if (price.Children.Count == 0)
            price.Add(SharedTemplates.RubyPrice());
        price.Children[0].SetActive(forRuby);
    }

    /// <summary>A book's own window shows one pack, large, under the message.</summary>
    void UnStandartiziedUICase()
    {
        var message = window["Text1"];
        var place = message.LocalPosition;
        var label = message.Pin(Align.Center, place.X, place.Y).Sized(400, 100).Get<Label>();
        (label.FontSize, label.MinFontSize, label.LineSpacing) = (32, 10, 1);
        window["KeyIcon"].Pin(Align.Center).Scaled(2);
        // The match is case-sensitive, and a book that fits neither name keeps its amount where
        // the template has it.
        if (screen.BookID.Contains("Kestrel"))
            Place(-100, 150);
        else if (screen.BookID.Contains("Brannock"))
            Place(-125, 140);

        void Place(float amountY, float messageY)
        {
            window["PremiumCount"].Pin(Align.Center, 125, amountY);
            message.At(0, messageY);
        }
    }
}

/*
 * Fills the shop's list in separate steps: Fill writes the VIP prices and builds the energy,
 * diamond and ruby plates, SetPackCollection inserts the pack strip, and InitVideoPlates brings
 * the video plates to life. Prices pass through ShopPrices, and a press on a plate goes to the
 * shop's InitPurchase. Rows are only added to and never cleared, so a second Fill on the same list
 * would duplicate the plates.
 */
using Velmora.Foundation;

namespace Velmora.Economy;

/// <summary>
/// Fills a fresh <see cref="ShopTemplate.List"/> with the catalogue, today's prices and the player's VIP state.
/// </summary>
sealed class ShopList(ShopUIController shop, Node list)
{
    const float StrikePerCharacter = 10;

    /// <summary>Not to a player who has it, and not in a one-book edition, which has none to sell.</summary>
    public static bool OffersVip => !ShopInfo.GetVIPSubscriptionState() && Purchaser.GetCountProductType(EShopSection.VIP) > 0;

    /// <summary>
    /// These properties look their nodes up by name at each use, so the names must match those in
    /// the list's template.
    /// </summary>
    Node VipBlock => list["FirstPremiumBlock"];
    Node EnergyBlockTF => list["EnergyGridBackground"];
    Node DiamondsBlockTF => list["GemsGridBackground"];
    Node RubyBlockTF => list["RubyGridBackground"];
    Node CalendarButtonBlockTF => list["CalendarButtonBack"];
    Node BonusDiamondPlate => RowOf(DiamondsBlockTF)["WatchAd"];
    Node BonusEnergyPlate => RowOf(EnergyBlockTF)["WatchAd"];
    Label WeekBntText => VipBlock.Get<Label>("Buttons/Button week/Text");
    Label MonthBntText => VipBlock.Get<Label>("Buttons/Button month/Text");

    public void Fill()
    {
        FillVipBlock();
        CalendarButtonBlockTF.Get<Label>("Frame/Button/Text").Text = Localiz.G("CalendarShopButtonLabel");
        BuildItemsGrid(RowOf(EnergyBlockTF), EShopSection.Energy, PackArt.Energy, ShopSkins.Energy);
        BuildItemsGrid(RowOf(DiamondsBlockTF), EShopSection.Diamonds, PackArt.Diamonds, ShopSkins.Diamonds);
        BuildItemsGrid(RowOf(RubyBlockTF), EShopSection.Ruby, PackArt.Ruby, ShopSkins.Ruby);
    }

    /// <summary>Adds the pack collections after the VIP block, unless the store lacks the price of one of them.</summary>
    public bool SetPackCollection()
    {
        // A plate can fall back to the list price in dollars, but a card shows only the store's
        // text and would have a blank price. One missing price therefore holds back the whole
        // strip.
        if (Purchaser.GetProguctList(EShopSection.PackCollection).Exists(pack => ShopPrices.StoreText(pack).Length == 0))
            return false;

        var strip = ShopTemplate.PackStrip();
        list.Add(strip);
        strip.SiblingIndex = 1;
        strip.Get<PackCollectionManager>().InitPackCollection(shop);
        return true;
    }

    /// <summary>
    /// Both rows must already hold their WatchAd plate, since this only attaches the behaviour to
    /// it.
    /// </summary>
    public void InitVideoPlates(ShopVideo diamonds, ShopVideo energy)
    {
        BonusDiamondPlate.With(new VideoPlate(diamonds));
        BonusEnergyPlate.With(new VideoPlate(energy));
    }

    static Node RowOf(Node block) => block["Scroll/Content"];

    static void FillPlate(Node plate, InAppData item)
    {
        plate.Get<Label>("Title").Text = LocalizController.GetShopItemName(item.GameType, item.GameID).ToUpperInvariant();
        plate.Get<Label>("NewAmount").Text = $"{item.NewCount}";

        var oldAmount = $"{item.OldCount}";
        plate["OldAmount"].Reads(oldAmount).SetActive(item.OldCount != item.NewCount);
        plate["OldAmount/OldAmountRedLine"].Width = StrikePerCharacter * oldAmount.Length;

        plate["ProfitValue"].Reads($"+{item.Profit}%").SetActive(item.Profit != 0);
        plate["ProfitBack"].SetActive(item.Profit != 0);

        plate["PricePanel/CurrencyImage"].SetActive(item.TypeCurrency == TypeCurrency.Soft);
        plate.Get<Label>("PricePanel/Price").Text = ShopPrices.OnPlate(item, ShopPrices.StoreText(item));
        OwnDebug.Log($"{item.MarketID}: old amount {item.OldCount}, new amount {item.NewCount}");
    }

    void FillVipBlock()
    {
        WeekBntText.Text = ShopPrices.OnVipButton("vip_week", ModuleHelper.GetLocalizedPrice(ProductCatalogue.WeeklyVipID));
        MonthBntText.Text = ShopPrices.OnVipButton("vip_month", ModuleHelper.GetLocalizedPrice(ProductCatalogue.MonthlyVipID));
        // Hides the block from a player who has VIP; its texts are written either way.
        VipBlock.SetActive(OffersVip);
    }

    /// <summary>A plate for each item that has a picture, which leaves out the discounted diamond packs.</summary>
    void BuildItemsGrid(Node row, EShopSection section, Sprite[] pictures, Sprite skin)
    {
        // Take counts positions, but the picture is chosen by GameID, so the items taken must have
        // ids below pictures.Length.
        foreach (var item in Purchaser.GetProguctList(section).Take(pictures.Length))
        {
            var plate = PlateTemplates.Item(skin).Named(item.MarketID);
            FillPlate(plate, item);
            plate.Get<Image>("Icon").Sprite = pictures[item.GameID];
            // Each pass of the loop has its own item, so each plate's handler keeps buying the
            // item it was built for.
            plate.Get<ShopItemStates>().SetOpenHandler(() => shop.InitPurchase(section, item.GameID));
            row.Add(plate);
        }
    }
}

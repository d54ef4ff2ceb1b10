/*
 * Builds the node trees of the shop's item plates, video plates and pack cards, leaving counts,
 * prices and most pictures blank. ShopList and PackUIContrller fill them later by node name, so a
 * renamed node breaks their lookups. Plate gives both kinds of plate their title, size and press
 * behaviour, while Card sets up its own.
 */
namespace Velmora.Economy;

/// <summary>The things in the shop's rows. Each is pressed as a whole; its price panel only looks like a button.</summary>
static class PlateTemplates
{
    public const float PlateHeight = 244;
    public const float CardHeight = 322;

    const float PlateWidth = 148;
    const float CardWidth = 272;

    static readonly TypeStyle Amount = Typography.Action.At(25).In(Color.White);

    /// <summary>
    /// ShopList supplies the icon's picture and the width of the red line, which depends on the old
    /// amount's text. The rows are fitted to the plate height of 244: the new amount spans 158 to
    /// 188 and the price panel 192 to 234, so a taller row needs the others moved.
    /// </summary>
    public static Node Item(Sprite skin) => Plate("ItemPattern", skin,
        Kit.Icon("Icon", null, 128).Pin(Align.Top, 0, -24),
        Kit.Text("OldAmount", Typography.Strong.At(16).In(Palette.Cream.WithAlpha(0.8f))).Tall(20).DockTop(141).Add(
            Kit.Image("OldAmountRedLine", Skins.Round).Sized(0, 1.5f).Tinted(Palette.Rose)),
        Kit.Text("NewAmount", Amount).OneLine().Shadowed().Tall(30).DockTop(158, 8),
        Kit.Image("ProfitBack", ShopSkins.Seal).Sized(48).Pin(Align.TopRight, 4, -34),
        Kit.Text("ProfitValue", Typography.Tag.In(Color.White)).OneLine().Sized(48).Pin(Align.TopRight, 4, -34),
        PricePanel(ButtonLook.Primary, Kit.Icon("CurrencyImage", Gems.Ruby, 24)));

    /// <summary>
    /// RemainBlock and TimerBlock take the same band, 158 to 188, so they would overlap if both
    /// were shown. Price is a sibling of PricePanel here, not its child as on an item plate, so its
    /// path differs. ShopList finds this plate by the name WatchAd.
    /// </summary>
    public static Node Video(Sprite gem) => Plate("WatchAd", ShopSkins.Video,
        new Node("Icon",
            Kit.Icon("Glow", Skins.Glow, 136, Palette.Jade.WithAlpha(0.55f)),
            Kit.Icon("Gem", gem, 80).At(-6, 4),
            Kit.Image("Play", ButtonLook.Free.Sprites.Normal, Kit.Icon("Icon", Icons.Play, 24).At(1, 1)).Sized(44).At(30, -24))
            .Sized(128).Pin(Align.Top, 0, -28),
        new Node("RemainBlock",
            Kit.Text("One", Amount).Shadowed().Tall(0),
            Kit.Icon("Gem", gem, 22),
            Kit.Text("TotalAmount", Typography.Strong.At(17).In(Palette.Mist)).Tall(0),
            Kit.Icon("Videos", Icons.Video, 18, Palette.Mist))
            .With(new CaptionRow { Spacing = 4, Alignment = Align.Center }).Tall(30).DockTop(158, 8),
        Kit.IconText("TimerBlock", Icons.Clock, Typography.Action.At(20), Palette.Mist).Tall(30).DockTop(158, 8),
        Kit.Image("PricePanel", ButtonLook.Free.Sprites.Normal).Tall(42).DockBottom(10, 10),
        Kit.Text("Price", Typography.Action.At(19).In(Color.White)).OneLine().Tall(40).DockBottom(13, 20));

    /// <summary>
    /// PackUIContrller gets ShopItemStates from its own node to set the press handler, so the two
    /// components must stay together on the card's root. The skin is picked by the enum's value,
    /// which must be a valid index into ShopSkins.Cards.
    /// </summary>
    public static Node Card(PackCollection pack) => Kit.Image($"{pack}", ShopSkins.Cards[(int)pack],
        Kit.Icon("Picture", null).Sized(252, 168).Pin(Align.Top, 0, -14),
        Kit.Text("Title", Typography.Title.At(25)).OneLine().Shadowed().Tall(34).DockTop(172, 16),
        Kit.Row(Content("Diamonds", Gems.Diamond), Content("Energy", Gems.Energy), Content("Rubies", Gems.Ruby))
            .Named("Contents").Gap(0).Pad(new Insets(4, 6)).On(Skins.Well).DockTop(210, 14),
        PricePanel(ButtonLook.Primary, null).Tall(48).DockBottom(15, 14),
        Kit.Image("Sale", ShopSkins.Seal, Kit.Text("Text", Typography.Action.At(18).In(Color.White)).OneLine().Stretch(6))
            .Sized(66).Pin(Align.TopRight, 6, 8),
        Kit.Badge("Popularity", Palette.Gold, Palette.Ink).Pin(Align.TopLeft, 14, -14))
        .Sized(CardWidth, CardHeight).With(new PackUIContrller(), new ShopItemStates());

    /// <summary>
    /// The name is only a starting one for item plates, which ShopList renames to the item's
    /// MarketID.
    /// </summary>
    static Node Plate(string name, Sprite skin, params Node[] parts) => Kit.Image(name, skin, parts)
        .Add(Kit.Text("Title", Typography.Tag.At(14).In(Palette.GoldLight)).OneLine().Tall(24).DockTop(9, 10))
        .Sized(PlateWidth, PlateHeight).With(new ShopItemStates());

    /// <summary>
    /// Cards pass null for the currency because they show a store price. Item plates include the
    /// ruby icon, and ShopList hides it for items not priced in ruby.
    /// </summary>
    static Node PricePanel(ButtonLook look, Node? currency) =>
        new Node("PricePanel", currency, Kit.Text("Price", Typography.Action.At(20).In(look.Ink)).Tall(0))
            .With(new CaptionRow { Spacing = 5, Alignment = Align.Center, Padding = new Insets(10, 2, 10, 5) })
            .On(look.Sprites.Normal).Tall(42).DockBottom(10, 10);

    static Node Content(string name, Sprite gem) => Kit.IconText(name, gem, Typography.Action.At(17)).Gap(2).Tall(28).Flexible();
}

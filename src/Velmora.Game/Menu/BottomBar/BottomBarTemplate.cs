/*
 * Builds the hidden node tree of the bottom bar: one row of six tappable buttons, docked to the
 * bottom. Each button holds a "Normal" and a "Selected" group with the same face in two colours,
 * and "Selected" starts hidden. BottomMenuController finds the buttons and both groups by name, so
 * a name changed here must change there too.
 */
namespace Velmora.Menu;

static class BottomBarTemplate
{
    public static Node Build() => Kit.Group("BottomBar",
        Kit.Row(
            Item(BottomMenu.Home, Icons.Home),
            Item(BottomMenu.Shop, Icons.Shop),
            Item(BottomMenu.Calendar, Icons.Gift),
            Item(BottomMenu.LeaderBoard, Icons.Trophy),
            Item(BottomMenu.Gallery, Icons.Cards),
            Item(BottomMenu.Settings, Icons.Settings))
            .Named("BottomMenu").Gap(0).Pad(new Insets(6, 0)).Tall(MenuBars.BottomHeight)
            .On(MenuArt.BottomBar).Blocking().DockBottom())
        .Hidden();

    static Node Item(BottomMenu item, Sprite icon) => new Node($"{item}Button",
        Kit.Group("Normal", Face(item, icon, Palette.Mist)),
        Kit.Group("Selected", [
            Kit.Icon("Glow", Skins.Glow, 78, Palette.Gold.WithAlpha(0.36f)).At(0, 8),
            Kit.Image("Mark", Skins.Round).Tinted(Palette.GoldLight).Sized(40, 3).Pin(Align.Top),
            .. Face(item, icon, Palette.GoldLight)]).Hidden())
        .Tall(MenuBars.BottomHeight).Flexible().Tappable();

    /// <summary>
    /// The text key joins "BottomBar" and the enum name, as "BottomBarShop" for Shop.
    /// </summary>
    static Node[] Face(BottomMenu item, Sprite icon, Color color) =>
    [
        Kit.Icon("Icon", icon, 30, color).At(0, 10),
        Kit.Text("Text", Typography.Strong.At(14).In(color)).OneLine().Tall(20).DockBottom(11, 2).Says($"BottomBar{item}"),
    ];
}

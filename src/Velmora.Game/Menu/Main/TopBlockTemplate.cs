/*
 * Lays out the bar at the top of the menu: a spacer for the notch above a row with the account
 * button and the counters. The whole bar starts hidden, and TopBlock later finds its parts by the
 * names given here.
 */
using Velmora.Economy;

namespace Velmora.Menu;

static class TopBlockTemplate
{
    /// <summary>
    /// With ExtraSpace shown, the heights add up to 28 + 72 = 100, the top inset of
    /// MenuBars.Notched.
    /// </summary>
    public static Node Build() => Kit.Column(
        new Node("ExtraSpace").Tall(MenuBars.NotchHeight).Hidden(),
        Kit.Row(
            Kit.Icon("AccountTypeButton", MenuArt.FreeAccount, 52).Tappable(),
            Kit.Spring(),
            Counter(EShopSection.Energy, Gems.Energy).Add(EnergyCountdown()),
            Counter(EShopSection.Diamonds, Gems.Diamond),
            Counter(EShopSection.Ruby, Gems.Ruby)).Gap(12).Pad(new Insets(16, 0)).Tall(MenuBars.TopHeight))
        .Named("TopBlock").Gap(0).On(MenuArt.TopBar).Blocking().DockTop().Hidden();

    static Node Counter(EShopSection currency, Sprite gem) =>
        Kit.Counter($"{currency}Counter", gem, withPlus: true).Wide(132).Tappable();

    static Node EnergyCountdown() => Kit.Row(
        Kit.Icon("Dial", Skins.Round, 10, Palette.Mist.WithAlpha(0.3f))
            .Add(Kit.Icon("CircleTimer", Skins.Round, 10, Palette.Gold)),
        Kit.Text("TextTimer", Typography.Tag.At(12).In(Palette.Mist), Align.Left).Sized(54, 14))
        .Named("EnergyRecovery").Gap(4).Sized(80, 14).Pin(Align.Bottom, 4, -15).With(new EnergyRecoveryVisualization());
}

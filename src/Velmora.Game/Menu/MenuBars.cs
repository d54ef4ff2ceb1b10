using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>The room that the top block and the bottom bar take from the screens behind them.</summary>
public static class MenuBars
{
    internal const float TopHeight = 72;
    internal const float BottomHeight = 80;
    internal const float NotchHeight = 28;

    internal static readonly Insets Plain = new(0, TopHeight, 0, BottomHeight);
    internal static readonly Insets Notched = Plain with { Top = TopHeight + NotchHeight };

    public static Insets Insets => ScreenShape.IsTall(App.Current.Screen.Aspect, GameController.GetPlatform()) ? Notched : Plain;
}

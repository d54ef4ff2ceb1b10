/*
 * Selection values for the bottom bar; None lights no button.
 */
namespace Velmora.Menu;

public enum BottomMenu
{
    Home,
    Shop,
    Calendar,
    LeaderBoard,
    Settings,
    Gallery,
    SlotMachine,
    None,
}

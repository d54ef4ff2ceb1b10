namespace Velmora.Menu;

// PENDING
public static class MenuScene
{
    /// <summary>Puts the menu's controllers and screens on the canvas that all of the main scene's screens share.</summary>
    public static void Build(Node canvas) => canvas.With(
        new MenuUIController(), new PreBookUIController(), new GameLoadingScreenUI(), new MainDynamicSlider(),
        new SponsorScreenUIC(), new DatingsController(), new BottomMenuController());
}

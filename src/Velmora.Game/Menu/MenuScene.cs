/*
 * Composes the menu in two steps. Build first adds the templates' node trees to the shared canvas,
 * each on its layer, and then attaches the controllers that work them. Keep hands each built tree
 * out to a local variable, and the controllers receive their roots through these.
 */
using Velmora.Foundation;

namespace Velmora.Menu;

public static class MenuScene
{
    /// <summary>Puts the menu's controllers and screens on the canvas that all of the main scene's screens share.</summary>
    public static void Build(Node canvas)
    {
        var oneBook = GameController.IsItSeparateVersion;
        // The order of arguments matters here: the book start screen takes a part of home, which
        // the line before it has just assigned.
        canvas.Add(
            MainScreenTemplate.Build().OnLayer(Layer.MainScreen).Keep(out Node home),
            BookStartTemplate.Screen(covered: home.Part("MainScrollView")).OnLayer(Layer.Page).Keep(out Node bookStart),
            BookStartTemplate.PlayAgain().OnLayer(Layer.Page, 1).Keep(out Node playAgain),
            TopBlockTemplate.Build().OnLayer(Layer.Bars).Keep(out Node topBlock),
            BottomBarTemplate.Build().OnLayer(Layer.Bars).Keep(out Node bottomBar),
            FirstStoryTemplate.Window().OnLayer(Layer.FullScreen).Keep(out ChooseFirstStory chooser),
            SponsorTemplate.Build().OnLayer(Layer.FullScreen).Keep(out Node sponsor),
            SettingsTemplate.Build().OnLayer(Layer.Window).Keep(out Node settings),
            BookLoadingTemplate.Build(oneBook).OnLayer(Layer.Loading).Keep(out Node loading),
            BootTemplate.Screen().OnLayer(Layer.Loading, 1).Keep(out Node boot),
            BootTemplate.Consent().OnLayer(Layer.Loading, 2).Keep(out Node consent));

        // The trees must exist by now, since controllers look up named parts in their
        // constructors. The topBlock and bottomBar nodes each go to two owners, which then work on
        // the same tree.
        canvas.With(
            new MenuUIController(
                new MainScreenView(home, topBlock, bottomBar),
                new TopBlock(topBlock),
                new MenuWindows(canvas),
                new BookLoadingScreen(loading)),
            new GameLoadingScreenUI(boot, chooser, consent),
            new PreBookUIController(bookStart, playAgain),
            new BottomMenuController(bottomBar),
            new SettingsUIScreen(settings),
            new SponsorScreenUIC(sponsor),
            new DatingsController());
    }
}

using Velmora.ChatStories;
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Social;
using Velmora.Story;

namespace Velmora.Scenes;

/// <summary>The scene in which the game is played: every controller and screen, from back to front.</summary>
/// <remarks>All of it is created before the first frame, on which <see cref="GameController"/> starts the game up.</remarks>
public static class MainScene
{
    public static Node Build() => new("game_release",
        Foundation(),

        new Node("Story").With(new BundlesManager(), new BundlesController(), new CardsController(), new BookController()),

        new Node("Menu").With(new MenuUIController(), new DatingsController()),

        new Node("Economy").With(new Purchaser(), new AdController()),

        new Node("Engagement").With(new AnalyticsC(), new EngagementController(), new NotificationsController(), new CalendarManager()),

        Edition.Current.IsPro ? null : new Node("ChatStories").With(new ModuleC()),

        new Node("Social").With(new Social_Module()));

    static Node Foundation() => new Node("GameController").With(
        new GameController { WeNeedToMeasureNotifyConsent = true },
        new LocalizController(),
        new GlobalTime(),
        new TimersController(),
        new ExternalController(),
        new ServerManager(),
        new SaveLoadSystem(),
        new CloudSaveController(),
        new SoundController());
}

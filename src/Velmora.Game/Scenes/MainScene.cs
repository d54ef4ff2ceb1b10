using Velmora.ChatStories;
using Velmora.Economy;
using Velmora.Engagement;
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Reading;
using Velmora.Social;
using Velmora.Story;

namespace Velmora.Scenes;

/// <summary>The scene in which the game is played: every controller and screen, on one canvas.</summary>
/// <remarks>All of it is created before the first frame, on which <see cref="GameController"/> starts the game up.</remarks>
public static class MainScene
{
    public static Node Build()
    {
        var canvas = new Node("game_release", Foundation());

        StoryScene.Build(canvas);

        ReadingScene.Build(canvas);

        MenuScene.Build(canvas);

        EconomyScene.Build(canvas);

        EngagementScene.Build(canvas);

        SocialScene.Build(canvas);

        if (!Edition.Current.IsPro)
            ChatStoriesScene.Build(canvas);

        return canvas;
    }

    static Node Foundation() => new Node("GameController").With(
        new GameController { WeNeedToMeasureNotifyConsent = true },
        new LocalizController(),
        new GlobalTime(),
        new TimersController(),
        new ExternalController(),
        new ServerManager(),
        new SaveLoadSystem(),
        new CloudSaveController(),
        new SoundController(),
        new ThemeController());
}

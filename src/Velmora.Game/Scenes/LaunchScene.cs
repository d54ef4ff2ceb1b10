using Velmora.Foundation;

namespace Velmora.Scenes;

/// <summary>The small scene in which the app starts.</summary>
public static class LaunchScene
{
    public static Node Build()
    {
        // The windows are built with their texts, so the language comes first.
        var localization = new LocalizController();
        localization.Init();
        return LaunchScreen.Build(MainScene.Build).With(localization, new PluginsStarter());
    }
}

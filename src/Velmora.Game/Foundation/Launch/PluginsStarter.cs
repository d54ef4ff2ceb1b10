namespace Velmora.Foundation;

/// <summary>Switches the platform's plug-in objects on one by one, and keeps them alive across scenes.</summary>
public sealed class PluginsStarter(params Node[] plugins) : Component
{
    const float Pause = 0.33f;

    bool done;

    public static bool isDone => App.Find<PluginsStarter>() is { done: true };

    protected override void OnCreated() => App.Register(this);

    protected override void OnFirstFrame() => StartRoutine(SwitchOn());

    IEnumerable<Wait> SwitchOn()
    {
        foreach (var plugin in plugins)
        {
            plugin.SetParent(App.Scene.Overlay);
            plugin.SetActive(true);
            yield return Wait.Seconds(Pause);
        }
        done = true;
    }
}

using Velmora.Menu;

namespace Velmora.Foundation;

/// <summary>The update window. However the app is left while it is up, the store's page opens.</summary>
public sealed class ExitGameIfNeedUpdate : Component
{
    public void Exit()
    {
        App.Log.Info("Quit game.");
        App.Quit();
    }

    protected override void OnQuit() => MenuLinks.OpenStorePage();
}

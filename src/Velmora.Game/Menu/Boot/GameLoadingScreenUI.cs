namespace Velmora.Menu;

// PENDING
public sealed class GameLoadingScreenUI : Component
{
    public bool isOpenedState => false;

    public static float GetAdaptScale() => 1;

    public void Open() { }
    public void Close() { }
    public void SetLoadingLevel(float value) { }
    public void UpdateUIProgressBar(int availableBook, int loadedBook) { }
    public void OpenGDPRWindow() { }
    public void CloseGDPRWindow() { }
    public void OpenChooseFirstStoryWindow() { }
    public void CloseChooseFirstStoryWindow() { }

    protected override void OnCreated() => App.RegisterFirst(this);
}

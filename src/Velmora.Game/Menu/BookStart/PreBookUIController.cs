namespace Velmora.Menu;

// PENDING
public sealed class PreBookUIController : Component
{
    public static string CurrentBook => App.Current.Find<PreBookUIController>()?.LastOpenedBook ?? "";

    public string LastOpenedBook { get; private set; } = "";
    public bool OpenedState => false;

    public void Init() { }
    public void Open(string bookId, bool hidden) => LastOpenedBook = bookId;
    public void PlayHandler() { }
    public void ContinueHandler(bool withoutInternetCheck = false) { }
    public void RestartBook() { }
    public void LoadNextChapter() { }
    public void LoadBook(bool continues, float delay) { }
    public void DownloadErrorHandler(string error) { }
    public void Close() { }
    public void CloseByCode() { }
    public void Reload() { }
    public void AgainButton() { }
    public void RestoreDimming() { }

    protected override void OnCreated() => App.RegisterFirst(this);
}

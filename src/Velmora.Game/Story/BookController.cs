using Velmora.Foundation;

namespace Velmora.Story;

// PENDING
public sealed class BookController : Component
{
    public string CurrentBookNameAndChapter => "";
    public bool IsOpeningRightNow => false;
    public bool WasOpenedInThisSession => false;
    public bool WasClosedInTheChapterMiddleLastTime => false;
    public void Init() { }
    public void SyncCurrenciesValues() { }
    public void CloseBook(bool openMenu) { }
    public void ClearLastBook() { }
    protected override void OnCreated() => App.Register(this);
}

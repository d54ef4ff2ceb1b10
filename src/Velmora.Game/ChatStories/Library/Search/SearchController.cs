/*
 * Runs two kinds of search into one result list. Typed text reaches OnSearch, waits out
 * SearchDelay and goes through Search; a tapped genre goes from GenreLoader straight to the same
 * SearchStoryList.
 */
using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>The library's search panel. It searches when the typing pauses.</summary>
public sealed class SearchController : Component
{
    const float SearchDelay = 0.5f;

    readonly InputField inputField;
    readonly SearchStoryList searchStoryList;
    readonly GenreLoader genres;
    CoroutineItem? _waitCoroutine;

    SearchController(Node view, Action<int> openStoryPage)
    {
        inputField = view.Part<InputField>("SearchInput");
        searchStoryList = view.Attach("Results", part => new SearchStoryList(part, openStoryPage));
        genres = view.Attach("Genres", _ => new GenreLoader(searchStoryList));
    }

    public static SearchController Create(Node parent, Action<int> openStoryPage) =>
        parent.Spawn(LibraryTemplates.Search(), view => new SearchController(view, openStoryPage));

    public void OnSearch(string text)
    {
        // Each change restarts the wait: with "c" typed at 0 s and "ca" at 0.3 s, only "ca" is
        // searched, at 0.8 s.
        _waitCoroutine?.Stop();
        _waitCoroutine = CoroutineTemplate.WaitAndDoCoroutine(this, SearchDelay, () => Search(text));
    }

    public void Close()
    {
        inputField.Text = "";
        // Called directly, so that the list empties before the panel hides and not after the
        // delay.
        Search("");
        Node.SetInactive();
    }

    protected override void OnCreated()
    {
        inputField.Changed += OnSearch;
        Node["Header/BackButton"].GoesBack(Close);
    }

    void Search(string text)
    {
        genres.UnselectAll();
        searchStoryList.Init(text);
    }
}

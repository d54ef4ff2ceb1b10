/*
 * Asks the server for stories by text or by genre and shows them as posters. Both Init overloads
 * go through StartSearch, which clears the old results and numbers the search; its handler passes
 * the reply to OnStoryLoaded only while that number is the latest.
 */
using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>The results of the latest search.</summary>
public sealed class SearchStoryList(Node view, Action<int> openStoryPage) : Component
{
    const int _loadingLimit = 10;

    readonly Node container = view["Scroll/Content"];
    readonly Node nothingFoundText = view["NothingFound"];
    readonly Node hint = view["Hint"];
    int latestSearch;

    /// <summary>An empty text only empties the list.</summary>
    public void Init(string searchText)
    {
        // Runs for an empty text too, so that a late reply to the previous search cannot refill
        // the emptied list.
        var onFound = StartSearch();
        if (searchText.Length == 0)
            hint.SetActive();
        else
            SocketConnector.Instance.GetStoryList(_loadingLimit, 0, searchText, onFound);
    }

    public void Init(int genreId) => SocketConnector.Instance.GetStoryList(_loadingLimit, 0, genreId, StartSearch());

    /// <returns>The handler of this search's reply, which drops it if another search has begun.</returns>
    Action<List<StoryModel.TableData>> StartSearch()
    {
        hint.SetInactive();
        nothingFoundText.SetInactive();
        container.DestroyAllChild();
        // The handler keeps its own number: if search 2 starts before reply 1 arrives, 1 no longer
        // equals latestSearch and that reply is dropped.
        var search = ++latestSearch;
        return stories =>
        {
            if (IsAlive && search == latestSearch)
                OnStoryLoaded(stories);
        };
    }

    void OnStoryLoaded(List<StoryModel.TableData> stories)
    {
        stories.ForEach(story => StoryPoster.Create(container).Init(story, openStoryPage));
        nothingFoundText.SetActive(stories.Count == 0);
    }
}

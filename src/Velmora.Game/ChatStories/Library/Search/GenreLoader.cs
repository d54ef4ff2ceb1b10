namespace Velmora.ChatStories;

/// <summary>The search panel's strip of genre buttons.</summary>
public sealed class GenreLoader(SearchStoryList searchStoryList) : Component
{
    readonly List<GenreView> genreList = [];

    bool loaded => genreList.Count > 0;

    public void OnSelect(int id)
    {
        UnselectAll();
        searchStoryList.Init(id);
    }

    public void UnselectAll() => genreList.ForEach(button => button.Unselect());

    // Asking again at each opening, until an answer has come, gets over a request that was lost.
    protected override void OnEnabled()
    {
        if (!loaded)
            SocketConnector.Instance.GetGenres(this.WhileAlive<List<StoryModel.Genre>>(Setup));
    }

    void Setup(List<StoryModel.Genre> genres)
    {
        if (loaded)
            return;

        foreach (var genre in genres)
        {
            genreList.Add(GenreView.Create(Node["Content"]));
            genreList[^1].Init(genre, OnSelect);
        }
    }
}

/*
 * Fills a strip with story tiles and keeps placeholders in it until the server answers. One of the
 * two Init overloads decides the kind of row. A genre's row asks for a single page and swaps all
 * its placeholders at once, while the shelf asks for each story by itself and gives up one
 * placeholder for each answer or refusal. Tiles are kept by story id, which is how AddStory and
 * HideStory find the one to take away.
 */
using Velmora.Foundation;
using static Velmora.ChatStories.StoryModel;

namespace Velmora.ChatStories;

/// <summary>A row of story tiles: a genre's best, or the reader's shelf. Placeholders stand in until they arrive.</summary>
public sealed class CategoryView(Node view) : Component
{
    const int Limit = 5;
    const int PlugsCount = 4;

    /// <summary>Its last child closes the row, and stays last.</summary>
    readonly Node container = view["Strip/Content"];

    readonly Dictionary<int, StoryPoster> _storiesPosters = [];
    /// <summary>
    /// Placeholders are all alike, so any answer may take the oldest, whichever story it was made
    /// for.
    /// </summary>
    readonly Queue<StoryPoster> _plugs = [];
    readonly SocketConnector server = SocketConnector.Instance;

    /// <summary>Makes it a genre's row.</summary>
    public void Init(Genre genre, Action<int> openStoryPage, Action<Genre> openAllStories)
    {
        Node.Name = $"Genre {genre.id}";
        var banner = Node.Part("Banner").Reads(Localiz.G(genre.name)).OnClick(() => openAllStories(genre));
        container["SeeAll"].OnClick(() => openAllStories(genre));
        StoryContainer.Instance.LoadGenreImage(genre.image_name, banner.Show);
        for (var i = 0; i < PlugsCount; i++)
            CreatePlug();

        server.GetStoryList(Limit, 0, genre.id, this.WhileAlive<List<TableData>>(stories =>
        {
            while (_plugs.Count > 0)
                RemovePlug();

            stories.ForEach(story => InitStory(story, null, onStart: false, openStoryPage));
            // A full page of 5 is taken to mean that there is more to see; with 4 or fewer the
            // closing tile is hidden.
            container["SeeAll"].SetActive(stories.Count == Limit);
            Node["Strip"].SetActive(stories.Count > 0);
            Node["Empty"].SetActive(stories.Count == 0);
        }));
    }

    /// <summary>Makes it the reader's shelf.</summary>
    public void Init(Action<int> openStoryPage)
    {
        var records = ModuleC.Instance.Data.readingStories;
        Node.SetActive(records.Count > 0);
        // Subscribed before the first request goes out, so that no refusal is missed.
        server.RequestRefused += OnRefused;
        foreach (var record in records.Where(record => record.showInReading))
        {
            CreatePlug();
            server.GetTableData(record.storyId, this.WhileAlive<TableData>(story =>
            {
                AddStory(story, null, onStart: false, openStoryPage);
                RemovePlug();
            }));
        }
    }

    /// <summary>Takes the place of any tile that the story has already.</summary>
    public void AddStory(TableData storyInfo, Sprite? poster, bool onStart, Action<int> openStoryPage)
    {
        // Must come before InitStory, which overwrites the dictionary entry: the old tile would
        // stay in the row with nothing left to find it by.
        RemoveTile(storyInfo.id);
        InitStory(storyInfo, poster, onStart, openStoryPage);
    }

    public void HideStory(int storyId)
    {
        RemoveTile(storyId);
        if (_storiesPosters.Count == 0)
            Node.SetInactive();
    }

    /// <summary>
    /// The connector is shared and would go on calling a destroyed row. For a genre's row, which
    /// never subscribed, this does nothing.
    /// </summary>
    protected override void OnDestroyed() => server.RequestRefused -= OnRefused;

    void InitStory(TableData storyInfo, Sprite? poster, bool onStart, Action<int> openStoryPage)
    {
        var tile = _storiesPosters[storyInfo.id] = StoryPoster.Create(container);
        tile.Init(storyInfo, openStoryPage, poster);
        // Keeps the closing node last. With 3 tiles and the closing node, the new tile makes 5
        // children and goes to index 3, leaving index 4 to the closing node.
        tile.Node.SiblingIndex = onStart ? 0 : container.Children.Count - 2;
    }

    // A story that its author has deleted has no page, so the reader could never take its placeholder off the shelf.
    void OnRefused(string request)
    {
        // The event gives only the kind of request and no story id, so refusals of other requests
        // are passed over here.
        if (request != SocketConnector.RowRequest || _plugs.Count == 0)
            return;

        RemovePlug();
        // The row disappears once neither tiles nor placeholders are left.
        Node.SetActive(_plugs.Count + _storiesPosters.Count > 0);
    }

    void RemovePlug()
    {
        if (_plugs.TryDequeue(out var plug))
            plug.Node.Destroy();
    }

    void CreatePlug()
    {
        var plug = StoryPoster.Create(container);
        plug.InitPlug();
        plug.Node.SiblingIndex = 0;
        _plugs.Enqueue(plug);
    }

    void RemoveTile(int storyId)
    {
        if (_storiesPosters.Remove(storyId, out var tile))
            tile.Node.Destroy();
    }
}

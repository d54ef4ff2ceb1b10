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
    readonly Queue<StoryPoster> _plugs = [];

    /// <summary>Makes it a genre's row.</summary>
    public void Init(Genre genre, Action<int> openStoryPage, Action<Genre> openAllStories)
    {
        Node.Name = $"Genre {genre.id}";
        var banner = Node.Part("Banner").Reads(Localiz.G(genre.name)).OnClick(() => openAllStories(genre));
        container["SeeAll"].OnClick(() => openAllStories(genre));
        StoryContainer.Instance.LoadGenreImage(genre.image_name, banner.Show);
        for (var i = 0; i < PlugsCount; i++)
            CreatePlug();

        SocketConnector.Instance.GetStoryList(Limit, 0, genre.id, this.WhileAlive<List<TableData>>(stories =>
        {
            while (_plugs.TryDequeue(out var plug))
                plug.Node.Destroy();

            stories.ForEach(story => AddStory(story, null, onStart: false, openStoryPage));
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
        foreach (var record in records.Where(record => record.showInReading))
        {
            CreatePlug();
            SocketConnector.Instance.GetTableData(record.storyId, this.WhileAlive<TableData>(story =>
            {
                AddStory(story, null, onStart: false, openStoryPage);
                _plugs.Dequeue().Node.Destroy();
            }));
        }
    }

    /// <summary>Takes the place of any tile that the story has already.</summary>
    public void AddStory(TableData storyInfo, Sprite? poster, bool onStart, Action<int> openStoryPage)
    {
        RemoveTile(storyInfo.id);
        var tile = _storiesPosters[storyInfo.id] = StoryPoster.Create(container);
        tile.Init(storyInfo, openStoryPage, poster);
        tile.Node.SiblingIndex = onStart ? 0 : container.Children.Count - 2;
    }

    public void HideStory(int storyId)
    {
        RemoveTile(storyId);
        if (_storiesPosters.Count == 0)
            Node.SetInactive();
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

using Velmora.Foundation;
using static Velmora.ChatStories.StoryModel;
using ScrollArea = Velmora.Engine.Widgets.ScrollView;

namespace Velmora.ChatStories;

/// <summary>Every story of one genre, fetched a page at a time as the reader nears the end of the list.</summary>
public sealed class AllStoriesList(Node view) : Component
{
    const int loadPerTime = 60;

    readonly ScrollArea scrollrect = view.Part<ScrollArea>("Scroll");
    int genreId;
    int loadedCount;

    /// <summary>Set while a page is on its way, and for good once a short one has come.</summary>
    bool loading;

    public static AllStoriesList Create(Node parent) =>
        parent.Spawn(LibraryTemplates.AllStories(), view => new AllStoriesList(view));

    public void Init(Genre genre)
    {
        Node["Header/Title"].Reads(Localiz.G(genre.name));
        genreId = genre.id;
        LoadAllPosters();
    }

    public void OpenStoryPage(int storyId) => StoryPage.LoadStory(storyId, InitStoryPage);

    public void InitStoryPage(StoryModel.Data storyData) => StoryPage.OpenBeside(Node, storyData);

    public void Close() => Node.Destroy();

    protected override void OnCreated()
    {
        Node["Header/BackButton"].GoesBack(Close);
        scrollrect.Scrolled += () =>
        {
            if (!loading && scrollrect.Range - scrollrect.Offset < StoryPoster.Height)
                LoadAllPosters();
        };
    }

    void LoadAllPosters()
    {
        loading = true;
        SocketConnector.Instance.GetStoryList(loadPerTime, loadedCount, genreId, this.WhileAlive<List<TableData>>(stories =>
        {
            stories.ForEach(AddStoryPoster);
            loading = stories.Count != loadPerTime;
            Node["Body/Empty"].SetActive(loadedCount == 0);
        }));
    }

    void AddStoryPoster(TableData storyData)
    {
        StoryPoster.Create(scrollrect.Content).Init(storyData, OpenStoryPage);
        loadedCount++;
    }
}

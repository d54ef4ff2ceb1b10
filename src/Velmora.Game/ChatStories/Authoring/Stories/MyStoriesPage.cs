/*
 * Fills a page with one tile for each of the player's stories. Init asks for the ids and then for
 * a row per id, and each row adds a poster to the dictionary, whose size tells when all have come.
 * OpenStoryPage uses the same posters to pass on changes made in a story's own window.
 */
using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>The player's own stories, in every state, under their author's card.</summary>
public sealed class MyStoriesPage(Node view) : Component
{
    readonly AuthorPage authorPage = view.AddComponent(new AuthorPage(view));
    readonly Node container = view.Part("Tiles");
    readonly Node creatingContaioner = view["Creating"];
    readonly Dictionary<int, StoryPoster> _posters = [];

    public static MyStoriesPage Create(Node parent) => parent.Spawn(StoryTemplates.MyStories(), view => new MyStoriesPage(view));

    /// <param name="callback">Runs when every story has its tile.</param>
    public void Init(Action callback)
    {
        authorPage.Init();
        SocketConnector.Instance.GetMyStories(this.WhileAlive<List<int>>(ids =>
        {
            Node.Part("Empty").SetActive(ids.Count == 0);
            // With no ids there are no rows to wait for, so the callback has to run here.
            if (ids.Count == 0)
                callback();

            ids.ForEach(id => SocketConnector.Instance.GetTableData(id, this.WhileAlive<StoryModel.TableData>(row =>
            {
                // Of three stories, the third new tile brings the count to 3 and runs the
                // callback. A repeated row adds no tile and so cannot run it again.
                if (AddTile(row) && _posters.Count == ids.Count)
                    callback();
            })));
        }));
    }

    public void OpenStoryPage(int storyId)
    {
        LoadingView.instance.Show();
        var info = StoryInfo.Create(Node.Parent!);
        // The story must have its tile already, or the lookup throws. The handlers are attached
        // before Init, so changes raised while it loads reach the tile.
        info.OnInfoChanged += _posters[storyId].UpdateInfo;
        info.OnPosterChanged += _posters[storyId].UpdatePoster;
        info.Init(storyId, () =>
        {
            info.SetActive();
            LoadingView.instance.Hide();
            Node.SetInactive();
        });
    }

    public void NewStory() => GenreSelection.Create(creatingContaioner).Init(Node);

    public void Close() => Node.Destroy();

    bool AddTile(StoryModel.TableData row)
    {
        if (_posters.ContainsKey(row.id))
            return false;

        (_posters[row.id] = StoryPoster.Create(container)).Init(row, OpenStoryPage);
        return true;
    }
}

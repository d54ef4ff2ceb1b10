/*
 * Builds the library screen and routes its taps to the story pages. Create spawns the template,
 * and the constructor adds the shelf and the search panel; Init must follow once the genres are
 * known, as it wires the shelf and appends a row per genre. Shelf, rows and search share
 * OpenStoryPage, which loads a story by id and then opens its page beside this node.
 */
using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>The readers' entry screen: their own shelf, a row for each genre, and the search.</summary>
public sealed class MyLibrary : Component
{
    readonly Node blockContainer;
    readonly CategoryView readableBlock;
    readonly SearchController search;

    MyLibrary(Node view)
    {
        blockContainer = view["Body/Scroll/Content"];
        // Spawn appends its view as the last child, so creating the shelf here, before Init runs,
        // keeps it ahead of the genre rows.
        readableBlock = blockContainer.Spawn(LibraryTemplates.Shelf(), row => new CategoryView(row));
        search = SearchController.Create(view, OpenStoryPage);
    }

    public static MyLibrary Create(Node parent) => parent.Spawn(LibraryTemplates.Library(), view => new MyLibrary(view));

    public void Init(List<StoryModel.Genre> genres)
    {
        readableBlock.Init(OpenStoryPage);
        foreach (var genre in genres)
        {
            var block = blockContainer.Spawn(LibraryTemplates.GenreRow(), row => new CategoryView(row));
            block.Init(genre, OpenStoryPage, OpenAllStories);
        }
    }

    public void OpenStoryPage(int storyId) => StoryPage.LoadStory(storyId, InitStoryPage);

    public void InitStoryPage(StoryModel.Data storyData) => StoryPage.OpenBeside(Node, storyData);

    /// <summary>
    /// The list is spawned in this screen's parent, so the node must still have one when a row
    /// asks.
    /// </summary>
    public void OpenAllStories(StoryModel.Genre genre) => AllStoriesList.Create(Node.Parent!).Init(genre);

    /// <param name="poster">Null has the tile fetch its own.</param>
    public void AddReadableStory(StoryModel.TableData tableData, Sprite? poster, bool onStart)
    {
        readableBlock.SetActive();
        readableBlock.AddStory(tableData, poster, onStart, OpenStoryPage);
    }

    public void HideReadableStory(int storyId) => readableBlock.HideStory(storyId);

    public void OpenSearch() => search.SetActive();

    public void Close() => Node.Destroy();

    protected override void OnCreated()
    {
        Node["Header/BackButton"].GoesBack(Close);
        Node["Header/SearchButton"].OnClick(OpenSearch);
    }
}

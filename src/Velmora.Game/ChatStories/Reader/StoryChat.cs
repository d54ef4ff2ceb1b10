/*
 * Joins the header to the chat and passes a chapter on to the ScrollView, which does the reading.
 * The header follows the ScrollView's ChapterOpened event.
 */
using Velmora.Economy;
using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>The screen on which a chapter is read or previewed.</summary>
public sealed class StoryChat : Component
{
    /// <summary>
    /// The whole screen is the viewer's parent, so an opened picture covers the header too.
    /// </summary>
    StoryChat(Node view) => scrollView = ScrollView.Create(view["Body"], loadAll: false, viewerParent: view);

    public ScrollView scrollView { get; }

    public static StoryChat Create(Node parent) => parent.Spawn(ReaderTemplates.Screen(), view => new StoryChat(view));

    /// <inheritdoc cref="ScrollView.Init"/>
    public void Init(int storyId, int selectedChapter, StoryModel.ChapterData chapterData, Action? callback, bool previewMode)
    {
        // The end block can only offer an ad that is loaded by then.
        if (!previewMode)
            AdController.Instance.LoadInterstitial();
        scrollView.Init(storyId, selectedChapter, chapterData, callback, previewMode);
    }

    public void ToggleTheme() => ThemeController.Instance.ToggleTheme();

    public void Close() => Node.Destroy();

    protected override void OnCreated()
    {
        Node["Header/BackButton"].GoesBack(Close);
        Node["Header/ThemeButton"].OnClick(ToggleTheme);
        // The end block starts the next chapter on the ScrollView directly, bypassing Init here,
        // so only the event keeps the title and chapter number current.
        scrollView.ChapterOpened += () =>
        {
            Node["Header/Title"].Reads(StoryContainer.Instance.Data.name);
            Node["Header/Subtitle"].Reads(Localiz.G("chat_chapter", scrollView.ChapterNumber));
        };
    }
}

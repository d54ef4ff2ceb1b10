using Velmora.Foundation;
using Replica = Velmora.ChatStories.StoryModel.ChapterData.Replica;
using ScrollArea = Velmora.Engine.Widgets.ScrollView;

namespace Velmora.ChatStories;

/// <summary>A chapter as a conversation. A reader reveals it tap by tap; the editor changes single bubbles.</summary>
public sealed class ScrollView : Component
{
    const float UnitsPerSecond = 500;

    readonly bool loadAll;
    readonly ScrollArea scrollrect;
    readonly Node container;
    readonly Node clickToStartText;
    readonly Node continueHint;
    readonly Node curtain;
    readonly EndBlock endBlock;
    readonly FullscreenImage fullscreenImage;
    readonly List<ReplicaView> replicasViewList = [];

    /// <summary>Where progress is kept. Null in a preview and in the editor.</summary>
    ReadingStory? record;

    /// <summary>How many replicas are shown; one more once the end has been.</summary>
    int counter;

    ScrollView(Node view, bool loadAll, Node viewerParent)
    {
        this.loadAll = loadAll;
        scrollrect = view.Get<ScrollArea>("Scroll");
        (container, curtain) = (scrollrect.Content, view["Curtain"]);
        (clickToStartText, continueHint) = (view["ClickToStartText"], view["ContinueHint"]);
        endBlock = EndBlock.Create(view);
        fullscreenImage = FullscreenImage.Create(viewerParent);
    }

    public event Action? ChapterOpened;

    public StoryModel.ChapterData ChapterData { get; set; } = new();
    public int ChapterNumber { get; set; }
    public int SelectedReplicaIndex { get; set; }
    public int BubbleCount => replicasViewList.Count;
    public ReplicaView SelectedReplicaView => replicasViewList[SelectedReplicaIndex];

    /// <summary>Meanwhile the bubbles take no taps either, or a quick reader would open each picture that slides by.</summary>
    bool scrolling { get => container.IgnoresInput; set => container.IgnoresInput = value; }

    /// <summary>A chat that fills its parent.</summary>
    /// <param name="loadAll">For the editor: bubbles can be selected, and taps on the chat reveal nothing.</param>
    /// <param name="viewerParent">What a picture covers when it is opened; by default the chat.</param>
    public static ScrollView Create(Node parent, bool loadAll, Node? viewerParent = null) =>
        parent.Spawn(ReaderTemplates.Chat(loadAll), view => new ScrollView(view, loadAll, viewerParent ?? view));

    /// <summary>Starts a chapter: a preview at its beginning, a reading at the story's bookmark.</summary>
    /// <param name="callback">Runs when the chat has been laid out.</param>
    public void Init(int storyId, int chapterNumber, StoryModel.ChapterData chapterData, Action? callback, bool previewMode)
    {
        (ChapterData, ChapterNumber) = (chapterData, chapterNumber);
        record = previewMode || loadAll ? null : ModuleC.Instance.Data.GetRsById(storyId);
        RemoveBubbles();
        clickToStartText.SetActive(true);
        curtain.SetActive(true);
        ChapterOpened?.Invoke();
        if (record is not null)
            LoadReadable(record.bookmark);

        callback?.Invoke();
        curtain.SetActive(false);
    }

    /// <summary>Reveals the next replica, and after the last one the chapter's end.</summary>
    public void NextReplica(bool instaScroll = false)
    {
        // Only taps are dropped: a replica that the editor has just appended must get its bubble.
        if (scrolling && !loadAll)
            return;

        clickToStartText.SetActive(false);
        if (counter > ChapterData.replicas.Count)
            return;

        var heightBeforeAdding = container.Height;
        continueHint.SetActive(!loadAll && counter < ChapterData.replicas.Count);
        if (counter == ChapterData.replicas.Count)
        {
            ShowEnd();
        }
        else
        {
            KeepBookmark();
            Add(ChapterData.replicas[counter], counter);
        }

        if (instaScroll)
            ScrollToBottom();
        else
            StartRoutine(Scroll(heightBeforeAdding));
    }

    /// <summary>Rebuilds the chat from <see cref="ChapterData"/>.</summary>
    public void UpdateView(Action? callback)
    {
        RemoveBubbles();
        StartRoutine(Rebuild(callback));
    }

    public void Add(Replica replica, int siblingIndex)
    {
        var bubble = BubbleTemplates.Create(container, replica);
        bubble.Init(siblingIndex, replica, SpeakerOf(replica), fullscreenImage, fade: !loadAll);
        replicasViewList.Insert(siblingIndex, bubble);
        bubble.Node.SiblingIndex = siblingIndex;
        counter++;
        Node.RebuildLayout();
    }

    /// <summary>Replaces the selected bubble.</summary>
    public void Edit(Replica newReplica)
    {
        Delete();
        Add(newReplica, SelectedReplicaIndex);
    }

    /// <summary>Removes the selected bubble.</summary>
    public void Delete() => Remove(SelectedReplicaView);

    public void Delete(int replicaId)
    {
        if (replicasViewList.Find(bubble => bubble.Replica.id == replicaId) is { } found)
            Remove(found);
    }

    /// <summary>Has every bubble show its replica and its speaker as they are now, and know its place.</summary>
    public void UpdateList()
    {
        foreach (var (index, bubble) in replicasViewList.Index())
        {
            var replica = ChapterData.replicas.Find(each => each.id == bubble.Replica.id) ?? bubble.Replica;
            bubble.UpdateReplica(index, replica, SpeakerOf(replica));
        }
    }

    public void UnselectAll() => replicasViewList.ForEach(bubble => bubble.Unselect());

    protected override void OnCreated() => scrollrect.Node.Get<OnClickNotDrug>().onClickEvent += () => NextReplica();

    protected override void OnDisabled() => scrolling = false;

    static StoryModel.Data.Hero SpeakerOf(Replica replica) =>
        StoryContainer.Instance.GetHero(replica.author) ?? new() { id = replica.author };

    void LoadReadable(int bookmark)
    {
        for (var left = Math.Clamp(bookmark, 0, ChapterData.replicas.Count); left >= 0; left--)
            NextReplica(instaScroll: true);
    }

    void KeepBookmark()
    {
        if (record is null)
            return;

        record.bookmark = counter;
        SLS.Save();
    }

    void ShowEnd()
    {
        container.Add(ReaderTemplates.EndLine());
        endBlock.SetActive();
        counter++;
        if (record is null)
            return;

        if (record.endTime <= 0)
            record.endTime = App.Time.LocalNow.InSeconds();

        endBlock.Init(this, record, ChapterNumber);
        record.lastEndedChapter = Math.Max(record.lastEndedChapter, ChapterNumber);
        SLS.Save();
    }

    void Remove(ReplicaView bubble)
    {
        replicasViewList.Remove(bubble);
        bubble.Node.DestroyNow();
        counter--;
    }

    void RemoveBubbles()
    {
        StopAllRoutines();
        (counter, scrolling) = (0, false);
        replicasViewList.Clear();
        container.Children.ToList().ForEach(child => child.DestroyNow());
        ScrollToBottom();
    }

    void ScrollToBottom() => scrollrect.NormalizedPosition = 0;

    IEnumerable<Wait> Scroll(float heightBeforeAdding)
    {
        yield return Wait.EndOfFrame;
        scrolling = true;
        var (duration, start) = ((container.Height - heightBeforeAdding) / UnitsPerSecond, scrollrect.NormalizedPosition);
        for (var elapsed = App.Time.Delta; elapsed < duration; elapsed += App.Time.Delta)
        {
            scrollrect.NormalizedPosition = start * (1 - elapsed / duration);
            yield return Wait.Frame;
        }

        scrolling = false;
        ScrollToBottom();
    }

    IEnumerable<Wait> Rebuild(Action? callback)
    {
        if (!loadAll)
            NextReplica();

        while (loadAll && counter < ChapterData.replicas.Count)
        {
            NextReplica(instaScroll: true);
            yield return Wait.Frame;
        }

        callback?.Invoke();
    }
}

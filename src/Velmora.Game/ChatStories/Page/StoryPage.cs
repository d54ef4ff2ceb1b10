/*
 * Shows one story with its read, like and bookmark actions, and leads on to the chat. Init starts
 * two requests, for the chapters and for the table row, and reading is allowed once both have
 * answered. The reader's state lives in a saved record, shared with ChapterList and created when
 * an action first needs it. The library's shelf is brought in line with that record in Close and
 * OpenStoryChat, not at each toggle.
 */
using Velmora.Foundation;
using Chapters = System.Collections.Generic.List<Velmora.ChatStories.StoryModel.ChapterTableData>;

namespace Velmora.ChatStories;

/// <summary>The screen between a story's tile and its chat. Its story is the container's current one.</summary>
public sealed class StoryPage(Node view) : Component
{
    /// <summary>
    /// The limit itself is still written out: 1000 shows as 1000, 1001 as 1k+ and 2999 as 2k+.
    /// </summary>
    const int Thousand = 1000;

    readonly StoryFacts facts = view.AddComponent(new StoryFacts(view));
    readonly ChapterList chapterList = view.Attach("ChapterList", part => new ChapterList(part));
    readonly Button readButton = view.Part<Button>("ReadButton");
    readonly Button likeButton = view.Part<Button>("LikeButton");
    readonly ToggleButton bookmarkToggle = view.Part<ToggleButton>("BookmarkToggle");
    readonly MyCanvasGroup chaptersCG = view.Part<MyCanvasGroup>("ChaptersButton");
    readonly Node xRaitBlock = view["XRaitBlock"];
    int _storyId;
    int _authorId;
    int _likesCount;
    bool _liked;
    /// <summary>
    /// Set when the chapters arrive. While it is true, the read button offers to read again and
    /// OpenStoryChat starts from chapter 1.
    /// </summary>
    bool _ended;

    /// <summary>Whether the library's shelf has this story's tile.</summary>
    bool _bookmarkStartState;

    StoryModel.TableData? _tableData;
    Chapters? _chapters;

    static SocketConnector Server => SocketConnector.Instance;

    /// <summary>
    /// Looked up anew at each use, as the record may be added while the page is open.
    /// </summary>
    ReadingStory? Record => ModuleC.Instance.Data.GetRsById(_storyId);
    int SelectedChapter => Record?.currentChapter ?? 1;

    public static StoryPage Create(Node parent) => parent.Spawn(StoryPageTemplate.Build(), view => new StoryPage(view));

    /// <summary>Fetches a story behind the loading view, for <see cref="OpenBeside"/>.</summary>
    public static void LoadStory(int storyId, Action<StoryModel.Data> loaded)
    {
        LoadingView.instance.Show();
        StoryContainer.Instance.LoadData(storyId, story =>
        {
            // Runs before the loading view is hidden, so whatever it opens is in place by the time
            // the view goes.
            loaded(story);
            LoadingView.instance.Hide();
        }, LoadingView.Fail);
    }

    /// <summary>Opens the page in front of the screen that asked for it, unless that has been closed meanwhile.</summary>
    public static void OpenBeside(Node opener, StoryModel.Data story)
    {
        if (opener.Parent is { } parent)
            Create(parent).Init(story);
    }

    /// <summary>Above a thousand, only the whole thousands are shown.</summary>
    public static void SetText(Label text, int count) => text.Text = count > Thousand ? $"{count / Thousand}k+" : $"{count}";

    public void Init(StoryModel.Data storyData)
    {
        (_storyId, _authorId) = (storyData.id, storyData.authorId);
        // Taken from the record before the reader can change it, so that UpdateShelf can tell
        // whether the choice differs from what the shelf shows.
        _bookmarkStartState = Record is { showInReading: true };
        // Like and bookmark wait for the table row, reading for the row and the chapters.
        readButton.Interactable = likeButton.Interactable = bookmarkToggle.Interactable = false;
        chaptersCG.Alpha = 0;
        Server.GetChaptersTableData(_storyId, released: true, this.WhileAlive<Chapters>(OnChapters));
        Server.GetTableData(_storyId, this.WhileAlive<StoryModel.TableData>(OnTableData));
        facts.Show(storyData);
    }

    public void Read()
    {
        // A reader without a record counts as not having confirmed, since the negated pattern also
        // matches null.
        if (_tableData is { x_rating: true } && Record is not { xRatingConfirm: true })
            xRaitBlock.SetActive(true);
        else
            OpenStoryChat();
    }

    /// <summary>The reader has accepted the warning.</summary>
    public void XRead()
    {
        // The confirmation goes into the record, which is added if there is none. OpenStoryChat
        // then saves it, so the warning is not shown again for this story.
        xRaitBlock.SetActive(false);
        (Record ?? AddRecord()).xRatingConfirm = true;
        OpenStoryChat();
    }

    public void ToggleReading()
    {
        // The shelf is left alone here. Because UpdateShelf compares only the final state,
        // pressing twice leaves the shelf as it was.
        if (Record is { } record)
            record.showInReading = !record.showInReading;
        else
            AddRecord();
        SLS.Save();
    }

    public void SetLike()
    {
        // The new count is worked out from the one on show, without another request: taking back a
        // like at 12 shows 11. If the call returns false, nothing changes.
        if (Server.ToggleStoryLike())
            ShowLikes(!_liked, _likesCount + (_liked ? -1 : 1));
    }

    public void OpenChapterList()
    {
        // The pattern fails for null as well as for an empty list, so the tap does nothing before
        // the chapters arrive or when none are released.
        if (_chapters is not [_, ..])
            return;

        chapterList.SetActive();
        chapterList.Init(_chapters, _storyId, () =>
        {
            // Reading a finished story again starts at chapter 1, which would undo the choice just made.
            _ended = false;
            SetupChapterText();
        });
    }

    public void OpenMenu() => MenuController.instance.OpenMenu(new DownMenu.ButtonData("chat_report", Report, isRed: true));

    public void Report() => ReportView.Create(Node).Init(_storyId);

    public void OpenComments() => CommentController.Create(Node.Parent!).Init(_storyId);

    public void OpenAuthorPage()
    {
        // The new page is created first, while this one still has its parent; Close destroys this
        // node.
        AuthorPage.Create(Node.Parent!).Init(_authorId);
        Close();
    }

    public void Close()
    {
        UpdateShelf();
        Node.Destroy();
    }

    protected override void OnCreated()
    {
        readButton.Clicked += Read;
        likeButton.Clicked += SetLike;
        bookmarkToggle.Clicked += ToggleReading;
        Node["BackButton"].GoesBack(Close);
        Node["MenuButton"].OnClick(OpenMenu);
        Node.Part("AuthorButton").OnClick(OpenAuthorPage);
        Node.Part("ChaptersButton").OnClick(OpenChapterList);
        Node.Part("CommentsButton").OnClick(OpenComments);
        xRaitBlock.Part("XRaitReadButton").OnClick(XRead);
        xRaitBlock.Part("XRaitBackButton").GoesBack(xRaitBlock.SetInactive);
    }

    void OnChapters(Chapters released)
    {
        _chapters = released;
        if (Record is { } record)
        {
            /// <summary>
            /// Worked out afresh on each visit, because new chapters can reopen a story: after
            /// chapter 5 of 5 it is ended, but once a sixth is released, 6 is not 5 and the reader
            /// continues.
            /// </summary>
            record.ended = _ended = released.Count == record.lastEndedChapter;
            SLS.Save();
        }

        bookmarkToggle.IsOn = Record is { showInReading: true };
        SetupChapterText();
        // The two answers may come in either order. Both handlers make this check, and the later
        // one enables the button.
        AllowReading();
    }

    void OnTableData(StoryModel.TableData row)
    {
        _tableData = row;
        likeButton.Interactable = bookmarkToggle.Interactable = true;
        ShowLikes(row.likes.Contains(ModuleC.PlayerId), row.likes.Count);
        facts.Show(row);
        AllowReading();
    }

    // Without the row, a story for adults would open with no warning.
    void AllowReading() => readButton.Interactable = _chapters is not null && _tableData is not null;

    void SetupChapterText()
    {
        readButton.Node.Reads(Localiz.G(Record is null ? "story_read" : _ended ? "story_read_again" : "chat_continue"));
        Node.Part("ChapterText").Reads(Localiz.G("chat_story_chapters", SelectedChapter, _chapters?.Count ?? 0));
        chaptersCG.Show();
    }

    void ShowLikes(bool liked, int count)
    {
        (_liked, _likesCount) = (liked, count);
        SetText(likeButton.Node.Get<Label>("Text"), count);
        likeButton.Node.Get<Image>("Icon").Sprite = liked ? Icons.HeartFilled : Icons.Heart;
        likeButton.Node["Icon"].Recolor(liked ? ThemeColor.Danger : ThemeColor.Text);
    }

    /// <summary>
    /// Call it only when Record is null, or the story would be listed twice. It does not save; its
    /// callers do so once their own changes are made.
    /// </summary>
    ReadingStory AddRecord()
    {
        var record = new ReadingStory(_storyId);
        ModuleC.Instance.Data.readingStories.Add(record);
        bookmarkToggle.IsOn = true;
        return record;
    }

    void UpdateShelf()
    {
        // Nothing to do without a record or when the choice matches the shelf. The table row is
        // needed too, since a new tile is built from it.
        if (Record is not { showInReading: var kept } || kept == _bookmarkStartState || _tableData is null)
            return;

        // Remembered so that a second call, such as Close after OpenStoryChat, does not add or
        // hide the tile again.
        _bookmarkStartState = kept;
        if (kept)
            ModuleC.Instance.Library?.AddReadableStory(_tableData, facts.Poster, onStart: true);
        else
            ModuleC.Instance.Library?.HideReadableStory(_storyId);
    }

    void OpenStoryChat()
    {
        var record = Record ?? AddRecord();
        if (_ended)
            (record.currentChapter, record.bookmark, record.ended) = (1, 0, false);

        // One save covers a record just added, a confirmed warning and the return to chapter 1.
        SLS.Save();
        UpdateShelf();
        Server.StoryAddView();
        LoadingView.instance.Show();
        // The number is copied now, so the chat is opened with the number of the chapter that was
        // requested, even if the record changes during loading.
        var (container, number) = (StoryContainer.Instance, record.currentChapter);
        var open = this.WhileAlive<StoryModel.ChapterData>(chapter =>
            StoryChat.Create(Node.Parent!).Init(_storyId, number, chapter, OnChatReady, previewMode: false));
        // The story is loaded first because LoadChapter takes only a number and works on the
        // container's current story.
        container.LoadData(_storyId, _ => container.LoadChapter(number, open, LoadingView.Fail), LoadingView.Fail);
    }

    void OnChatReady()
    {
        // The page stays behind the loading view until the chat is ready. It is destroyed
        // directly, without Close, as OpenStoryChat has already updated the shelf.
        LoadingView.instance.Hide();
        Node.Destroy();
    }
}

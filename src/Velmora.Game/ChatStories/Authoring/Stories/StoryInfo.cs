/*
 * Shows one of the player's stories and a row for each of its chapters. Init loads the poster and
 * the details through the story container, then asks the connector for the chapter table, whose
 * row zero carries the status of the story and whose other rows become chapter views. The status
 * decides which menu entries OpenMenu offers. The editing form reports back through UpdateInfo and
 * UpdatePoster, which redraw the page before they raise their events.
 */
using Velmora.Foundation;
using static Velmora.ChatStories.StoryModel;

namespace Velmora.ChatStories;

/// <summary>One of the player's own stories: its details, and a row for each chapter.</summary>
public sealed class StoryInfo(Node view) : Component
{
    /// <summary>
    /// The chapter number that marks the story's own row in the chapter table. AskForRows takes the
    /// status from it, and Init leaves it out of the list.
    /// </summary>
    const int StoryRow = 0;

    readonly Node poster = view.Part("Poster");
    readonly Label nameText = view.Part<Label>("Name");
    readonly Label descriptionText = view.Part<Label>("Description");
    readonly Label genreText = view.Part<Label>("Genre");
    readonly Label languageText = view.Part<Label>("Language");
    readonly Image languageFlag = view.Part<Image>("Flag");

    /// <summary>Its last child is the button that adds a chapter.</summary>
    readonly Node container = view.Part("Chapters");

    readonly StoryFeedback storyFeedback = StoryFeedback.Create(view);

    /// <summary>
    /// Raised by UpdateInfo after an edit, not by the first load in Init.
    /// </summary>
    public event Action<StoryModel.Data>? OnInfoChanged;
    public event Action<Sprite>? OnPosterChanged;

    public int storyId { get; private set; }

    /// <summary>The state of the story as a whole.</summary>
    public string status { get; private set; } = "";

    /// <summary>Null until it has arrived.</summary>
    public Sprite? Poster => poster.Shown();

    static SocketConnector Server => SocketConnector.Instance;
    static StoryContainer Stories => StoryContainer.Instance;

    /// <summary>Hidden, to be shown when <see cref="Init"/> calls back.</summary>
    public static StoryInfo Create(Node parent) => parent.Spawn(StoryTemplates.Info().Hidden(), view => new StoryInfo(view));

    /// <param name="callback">Runs once, when the first chapter's row has been filled.</param>
    public void Init(int storyId, Action callback)
    {
        this.storyId = storyId;
        // Clears the rows of an earlier Init but keeps the last child, the add button. The list is
        // copied first, so that destroying rows cannot disturb the walk over the children.
        container.Children.SkipLast(1).ToList().ForEach(row => row.DestroyNow());
        Stories.LoadPoster(storyId, poster.Show);
        Stories.LoadData(storyId, story =>
        {
            ShowDetails(story, story.language.ToUpperInvariant());
            AskForRows(rows => ListChapters(rows.FindAll(row => row.chapter_number != StoryRow), callback));
        }, () =>
        {
            // Without its details the page has nothing to show, so it removes itself and the
            // callback does not run.
            LoadingView.Fail();
            Node.Destroy();
        });
    }

    /// <summary>Sending a chapter or taking it back can change the state of its story too.</summary>
    public void RefreshStatus() => AskForRows(_ => { });

    public void UpdateInfo(StoryModel.Data data)
    {
        ShowDetails(data, data.language);
        OnInfoChanged?.Invoke(data);
    }

    public void UpdatePoster(Sprite picture)
    {
        poster.Show(picture);
        OnPosterChanged?.Invoke(picture);
    }

    public void OpenMenu()
    {
        DownMenu.ButtonData edit = new("chat_edit", OnEdit), delete = new("chat_delete", OnDelete, isRed: true);
        // Editing is offered only in these two states. Until the table has arrived the status is
        // empty, so the menu then holds delete alone.
        MenuController.instance.OpenMenu(status is Status.Writing or Status.Rework ? [edit, delete] : [delete]);
    }

    public void OnEdit() => StoryInfoEditing.Create(Node.Parent!).Init(this);

    public void OnDelete() => DialogMenu.Instance.Open(Localiz.G("chat_confirm_story_delete"), () =>
    {
        LoadingView.instance.Show();
        Server.DeleteStory(storyId, () =>
        {
            LoadingView.instance.Hide();
            ModuleC.Instance.OpenMyStoriesPage();
            Node.Destroy();
        });
    });

    public void AddChapter()
    {
        LoadingView.instance.Show();
        Server.CreateChapter(storyId, this.WhileAlive<int>(OpenEditor));
    }

    /// <summary>This screen stays in front until the editor is ready, and remains if it cannot load.</summary>
    public void OpenEditor(int chapterNumber)
    {
        // The combined delegate runs in order: the loading view is hidden first, then this page is
        // destroyed.
        ModuleC.Instance.OpenConstuctor(storyId, chapterNumber, LoadingView.instance.Hide + (Action)Node.Destroy);
        Node.SiblingIndex = int.MaxValue;
    }

    public void OnRead(int storyId, int selectedChapter, ChapterData chapterData, Action callback) =>
        StoryChat.Create(Node.Parent!).Init(storyId, selectedChapter, chapterData, callback, previewMode: true);

    public void OpenStoryFeedback(int chapterNumber)
    {
        storyFeedback.SetActive();
        storyFeedback.Init(chapterNumber);
    }

    public void Back()
    {
        ModuleC.Instance.MyStoriesPage?.SetActive();
        Node.Destroy();
    }

    protected override void OnCreated()
    {
        Node["Header/BackButton"].GoesBack(Back);
        Node["Header/MenuButton"].OnClick(OpenMenu);
        container["AddChapterButton"].OnClick(AddChapter);
    }

    /// <summary>
    /// The language parameter is only the text of the label. The flag is looked up by the story's
    /// own language value, and is hidden when no sprite is found.
    /// </summary>
    void ShowDetails(StoryModel.Data story, string language)
    {
        (nameText.Text, descriptionText.Text, languageText.Text) = (story.name, story.description, language);
        languageFlag.Sprite = ModuleC.Instance.Language.GetSpriteByName(story.language);
        languageFlag.SetActive(languageFlag.Sprite is not null);
        genreText.ShowGenre(story.genreId);
    }

    /// <summary>
    /// Asks for unreleased rows too, because the released list leaves out row zero. The status is
    /// set before the rows are passed on, so the continuation can rely on it.
    /// </summary>
    void AskForRows(Action<List<ChapterTableData>> then) =>
        Server.GetChaptersTableData(storyId, released: false, this.WhileAlive<List<ChapterTableData>>(rows =>
        {
            status = rows.Find(row => row.chapter_number == StoryRow)?.status ?? "";
            then(rows);
        }));

    void ListChapters(List<ChapterTableData> rows, Action? ready)
    {
        // With no chapters the loop below never runs, so the page must be reported ready here or
        // it would stay hidden.
        if (rows.Count == 0)
            ready?.Invoke();

        // True only when there is a second hero with a non-empty name. A list of one hero gives
        // false.
        var haveMainChar = Stories.Data.heroes is [_, { name.Length: > 0 }, ..];
        foreach (var row in rows)
        {
            var view = ChapterView.Create(container, this);
            // Puts the row just before the add button. With two rows, the button and the new view
            // there are four children, so the view goes to index 2 and the button ends at 3. Rows
            // keep the table's order even if their chapters load in another.
            view.Node.SiblingIndex = container.Children.Count - 2;
            Stories.LoadChapter(row.chapter_number, view.WhileAlive<ChapterData>(chapter =>
            {
                view.Init(row.chapter_number, chapter, row.status, haveMainChar);
                ready?.Invoke();
                // The loading callbacks share this variable, so clearing it lets the first loaded
                // chapter report ready and the later ones only fill their rows.
                ready = null;
            }), LoadingView.Fail);
        }
    }
}

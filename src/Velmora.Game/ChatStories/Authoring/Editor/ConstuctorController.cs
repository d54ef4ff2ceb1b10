using Velmora.Foundation;
using static Velmora.ChatStories.AuthoringRules;
using Replica = Velmora.ChatStories.StoryModel.ChapterData.Replica;

namespace Velmora.ChatStories;

/// <summary>The chapter editor. It changes the chapter in memory; only <see cref="SaveStory"/> sends it to the server.</summary>
public sealed class ConstuctorController : Component
{
    /// <summary>In place of an index: after the last replica.</summary>
    const int AtEnd = -1;

    readonly Label title;
    readonly Node emptyHint;
    readonly BigInput bigInput;
    readonly ReplicaEditor replicaEditor;
    readonly ImageEditor imageEditor;
    StoryModel.Data storyData = new();

    /// <summary>False while there is no chapter, when a save would put an empty one over the author's.</summary>
    bool inited;

    ConstuctorController(Node view)
    {
        (title, emptyHint) = (view.Get<Label>("Header/Title"), view.Part("Empty").Hidden());
        ScrollView = ScrollView.Create(view.Part("Conversation"), loadAll: true);
        bigInput = view.Attach("BigInput", part => new BigInput(part, AddTextReplica));
        replicaEditor = view.Attach("ReplicaEditor", part => new ReplicaEditor(part));
        imageEditor = view.Attach("ImageEditor", part => new ImageEditor(part));
        EditMenu = view.Attach("EditMenu", part => new EditMenu(part, this));
        AddWindow = view.Attach("AddWindow", part => new AddWindow(part));
        CharacterList = view.Attach("CharacterList", part => new CharacterList(part, view.Part("SelectedHero"), this));
    }

    public ScrollView ScrollView { get; }
    public CharacterList CharacterList { get; }
    public AddWindow AddWindow { get; }
    public EditMenu EditMenu { get; }

    static StoryContainer Stories => StoryContainer.Instance;

    StoryModel.ChapterData Chapter => ScrollView.ChapterData;
    int Speaker => CharacterList.SelectedCharecter.id;
    int SelectedIndex => ScrollView.SelectedReplicaIndex;
    Replica Selected => Chapter.replicas[SelectedIndex];

    public static ConstuctorController Create(Node parent) =>
        parent.Spawn(EditorTemplates.Screen(), view => new ConstuctorController(view));

    /// <summary>
    /// Opens the chapter, or first the tutorial for an author who has not passed it. It closes if it cannot load.
    /// </summary>
    /// <param name="callback">Runs when there is something to see.</param>
    public void Init(int storyId, int chapterNumber, Action callback)
    {
        if (ModuleC.Instance.Data.toturialPassed)
        {
            Load(storyId, chapterNumber, callback);
            return;
        }

        Tutorial.Create(Node).Init(storyId, chapterNumber);
        callback();
    }

    /// <summary>As <see cref="Init"/>, without regard to the tutorial.</summary>
    public void Load(int storyId, int chapterNumber, Action callback, Action? failed = null)
    {
        inited = false;
        failed ??= LoadingView.Fail + (Action)Node.Destroy;
        Stories.LoadData(storyId, story => Stories.LoadChapter(chapterNumber, this.WhileAlive<StoryModel.ChapterData>(chapter =>
        {
            (storyData, ScrollView.ChapterData, ScrollView.ChapterNumber, inited) = (story, chapter, chapterNumber, true);
            title.Text = $"{story.name} / {Localiz.G("chat_chapter", chapterNumber)}";
            bigInput.InputText = "";
            ClosePanels();
            CharacterList.Init();
            ScrollView.UpdateView(callback);
        }), failed), failed);
    }

    /// <summary>A bubble has been tapped.</summary>
    public void OnSelect(int index)
    {
        ScrollView.SelectedReplicaIndex = index;
        OwnDebug.Log($"OnSelect: {index}, hero: {Selected.author}");
        EditMenu.Init(isText: Selected.type != Replica.ImageType);
        EditMenu.SetActive();
    }

    public void OpenInputWindow()
    {
        bigInput.SetActive();
        bigInput.Setup(CharacterList.SelectedCharecter);
    }

    public void AddTextReplica()
    {
        var text = bigInput.InputText;
        if (text.Length == 0 || !Passes(Words(text) ?? ReplicaCount(Chapter.replicas.Count + 1)))
            return;

        Put(Chapter.NewText(Speaker, text), AtEnd);
        bigInput.InputText = "";
        bigInput.SetInactive();
    }

    public void AddAbove() => OpenText("", InsertTextReplica, SelectedIndex);

    public void AddBelow() => OpenText("", InsertTextReplica, SelectedIndex + 1);

    public void InsertTextReplica(int index)
    {
        if (Passes(ReplicaNotEmpty(replicaEditor.text) ?? ReplicaCount(Chapter.replicas.Count + 1)))
            Put(Chapter.NewText(Speaker, replicaEditor.text), index);
    }

    /// <summary>Appends the replica editor's text.</summary>
    public void AddReplica()
    {
        if (!Passes(Words(replicaEditor.text) ?? ReplicaLength(replicaEditor.text)))
            return;

        Put(Chapter.NewText(Speaker, replicaEditor.text), AtEnd);
        replicaEditor.SetInactive();
    }

    public void OpenReplicaEditor()
    {
        CharacterList.Select(Selected.author);
        OpenText(Selected.text, UpdateSelectedReplica, SelectedIndex);
    }

    public void UpdateSelectedReplica(int index)
    {
        var text = replicaEditor.text;
        if (!Passes(Words(text) ?? ReplicaNotEmpty(text) ?? ReplicaLength(text)))
            return;

        ScrollView.SelectedReplicaIndex = index;
        Selected.text = text;
        RebuildSelected();
    }

    public void OpenImageEditor()
    {
        ClosePanels();
        CharacterList.Select(Selected.author);
        imageEditor.SetActive();
        imageEditor.Init(Selected.imageName, UpdateSelectedImageReplica);
    }

    /// <param name="picture">Null leaves the replica the picture that it has.</param>
    public void UpdateSelectedImageReplica(Sprite? picture, string imageName)
    {
        OwnDebug.Log("UpdateSelectedImageReplica");
        if (picture is not null)
            Stories.UpdateChapterImage(imageName, picture);
        RebuildSelected();
    }

    public void AddImage() => OpenExplorer(AtEnd);

    public void AddImageAbove() => OpenExplorer(SelectedIndex);

    public void AddImageBelow() => OpenExplorer(SelectedIndex + 1);

    /// <summary>Saves, and then lets the author pick a picture for a new replica at that index.</summary>
    public void OpenExplorer(int index)
    {
        ClosePanels();
        SaveStory(() => ImageEditor.Pick(picture =>
        {
            var replica = Chapter.NewImage(Speaker);
            Stories.AddChapterImage(replica.imageName, picture);
            Put(replica, index);
        }));
    }

    public void RemoveSelectedReplica()
    {
        ScrollView.Delete();
        Chapter.replicas.RemoveAt(SelectedIndex);
        ScrollView.UpdateList();
        ClosePanels();
    }

    /// <summary>Saves, and then opens the window for a new character.</summary>
    public void OpenAddWindow(bool isMain) => SaveStory(() => AddWindow.Init(isMain, AddHero));

    public void DeleteHero(int heroId)
    {
        // An open panel remembers an index, which is about to mean another replica.
        ClosePanels();
        Chapter.replicas.FindAll(replica => replica.author == heroId).ForEach(replica => ScrollView.Delete(replica.id));
        Chapter.RemoveHero(heroId);
        ScrollView.UpdateList();
        CharacterList.OnDeleteHero(heroId);
    }

    /// <summary>Saves, and leaves if that succeeds.</summary>
    public void OnSave() => SaveStory(Leave);

    /// <summary>Previews the chapter as it is now, saved or not.</summary>
    public void OnRead() =>
        StoryChat.Create(Node.Parent!).Init(storyData.id, ScrollView.ChapterNumber, Chapter, null, previewMode: true);

    /// <summary>The chapter is loaded anew after the tutorial, so it is saved before.</summary>
    public void OpenTutorial() => SaveStory(() => Tutorial.Create(Node).Init(storyData.id, ScrollView.ChapterNumber));

    /// <param name="callback">Runs once the server has the chapter.</param>
    /// <param name="onError">Runs when the chapter cannot be saved as it is.</param>
    public void SaveStory(Action? callback, Action? onError = null)
    {
        if (inited)
            new ChapterSave(storyData, Chapter, ScrollView.ChapterNumber, Saved, onError).Start();

        void Saved()
        {
            if (IsAlive)
                callback?.Invoke();
        }
    }

    /// <summary>Hides whichever menu or panel lies over the chat, and clears the bubbles' selection.</summary>
    public void ClosePanels()
    {
        Array.ForEach<Component>([EditMenu, bigInput, replicaEditor, imageEditor], panel => panel.SetInactive());
        ScrollView.UnselectAll();
    }

    protected override void OnCreated()
    {
        Node["Header/BackButton"].GoesBack(() => MenuController.instance.OpenMenu(
            new DownMenu.ButtonData("chat_save_and_leave", OnSave),
            new DownMenu.ButtonData("chat_leave_unsaved", Leave, isRed: true)));
        Node["Header/SaveButton"].OnClick(OnSave);
        Node["Header/PreviewButton"].OnClick(OnRead);
        Node["Header/HelpButton"].OnClick(OpenTutorial);
        Node.Part("WriteButton").OnClick(OpenInputWindow);
        Node.Part("ImageButton").OnClick(AddImage);
        CharacterList.Selected += bigInput.Setup;
    }

    protected override void OnUpdate() => emptyHint.SetActive(inited && ScrollView.BubbleCount == 0);

    void Leave()
    {
        ModuleC.Instance.OpenMyStoriesPage();
        Node.Destroy();
    }

    void OpenText(string text, Action<int> onSave, int index)
    {
        ClosePanels();
        replicaEditor.SetActive();
        replicaEditor.Init(text, onSave, index);
    }

    void Put(Replica replica, int index)
    {
        if (index == AtEnd)
        {
            Chapter.replicas.Add(replica);
            ScrollView.NextReplica();
            return;
        }

        Chapter.replicas.Insert(index, replica);
        ScrollView.Add(replica, index);
        ScrollView.UpdateList();
    }

    void RebuildSelected()
    {
        Selected.author = Speaker;
        ScrollView.Edit(Selected);
        ScrollView.UpdateList();
    }

    void AddHero(bool isMain, string name, Sprite picture)
    {
        OwnDebug.Log($"AddHero {name}");
        var hero = Chapter.AddHero(storyData, isMain, name);
        Stories.UpdateHeroImage(hero.imageName, picture);
        CharacterList.AddHero(hero);
    }
}

using Velmora.Foundation;
using Velmora.Menu;

namespace Velmora.ChatStories;

/// <summary>
/// The root of chat stories. It holds their saved state and opens their screens, which all become children of its node:
/// the latest lies in front.
/// </summary>
public sealed class ModuleC(SocketConnector connector, StoryContainer storyContainer) : Component
{
    /// <summary>For the module's own screens. The pro editions have no module.</summary>
    public static ModuleC Instance => App.Get<ModuleC>();

    /// <summary>The id by which the server knows the player, in lists of likes for one.</summary>
    public static int PlayerId => SLS.Data.Social_Data.userData.id;

    /// <summary>The profile's record once the module has started; a blank one until then.</summary>
    public Data Data { get; private set; } = new();

    public bool IsStarted { get; private set; }
    public StoryContainer StoryContainer => storyContainer;
    public ChapterSettingsGO ChapterSettings { get; } = new();
    public LanguageSO Language { get; } = StoryLanguages.Create();
    public MyLibrary? Library { get => field.OrNull(); private set; }
    public MyStoriesPage? MyStoriesPage { get => field.OrNull(); private set; }
    public ConstuctorController? Constuctor { get => field.OrNull(); private set; }

    public void Init(Data data)
    {
        OwnDebug.Log($"ChatModule_Data Init {Json.Serialize(data)}");
        (Data, IsStarted) = (data, true);
        MenuUIController.Instance.chatModuleBlockPrefab = BlockSetup.Build;
        connector.Connect();
        connector.onConnect += GetBadWords;
        connector.onConnect += GetInitData;
        connector.RequestDropped += LoadingView.Fail;
        connector.RequestRefused += ReportRefusal;
        connector.Disconnected += StopWaiting;
    }

    public void GetBadWords() => connector.GetBadWords(words => storyContainer.BadWords = words);

    public void GetInitData() => connector.GetInitData(initData => Data.initData = initData);

    /// <param name="callback">Runs only when the player had to become an author first, and did.</param>
    public void OpenLibrary(Action? callback = null)
    {
        if (!Data.isAuthor)
        {
            BecomeAuthorFirst(() => OpenLibrary(), callback);
            return;
        }

        Library?.Close();
        LoadingView.instance.Show();
        storyContainer.LoadGenres(genres =>
        {
            // The answer to an earlier try, which had timed out, may have opened one meanwhile.
            Library?.Close();
            Library = MyLibrary.Create(Node);
            Library.Init(genres);
            LoadingView.instance.Hide();
        });
    }

    /// <inheritdoc cref="OpenLibrary"/>
    public void OpenMyStoriesPage(Action? callback = null)
    {
        if (!Data.isAuthor)
        {
            BecomeAuthorFirst(() => OpenMyStoriesPage(), callback);
            return;
        }

        MyStoriesPage?.Node.Destroy();
        LoadingView.instance.Show();
        var page = MyStoriesPage = MyStoriesPage.Create(Node);
        page.SetInactive();
        page.Init(() =>
        {
            page.SetActive();
            LoadingView.instance.Hide();
        });
    }

    public void OpenConstuctor(int storyId, int chapterNumber, Action? callback = null)
    {
        Constuctor ??= ConstuctorController.Create(Node);
        Constuctor.SetActive();
        Constuctor.Init(storyId, chapterNumber, callback ?? (() => { }));
    }

    protected override void OnCreated() => App.RegisterFirst(this);

    // A look-up that nobody waits for, such as of a deleted story on the shelf, is not worth a message.
    static void ReportRefusal(string request)
    {
        if (request.StartsWith("get", StringComparison.Ordinal) && !LoadingView.instance.AwaitsServer)
            return;

        LoadingView.instance.Hide();
        Tost.Say("chat_request_refused");
    }

    static void StopWaiting()
    {
        if (LoadingView.instance.AwaitsServer)
            LoadingView.Fail();
    }

    void BecomeAuthorFirst(Action open, Action? callback) => BecomeAuthor.Create(Node).OpenBecomeAuthorDialog(open + callback);
}

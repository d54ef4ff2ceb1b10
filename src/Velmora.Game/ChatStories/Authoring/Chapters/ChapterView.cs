/*
 * Fills a chapter's row and carries out the actions in its menu. Create leaves the row hidden, and
 * Init then stores the chapter, writes the figures and passes the status to SetupWithStatus, which
 * sets the badge and the buttons. Release and PushBack ask the server, and the handler from
 * Confirmation brings the new status back into SetupWithStatus. Editing and reading first go
 * through WithChapterLoaded.
 */
using Velmora.Foundation;
using static Velmora.ChatStories.StoryModel;

namespace Velmora.ChatStories;

/// <summary>A chapter's row on its author's screen. A tap unfolds the actions that the chapter's state allows.</summary>
public sealed class ChapterView(Node view, StoryInfo storyInfo) : Component
{
    readonly Label chapterNameText = view.Part<Label>("Name");
    readonly Label charachtersText = view.Part<Label>("Characters");
    readonly Label replicaText = view.Part<Label>("Replicas");
    readonly Label dateText = view.Part<Label>("Date");
    readonly Label statusText = view.Part<Label>("Status");
    readonly Image statusImage = view.Part<Image>("Status");
    readonly Image arrow = view.Part<Image>("Arrow");
    readonly Node menu = view["Menu"];
    ChapterData chapter = new();
    int chapterNumber;
    string status = "";

    static SocketConnector Server => SocketConnector.Instance;

    int StoryId => storyInfo.storyId;

    /// <summary>Hidden until <see cref="Init"/>.</summary>
    public static ChapterView Create(Node parent, StoryInfo storyInfo) =>
        parent.Spawn(ChapterTemplates.Row(), view => new ChapterView(view, storyInfo));

    /// <param name="haveMainChar">Every chapter lists the main character, who counts only once they have a name.</param>
    public void Init(int chapterNumber, ChapterData chapter, string status, bool haveMainChar)
    {
        (this.chapterNumber, this.chapter) = (chapterNumber, chapter);
        Node.Named($"Chapter {chapterNumber}").SetActive();
        chapterNameText.Text = Localiz.G("chat_chapter", chapterNumber);
        // With 3 listed heroes and a main character who has no name yet, this shows 2.
        charachtersText.Text = $"{chapter.heroesIds.Count - (haveMainChar ? 0 : 1)}";
        replicaText.Text = $"{chapter.replicas.Count}";
        dateText.Text = chapter.writingDate.ToFormatedDateTime();
        SetupWithStatus(status);
    }

    /// <summary>
    /// An unknown status is stored, but the badge, arrow and buttons keep their last look.
    /// </summary>
    public void SetupWithStatus(string status)
    {
        this.status = status;
        if (ChapterState.Of(status) is not { } state)
            return;

        (statusText.Text, statusImage.Color) = (Localiz.G(state.TextKey), state.Color);
        arrow.SetActive(state.Actions != ChapterActions.None);
        // A state without an action hides its button: Rework shows FeedbackButton and hides
        // PushBackButton. HasFlag(None) is true for any state, but the row has no "NoneButton", so
        // the null check skips it.
        foreach (var action in Enum.GetValues<ChapterActions>())
            menu.FindDescendant($"{action}Button")?.SetActive(state.Actions.HasFlag(action));
    }

    /// <summary>
    /// A released chapter allows no actions, so a tap leaves its menu shut instead of unfolding an
    /// empty one.
    /// </summary>
    public void OnOpenMenu() => ShowMenu(status != Status.Released);

    public void OnCloseMenu() => ShowMenu(false);

    /// <summary>Sends the chapter to moderation, unless the one before it has not been sent.</summary>
    public void Release()
    {
        LoadingView.instance.Show();
        // The first chapter has none before it, so the rows need not be fetched.
        if (chapterNumber < 2)
        {
            CheckAndRelease();
            return;
        }

        Server.GetChaptersTableData(StoryId, released: false, rows =>
        {
            // Chapter 3 looks for the row of chapter 2: in moderation or released lets it through,
            // while writing, rework or no such row ends in the refusal below.
            if (rows.Find(row => row.chapter_number == chapterNumber - 1) is { status: not (Status.Writing or Status.Rework) })
            {
                CheckAndRelease();
                return;
            }

            LoadingView.instance.Hide();
            Tost.Say("chat_send_previous_chapter");
        });
    }

    public void PushBack() =>
        Server.PushBackChapter(StoryId, chapterNumber, Confirmation(Status.Writing, "chat_chapter_returned"));

    public void OnDeleteChapter() => DialogMenu.Instance.Open(Localiz.G("chat_confirm_chapter_delete"), DeleteChapter);

    public void OnEdit() => WithChapterLoaded(() => storyInfo.OpenEditor(chapterNumber));

    /// <summary>
    /// Passes on the chapter that Init was given. The menu is folded and the loading view hidden
    /// only when OnRead calls back.
    /// </summary>
    public void OnRead() => WithChapterLoaded(() => storyInfo.OnRead(StoryId, chapterNumber, chapter, () =>
    {
        OnCloseMenu();
        LoadingView.instance.Hide();
    }));

    public void OpenFeedback() => storyInfo.OpenStoryFeedback(chapterNumber);

    protected override void OnCreated()
    {
        // The menu node's own active state is the record of whether it is open, so no separate
        // flag can drift from it.
        Node["Summary"].OnClick(() => (menu.ActiveSelf ? (Action)OnCloseMenu : OnOpenMenu)());
        menu.Part("EditButton").OnClick(OnEdit);
        menu.Part("PushBackButton").OnClick(PushBack);
        menu.Part("ReleaseButton").OnClick(Release);
        menu.Part("DeleteButton").OnClick(OnDeleteChapter);
        menu.Part("FeedbackButton").OnClick(OpenFeedback);
        menu.Part("ReadButton").OnClick(OnRead);
    }

    /// <summary>
    /// The menu and the arrow change together here, so open and close through this method.
    /// </summary>
    void ShowMenu(bool shown)
    {
        menu.SetActive(shown);
        arrow.Sprite = shown ? Icons.Up : Icons.Down;
    }

    /// <summary>
    /// Goes on to release only if the server's check succeeds; otherwise its message is shown and
    /// the status stays as it was.
    /// </summary>
    void CheckAndRelease() => Server.CheckChapter(StoryId, chapterNumber, (success, message) =>
    {
        if (success)
        {
            var sent = Confirmation(Status.InModeration, "chat_chapter_sended");
            // The combined handlers run in order, so the loading view is hidden even when
            // Confirmation returns early because the reply is for another row.
            Server.ReleaseChapter(StoryId, chapterNumber, sent + ((_, _) => LoadingView.instance.Hide()));
            return;
        }

        LoadingView.instance.Hide();
        Tost.Instance?.Show(message);
        OwnDebug.LogColor($"CheckChapter {message}", OwnDebug.red);
    });

    /// <summary>The handler of a reply that names a story and a chapter, which need not be this row's.</summary>
    Action<int, int> Confirmation(string newStatus, string messageKey) => (storyId, number) =>
    {
        // The ids are compared when the reply arrives, not when the handler is made. A mismatch
        // leaves the row, the story's status and the player's screen untouched.
        if (!IsAlive || (storyId, number) != (StoryId, chapterNumber))
            return;

        SetupWithStatus(newStatus);
        storyInfo.RefreshStatus();
        Tost.Say(messageKey);
    };

    /// <summary>
    /// Runs once the dialog is confirmed. The row goes only if the server call returns true.
    /// </summary>
    void DeleteChapter()
    {
        App.Log.Info($"DeleteChapter: {chapterNumber}");
        if (Server.DeleteChapter(StoryId, chapterNumber))
            Node.Destroy();
    }

    /// <summary>
    /// The loaded data is ignored here, since the callers only need the load to have finished. On
    /// success this method does not hide the loading view, so that falls to what the callback
    /// starts.
    /// </summary>
    void WithChapterLoaded(Action then)
    {
        LoadingView.instance.Show();
        StoryContainer.Instance.LoadChapter(chapterNumber, this.WhileAlive<ChapterData>(_ => then()), LoadingView.Fail);
    }
}

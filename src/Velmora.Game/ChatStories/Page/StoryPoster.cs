using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>A story's tile in a row or a list.</summary>
public sealed class StoryPoster(Node view) : Component
{
    public const float Width = 150;
    public const float Height = PictureHeight + 54;

    const float PictureHeight = 225;
    const float PictureFadeSeconds = 0.7f;
    const float TextFadeSeconds = 0.3f;

    readonly Node photo = view["Photo"];
    readonly Label nameText = view.Part<Label>("Name");
    readonly Node likes = view.Part("Likes");
    readonly Node finishedFlag = view.Part("FinishedFlag");
    Action? _onClick;

    /// <summary>The fades that wait for the tile to be seen.</summary>
    Action? _onEnable;

    public static StoryPoster Create(Node parent) => parent.Spawn(Template(), view => new StoryPoster(view));

    /// <summary>A grid with as many columns of tiles as fit its width.</summary>
    public static Node Grid(string name) =>
        new Node(name).With(new GridLayout { CellSize = new Vector2(Width, Height), Spacing = 20 }).FitHeight();

    /// <param name="poster">Null has the tile fetch its own.</param>
    public void Init(StoryModel.TableData tableData, Action<int> openStoryPage, Sprite? poster = null)
    {
        Node.Name = $"Story {tableData.id}";
        _onClick = () => openStoryPage(tableData.id);
        Node.Tappable();
        UpdatePoster(poster);
        if (poster is null)
        {
            StoryContainer.Instance.LoadSmallPoster(tableData.id, this.WhileAlive<Sprite>(picture =>
            {
                UpdatePoster(picture);
                FadeIn(photo["Picture"], PictureFadeSeconds);
            }));
        }

        nameText.Text = tableData.name;
        likes.Reads(tableData.likes.Count.FormatNumber()).SetActive(true);
        likes["Icon"].Tinted(tableData.likes.Contains(ModuleC.PlayerId) ? Palette.Rose : Color.White);
        FadeIn(nameText.Node, TextFadeSeconds);
        FadeIn(likes, TextFadeSeconds);
        ShowWhetherFinished(tableData.id);
    }

    /// <summary>Makes it a placeholder, which shows nothing and takes no taps.</summary>
    public void InitPlug()
    {
        (Node.Name, nameText.Text) = ("Plug", "");
        UpdatePoster(null);
    }

    public void UpdateInfo(StoryModel.Data data) => nameText.Text = data.name;

    public void UpdatePoster(Sprite? poster) => photo.Show(poster);

    public void OnClick() => _onClick?.Invoke();

    protected override void OnCreated() => Node.OnClick(OnClick);

    protected override void OnEnabled()
    {
        // A fade that was cut short by hiding the tile would leave it pale for good.
        photo["Picture"].Alpha = nameText.Node.Alpha = likes.Alpha = 1;
        _onEnable?.Invoke();
        _onEnable = null;
    }

    static Node Template() => new Node("Story",
        ChatKit.Photo("Photo").Tall(PictureHeight).DockTop().Add(
            Kit.Badge("Likes", Palette.Midnight.WithAlpha(0.72f), icon: Icons.HeartFilled).Pin(Align.BottomLeft, 8, 8).Hidden(),
            Kit.Image("FinishedFlag", ButtonLook.Free.Sprites.Normal, Kit.Icon("Icon", Icons.Check, 18).At(0, 0.7f))
                .Sized(30).Pin(Align.TopRight, -7, -7).Hidden()),
        ChatKit.Text("Name", Typography.Heading.At(18), alignment: Align.TopLeft).Lines(2)
            .Stretch(new Insets(2, PictureHeight + 7, 0, 0)))
        .Sized(Width, Height);

    // Chapter tables are asked for one at a time, so the tiles of unread stories stay out of that queue.
    void ShowWhetherFinished(int storyId)
    {
        if (ModuleC.Instance.Data.GetRsById(storyId) is { } record)
        {
            SocketConnector.Instance.GetChaptersTableData(
                storyId, released: true, chapters => finishedFlag.SetActive(record.lastEndedChapter >= chapters.Count));
        }
    }

    void FadeIn(Node part, float seconds)
    {
        if (IsLive)
            CoroutineTemplate.LerpCoroutine(this, seconds, 0, 1, alpha => part.Alpha = alpha);
        else
            _onEnable += () => FadeIn(part, seconds);
    }
}

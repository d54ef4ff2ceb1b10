/*
 * Shows an author's card and, for anyone but the player, tiles of their released stories. Create
 * builds the nodes, then one of the Init overloads picks the role: ShowRole sets which buttons and
 * figures are visible, and Load asks the server for the author. Replies fill the page piece by
 * piece through ListStories, AddStory and OnSubscriptions, so the totals are rewritten as rows
 * come in. OnSub and OnUnsub send the authorId that Load has stored.
 */
using System.Text.Json.Nodes;
using Velmora.Foundation;
using Velmora.Platform.Links;
using Velmora.Platform.Sockets;
using static Velmora.ChatStories.StoryModel;

namespace Velmora.ChatStories;

/// <summary>An author as readers see them. It also heads the player's <see cref="MyStoriesPage"/>.</summary>
public sealed class AuthorPage(Node view) : Component
{
    readonly Node image = view.Part("Photo");
    readonly Label nameText = view.Part<Label>("Name");
    readonly Label describtionText = view.Part<Label>("Description");
    readonly Label socialRefText = view.Part<Label>("SocialRef");
    readonly Label storiesCountText = view.Part<Label>("Stories");
    readonly Label likesCountText = view.Part<Label>("Likes");
    readonly Label followersCountText = view.Part<Label>("Followers");
    readonly Label followingCountText = view.Part<Label>("Following");
    readonly Node subButton = view.Part("SubButton");
    readonly Node unsubButton = view.Part("UnsubButton");
    readonly Node newStoryButton = view.Part("NewStoryButton");
    readonly Node editButton = view.Part("EditButton");

    /// <summary>Holds the follow button's place until it is known which of the two belongs there.</summary>
    readonly Node blankButton = view.Part("BlankButton");

    readonly Node container = view.Part("Tiles");
    readonly Node noStories = view.Part("Empty");
    int authorId;
    /// <summary>
    /// Sum of the likes of the released stories added so far. AddStory raises it and ShowTotals
    /// prints it.
    /// </summary>
    int likesCount;

    static SocketConnector Server => SocketConnector.Instance;

    public static AuthorPage Create(Node parent) => parent.Spawn(
        AuthorTemplates.Page("AuthorPage", "chat_author", ChatKit.Notice("Empty", Icons.Book, "chat_author_no_stories")),
        view => new AuthorPage(view));

    /// <summary>The player's own page, which counts every story of theirs and lists none.</summary>
    public void Init()
    {
        ShowRole(isOwn: true);
        Load(ModuleC.PlayerId, author => storiesCountText.Text = $"{author.stories.Count}");
    }

    /// <summary>
    /// The player's own id goes to the other overload, so no follow button appears and no
    /// subscriptions are requested.
    /// </summary>
    public void Init(int authorId)
    {
        if (authorId == ModuleC.PlayerId)
        {
            Init();
            return;
        }

        ShowRole(isOwn: false);
        Load(authorId, ListStories);
        Server.GetSubscriptions(this.WhileAlive<JsonObject>(OnSubscriptions), authorId);
    }

    /// <summary>
    /// The result is taken as the new state: false leaves the follow button showing.
    /// </summary>
    public void OnSub() => ShowFollowing(Server.Subscribe(authorId));

    /// <summary>
    /// Negated because true means that the player no longer follows; false keeps the unfollow
    /// button.
    /// </summary>
    public void OnUnsub() => ShowFollowing(!Server.Unsubscribe(authorId));

    /// <summary>Another player typed the link, so it may lead to a web page and to nothing else.</summary>
    public void OpenSocialRef()
    {
        if (Uri.TryCreate(socialRefText.Text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            App.Get<ILinks>().Open(address.AbsoluteUri);
        else if (socialRefText.Text.Length > 0)
            Tost.Say("chat_link_refused");
    }

    public void OnEdit() => AuthorInfoEditing.Create(Node)
        .Init(image.Shown(), nameText.Text, describtionText.Text, socialRefText.Text, ShowAbout);

    public void OpenStory(int storyId) => StoryPage.LoadStory(storyId, InitStoryPage);

    public void InitStoryPage(StoryModel.Data storyData) => StoryPage.OpenBeside(Node, storyData);

    protected override void OnCreated()
    {
        Node["Header/BackButton"].GoesBack(Node.Destroy);
        Node.Part("SocialRef").OnClick(OpenSocialRef);
        subButton.OnClick(OnSub);
        unsubButton.OnClick(OnUnsub);
        editButton.OnClick(OnEdit);
        newStoryButton.OnClick(StartStory);
    }

    /// <summary>
    /// If the node has no MyStoriesPage, that page is opened and this one destroyed before NewStory
    /// runs on the page that ModuleC holds. Otherwise nothing is replaced.
    /// </summary>
    void StartStory()
    {
        if (Node.GetOrNull<MyStoriesPage>() is null)
        {
            ModuleC.Instance.OpenMyStoriesPage();
            Node.Destroy();
        }

        ModuleC.Instance.MyStoriesPage?.NewStory();
    }

    /// <summary>
    /// Someone else's page starts with the blank in place of both follow buttons, until
    /// ShowFollowing swaps one in. On the player's own page all three are hidden, as are the likes,
    /// followers and following figures. Switching the parents takes the captions along.
    /// </summary>
    void ShowRole(bool isOwn)
    {
        newStoryButton.SetActive(isOwn);
        editButton.SetActive(isOwn);
        subButton.SetActive(false);
        unsubButton.SetActive(false);
        blankButton.SetActive(!isOwn);
        foreach (var count in new[] { likesCountText, followersCountText, followingCountText })
            count.Node.Parent!.SetActive(!isOwn);
    }

    void Load(int id, Action<Author> then)
    {
        authorId = id;
        Server.GetAuthor(id, (_, author) =>
        {
            // A reply without an author changes nothing, so the edit button stays disabled.
            if (author is null || !IsAlive)
                return;

            nameText.Text = author.name;
            ShowAbout(author.description, author.socialRef);
            editButton.Get<Button>().Interactable = true;
            then(author);
        });

        // Until the texts have come, the editing window would offer to save empty ones over them.
        editButton.Get<Button>().Interactable = false;
        StoryContainer.Instance.LoadUserImage(id, image.Show);
    }

    /// <summary>
    /// Serves both the loaded author and the editing window's callback. An empty text hides its
    /// line, and the link's parent is switched so that the icon goes too.
    /// </summary>
    void ShowAbout(string description, string socialRef)
    {
        (describtionText.Text, socialRefText.Text) = (description, socialRef);
        describtionText.SetActive(description.Length > 0);
        socialRefText.Node.Parent!.SetActive(socialRef.Length > 0);
    }

    /// <summary>
    /// The totals are written once before any row has come, which replaces the template's dashes.
    /// Requests go out in ascending id order, while tiles are added as replies arrive. Without ids
    /// the notice must show here, since no AddStory will follow to do it.
    /// </summary>
    void ListStories(Author author)
    {
        ShowTotals();
        noStories.SetActive(author.stories.Count == 0);
        foreach (var storyId in author.stories.Order())
            Server.GetTableData(storyId, this.WhileAlive<TableData>(AddStory));
    }

    /// <summary>
    /// Only a released row makes a tile and adds likes. The notice is decided again after each row:
    /// if an unreleased row comes first it appears, and the next released one hides it.
    /// </summary>
    void AddStory(TableData row)
    {
        if (row.status == Status.Released)
        {
            StoryPoster.Create(container).Init(row, OpenStory);
            likesCount += row.likes.Count;
            ShowTotals();
        }

        noStories.SetActive(container.Children.Count == 0);
    }

    /// <summary>
    /// Stories are counted by their tiles: 5 ids of which 3 are released end at 3, where the
    /// player's own page would say 5.
    /// </summary>
    void ShowTotals() => (storiesCountText.Text, likesCountText.Text) = ($"{container.Children.Count}", $"{likesCount}");

    /// <summary>
    /// A missing list counts as empty and reads 0. The player follows this author if their id is
    /// among the subscribers' user_id values.
    /// </summary>
    void OnSubscriptions(JsonObject reply)
    {
        var subscribers = reply["subscribers"] as JsonArray ?? [];
        followersCountText.Text = $"{subscribers.Count}";
        followingCountText.Text = $"{(reply["subscriptions"] as JsonArray ?? []).Count}";
        ShowFollowing(subscribers.OfType<JsonObject>().Any(subscriber => subscriber.Int("user_id") == ModuleC.PlayerId));
    }

    void ShowFollowing(bool follows)
    {
        blankButton.SetActive(false);
        subButton.SetActive(!follows);
        unsubButton.SetActive(follows);
    }
}

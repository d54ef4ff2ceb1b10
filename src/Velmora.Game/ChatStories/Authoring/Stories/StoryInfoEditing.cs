/*
 * Edits the details of a new story or of an existing one. The two Init overloads set storyInfo
 * first and then call Fill, which reads it to choose the title, the visible button and whether the
 * genre can be changed. Both OnCreate and OnSave go through CheckedPoster before anything is sent.
 * Creating leads on to the editor for the first chapter, while saving waits for the server's
 * answer and then passes the new details to the story page.
 */
using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>The form for a story's poster, genre, language, name and description.</summary>
public sealed class StoryInfoEditing(Node view) : Component
{
    /// <summary>
    /// The size asked of the gallery. 960 by 1600 is a ratio of 3:5, the same as the poster frames
    /// in StoryTemplates.
    /// </summary>
    const int PosterWidth = 960;
    const int PosterHeight = 1600;
    const int FirstChapter = 1;

    readonly Node inputImage = view.Part("Poster");
    readonly InputField nameInput = view.Part<InputField>("NameInput");
    readonly InputField descriptionInput = view.Part<InputField>("DescriptionInput");
    readonly Button genreButton = view.Part<Button>("GenreButton");
    readonly Label genreName = view.Part<Label>("GenreButton");
    readonly Dropdown languageDropdown = view.Part<Dropdown>("LanguageDropdown");
    readonly Node createButton = view.Part("CreateButton");
    readonly Node saveButton = view.Part("SaveButton");

    /// <summary>Null for a new story.</summary>
    StoryInfo? storyInfo;

    /// <summary>
    /// Read by OnBack, which shows it again when the form for a new story steps aside.
    /// </summary>
    Node? previousView;
    int genreId;

    static LanguageSO Languages => ModuleC.Instance.Language;

    /// <summary>
    /// The image node itself holds the picture, so what is shown is also what gets checked and
    /// sent.
    /// </summary>
    Sprite? posterSprite { get => inputImage.Shown(); set => inputImage.Show(value); }
    /// <summary>
    /// A new story comes with a genre passed to Init, so only an existing story can change it here.
    /// </summary>
    bool genreButtonActive => storyInfo is not null;
    /// <summary>
    /// Needs the options to be filled, which SetupLanguageDropdown does during Fill. Before that
    /// the index would have nothing to point at.
    /// </summary>
    string Language => languageDropdown.Options[languageDropdown.Value].Text;

    public static StoryInfoEditing Create(Node parent) =>
        parent.Spawn(StoryTemplates.Editing(), view => new StoryInfoEditing(view));

    /// <summary>An empty form for a new story.</summary>
    /// <param name="previousView">What the back button shows again.</param>
    public void Init(int genreId, Node previousView)
    {
        (storyInfo, this.previousView, posterSprite) = (null, previousView, AuthoringArt.Poster);
        Fill(new StoryModel.Data { genreId = genreId, language = LocalizController.CurrentLanguageTag });
    }

    /// <summary>The form for the container's current story.</summary>
    public void Init(StoryInfo storyInfo)
    {
        // The container's poster is whichever arrived last, and may be the tile of another story.
        (this.storyInfo, previousView, posterSprite) = (storyInfo, storyInfo.Node, storyInfo.Poster);
        // The page may not have its poster yet. The null check on arrival keeps a picture that the
        // player has picked in the meantime.
        if (posterSprite is null)
            StoryContainer.Instance.LoadPoster(storyInfo.storyId, picture => posterSprite ??= picture);
        Fill(StoryContainer.Instance.Data);
    }

    public void UpdateGenre(int genreId)
    {
        // The field is what creating and saving send. The label only shows it.
        this.genreId = genreId;
        genreName.ShowGenre(genreId);
    }

    public void OpenGenreSelection()
    {
        if (!genreButtonActive)
            return;

        GenreSelection.Create(Node.Parent!).Init(Node, genreId, this);
        // Hidden rather than destroyed, so the text typed so far is kept while a genre is chosen.
        Node.SetInactive();
    }

    public void OpenExplorer() => ImageFromGallery.instance.GetImage(PosterWidth, PosterHeight, picture =>
    {
        posterSprite = picture;
        storyInfo?.UpdatePoster(picture);
    });

    public void OnCreate()
    {
        if (CheckedPoster() is not { } poster)
            return;

        LoadingView.instance.Show();
        SocketConnector.Instance.CreateStory(genreId, nameInput.Text, descriptionInput.Text, Language, poster, storyId =>
        {
            ModuleC.Instance.OpenConstuctor(storyId, FirstChapter, LoadingView.instance.Hide);
            ModuleC.Instance.MyStoriesPage?.Close();
        });
    }

    public void OnSave()
    {
        var story = StoryContainer.Instance.Data;
        // The edits go out on a copy, so the container's record stays as it was if the server
        // declines. An invalid form stops before SendStory, and a request that could not go out
        // leaves the form open.
        if (CheckedPoster() is not { } poster || !SocketConnector.Instance.SendStory(WithDetails(Json.Copy(story)), poster))
            return;

        LoadingView.instance.Show();
        SocketConnector.Instance.ConfirmSave(story.id, accepted =>
        {
            LoadingView.instance.Hide();
            // A declined save keeps the form and its text, so the player can try again.
            if (!accepted)
                return;

            // Only now are the edits written into the record that was read from the container, and
            // that record is handed to the page.
            storyInfo?.UpdateInfo(WithDetails(story));
            Node.Destroy();
        });
    }

    public void OnCancel() => Node.Destroy();

    public void OnBack()
    {
        previousView?.SetActive();
        Node.SetInactive();
    }

    protected override void OnCreated()
    {
        var limits = ModuleC.Instance.ChapterSettings;
        CountAgainst(nameInput, Node.Part("NameCount"), limits.StoryNameLimit);
        CountAgainst(descriptionInput, Node.Part("DescriptionCount"), limits.DescriptionCharLimit);
        inputImage.OnClick(OpenExplorer);
        genreButton.Clicked += OpenGenreSelection;
        createButton.OnClick(OnCreate);
        saveButton.OnClick(OnSave);
        // The choice is made at each press, because storyInfo is set by Init, after Create has
        // returned.
        Node["Header/BackButton"].GoesBack(() => (storyInfo is null ? (Action)OnBack : OnCancel)());
    }

    /// <summary>These fields take more than their limits, so the count turns red to warn of the refusal.</summary>
    static void CountAgainst(InputField field, Node count, int limit)
    {
        field.Changed += Show;
        // Shows the count for the starting text, before any change is reported. With a limit of
        // 30, a text of 30 stays muted and one of 31 reads "31/30" in the danger colour.
        Show(field.Text);

        void Show(string text) =>
            count.Reads($"{text.Length}/{limit}").Recolor(text.Length > limit ? ThemeColor.Danger : ThemeColor.MutedText);
    }

    void Fill(StoryModel.Data story)
    {
        var isNew = storyInfo is null;
        Node["Header/Title"].Reads(Localiz.G(isNew ? "chat_new_story" : "chat_story_details"));
        createButton.SetActive(isNew);
        saveButton.SetActive(!isNew);
        genreButton.Node["Arrow"].SetActive(genreButtonActive);
        (nameInput.Text, descriptionInput.Text) = (story.name, story.description);
        UpdateGenre(story.genreId);
        SetupLanguageDropdown(story.language);
    }

    void SetupLanguageDropdown(string chosen)
    {
        languageDropdown.Options =
            [.. Languages.languagesList.Select(language => new DropdownOption(language.name, language.sprite))];
        // The index refers to the options set above, so they must be in place first and keep the
        // order of languagesList.
        languageDropdown.Value = Languages.GetIndexByTag(chosen);
    }

    /// <returns>Null, after saying why, while the form cannot be sent.</returns>
    Sprite? CheckedPoster()
    {
        // The text rules come first and the poster is checked only if they pass, so one reason is
        // given at a time.
        var refusal = AuthoringRules.StoryDetails(nameInput.Text, descriptionInput.Text)
            ?? (posterSprite is null ? Localiz.G("chat_select_image") : null);
        return AuthoringRules.Passes(refusal) ? posterSprite : null;
    }

    /// <summary>
    /// Changes the record it is given and returns that same one. A caller that must keep the old
    /// values passes a copy.
    /// </summary>
    StoryModel.Data WithDetails(StoryModel.Data story)
    {
        (story.name, story.description, story.language, story.genreId) =
            (nameInput.Text, descriptionInput.Text, Language, genreId);
        return story;
    }
}

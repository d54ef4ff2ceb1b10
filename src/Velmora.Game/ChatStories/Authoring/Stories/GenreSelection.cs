/*
 * Lists the server's genres and lets the player choose one, for a new story or for an existing
 * one. Both forms of Init lead to Start, which shows either the Next or the Save button, and that
 * choice also records the mode. Next goes on to the story's details, while OnSave hands the genre
 * to the editor that was passed in and goes back.
 */
using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>Choosing a genre: the first step of a new story, or a detour from the details of an old one.</summary>
public sealed class GenreSelection(Node view) : Component
{
    readonly Node container = view.Part("Genres");
    readonly Button nextButton = view.Part<Button>("NextButton");
    readonly Button saveButton = view.Part<Button>("SaveButton");
    readonly List<GenreView> genreViews = [];
    int selectedGenreId;
    Node? previousView;
    StoryInfoEditing? storyInfoEditing;

    /// <summary>
    /// Views are made only from the server's reply, so having any means that it has come.
    /// </summary>
    bool loaded => genreViews.Count > 0;
    /// <summary>
    /// The mode is read from the button itself, so hiding Next for another reason would change what
    /// Back destroys.
    /// </summary>
    bool IsForNewStory => nextButton.Node.ActiveSelf;

    public static GenreSelection Create(Node parent) => parent.Spawn(StoryTemplates.Genres(), view => new GenreSelection(view));

    /// <summary>For a new story. The first genre is chosen to begin with.</summary>
    public void Init(Node previousView) => Start(previousView, genreId: null);

    public void Init(Node previousView, int genreId, StoryInfoEditing storyInfoEditing)
    {
        this.storyInfoEditing = storyInfoEditing;
        Start(previousView, genreId);
    }

    /// <summary>
    /// Unselects every view, the chosen one included; marking that one is not done here.
    /// </summary>
    public void OnSelect(int id)
    {
        selectedGenreId = id;
        genreViews.ForEach(button => button.Unselect());
        nextButton.Interactable = true;
    }

    public void Next()
    {
        // The details screen is made once, and used again if the player returns here and presses
        // Next a second time.
        storyInfoEditing ??= StoryInfoEditing.Create(Node.Parent!);
        storyInfoEditing.Init(selectedGenreId, Node);
        storyInfoEditing.SetActive();
        Node.SetInactive();
    }

    public void OnSave()
    {
        storyInfoEditing?.UpdateGenre(selectedGenreId);
        Back();
    }

    public void Back()
    {
        // For a new story the details screen was made here and goes too; for an old one it belongs
        // to the caller and must stay.
        if (IsForNewStory)
            storyInfoEditing?.Node.Destroy();
        previousView?.SetActive();
        Node.Destroy();
    }

    protected override void OnCreated()
    {
        nextButton.Clicked += Next;
        saveButton.Clicked += OnSave;
        Node["Header/BackButton"].GoesBack(Back);
    }

    void Start(Node previous, int? genreId)
    {
        (previousView, selectedGenreId) = (previous, genreId ?? 0);
        nextButton.SetActive(genreId is null);
        saveButton.SetActive(genreId is not null);
        nextButton.Interactable = saveButton.Interactable = false;
        SocketConnector.Instance.GetGenres(this.WhileAlive<List<StoryModel.Genre>>(genres =>
        {
            // A second reply would otherwise add every genre again.
            if (loaded)
                return;

            foreach (var genre in genres)
            {
                var button = GenreView.Create(container);
                button.Init(genre, OnSelect);
                button.Node["Title"].Set<Label>(title => title.FontSize = Typography.Title.Size).SetLeft(Kit.Margin);
                genreViews.Add(button);
            }

            // A null id matches the first view. If no view has the given id, none is selected and
            // selectedGenreId keeps the story's own genre.
            genreViews.Find(button => genreId is null || button.Id == genreId)?.Select();
            saveButton.Interactable = true;
        }));
    }
}

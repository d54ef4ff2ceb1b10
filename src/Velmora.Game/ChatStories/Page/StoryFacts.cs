/*
 * Puts a story's facts on the page in two steps. Show with the story sets the texts at once and
 * starts loading the pictures, the genre list and the comments, which fill their own places as
 * they arrive. Show with the table row adds the viewer count and the age mark. The two touch
 * different nodes, so either may come first.
 */
using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>The part of a story page that is the same for every reader: poster, texts, genre and counts.</summary>
sealed class StoryFacts(Node view) : Component
{
    const float PosterFadeSeconds = 0.2f;

    readonly Image posterImage = view.Part("Card").Get<Image>("Picture");
    readonly Image backdrop = view.Part<Image>("Backdrop");
    readonly MyCanvasGroup infoCanvasGroup = view.Part<MyCanvasGroup>("Info");
    readonly Button commentsButton = view.Part<Button>("CommentsButton");

    /// <summary>Null until it has arrived.</summary>
    public Sprite? Poster => posterImage.Sprite;

    public void Show(StoryModel.Data story)
    {
        Node.Part("TitleName").Reads(story.name);
        Node.Part("AuthorName").Reads(story.authorName);
        Node.Part("Description").Reads(story.description).SetActive(story.description.Length > 0);
        Node.Part("Status").Reads(story.status);
        StoryContainer.Instance.LoadPoster(story.id, this.WhileAlive<Sprite>(ShowPoster));
        StoryContainer.Instance.LoadUserImage(story.authorId, Node.Part("AuthorImage").Show);
        ShowGenre(story.genreId);
        ShowCommentCount(story.id);
    }

    public void Show(StoryModel.TableData row)
    {
        StoryPage.SetText(Node.Part<Label>("Viewers"), row.viewers.Count);
        Node.Part("XRatingMark").SetActive(row.x_rating);
    }

    void ShowPoster(Sprite poster)
    {
        (posterImage.Sprite, backdrop.Sprite) = (poster, Menu.CoverArt.Blurred(poster));
        foreach (var image in new[] { posterImage, backdrop })
        {
            // Both images are hidden in the template, so they are activated here before their
            // alpha runs from 0 to 1.
            image.SetActive();
            CoroutineTemplate.LerpCoroutine(this, PosterFadeSeconds, 0, 1, alpha => image.Node.Alpha = alpha);
        }
    }

    void ShowGenre(int genreId)
    {
        // The genre and status chips share this group, so both stay invisible until the genre list
        // has come and then appear together. With an unknown genre id the status appears alone.
        infoCanvasGroup.Alpha = 0;
        SocketConnector.Instance.GetGenres(this.WhileAlive<List<StoryModel.Genre>>(genres =>
        {
            var genre = genres.Find(each => each.id == genreId);
            Node.Part("Genre").Reads(genre is null ? "" : Localiz.G(genre.name)).SetActive(genre is not null);
            infoCanvasGroup.Show();
        }));
    }

    void ShowCommentCount(int storyId)
    {
        var enabled = ModuleC.Instance.Data.initData is { commentsEnabled: true };
        commentsButton.SetActive(enabled);
        // Stays untappable until the comments have arrived. When comments are turned off, the
        // button is hidden and nothing is requested.
        commentsButton.Interactable = false;
        if (!enabled)
            return;

        SocketConnector.Instance.GetComments(storyId, comments =>
        {
            StoryPage.SetText(commentsButton.Node.Get<Label>("Text"), comments.Count);
            commentsButton.Interactable = true;
        });
    }
}

using Velmora.Foundation;
using static Velmora.ChatStories.StoryModel;

namespace Velmora.ChatStories;

/// <summary>One attempt to bring an edited chapter to the server, in the way that the chapter's state there allows.</summary>
/// <remarks>When the server cannot be reached neither handler runs; the loading view tells the author.</remarks>
sealed class ChapterSave(StoryModel.Data story, ChapterData chapter, int chapterNumber, Action? saved, Action? refused)
{
    readonly StoryContainer container = StoryContainer.Instance;
    readonly SocketConnector server = SocketConnector.Instance;

    public void Start()
    {
        LoadingView.instance.Show();
        server.GetChaptersTableData(story.id, released: false,
            rows => SaveAs(rows.Find(row => row.chapter_number == chapterNumber)?.status));
    }

    void SaveAs(string? status)
    {
        switch (status)
        {
            case null:
                Refuse(Localiz.G("chat_chapter_gone"));
                break;
            case Status.Writing or Status.Rework when AuthoringRules.ReplicaCount(chapter.replicas.Count) is { } tooMany:
                Refuse(tooMany);
                break;
            case Status.Writing or Status.Rework:
                AwaitArrival(server.SendChapter(story, chapter, chapterNumber, container.HeroesImages, container.ChapterImages));
                break;
            case Status.Released:
                SendChanges();
                break;
            case Status.InModeration:
                OwnDebug.LogError("Открыта история у которой статус \"на модерации\"!");
                Finish();
                break;
            default:
                Finish();
                break;
        }
    }

    void SendChanges()
    {
        var (heroPictures, pictures) = (container.HeroesImages, container.ChapterImages);
        container.LoadChapter(chapterNumber,
            stored => AwaitArrival(
                server.SaveChanges(story.id, chapterNumber, chapter.ChangesFrom(stored), heroPictures, pictures)),
            LoadingView.Fail);

        // Loading a chapter empties the cache, which is the only place that the unsaved pictures are in.
        foreach (var (name, picture) in pictures)
            container.AddChapterImage(name, picture);
    }

    void AwaitArrival(bool sent)
    {
        if (!sent)
            return;

        server.ConfirmSave(story.id, accepted =>
        {
            if (accepted)
                Finish();
            else
                Refuse(Localiz.G("chat_request_refused"));
        });
    }

    void Finish()
    {
        LoadingView.instance.Hide();
        saved?.Invoke();
    }

    void Refuse(string message)
    {
        LoadingView.instance.Hide();
        Tost.Instance?.Show(message);
        refused?.Invoke();
    }
}

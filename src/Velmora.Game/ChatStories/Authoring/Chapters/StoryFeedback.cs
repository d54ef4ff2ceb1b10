/*
 * Shows moderation remarks in a scrollable list, one FeedbackView per remark. Init empties the
 * list and loads the chapter, and only once that has arrived asks for two sets of remarks: those
 * on the story as a whole, then those on the chapter's replicas. Both sets pass through the local
 * LoadRemarks, which drops answers that belong to an earlier opening.
 */
using Velmora.Foundation;
using static Velmora.ChatStories.StoryModel;

namespace Velmora.ChatStories;

/// <summary>The moderator's remarks on a chapter of the container's current story.</summary>
public sealed class StoryFeedback(Node view) : Component
{
    const int WholeStory = 0;

    readonly Node container = view["Body/Scroll/Content"];
    /// <summary>
    /// Number of the latest Init call. Each call keeps its own number, so if chapter 3 is opened
    /// while chapter 2 is still loading, the remarks on 2 carry the older number and are not shown.
    /// </summary>
    int openings;

    public static StoryFeedback Create(Node parent) => parent.Spawn(ChapterTemplates.Feedback(), view => new StoryFeedback(view));

    public void Init(int chapterNumber)
    {
        var (stories, opening) = (StoryContainer.Instance, ++openings);
        container.DestroyAllChild();
        stories.LoadChapter(chapterNumber, chapter =>
        {
            LoadRemarks(WholeStory, remarks =>
            {
                // A story remark needs no replica, so its heading is a fixed text. An empty list
                // adds nothing.
                if (remarks is [var first, ..])
                    Add(ChapterTemplates.StoryRemark(), Localiz.G("chat_main_info"), first.comment);
            });
            LoadRemarks(chapterNumber, remarks => remarks.ForEach(remark => Add(
                ChapterTemplates.Remark(),
                chapter.replicas.Find(replica => replica.id == remark.id)?.text ?? "", remark.comment)));
        }, LoadingView.Fail);

        void LoadRemarks(int number, Action<List<ModerationFeedback.Comments>> show) =>
            stories.LoadModerationFeedback(number, file =>
            {
                if (IsAlive && opening == openings)
                    show(file.comments);
            });
    }

    protected override void OnCreated() => Node["Header/BackButton"].GoesBack(Node.SetInactive);

    void Add(Node template, string replica, string comment) =>
        container.Spawn(template, _ => new FeedbackView()).Init(replica, comment);
}

public sealed class FeedbackView : Component
{
    public void Init(string replica, string comment)
    {
        Node.Part("Replica").Reads(replica);
        // A remark whose replica text has length 0 stands alone, without the quote.
        Node.Find("Quote")?.SetActive(replica.Length > 0);
        Node.Part("Comment").Reads(comment);
    }
}

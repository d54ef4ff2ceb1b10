/*
 * Fills a panel with one row per chapter it is given and passes the reader's choice back to the
 * page. Init rebuilds the rows from the chapter table and the reader's saved record. A tap on a
 * row comes back to OnSelect, which writes the choice to that record, calls the callback and hides
 * the panel, so Init has to run first.
 */
using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>The panel in which a reader picks one of the chapters that are open to them.</summary>
public sealed class ChapterList(Node view) : Component
{
    readonly Label chapterCount = view.Part<Label>("ChapterCount");
    readonly Node container = view.Part("Content");
    ReadingStory? record;
    Action? _onSelect;

    public void Init(List<StoryModel.ChapterTableData> chapters, int storyId, Action onSelect)
    {
        (record, _onSelect) = (ModuleC.Instance.Data.GetRsById(storyId), onSelect);
        container.DestroyAllChild();
        // A reader without a record is shown the defaults of a fresh one. It serves the display
        // alone: it is not added to the saved stories, and OnSelect still sees null.
        var progress = record ?? new ReadingStory(storyId);
        foreach (var number in chapters.Select(chapter => chapter.chapter_number))
        {
            // The last row is found by comparing its number with the count, so numbers are taken
            // to run from 1 without gaps: of 5 chapters, number 5 gets no underline.
            ChapterRow.Create(container).Init(
                unlocked: number <= progress.unlockedCount, selected: number == progress.currentChapter,
                number, isLast: number == chapters.Count, OnSelect);
        }

        chapterCount.Text = Localiz.G("chat_chapters_count", chapters.Count);
    }

    /// <summary>The chapter will be read from its start.</summary>
    public void OnSelect(int chapterNumber)
    {
        if (record is not null)
        {
            (record.currentChapter, record.bookmark) = (chapterNumber, 0);
            SLS.Save();
        }

        // Called after the record has changed, because the page redraws its chapter text from that
        // record.
        _onSelect?.Invoke();
        Node.SetInactive();
    }

    protected override void OnCreated()
    {
        Node["Background"].OnClick(Node.SetInactive);
        Node.Part("CloseButton").GoesBack(Node.SetInactive);
    }
}

public sealed class ChapterRow : Component
{
    public static ChapterRow Create(Node parent) => parent.Spawn(StoryPageTemplate.ChapterRow(), _ => new ChapterRow());

    /// <param name="onSelect">Hears of a tap only when the chapter is unlocked and not selected already.</param>
    public void Init(bool unlocked, bool selected, int chapterNumber, bool isLast, Action<int> onSelect)
    {
        Node.Name = $"Chapter {chapterNumber}";
        Node["Lock"].SetActive(!unlocked);
        Node["Current"].SetActive(selected && unlocked);
        Node["Underline"].SetActive(!isLast);
        Node["Text"].Reads(Localiz.G("chat_chapter", chapterNumber))
            .Recolor(selected ? ThemeColor.Accent : unlocked ? ThemeColor.Text : ThemeColor.MutedText);
        if (unlocked && !selected)
            Node.Tappable().OnClick(() => onSelect(chapterNumber));
    }
}

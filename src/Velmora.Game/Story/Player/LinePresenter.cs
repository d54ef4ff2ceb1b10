/*
 * Puts a dialogue line on the screen and sets the scene whenever the story enters another
 * subchapter. Show compares the line's parent with the current subchapter; if they differ,
 * ChangeSubchapter and SetScene apply the new one's attachments and replay the line, which then
 * passes the check. A subchapter node reached in the normal way plays on instead. BeginChapter
 * must come before a chapter's first node, since its two flags hold back the divider and trigger
 * the chapter snapshot.
 */
using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>Shows lines, and changes the subchapter when the story crosses into another.</summary>
sealed class LinePresenter(BookController book)
{
    public bool FirstSubchapterInChapter { get; private set; }
    public bool FirstDFInChapter { get; private set; }
    public int DFCountFromChapterStart { get; set; }

    AJFlowPlayer Flow => book.FlowPlayer;

    public void BeginChapter() => FirstSubchapterInChapter = FirstDFInChapter = true;

    public void Show(AJObj node)
    {
        var line = node.Properties;
        DFCountFromChapterStart++;
        // An empty id means that no subchapter is known yet; the line's parent is adopted without
        // a divider or a scene change.
        if (book.CurrentSubchapterID.Length == 0)
            book.CurrentSubchapterID = line.Parent;
        if (book.CurrentSubchapterID != line.Parent)
        {
            ChangeSubchapter(Flow.ObjectsList.Require(line.Parent), replayLine: true);
            return;
        }

        // Saved before the line is displayed, so a reader who leaves on this line comes back to
        // it.
        MarkPlace(node);
        if (FirstDFInChapter)
        {
            book.SaveChapterSnapshot();
            OwnDebug.Log("!!! saved chapter snapshot");
            FirstDFInChapter = false;
        }

        if (!book.IsAutoReading)
        {
            // The auto-reader sends no tutorial steps, and it passes over lines it has already
            // shown.
            book.Reports.TutorialLine(line.StageDirections);
        }
        else if (AIReader.instance.HasDFBeenShown(line.Id))
        {
            OwnDebug.Log("skip " + line.Id);
            book.Continue();
            return;
        }

        // The hero appears under the name the reader chose, other speakers under their display
        // name from the book's texts.
        var (name, speaker) = SpeakerOf(node);
        book.Screen.ShowLine(
            speaker.BaseNameInAtlas == AJMetaCharacterData.MainHero ? book.PlayerName : name,
            speaker,
            LineRules.EmotionOf(line.Color),
            LineRules.WithPlayerName(book.Text(line.Text), book.PlayerName));
    }

    public (string Name, AJMetaCharacterData Character) SpeakerOf(AJObj line)
    {
        var id = line.Properties.Speaker;
        return (book.Text(Flow.GetSpeakerDisplayName(id)), book.BC.RequireCharacter(id));
    }

    /// <summary>Makes this node the place where the reader stopped.</summary>
    public void MarkPlace(AJObj node)
    {
        var stats = SLS.Data.Stats;
        stats.LastOpenedStoryID = book.BC.Meta.UniqueID;
        stats.LastOpenedChapterN = book.GetCurrentChapterN();
        stats.LastPhraseTechId = node.Properties.TechnicalName;
        book.SaveSnapshot(ESnapshotType.LastDialogPhrase);
    }

    /// <summary>Enters a subchapter, behind the divider unless it is the chapter's first.</summary>
    /// <param name="replayLine">A line of the subchapter was reached directly and is shown once the scene is set.</param>
    public void ChangeSubchapter(AJObj subchapter, bool replayLine)
    {
        // Cleared first, so that a subchapter without an attached character does not keep the look
        // of the one before.
        book.CurrentOverridedMainID = "";
        book.CurrentSubchapterID = subchapter.Properties.Id;
        // Worked out before the flag is lowered on the next line; the other way round, even a
        // chapter's first subchapter would get a divider.
        var divided = !FirstSubchapterInChapter && !book.IsAutoReading;
        FirstSubchapterInChapter = false;
        if (divided)
            book.Screen.ShowDivider(() => SetScene(subchapter, replayLine));
        else
            SetScene(subchapter, replayLine);
    }

    void SetScene(AJObj subchapter, bool replayLine)
    {
        // Attachments are applied in order, so of two characters the later one decides the look.
        // Kinds other than Entity and Location are passed over.
        foreach (var id in subchapter.Properties.Attachments)
        {
            switch (Flow.GetETypeByID(id))
            {
                case AJType.Entity:
                    book.CurrentOverridedMainID = book.BC.GetChAtlasNameByAID(id);
                    OwnDebug.Log("!!!FIND CurrentOverridedMainID " + book.CurrentOverridedMainID);
                    break;
                case AJType.Location:
                    book.MoveTo(id);
                    break;
            }
        }

        if (replayLine)
            Flow.ReplayCurrentObj();
        else
            Flow.Play(0);
    }
}

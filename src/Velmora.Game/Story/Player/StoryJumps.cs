using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>Jumps, and the two places that a jump can rewind the story to: the last checkpoint and the chapter's start.</summary>
sealed class StoryJumps(BookController book)
{
    public bool NextJumpIsReloadChapter { get; set; }
    public bool AfterJumpToCheckpoint { get; private set; }
    public bool AfterJumpToChapterStart { get; private set; }

    public void Reset() => NextJumpIsReloadChapter = AfterJumpToCheckpoint = AfterJumpToChapterStart = false;

    public void Follow(AJObj jump)
    {
        var target = book.FlowPlayer.ObjectsList.Require(jump.Properties.Target);
        var restarts = NextJumpIsReloadChapter;
        NextJumpIsReloadChapter = false;
        if (book.IsAutoReading && (restarts || target.EType == AJType.Instruction))
        {
            AIReader.instance.EndChapterOrFinishJumpHandler();
            return;
        }

        if (restarts)
            AfterJumpToChapterStart = true;
        else if (target.EType == AJType.Instruction && target.Properties.Expression.Contains("Checkpoint;"))
            AfterJumpToCheckpoint = true;
        book.FlowPlayer.Play(0);
    }

    /// <summary>Saves the checkpoint, or loads it when a jump led here.</summary>
    public void PassCheckpoint()
    {
        var jumpedBack = AfterJumpToCheckpoint;
        AfterJumpToCheckpoint = false;
        if (jumpedBack && Rewind(ESnapshotType.LastCheckpoint, "InBookNotifyCheckpointLoaded"))
            return;

        book.SaveSnapshot(ESnapshotType.LastCheckpoint);
        book.Screen.ShowNotice(Localiz.G("InBookNotifyCheckpointSaved"));
    }

    /// <summary>Saves the chapter's start, or loads it when a restart led here.</summary>
    public void PassChapterStart()
    {
        var restarted = AfterJumpToChapterStart;
        AfterJumpToChapterStart = false;
        if (restarted && Rewind(ESnapshotType.LastChapterStart, "InBookNotifyChapterReloaded"))
            book.Reports.ChapterRestarted();
        else
            book.SaveSnapshot(ESnapshotType.LastChapterStart);
    }

    /// <returns>False when the reader never passed that place, so there is nothing to go back to.</returns>
    bool Rewind(ESnapshotType type, string noticeId)
    {
        if (book.LoadData.GetSnapshot(type) is not { } snapshot)
            return false;

        book.LoadSnapshot(snapshot);
        book.Screen.SkipLocationWait();
        book.Screen.ShowNotice(Localiz.G(noticeId));
        return true;
    }
}

namespace Velmora.Story;

/// <summary>One decision that the auto-reader is exploring.</summary>
/// <param name="simple">True for a choice on screen, false for a condition.</param>
public sealed class ChoicePoint(bool simple, string rootAid, StorySnapshot snapshot, int choicesCount)
{
    public string RootAID { get; } = rootAid;
    public StorySnapshot Snapshot { get; } = snapshot;
    public int ChoicesCount { get; } = choicesCount;
    public bool Simple { get; } = simple;

    /// <summary>The entry or pin being tried.</summary>
    public int NextChoice { get; internal set; }

    /// <summary>The entry has been taken and the story is somewhere down its branch.</summary>
    internal bool IsInBranch { get; private set; }
    internal bool IsOnLastEntry => NextChoice + 1 >= ChoicesCount;

    /// <summary>Goes back to just before the decision, so that it comes up again.</summary>
    public void PlayNextChoice(BookController book)
    {
        IsInBranch = false;
        book.AIReaderLoadSnapshot(Snapshot);
    }

    internal void Take(BookController book)
    {
        IsInBranch = true;
        if (Simple)
            book.ChooseChoiceEntryHandler(NextChoice);
        else
            book.FlowPlayer.Play(NextChoice);
    }
}

namespace Velmora.Story;

public enum ESnapshotType
{
    LastDialogPhrase = 0,
    LastCheckpoint = 1,
    LastChapterStart = 2,
}

/// <summary>A story point to come back to, stored in the book's progress record.</summary>
public sealed class StorySnapshot
{
    public ESnapshotType Type;
    public Dictionary<string, int> GlobalVariables = [];

    /// <summary>The object that a resume enters again.</summary>
    public string EntryObjectID = "";
    public int CurrentChapterIndex;

    /// <summary>Saved empty, so that the first line after a load adopts its subchapter without a divider.</summary>
    public string CurrentSubchapterID = "";
    public string CurrentOverridedMainID = "";
    public EMusicType CurrentMusic;
    public string CurrentLocationAID = "";

    public StorySnapshot Copy()
    {
        var copy = (StorySnapshot)MemberwiseClone();
        copy.GlobalVariables = new(GlobalVariables);
        return copy;
    }
}

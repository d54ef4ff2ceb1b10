namespace Velmora.Story;

/// <summary>A paid choice kept in the profile, so that it is never charged twice.</summary>
public sealed class SavedPremiumChoiceData
{
    public string BookID = "";

    /// <summary>The technical name of the node whose branches were offered.</summary>
    public string RootID = "";

    /// <summary>The index of the entry that was paid for.</summary>
    public int Choice;

    public override string ToString() => BookID;
}

namespace Velmora.Story;

public enum EChoiceEntryType
{
    Normal = 0,
    WithCondition = 1,
    WithPrice = 2,
    WithMultiCondition = 3,
}

/// <summary>One option of a choice. As it stands, a free one.</summary>
public class ChoiceEntry(string text)
{
    public string Text { get; } = text;

    public virtual EChoiceEntryType Type => EChoiceEntryType.Normal;
}

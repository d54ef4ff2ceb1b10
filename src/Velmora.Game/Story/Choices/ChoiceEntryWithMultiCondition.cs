namespace Velmora.Story;

/// <summary>An option with several conditions, of which all must hold, or any one when the script has an "||".</summary>
public sealed class ChoiceEntryWithMultiCondition(string text, string script, IReadOnlyDictionary<string, int> variables)
    : ChoiceEntry(text)
{
    public override EChoiceEntryType Type => EChoiceEntryType.WithMultiCondition;

    public bool OrMode { get; } = ScriptText.IsOrMode(script);

    public List<ChoiceEntryWithCondition> SubEntries { get; } =
    [
        .. ScriptText.Comparisons(script)
            .Where(piece => piece.Length > 0)
            .Select(piece => new ChoiceEntryWithCondition(text, piece, variables)),
    ];

    public bool BadParse => SubEntries.Any(entry => entry.BadParse);

    public bool CompareResult =>
        OrMode ? SubEntries.Any(entry => entry.CompareResult) : SubEntries.All(entry => entry.CompareResult);
}

/*
 * Parses one comparison and evaluates it against the story's variables while being constructed.
 * The result does not follow later changes of a balance; ChoicePresenter builds the choice again
 * for that. ChoiceTaker reads CompareResult to allow or refuse the option.
 */
using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>An option that needs a currency to compare well, such as "insight >= 3".</summary>
public sealed class ChoiceEntryWithCondition : ChoiceEntry
{
    public ChoiceEntryWithCondition(string text, string script, IReadOnlyDictionary<string, int> variables) : base(text)
    {
        // Stays true when the script has no comparison sign; CompareResult is then false.
        BadParse = true;
        if (ScriptText.SplitAtSign(script, Comparison.Signs) is var (sign, word, valueText))
        {
            // A literal number is tried first, then a variable of that name.
            var value = ScriptText.Integer(valueText) ?? ScriptText.Variable(valueText, variables);
            CompareCurrency = word;
            // The sign's index becomes the enum value, so Comparison.Signs and
            // EChoiceEntryCompareType must keep the same order.
            CompareType = (EChoiceEntryCompareType)sign;
            CompareValue = value ?? 0;
            CompareResult = word.Length > 0 && variables.Check(StoryCurrency.VariableOf(word), CompareValue, CompareType);
            BadParse = value is null || word.Length == 0;
        }

        if (BadParse)
            OwnDebug.LogError(ACondition.ParseError);
    }

    public override EChoiceEntryType Type => EChoiceEntryType.WithCondition;

    public int CompareValue { get; }

    /// <summary>The nearest amount that satisfies the comparison.</summary>
    public int CompareDisplayValue => CompareType switch
    {
        EChoiceEntryCompareType.More => CompareValue + 1,
        EChoiceEntryCompareType.Less => CompareValue - 1,
        _ => CompareValue,
    };

    /// <summary>The short currency word as written.</summary>
    public string CompareCurrency { get; } = "";
    public EChoiceEntryCompareType CompareType { get; }
    public bool CompareResult { get; set; }
    public bool BadParse { get; }

    public string ConditionToString() => $"Условие: {CompareCurrency} {CompareType} {CompareValue}";
}

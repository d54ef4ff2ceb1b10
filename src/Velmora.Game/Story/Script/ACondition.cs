/*
 * Parses and evaluates the conditions that steer the story graph. Evaluate cuts an expression into
 * comparisons, builds one ACondition from each and folds the outcomes into a single result. A
 * failed parse is logged and flagged in BadParse instead of thrown, so callers must check that
 * flag before using the other properties. Value is resolved in the constructor and does not follow
 * later changes of a variable on the right.
 */
using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>One comparison of a Condition node, such as "Chapter.Score >= 3".</summary>
public sealed class ACondition
{
    internal const string ParseError = "CONDITION PARSE ERROR!";

    public ACondition(string text, IReadOnlyDictionary<string, int> variables)
    {
        BadParse = !Parse(ScriptText.Clean(text), variables);
        if (BadParse)
            OwnDebug.LogError(ParseError);
    }

    public int Value { get; private set; }
    public string Variable { get; private set; } = "";
    public EChoiceEntryCompareType CompareType { get; private set; }
    public bool BadParse { get; }

    /// <summary>
    /// Evaluates a whole expression. One "||" makes every comparison an alternative, whatever else joins them;
    /// comparisons that do not parse are left out.
    /// </summary>
    public static bool Evaluate(string expression, IReadOnlyDictionary<string, int> variables)
    {
        OwnDebug.Log("condFragment " + expression);
        var orMode = ScriptText.IsOrMode(expression);
        // Starts at the value that leaves the fold unchanged: true for "and", false for "or". An
        // empty expression is therefore true, and so is an "and" expression in which nothing
        // parses.
        var result = !orMode;
        foreach (var piece in ScriptText.Comparisons(expression))
        {
            OwnDebug.Log("entry " + piece);
            // Splitting an empty expression, or one that ends in "&&", yields an empty piece,
            // which is passed over without an error.
            if (piece.Length == 0)
                continue;

            var condition = new ACondition(piece, variables);
            if (condition.BadParse)
            {
                OwnDebug.LogError("ERROR DURING PARSE CONDITION");
                continue;
            }

            var holds = variables.Check(condition.Variable, condition.Value, condition.CompareType);
            OwnDebug.Log("_eresult " + holds);
            result = orMode ? result || holds : result && holds;
        }

        OwnDebug.Log("_result " + result);
        return result;
    }

    bool Parse(string text, IReadOnlyDictionary<string, int> variables)
    {
        // The index of the sign found doubles as the enum value: "Chapter.Score <= 3" matches "<="
        // at index 2, LessOrEqual, before "<" is tried.
        if (ScriptText.SplitAtSign(text, Comparison.Signs) is not var (sign, left, right))
            return false;

        Variable = left;
        CompareType = (EChoiceEntryCompareType)sign;
        // The right side is read as an integer, then as true (1) or false (0), and otherwise as
        // the name of a variable that must exist.
        if ((ScriptText.Integer(right) ?? ScriptText.Boolean(right)) is { } literal)
        {
            Value = literal;
            return variables.ContainsKey(Variable);
        }

        Value = variables.GetValueOrDefault(right);
        return variables.ContainsKey(right);
    }
}

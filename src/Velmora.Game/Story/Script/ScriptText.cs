using System.Globalization;

namespace Velmora.Story;

/// <summary>The lexical rules that statements, comparisons and choice entries share.</summary>
static class ScriptText
{
    /// <summary>Trims blanks and drops every semicolon.</summary>
    public static string Clean(string text) => text.Trim(' ').Replace(";", "");

    /// <summary>Splits the text at the first of <paramref name="signs"/> that it contains; null when it has none.</summary>
    public static (int Sign, string Left, string Right)? SplitAtSign(string text, string[] signs)
    {
        var sign = Array.FindIndex(signs, text.Contains);
        if (sign < 0)
            return null;

        var pieces = text.Replace(signs[sign], "|").Split('|');
        return (sign, pieces[0].Trim(' ', ';'), pieces[1].Trim(' ', ';'));
    }

    /// <summary>The comparisons that lie between an expression's "and" and "or" signs.</summary>
    public static string[] Comparisons(string expression) => expression.Replace("&&", "|").Replace("||", "|").Split('|');

    public static bool IsOrMode(string expression) => expression.Contains("||");

    public static int? Integer(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    public static int? Boolean(string text) => text switch { "true" => 1, "false" => 0, _ => null };

    public static int? Variable(string name, IReadOnlyDictionary<string, int> variables) =>
        variables.TryGetValue(name, out var value) ? value : null;

    /// <summary>The number in a tutorial mark such as "t12;".</summary>
    public static int? TutorialMark(string script) => Integer(script.Replace("t", "").Replace(";", ""));
}

using System.Text.RegularExpressions;

namespace Velmora.Packer.Scripts;

/// <summary>A book's variables. Scripts use short names and declare one by setting it; the game wants both spelled out.</summary>
sealed partial class StoryVariables
{
    /// <summary>The game takes any statement that merely contains one of these for a command.</summary>
    static readonly string[] ReservedWords =
        ["END", "Restart", "Checkpoint", "pname", "Music", "Cards", "Currency", "Remember"];

    readonly OrderedDictionary<(string Namespace, string Name), object> startValues = [];
    readonly Dictionary<string, string> fullNames = [];

    public StoryVariables(IEnumerable<KeyValuePair<string, int>> currencies, SourcePosition source)
    {
        foreach (var (currency, start) in currencies)
            DeclareOwn("Currency", currency, start, source);
        fullNames["gender"] = Declare("General", "Gender", 0);
    }

    public static string Capitalized(string word) => char.ToUpperInvariant(word[0]) + word[1..];

    /// <param name="startValue">An int or a bool.</param>
    /// <returns>The variable's full name.</returns>
    public string Declare(string group, string name, object startValue)
    {
        startValues.TryAdd((group, name), startValue);
        return $"{group}.{name}";
    }

    /// <summary>Translates "insight += 1". A name that is not yet known becomes a hidden counter.</summary>
    public string Assignment(Statement source, string text)
    {
        if (AssignmentPattern().Match(text) is not { Success: true, Groups: var parts })
            throw source.Error("Expected an assignment such as 'set insight += 1'.");
        return $"{DeclareOwn("Story", parts[1].Value, 0, source.Position)} {parts[2].Value};";
    }

    /// <summary>Sets a flag and tells the player that the story will remember it.</summary>
    public string Remember(Statement source, string name) => $"{DeclareOwn("Remember", name, false, source.Position)} = true;";

    /// <summary>Translates "insight >= 2 and TrustedRowan".</summary>
    public string Condition(Statement source, string text) => string.Join(" && ", text.Split(" and ").Select(comparison =>
    {
        if (ComparisonPattern().Match(comparison) is not { Success: true, Groups: var parts })
            throw source.Error("Expected a flag, or a comparison such as 'insight >= 2'.");
        if (!fullNames.TryGetValue(parts[1].Value, out var variable))
            throw source.Error($"Nothing before this line sets '{parts[1].Value}'.");
        return $"{variable} {(parts[2].Success ? parts[2].Value : "== true")}";
    }));

    public object ToExport() => startValues.GroupBy(variable => variable.Key.Namespace).Select(group => new
    {
        Namespace = group.Key,
        Variables = group.Select(variable => new
        {
            Variable = variable.Key.Name,
            Type = variable.Value is bool ? "Boolean" : "Integer",
            Value = $"{variable.Value}",
        }),
    });

    string DeclareOwn(string group, string name, object startValue, SourcePosition source)
    {
        if (!NamePattern().IsMatch(name))
            throw source.Error($"'{name}' is not a name: use letters and digits.");
        if (ReservedWords.FirstOrDefault(word => name.Contains(word) || Capitalized(name).Contains(word)) is { } reserved)
            throw source.Error($"A name may not contain '{reserved}': the game would take it for a command.");
        if (!fullNames.ContainsKey(name))
            fullNames[name] = Declare(group, Capitalized(name), startValue);
        return fullNames[name];
    }

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9]*$")]
    private static partial Regex NamePattern();

    [GeneratedRegex(@"^(\w+) ([-+]?= -?\d+)$")]
    private static partial Regex AssignmentPattern();

    [GeneratedRegex(@"^(\w+)(?: ((?:[=!<>]=|[<>]) -?\d+))?$")]
    private static partial Regex ComparisonPattern();
}

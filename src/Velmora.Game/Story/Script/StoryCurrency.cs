using System.Diagnostics.CodeAnalysis;

namespace Velmora.Story;

/// <summary>The names by which scripts know currencies: full variable names in nodes, short words in choice entries.</summary>
public static class StoryCurrency
{
    public const string Prefix = "Currency.";
    public const string Keys = Prefix + "Keys";
    public const string Premium = Prefix + "Premium";
    public const string Ruby = Prefix + "Ruby";

    public const string KeysWord = "keys";
    public const string PremiumWord = "premium";
    public const string RubyWord = "ruby";

    /// <summary>The counters of energy and diamonds, which come before those of the book's own currencies.</summary>
    public const int WalletCounters = 2;

    /// <summary>"premium" gives "Currency.Premium".</summary>
    public static string VariableOf(string word) => Prefix + FirstLetterToUpper(word);

    /// <summary>Whether a statement on this variable spends from the wallet rather than changing the story.</summary>
    public static bool IsSpendable(string variable) => variable.Contains(Premium) || variable.Contains(Ruby);

    [return: NotNullIfNotNull(nameof(text))]
    public static string? FirstLetterToUpper(string? text) =>
        string.IsNullOrEmpty(text) ? text : char.ToUpperInvariant(text[0]) + text[1..];
}

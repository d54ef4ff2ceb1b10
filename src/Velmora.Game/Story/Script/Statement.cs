namespace Velmora.Story;

enum StatementKind
{
    Checkpoint,
    Restart,
    EndOfBook,
    PlayerName,
    OpenWardrobe,
    Assignment,
}

/// <summary>One statement of an Instruction node. Keywords match anywhere in its text, case-sensitively.</summary>
readonly record struct Statement(string Text)
{
    static readonly (string Word, EMusicType Theme)[] Themes =
    [
        ("Adventure", EMusicType.Adventure),
        ("Battle", EMusicType.Battle),
        ("Drama", EMusicType.Drama),
        ("Fear", EMusicType.Fear),
        ("Romance", EMusicType.Romantic),
    ];

    public StatementKind Kind =>
        Has("Checkpoint") ? StatementKind.Checkpoint
        : Has("Restart") ? StatementKind.Restart
        : Has("END") ? StatementKind.EndOfBook
        : Has("pname") ? StatementKind.PlayerName
        : Has("Actions.OpenWardrobe") && Has("true") ? StatementKind.OpenWardrobe
        : StatementKind.Assignment;

    /// <summary>The music that the statement asks for, if any.</summary>
    public EMusicType? Music
    {
        get
        {
            if (!Has("Music"))
                return null;
            if (Has("Silence") || Has("false"))
                return EMusicType.Silence;
            if (!Has("true"))
                return null;

            foreach (var (word, theme) in Themes)
                if (Has(word))
                    return theme;
            return EMusicType.Silence;
        }
    }

    /// <summary>Splits an expression at its semicolons. Line breaks vanish, even in the middle of a word.</summary>
    public static IEnumerable<Statement> All(string expression) =>
        expression.Replace(@"\", @"\\").Replace("\n", @"\n").Replace("\r", @"\r").Replace(@"\n", "").Replace(@"\r", "")
            .Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(text => new Statement(text));

    bool Has(string word) => Text.Contains(word);
}

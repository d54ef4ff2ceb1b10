/*
 * Reads an indented script into a tree of statements. ReadAll keeps a stack of open statements
 * with rising indents; its top is the last one read, which takes a translation line or a deeper
 * line as its own. The compilers later call Translate for text and Error to report a position.
 */
namespace Velmora.Packer.Scripts;

/// <summary>One line of a script, with its translation and the lines indented below it.</summary>
sealed class Statement(SourcePosition position, string code)
{
    const string TranslationMark = "ru:";

    public SourcePosition Position => position;

    public string Code => code;

    public List<Statement> Block { get; } = [];

    string? Russian { get; set; }

    /// <summary>Reads a script into its top-level statements. Blank lines and those that start with # are skipped.</summary>
    public static List<Statement> ReadAll(string file)
    {
        // A root with indent -1 lies below any real line, so the popping loop stops before the
        // stack is empty.
        var script = new Statement(new SourcePosition(file), "");
        var open = new Stack<(int Indent, Statement Statement)>([(-1, script)]);
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            var position = new SourcePosition(file, index + 1);
            var code = line.Trim();
            if (code is "" or ['#', ..])
                continue;

            if (code.StartsWith(TranslationMark, StringComparison.Ordinal))
            {
                var original = open.Peek().Statement;
                if (original == script || original.Russian is not null)
                    throw position.Error("This translation follows no line that needs one.");
                original.Russian = code[TranslationMark.Length..].Trim();
                continue;
            }

            var indent = line.Length - line.TrimStart().Length;
            // With indents 0, 4 and 8 open, a line at 4 closes the last two and joins the block of
            // the first.
            while (open.Peek().Indent >= indent)
                open.Pop();
            var statement = new Statement(position, code);
            open.Peek().Statement.Block.Add(statement);
            open.Push((indent, statement));
        }

        return script.Block;
    }

    /// <summary>Pairs the English part of this statement with its translation.</summary>
    public Text Translate(string english) => string.IsNullOrEmpty(Russian)
        ? throw Error($"The translation is missing: add a line that starts with '{TranslationMark}'.")
        : new Text(WithPlayerName(english), WithPlayerName(Russian));

    /// <summary>
    /// Translate throws through this too, so a missing translation matters only where text is asked
    /// for.
    /// </summary>
    public ContentException Error(string message) => position.Error(message);

    static string WithPlayerName(string text) => text.Replace("{name}", "pname");
}

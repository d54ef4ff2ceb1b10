using Velmora.Packer.Scripts;

namespace Velmora.Packer.Chat;

/// <summary>One level of a chat script: its "key: value" lines, and the blocks below them.</summary>
sealed class ChatScript(List<Statement> statements, SourcePosition position)
{
    public SourcePosition Position => position;

    public static ChatScript Below(Statement statement) => new(statement.Block, statement.Position);

    /// <summary>The two sides of a line's first colon; the narrator's mark is a key as well.</summary>
    public static (string Key, string Value) Split(Statement line) => line.Code switch
    {
        ['>', .. var narration] => (">", narration.Trim()),
        var code when code.Split(':', 2) is [var key, var value] => (key, value.Trim()),
        var code => (code, ""),
    };

    public List<Statement> All(string key) => statements.FindAll(line => Split(line).Key == key);

    public bool Has(string key) => All(key).Count > 0;

    public string Text(string key) =>
        All(key) is [var line] ? Split(line).Value : throw position.Error($"One '{key}:' is needed.");

    public string[] List(string key) => Text(key).Split(',', StringSplitOptions.TrimEntries);

    public int Number(string key) =>
        int.TryParse(Text(key), out var number) && number >= 0 ? number : throw position.Error($"'{key}:' needs a number.");
}

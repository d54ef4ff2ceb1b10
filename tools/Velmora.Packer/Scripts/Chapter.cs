using Velmora.Packer.Books;

namespace Velmora.Packer.Scripts;

/// <summary>A scene card: the story variable that awards it, and its drawing.</summary>
sealed record Card(string Key, string Picture);

/// <summary>A compiled chapter.</summary>
sealed class Chapter(int number)
{
    public int Number => number;

    public string EntryPoint => $"Chapter_{number}";

    public Text? Synopsis { get; set; }

    /// <summary>The notification that calls a reader back to this chapter.</summary>
    public Text? Push { get; set; }

    public List<GraphNode> Nodes { get; } = [];

    public Dictionary<string, Text> Strings { get; } = [];

    /// <summary>Those who first speak here. An asset travels in the bundle of the first chapter that needs it.</summary>
    public List<Character> NewCharacters { get; } = [];

    public List<Place> NewPlaces { get; } = [];

    public List<Card> Cards { get; } = [];
}

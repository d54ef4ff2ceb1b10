using System.Text.Json.Serialization;

namespace Velmora.Packer.Scripts;

/// <summary>The kinds of object in a story graph, numbered as the game numbers them.</summary>
enum NodeKind
{
    FlowFragment,
    Dialogue,
    Entity,
    Location,
    DialogueFragment,
    Instruction,
    Condition,
    Jump,
}

sealed record Connection(string Target);

sealed class Pin
{
    public List<Connection> Connections { get; } = [];

    public void LeadTo(GraphNode node) => Connections.Add(new Connection(node.Id));
}

/// <summary>An object of the story graph. Its properties are the ones that the game reads, under the game's names.</summary>
sealed record GraphNode([property: JsonIgnore] NodeKind Kind, string Id)
{
    public string TechnicalName => Id;

    public string? DisplayName { get; init; }

    public string? Parent { get; init; }

    public string[]? Attachments { get; init; }

    public LineColor? Color { get; init; }

    public string? Text { get; init; }

    public string? MenuText { get; init; }

    public string? StageDirections { get; set; }

    public string? Speaker { get; init; }

    public string? Expression { get; init; }

    public string? Target { get; set; }

    public Pin[] InputPins { get; } = [new()];

    public Pin[] OutputPins { get; } = Kind == NodeKind.Condition ? [new(), new()] : [new()];

    public object ToExport() => new { Type = $"{Kind}", EType = Kind, Properties = this };
}

using System.Security.Cryptography;
using System.Text;

namespace Velmora.Packer.Scripts;

/// <summary>Grows one chapter's graph in reading order: each new node is joined to every loose end before it.</summary>
sealed class GraphBuilder
{
    readonly Chapter chapter;
    readonly GraphNode flow;
    readonly Dictionary<string, int> timesSeen = [];
    readonly Dictionary<string, GraphNode?> labels = [];
    readonly List<(GraphNode Jump, string Label, Statement Source)> jumps = [];
    GraphNode? scene;

    public GraphBuilder(Chapter chapter)
    {
        this.chapter = chapter;
        flow = new GraphNode(NodeKind.FlowFragment, chapter.EntryPoint);
        chapter.Nodes.Add(flow);
    }

    /// <summary>The pins that lead to whatever comes next.</summary>
    public List<Pin> LooseEnds { get; set; } = [];

    List<string> WaitingLabels => [.. labels.Where(label => label.Value is null).Select(label => label.Key)];

    public void BeginScene(Statement source, string locationId)
    {
        var next = NewNode(NodeKind.Dialogue, source) with { Parent = flow.Id, Attachments = [locationId] };
        LeaveScene(next);
        chapter.Nodes.Add(next);
        scene = next;
        LooseEnds = [next.InputPins[0]];
    }

    /// <summary>
    /// A node named after its statement's text, not its position, so that saved games and paid choices outlive edits around it.
    /// </summary>
    public GraphNode NewNode(NodeKind kind, Statement source)
    {
        var identity = $"{chapter.EntryPoint} {kind} {source.Code}";
        timesSeen[identity] = timesSeen.GetValueOrDefault(identity) + 1;
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{identity} {timesSeen[identity]}"));
        return new GraphNode(kind, $"{kind}_{Convert.ToHexString(hash, 0, 6)}") { Parent = scene?.Id };
    }

    public GraphNode Append(Statement source, GraphNode node)
    {
        if (scene is null)
            throw source.Error("A chapter opens with 'scene'.");
        if (LooseEnds.Count == 0 && WaitingLabels.Count == 0)
            throw source.Error("No path of the story reaches this line.");

        LooseEnds.ForEach(pin => pin.LeadTo(node));
        WaitingLabels.ForEach(label => labels[label] = node);
        LooseEnds = [node.OutputPins[0]];
        chapter.Nodes.Add(node);
        return node;
    }

    public void AppendInstruction(Statement source, string expression) =>
        Append(source, NewNode(NodeKind.Instruction, source) with { Expression = expression });

    /// <summary>Names the next node.</summary>
    public void Label(Statement source, string label)
    {
        if (!labels.TryAdd(label, null))
            throw source.Error($"The label '{label}' is used twice.");
    }

    public void JumpToLabel(Statement source, string label) => jumps.Add((AppendJump(source), label, source));

    public void JumpToStart(Statement source) => AppendJump(source).Target = flow.Id;

    /// <returns>The key under which the game finds the text.</returns>
    public string Store(string key, Text text)
    {
        chapter.Strings[key] = text;
        return key;
    }

    public void Finish()
    {
        LeaveScene(flow);
        foreach (var (jump, label, source) in jumps)
            jump.Target = labels.GetValueOrDefault(label)?.Id ?? throw source.Error($"No line here is labelled '{label}'.");
    }

    GraphNode AppendJump(Statement source)
    {
        var jump = Append(source, NewNode(NodeKind.Jump, source));
        LooseEnds = [];
        return jump;
    }

    /// <summary>A scene is left by leading back to it; the story goes on along the scene's own output.</summary>
    void LeaveScene(GraphNode next)
    {
        if (scene is null)
        {
            flow.InputPins[0].LeadTo(next);
            return;
        }

        LooseEnds.ForEach(pin => pin.LeadTo(scene));
        scene.OutputPins[0].LeadTo(next);
    }
}

using System.Text.RegularExpressions;
using Velmora.Story;

namespace Velmora.Tests.Story;

/// <summary>
/// Builds a chapter's graph from a script of one node a line. A node leads to the next unless it names its targets.
/// <code>
/// # Harbour                    a subchapter at that location; the script starts in one at "Hall"
/// @ask Well? -> pay end        a line with a label and two branches; "end" leaves the chapter
/// @pay Pay [premium -= 5;] {Question}    a line with its stage directions and menu text
/// > Currency.Premium -= 5;     an instruction
/// ? A.x == 1 -> yes no         a condition
/// jump ask                     a jump; "start" is the chapter itself
/// </code>
/// </summary>
sealed partial class TinyChapter
{
    public const string Start = "start";
    public const string Speaker = "teller";

    public TinyChapter(string script)
    {
        var chapter = Add(AJType.FlowFragment, Start, "");
        Add(AJType.Other, "end", Start).OutputPins = [Pin(Start)];
        var scene = Scene("Hall");
        chapter.InputPins = [Pin(scene.Id)];

        Action<string> leadTo = id => scene.InputPins = [Pin(id)];
        foreach (var line in script.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (line is ['#', .. var place])
            {
                leadTo(scene.Id);
                var next = Scene(place.Trim());
                scene.OutputPins = [Pin(next.Id)];
                scene = next;
                leadTo = id => next.InputPins = [Pin(id)];
                continue;
            }

            var node = Node(Syntax().Match(line), scene.Id);
            leadTo(node.Id);
            leadTo = node.OutputPins.Length > 0 ? _ => { } : id => node.OutputPins = [Pin(id)];
        }

        leadTo(scene.Id);
        scene.OutputPins = [Pin(Start)];
    }

    public List<AJObj> Objects { get; } = [];
    public Dictionary<string, string> Strings { get; } = [];
    public List<string> Places { get; } = [];

    [GeneratedRegex(
        @"^(@(?<id>\w+) )?(?<kind>[>?] |jump )?(?<text>.*?)( \[(?<script>.*)\])?( \{(?<menu>.*)\})?( -> (?<to>.*))?$")]
    private static partial Regex Syntax();

    static AJPin Pin(params string[] targets) =>
        new() { Connections = [.. targets.Select(id => new AJConnection { Target = id })] };

    AJObjProps Add(AJType type, string id, string parent)
    {
        Objects.Add(new AJObj { EType = type, Properties = { Id = id, TechnicalName = id, Parent = parent } });
        return Objects[^1].Properties;
    }

    AJObjProps Scene(string place)
    {
        Places.Add(place);
        var scene = Add(AJType.Dialogue, $"scene{Places.Count}", Start);
        scene.Attachments = [place];
        return scene;
    }

    AJObjProps Node(Match line, string scene)
    {
        var type = line.Groups["kind"].Value switch
        {
            "> " => AJType.Instruction,
            "? " => AJType.Condition,
            "jump " => AJType.Jump,
            _ => AJType.DialogueFragment,
        };
        var node = Add(type, line.Groups["id"] is { Success: true } id ? id.Value : $"n{Objects.Count}", scene);
        var targets = line.Groups["to"].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (targets.Length > 0)
            node.OutputPins = type == AJType.Condition ? [.. targets.Select(target => Pin(target))] : [Pin(targets)];

        var text = line.Groups["text"].Value;
        if (type == AJType.DialogueFragment)
            (node.Speaker, node.Text, node.StageDirections, node.MenuText) = (Speaker, Key("text"), Key("script"), Key("menu"));
        else if (type == AJType.Jump)
            node.Target = text;
        else
            node.Expression = text;
        return node;

        string Key(string part)
        {
            if (!line.Groups[part].Success)
                return "";
            Strings[$"{node.Id}.{part}"] = line.Groups[part].Value;
            return $"{node.Id}.{part}";
        }
    }
}

using System.Globalization;
using Velmora.Foundation;

namespace Velmora.Story;

/// <summary>The rules of a story graph: how it is indexed, where its variables start and where its pins lead.</summary>
static class StoryGraph
{
    /// <summary>Indexes objects by id, taking the retired key fee out of their scripts.</summary>
    public static Dictionary<string, AJObj> Index(IReadOnlyList<AJObj> chapter, IReadOnlyList<AJObj> shared)
    {
        var index = new Dictionary<string, AJObj>(chapter.Count + shared.Count);
        foreach (var obj in chapter.Concat(shared))
        {
            var properties = obj.Properties;
            properties.Expression = properties.Expression.Replace(DynamicReplaceContentHelper.EXPRESSION_SPEND_TICKET, "");
            if (!index.TryAdd(properties.Id, obj))
                throw new BookContentException($"The object id \"{properties.Id}\" occurs twice.");
        }

        return index;
    }

    public static Dictionary<string, int> StartValues(IEnumerable<AJNamespace> namespaces)
    {
        var variables = new Dictionary<string, int>();
        foreach (var group in namespaces)
        {
            foreach (var variable in group.Variables)
            {
                var name = $"{group.Namespace}.{variable.Variable}";
                if (!variables.TryAdd(name, StartValue(name, variable)))
                    throw new BookContentException($"The variable \"{name}\" is declared twice.");
            }
        }

        return variables;
    }

    public static AJObj Require(this Dictionary<string, AJObj> index, string id) =>
        index.GetValueOrDefault(id) ?? throw new BookContentException($"The chapter has no object \"{id}\".");

    /// <summary>Where an object can lead: into itself for a container, onward for anything else.</summary>
    public static List<AJObj> BranchesOf(this Dictionary<string, AJObj> index, AJObj obj)
    {
        var pins = obj.EType is AJType.FlowFragment or AJType.Dialogue ? obj.Properties.InputPins : obj.Properties.OutputPins;
        return pins.Length == 0 ? [] : [.. pins[0].Connections.Select(connection => index.Require(connection.Target))];
    }

    public static AJObj AlongOutputPin(this Dictionary<string, AJObj> index, AJObj obj, int pin) =>
        obj.Properties.OutputPins.ElementAtOrDefault(pin)?.Connections is [var first, ..]
            ? index.Require(first.Target)
            : throw new BookContentException($"Output pin {pin} of {obj} leads nowhere.");

    /// <summary>
    /// Where a step really arrives, or null when it ends the chapter. A step into one's own container leaves that container.
    /// </summary>
    public static AJObj? Arrival(this Dictionary<string, AJObj> index, AJObj? from, AJObj next)
    {
        if (from is null || from.Properties.Parent != next.Properties.Id)
            return next;

        var arrival = next.EType == AJType.Dialogue ? index.AlongOutputPin(next, 0) : next;
        return arrival.EType == AJType.FlowFragment ? null : arrival;
    }

    static int StartValue(string name, AJVariable variable)
    {
        switch (variable.Type)
        {
            case "Integer" when int.TryParse(variable.Value, CultureInfo.InvariantCulture, out var number):
                return number;
            case "Boolean" when bool.TryParse(variable.Value, out var flag):
                return flag ? 1 : 0;
            case "Integer" or "Boolean":
                throw new BookContentException($"The variable \"{name}\" cannot start at \"{variable.Value}\".");
            default:
                OwnDebug.LogError("UNEXPECTED VARIABLE TYPE");
                return 0;
        }
    }
}

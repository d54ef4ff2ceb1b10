/*
 * Damages a JSON document in memory and returns the new text, noting each change with the mutator
 * that also supplies the random numbers. Apply makes one to four random changes through Change,
 * and sometimes repeats a key in the finished text; Saturate pushes many numbers and dates to an
 * extreme at once. Both find their places with Below and alter the same tree, so a second call
 * builds on the first one's changes.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Velmora.Tests.Trials;

/// <summary>Changes a few values of one JSON text. Most changes keep a value's kind, so that the text still parses.</summary>
sealed class JsonMutation(Mutator mutator, string json)
{
    /// <summary>
    /// Limits for a list that is repeated: about this many items, and about LargestGrowth
    /// characters.
    /// </summary>
    const int HugeList = 300;
    const int LargestGrowth = 300_000;

    /// <summary>Stands for half a surrogate pair, which no JSON writer would write.</summary>
    const string BrokenCharacter = "~broken~";

    /// <summary>
    /// Repeated values are drawn more often: 0 and -1 each have two chances in twelve.
    /// </summary>
    static readonly double[] OddNumbers = [0, 0, -1, -1, 1, 2, 7, 100, 100_000, -100_000, int.MaxValue, int.MinValue];
    static readonly string[] Extremes =
        ["0", "-1", "2147483647", "-2147483648", "9000000000000000000", "3e38", "-3e38", "\"NaN\""];
    static readonly string[] ExtremeDates = ["\"0001-01-01T00:00:00\"", "\"9999-12-31T23:59:59\""];
    /// <summary>
    /// Kept as JSON text, so that even 1e400, which no double can hold, gets into the document.
    /// </summary>
    static readonly string[] OtherKinds =
        ["null", "[]", "{}", "[null]", "[[]]", "true", "0.5", "1e38", "-1e38", "1e400", "\"NaN\"", "\"x\"", "7"];

    readonly JsonNode root = JsonNode.Parse(json)!;

    Random Random => mutator.Random;

    public string Apply()
    {
        // One change in half of the cases, two or four in a quarter each. The places are collected
        // anew each time, since a change may add or remove some.
        for (var left = Random.Pick(1, 1, 2, 4); left > 0; left--)
        {
            // Places are drawn by their role, or a long list would get nearly every change.
            var roles = Below(root, "").GroupBy(place => place.Role, place => place.Node).ToList();
            if (roles.Count > 0)
                Change(Random.Pick(Random.Pick(roles).ToList()));
        }

        // A lone surrogate can only be put in as an escape in the finished text.
        var text = root.ToJsonString().Replace(BrokenCharacter, @"\ud83d");
        return Random.OneIn(40) ? RepeatKey(text) : text;
    }

    /// <summary>Takes a third of all the numbers and dates to an extreme, wherever the text then stays readable.</summary>
    public string Saturate(Func<string, bool> isReadable)
    {
        var (number, date) = (Random.Pick(Extremes), Random.Pick(ExtremeDates));
        List<string> changed = [];
        // The list is complete before the first replacement, since changing a node while its
        // parent is being enumerated would throw. Only numbers and texts are replaced, so no
        // listed node loses its place through another's change.
        foreach (var (_, node) in Below(root, "").ToList())
        {
            var extreme = node.GetValueKind() == JsonValueKind.Number ? number
                : node is JsonValue text && DateTime.TryParse($"{text}", out _) ? date
                : null;
            if (extreme is null || !Random.OneIn(3))
                continue;

            // The path has to be taken now, as a replaced node no longer has a parent to derive it
            // from.
            var (path, value) = (node.GetPath(), JsonNode.Parse(extreme)!);
            Replace(node, value);
            // Tried after each single change, so that one unreadable value is undone without
            // losing the others.
            if (isReadable(root.ToJsonString()))
                changed.Add(path);
            else
                Replace(value, node);
        }

        mutator.Notes.Add($"{number} or {date} at {string.Join(' ', changed)}");
        return root.ToJsonString();
    }

    /// <summary>
    /// The node must have a parent, which the root has not, and the value must not belong to a tree
    /// yet.
    /// </summary>
    static void Replace(JsonNode node, JsonNode? value)
    {
        if (node.Parent is JsonArray items)
            items[node.GetElementIndex()] = value;
        else
            node.Parent![node.GetPropertyName()] = value;
    }

    /// <summary>
    /// Gives each node below the parent, a node before its own children. Items of one list share a
    /// role: {"a":[{"b":1},{"b":2}]} gives .a, .a[], .a[].b, .a[], .a[].b.
    /// </summary>
    static IEnumerable<(string Role, JsonNode Node)> Below(JsonNode parent, string role)
    {
        var children = parent switch
        {
            JsonObject members => members.Select(member => (Role: $"{role}.{member.Key}", Node: member.Value)),
            JsonArray items => items.Select(item => (Role: role + "[]", Node: item)),
            _ => [],
        };
        // A JSON null is a null reference here, without a parent or path to change it by, so it is
        // left out.
        return children.Where(child => child.Node is not null)
            .SelectMany(child => Below(child.Node!, child.Role).Prepend((child.Role, child.Node!)));
    }

    void Change(JsonNode node)
    {
        var (path, parent) = (node.GetPath(), node.Parent!);
        // Of twenty draws, two drop the value, two make it null, one gives it any kind and the
        // rest keep its kind. Numbers and booleans are never made null by the second pair; they
        // fall through to a value of their own kind.
        var kind = Random.Next(20);
        if (kind < 2)
        {
            mutator.Note($"drop {path}");
            _ = parent is JsonArray items ? items.Remove(node) : parent.AsObject().Remove(node.GetPropertyName());
            return;
        }

        var value = kind < 4 && node.GetValueKind() < JsonValueKind.Number ? null
            : kind == 4 ? JsonNode.Parse(Random.Pick(OtherKinds))
            : OfSameKind(node);
        mutator.Note($"{path} = {value?.ToJsonString() ?? "null"}");
        Replace(node, value);
    }

    /// <summary>
    /// For a text, a function is picked and then called, so the others do no work. A boolean is
    /// turned round.
    /// </summary>
    JsonNode OfSameKind(JsonNode node) => node.GetValueKind() switch
    {
        JsonValueKind.Number => Random.Pick(OddNumbers),
        JsonValueKind.String when Random.OneIn(25) => BrokenCharacter,
        JsonValueKind.String => Random.Pick(mutator.OddText, mutator.OddText, AnotherText, () => mutator.Script($"{node}"))(),
        JsonValueKind.Array => OtherList(node.AsArray()),
        JsonValueKind.Object => new JsonObject(),
        var flag => flag == JsonValueKind.False,
    };

    /// <summary>Often an id, in a place where it does not belong.</summary>
    string AnotherText() =>
        $"{Random.Pick(Below(root, "").Where(place => place.Node.GetValueKind() == JsonValueKind.String).ToList()).Node}";

    JsonArray OtherList(JsonArray list)
    {
        // Three items in 60 characters are repeated min(100, 5000) = 100 times. A list of more
        // than 300 items gets 0 copies and becomes empty, and an empty one stays empty.
        var copies = Math.Min(HugeList / Math.Max(list.Count, 1), LargestGrowth / list.ToJsonString().Length);
        var items = Random.Pick<IEnumerable<JsonNode?>>(
            [], list.Take(1), list.Reverse(), list.Append(null), list.Concat(list),
            Enumerable.Repeat(list, copies).SelectMany(all => all));
        // A node can have one parent only, and these still belong to the old list or occur
        // repeatedly.
        return [.. items.Select(item => item?.DeepClone())];
    }

    /// <summary>
    /// Works on the text, because a JsonObject cannot hold a key twice. {"Id":5} becomes
    /// {"Id":null,"Id":5}, with the real value last.
    /// </summary>
    string RepeatKey(string text)
    {
        if (Regex.Matches(text, """(?<=[{,])"\w+":""") is not { Count: > 0 } keys)
            return text;

        var key = Random.Pick(keys);
        mutator.Note($"repeat the key {key} at {key.Index}");
        return text.Insert(key.Index, $"{key}null,");
    }
}

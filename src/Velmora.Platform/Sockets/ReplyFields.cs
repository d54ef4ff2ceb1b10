using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Platform.Sockets;

/// <summary>Reads JSON that came from a peer. A member that is missing or of another kind reads as empty, 0 or false.</summary>
public static class ReplyFields
{
    /// <summary>The object in a JSON text; an empty one for any other text.</summary>
    public static JsonObject ParseObject(string json)
    {
        try
        {
            return ForeignJson.Parse(json) as JsonObject ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    public static string Text(this JsonObject reply, string name) =>
        reply[name] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    /// <summary>A number, with its fraction cut off.</summary>
    public static int Int(this JsonObject reply, string name) => int.CreateSaturating(reply.Long(name));

    /// <inheritdoc cref="Int"/>
    public static long Long(this JsonObject reply, string name) =>
        reply[name] is JsonValue value && value.TryGetValue(out decimal number) ? long.CreateSaturating(number) : 0;

    public static bool Flag(this JsonObject reply, string name) => reply[name]?.GetValueKind() == JsonValueKind.True;

    public static JsonObject Object(this JsonObject reply, string name) => reply[name] as JsonObject ?? [];

    /// <summary>The objects in an array.</summary>
    public static IEnumerable<JsonObject> Objects(this JsonObject reply, string name) =>
        (reply[name] as JsonArray ?? []).OfType<JsonObject>();
}

using System.Text.Json;

namespace Velmora.Server.Sockets;

/// <summary>Ends the handling of a socket event; the client hears the message in an "error" event.</summary>
public sealed class RefusedRequestException(string message) : Exception(message);

/// <summary>Reads the members of an event's argument. A missing or mistyped member refuses the request.</summary>
public static class RequestFields
{
    public static JsonElement Field(this JsonElement request, string name, JsonValueKind kind) =>
        request.ValueKind == JsonValueKind.Object && request.TryGetProperty(name, out var value) && value.ValueKind == kind
            ? value
            : throw Malformed(name);

    public static string Text(this JsonElement request, string name, int maxLength = int.MaxValue)
    {
        var value = request.Field(name, JsonValueKind.String);
        try
        {
            return value.GetString() is { } text && text.Length <= maxLength ? text : throw Malformed(name);
        }
        catch (InvalidOperationException)
        {
            // JSON can spell half a surrogate pair, which is no text.
            throw Malformed(name);
        }
    }

    public static int Int(this JsonElement request, string name) => ToInt(request.Field(name, JsonValueKind.Number), name);

    public static bool Flag(this JsonElement request, string name) =>
        request.ValueKind == JsonValueKind.Object && request.TryGetProperty(name, out var value)
        && value.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? value.GetBoolean()
            : throw Malformed(name);

    public static int[] Ints(this JsonElement request, string name) =>
        [.. request.Field(name, JsonValueKind.Array).EnumerateArray().Select(item => ToInt(item, name))];

    static int ToInt(JsonElement value, string name) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : throw Malformed(name);

    static RefusedRequestException Malformed(string name) => new($"\"{name}\" is missing or malformed");
}

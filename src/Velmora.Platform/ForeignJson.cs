using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Platform;

public static class ForeignJson
{
    /// <summary>
    /// Parses JSON from outside and checks all of it now. A node decodes its keys and texts only when they are read, so a
    /// repeated key or half a surrogate pair would otherwise fail in whoever reads it.
    /// </summary>
    /// <exception cref="JsonException">The text is not sound JSON.</exception>
    public static JsonNode? Parse(string json)
    {
        try
        {
            var node = JsonNode.Parse(json, null, new JsonDocumentOptions { AllowDuplicateProperties = false });
            using var nowhere = new Utf8JsonWriter(Stream.Null);
            node?.WriteTo(nowhere);
            return node;
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            throw new JsonException("A text is not valid Unicode.", error);
        }
    }
}

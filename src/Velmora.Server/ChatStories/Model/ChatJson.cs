using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Velmora.Server.Sockets;

namespace Velmora.Server.ChatStories;

/// <summary>The JSON of the stories' files and of the records inside requests.</summary>
static class ChatJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static byte[] Write(object record) => JsonSerializer.SerializeToUtf8Bytes(record, Options);

    public static T Read<T>(byte[] json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("No record.");

    /// <summary>A moment in UTC, in a form that also sorts as text.</summary>
    public static string Timestamp(DateTimeOffset moment) =>
        moment.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);

    /// <summary>The record under a request's member. One that lacks a field refuses the request.</summary>
    public static T Record<T>(this JsonElement request, string name) =>
        Convert<T>(request.Field(name, JsonValueKind.Object), name);

    /// <inheritdoc cref="Record{T}"/>
    public static List<T> Records<T>(this JsonElement request, string name) =>
        [.. request.Field(name, JsonValueKind.Array).EnumerateArray().Select(item => Convert<T>(item, name))];

    static T Convert<T>(JsonElement value, string name)
    {
        try
        {
            return value.Deserialize<T>(Options) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new RefusedRequestException($"\"{name}\" is malformed");
        }
    }
}

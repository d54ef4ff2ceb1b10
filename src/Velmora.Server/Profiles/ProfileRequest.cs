using System.Text.Json;

namespace Velmora.Server.Profiles;

/// <summary>The "data" field of a request: a JSON object of strings, whose "content" holds another one.</summary>
sealed record ProfileRequest(string Method, string UserId, Dictionary<string, string?> Content)
{
    /// <summary>In code points for a name; in UTF-16 units for a user id.</summary>
    public const int MaxNameLength = 100;

    /// <summary>Null for a malformed request.</summary>
    public static ProfileRequest? Parse(string data)
    {
        try
        {
            var request = ReadStrings(data);
            return request.GetValueOrDefault("method") is { } method
                && request.GetValueOrDefault("user_id") is { Length: > 0 and <= MaxNameLength } userId
                && request.GetValueOrDefault("content") is { } content
                    ? new ProfileRequest(method, userId, ReadStrings(content))
                    : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string Text(string name) => Content.GetValueOrDefault(name) ?? "";

    /// <summary>A short text, cut to a length that is reasonable to store and to show to others.</summary>
    public string Name(string name) => TextClip.ToCodePoints(Text(name), MaxNameLength);

    public bool Flag(string name) => Text(name) == "1";

    /// <summary>A counter; 0 when it is missing, negative or absurdly large.</summary>
    public int Count(string name) => ushort.TryParse(Text(name), out var count) ? count : 0;

    static Dictionary<string, string?> ReadStrings(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, string?>>(json) ?? [];
}

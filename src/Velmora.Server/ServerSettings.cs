using System.Text.Json;
using Velmora.Server.Social;

namespace Velmora.Server;

/// <summary>The values on which the servers and the game must agree. Both read them from the same settings file.</summary>
public sealed record ServerSettings
{
    static readonly JsonSerializerOptions HandWritten = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    public TokenScrambler TokenScrambler { get; init; } = new();

    public string BookChatKey { get; init; } = "local-book-chat";

    /// <summary>Reads the keys of this record and skips the game's other settings.</summary>
    /// <exception cref="IOException">The file cannot be read or is not valid.</exception>
    public static ServerSettings Load(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<ServerSettings>(File.ReadAllText(path), HandWritten) ?? new();
        }
        catch (JsonException error)
        {
            throw new IOException($"Cannot use the settings file {path}: {error.Message}", error);
        }
    }
}

using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Velmora.Platform.Settings;

/// <summary>A JSON object whose keys are names of <see cref="AppSettings"/>.</summary>
public static class SettingsFile
{
    static readonly JsonSerializerOptions Strict = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    static readonly JsonDocumentOptions HandWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>The defaults for <paramref name="port"/> with the file's values laid over them.</summary>
    /// <exception cref="SettingsException">The file cannot be read, or has an unknown key or an unfit value.</exception>
    public static AppSettings Load(string path, int port)
    {
        try
        {
            var given = JsonNode.Parse(File.ReadAllText(path), null, HandWritten) as JsonObject
                ?? throw new JsonException("It is not a JSON object.");
            var merged = JsonSerializer.SerializeToNode(new AppSettings(port))!.AsObject();
            foreach (var (key, value) in given)
                merged[key] = merged.ContainsKey(key) ? value?.DeepClone() : throw new JsonException($"Unknown key \"{key}\".");

            var settings = merged.Deserialize<AppSettings>(Strict)!;
            return settings with
            {
                ContentRoot = AsRoot(settings.ContentRoot),
                GameServerRoot = AsRoot(settings.GameServerRoot),
                AvatarRoot = AsRoot(settings.AvatarRoot),
                ChatStoriesFileRoot = AsRoot(settings.ChatStoriesFileRoot),
            };
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"Cannot use the settings file {path}: {e.Message}", e);
        }
    }

    static string AsRoot(string address) => address.TrimEnd('/') + "/";
}

/// <summary>The settings file cannot be used. The message is one line, fit to show to the player.</summary>
public sealed class SettingsException(string message, Exception cause) : Exception(message, cause);

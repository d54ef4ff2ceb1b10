/*
 * Reads sources strictly and writes the game's JSON, with separate options for each direction.
 * Read turns malformed or missing files into a ContentException with a position, so callers handle
 * one kind of error. Bytes, StringTable and Merge share the options for output.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Velmora.Packer;

/// <summary>Strict reading of the sources, and writing of the game's files.</summary>
static class Json
{
    /// <summary>
    /// An unknown property, a missing constructor parameter or a null where none is allowed fails
    /// the read instead of passing unnoticed.
    /// </summary>
    static readonly JsonSerializerOptions Sources = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// With no naming policy, C# names reach the game as spelled.
    /// </summary>
    static readonly JsonSerializerOptions GameFiles = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static T Read<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(file), Sources)
                ?? throw new JsonException("The file is empty.");
        }
        catch (JsonException error)
        {
            // The exception counts lines from 0 and may have none; SourcePosition counts from 1.
            throw new SourcePosition(file, (int)(error.LineNumber ?? 0) + 1).Error(error.Message);
        }
        catch (FileNotFoundException)
        {
            throw new SourcePosition(file).Error("This file is missing.");
        }
    }

    public static byte[] Bytes(object value) => JsonSerializer.SerializeToUtf8Bytes(value, GameFiles);

    public static byte[] StringTable(IReadOnlyDictionary<string, Text> texts, Language language) =>
        Bytes(new { Data = texts.ToDictionary(text => text.Key, text => text.Value.In(language)) });

    /// <summary>The properties of <paramref name="defaults"/>, overridden and extended by an author's own.</summary>
    public static JsonObject Merge(object defaults, JsonObject overrides)
    {
        var merged = JsonSerializer.SerializeToNode(defaults, GameFiles)!.AsObject();
        // Only top-level keys merge; a nested object is replaced whole. The clone is needed
        // because a JSON node can have just one parent.
        foreach (var (key, value) in overrides)
            merged[key] = value?.DeepClone();
        return merged;
    }
}

using System.Text.Json.Serialization;

namespace Velmora.Packer.Scripts;

/// <summary>The colour of a line in the graph, by which the game picks the speaker's face.</summary>
sealed record LineColor(
    [property: JsonPropertyName("r")] float Red,
    [property: JsonPropertyName("g")] float Green,
    [property: JsonPropertyName("b")] float Blue,
    [property: JsonPropertyName("a")] float Alpha = 1)
{
    public static LineColor Calm { get; } = FromBytes(200, 220, 240);

    /// <returns>Null for a word that names no emotion.</returns>
    public static LineColor? Of(string emotion) => emotion switch
    {
        "" => Calm,
        "angry" => FromBytes(255, 0, 0),
        "happy" => FromBytes(0, 110, 20),
        "sad" => FromBytes(41, 6, 88),
        "surprised" => FromBytes(255, 134, 0),
        _ => null,
    };

    static LineColor FromBytes(byte red, byte green, byte blue) => new(red / 255f, green / 255f, blue / 255f);
}

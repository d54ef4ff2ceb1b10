namespace Velmora.Packer;

/// <summary>A background picture and the sound that loops behind it.</summary>
sealed record Place(string Name, string Picture, string Ambience);

/// <summary>
/// The pictures and sounds that all books share, by name. Each look-up returns a file that exists, or blames the line that asked.
/// </summary>
sealed class AssetPool(string root)
{
    const string FallbackMusicSet = "fenwick";

    public string TitleFont => First(new SourcePosition(root), "font", "fonts/Vollkorn-Bold.ttf");

    /// <summary>The faces that the profile server gives to the sample players of its leaderboards.</summary>
    public string[] Avatars => FilesIn("art/avatars");

    /// <summary>The web pages that the game's links open.</summary>
    public string[] Pages => FilesIn("pages");

    public string Cover(string bookId, SourcePosition asker) => First(asker, "picture", $"art/covers/{bookId}.svg");

    /// <summary>The book's wide picture, or its cover when it has none.</summary>
    public string Banner(string bookId, SourcePosition asker) =>
        First(asker, "picture", $"art/banners/{bookId}.svg", $"art/covers/{bookId}.svg");

    public string Card(string name, SourcePosition asker) => First(asker, "picture", $"art/cards/{name}.svg");

    public string Genre(string id, SourcePosition asker) => First(asker, "picture", $"art/genres/{id}.svg");

    public Place Place(string name, SourcePosition asker)
    {
        var picture = First(asker, "picture", $"art/locations/{name}.svg");
        var places = Path.Combine(root, "places.json");
        if (!Json.Read<Dictionary<string, string>>(places).TryGetValue(name, out var ambience))
            throw asker.Error($"places.json gives no ambience for '{name}'.");
        return new Place(name, picture, First(SourcePosition.Of(ambience, places), "sound", $"audio/ambience/{ambience}.ogg"));
    }

    public string Music(string set, string theme, SourcePosition asker) =>
        First(asker, "sound", $"audio/music/{set}/{theme}.ogg", $"audio/music/{FallbackMusicSet}/{theme}.ogg");

    /// <summary>The one picture of a minor character, or null for a character who is drawn in layers.</summary>
    public string? Extra(string art) => Find($"art/characters/{art}.svg");

    public bool HasLayer(string art, string layer) => Find($"art/characters/{art}/{layer}.svg") is not null;

    public string Layer(string art, string layer, SourcePosition asker) =>
        First(asker, "picture", $"art/characters/{art}/{layer}.svg");

    string First(SourcePosition asker, string kind, params string[] candidates) =>
        candidates.Select(Find).FirstOrDefault(file => file is not null)
        ?? throw asker.Error($"The {kind} {candidates[0]} is missing.");

    string[] FilesIn(string path) =>
        Path.Combine(root, path) is var folder && Directory.Exists(folder) ? Directory.GetFiles(folder) : [];

    string? Find(string path) => Path.Combine(root, path) is var file && File.Exists(file) ? file : null;
}

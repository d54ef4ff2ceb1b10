namespace Velmora.Story;

/// <summary>The character atlases loaded so far for one book. A sprite's name is taken by the first atlas that has it.</summary>
public sealed class SpritesHolder(string bookId)
{
    readonly HashSet<string> names = [];

    public string bookID { get; } = bookId;

    /// <summary>The sprites by the name of the atlas that they came from.</summary>
    public Dictionary<string, Sprite[]> spritesDic { get; } = [];

    public void Add(string atlasName, IEnumerable<Sprite> sprites)
    {
        if (spritesDic.ContainsKey(atlasName))
            return;

        Sprite[] fresh = [.. sprites.Where(sprite => names.Add(sprite.Name))];
        if (fresh.Length > 0)
            spritesDic[atlasName] = fresh;
    }

    public Dictionary<string, Sprite> ByName() =>
        spritesDic.Values.SelectMany(atlas => atlas).ToDictionary(sprite => sprite.Name);
}

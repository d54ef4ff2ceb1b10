/*
 * Works out which drawings a character needs and under which sprite names the game will ask for
 * them. A member of the cast is either one picture or a stack of layers, depending on what the
 * asset pool holds, while the hero may also have two bodies, hair styles, skin tones and several
 * outfits. Both factory methods fetch layers through the pool, which throws at the position in
 * book.json when a required drawing is missing, so a character that was built has a file for every
 * sprite.
 */
namespace Velmora.Packer.Books;

/// <summary>Someone who speaks in a book.</summary>
/// <param name="BaseName">What the game builds sprite names from. It knows "Main", "Teller" and the prefix "Sec_".</param>
/// <param name="Sprites">Drawings by sprite name.</param>
sealed record Character(string BaseName, Text Name, IReadOnlyDictionary<string, string> Sprites)
{
    const int LookVariants = 3;
    /// <summary>
    /// These words are part of both the drawings' file names and the sprite names, so their
    /// spelling must match the art.
    /// </summary>
    static readonly string[] Emotions = ["Standart", "Happy", "Angry", "Sad", "Surprised"];
    static readonly string[] SkinTones = ["Tan", "Dark"];

    public static Character Narrator { get; } = new("Teller", Text.Untranslated(""), new Dictionary<string, string>());

    public string Id => $"Character_{BaseName}";

    public string NameKey => $"{Id}.Name";

    public string Atlas => Sprites.Count > 0 ? $"Atlas_{BaseName}" : "";

    public int OutfitCount { get; init; }

    public int HairCount { get; init; }

    /// <summary>The skin tones on offer besides the first.</summary>
    public string[] Races { get; init; } = [];

    public static Character FromCast(string key, CastSource source, AssetPool pool, SourcePosition position)
    {
        // A single picture takes precedence over layers. Its one sprite has the same name as the
        // character, prefix included.
        if (pool.Extra(source.Art) is { } picture)
            return new Character($"Sec_{key}", source.Name, new Dictionary<string, string> { [$"Sec_{key}"] = picture });

        // A layered member gets seven sprites: the base, five emotions and one outfit, which is
        // numbered 0.
        var sprites = BodyLayers(hairCount: 0)
            .ToDictionary(layer => $"{key}_{layer}", layer => pool.Layer(source.Art, layer, position));
        sprites[$"{key}_0"] = pool.Layer(source.Art, "Outfit0", position);
        return new Character(key, source.Name, sprites);
    }

    public static Character FromHero(HeroSource source, AssetPool pool, SourcePosition position)
    {
        if (source.Outfits.Length == 0 || (source.ChoosesOutfit && source.Outfits.Length != LookVariants))
            throw position.Error($"A hero needs an outfit, and {LookVariants} to choose from at the start.");

        // One drawing decides for the whole set: if Hair1 exists, Hair2 and Hair3 must too, and a
        // Tan base calls for a Dark one. Only the first art is probed, so a male body has to offer
        // the same hair and tones.
        var hairCount = pool.HasLayer(source.Art, "Hair1") ? LookVariants : 0;
        var races = pool.HasLayer(source.Art, $"{SkinTones[0]}_Base") ? SkinTones : [];
        (string Name, string Art)[] bodies = source.MaleArt is null
            ? [("Main", source.Art)]
            : [("MainFemale", source.Art), ("MainMale", source.MaleArt)];

        var sprites = new Dictionary<string, string>();
        foreach (var (name, art) in bodies)
        {
            foreach (var layer in BodyLayers(hairCount))
            {
                sprites[$"{name}_{layer}"] = pool.Layer(art, layer, position);
                // The game asks for every layer in every tone, but faces and hair need only be drawn once.
                foreach (var toned in races.Select(race => $"{race}_{layer}"))
                {
                    // The base must be drawn in each tone. Any other layer falls back to the plain
                    // drawing: without a Tan_Hair1 file, the sprite Main_Tan_Hair1 shows Hair1.
                    var drawn = layer == "Base" || pool.HasLayer(art, toned) ? toned : layer;
                    sprites[$"{name}_{toned}"] = pool.Layer(art, drawn, position);
                }
            }

            foreach (var (index, outfit) in source.Outfits.Index())
            {
                // Sprites are numbered by position in the list, not by the art's own number.
                // Outfits 2 and 5 become Main_0 and Main_1; with a choice at the start, the three
                // are Main_Standart1 to Main_Standart3.
                var clothes = source.ChoosesOutfit ? $"Standart{index + 1}" : $"{index}";
                sprites[$"{name}_{clothes}"] = pool.Layer(art, $"Outfit{outfit}", position);
            }
        }

        return new Character("Main", source.Name, sprites)
        {
            OutfitCount = source.Outfits.Length,
            HairCount = hairCount,
            Races = races,
        };
    }

    static IEnumerable<string> BodyLayers(int hairCount) =>
    [
        "Base",
        .. Emotions.Select(emotion => $"Emotions_{emotion}"),
        .. Enumerable.Range(1, hairCount).Select(number => $"Hair{number}"),
    ];
}

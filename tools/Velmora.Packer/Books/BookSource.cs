using System.Text.Json.Nodes;

namespace Velmora.Packer.Books;

/// <summary>A book's book.json.</summary>
sealed record BookSource(Text Title, Text Description, BookVersions Versions, HeroSource Hero)
{
    public OrderedDictionary<string, CastSource> Cast { get; init; } = [];

    /// <summary>The folder of audio/music that the book's themes come from.</summary>
    public string Music { get; init; } = "fenwick";

    /// <summary>The book's own counters with their start values, in the order of the screen.</summary>
    public OrderedDictionary<string, int> Currencies { get; init; } = [];

    public KarmaSource? Karma { get; init; }

    public bool FullGrowth { get; init; }

    /// <summary>How many of the last chapters only VIP readers can open yet.</summary>
    public int VipOnlyChapters { get; init; }

    /// <summary>The notification for chapters without one of their own.</summary>
    public Text? Push { get; init; }

    /// <summary>Copied into the book's catalogue entry.</summary>
    public JsonObject Catalogue { get; init; } = [];

    /// <summary>Copied into the book's Meta.json.</summary>
    public JsonObject Meta { get; init; } = [];
}

/// <param name="ShadedStory">A second version of the story whose portraits are shaded, for an A/B test.</param>
sealed record BookVersions(string Story, string Preview, string Resources, string? ShadedStory = null);

/// <param name="Name">The default name; a man's and a woman's, with a comma between, when the player chooses.</param>
/// <param name="MaleArt">Lets the player choose a gender.</param>
/// <param name="Outfits">Which of the art's outfits the book uses; scripts count them from 0 in this order.</param>
/// <param name="ChoosesOutfit">The player picks one of three outfits before the story begins.</param>
sealed record HeroSource(Text Name, string Art, int[] Outfits, string? MaleArt = null, bool ChoosesOutfit = false);

sealed record CastSource(Text Name, string Art);

/// <summary>The currency that the screen shows as a meter: bad below one border, good above the other.</summary>
sealed record KarmaSource(string Currency, int Start, int BadBelow, int GoodAbove, int Limit);

using Velmora.Packer.Scripts;

namespace Velmora.Packer.Books;

/// <summary>A book's folder, read and checked: book.json, chapter1.story and on, and perhaps a ui folder.</summary>
sealed class Book
{
    const string HeroInScripts = "You";

    readonly Dictionary<string, Character> cast;

    Book(string folder, AssetPool pool)
    {
        var file = Path.Combine(folder, "book.json");
        Id = Path.GetFileName(folder);
        UiFolder = Path.Combine(folder, "ui");
        Source = Json.Read<BookSource>(file);
        Cover = pool.Cover(Id, new SourcePosition(file));
        Banner = pool.Banner(Id, new SourcePosition(file));
        Hero = Character.FromHero(Source.Hero, pool, SourcePosition.Of("hero", file));
        cast = Source.Cast.ToDictionary(
            member => member.Key,
            member => Character.FromCast(member.Key, member.Value, pool, SourcePosition.Of(member.Key, file)));
        cast[HeroInScripts] = Hero;

        // The screen takes the last currency for the karma.
        Currencies = new OrderedDictionary<string, int>(Source.Currencies);
        if (Source.Karma is { } karma)
            Currencies[karma.Currency] = karma.Start;
        Variables = new StoryVariables(Currencies, SourcePosition.Of("currencies", file));
    }

    public string Id { get; }

    public string UiFolder { get; }

    public BookSource Source { get; }

    public string Cover { get; }
    public string Banner { get; }

    public Character Hero { get; }

    public OrderedDictionary<string, int> Currencies { get; }

    public StoryVariables Variables { get; }

    public List<Chapter> Chapters { get; } = [];

    /// <summary>The sound files of the themes that the scripts play.</summary>
    public Dictionary<string, string> Music { get; } = [];

    public bool HasWardrobe { get; set; }

    public IEnumerable<Character> Characters => Chapters.SelectMany(chapter => chapter.NewCharacters);

    public IEnumerable<Place> Places => Chapters.SelectMany(chapter => chapter.NewPlaces);

    public List<Card> Cards => [.. Chapters.SelectMany(chapter => chapter.Cards).Distinct()];

    public static Book Load(string folder, AssetPool pool)
    {
        var book = new Book(folder, pool);
        var count = Math.Max(Directory.GetFiles(folder, "*.story").Length, 1);
        foreach (var chapter in Enumerable.Range(1, count).Select(number => new Chapter(number)))
        {
            var script = Path.Combine(folder, $"chapter{chapter.Number}.story");
            if (!File.Exists(script))
                throw new SourcePosition(script).Error("This chapter is missing: scripts are numbered from 1, without gaps.");

            // The hero is shown before the first line, when the player chooses a look.
            if (chapter.Number == 1)
                chapter.NewCharacters.AddRange(Character.Narrator, book.Hero);
            book.Chapters.Add(chapter);
            ChapterCompiler.Compile(script, book, chapter, pool);
        }

        return book;
    }

    /// <summary>Finds a speaker, who from <paramref name="chapter"/> on is part of the book.</summary>
    public Character Speaker(string name, Statement source, Chapter chapter)
    {
        var speaker = cast.GetValueOrDefault(name) ?? throw source.Error($"The cast in book.json has no '{name}'.");
        if (!Characters.Contains(speaker))
            chapter.NewCharacters.Add(speaker);
        return speaker;
    }

    /// <summary>Makes a place part of the book from <paramref name="chapter"/> on.</summary>
    public Place Visit(Place place, Chapter chapter)
    {
        if (!Places.Contains(place))
            chapter.NewPlaces.Add(place);
        return place;
    }

    /// <summary>Places count from 1, in order of appearance.</summary>
    public int NumberOf(Place place) => Places.ToList().IndexOf(place) + 1;
}

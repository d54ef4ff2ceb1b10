using static Velmora.ChatStories.StoryModel;
using Hero = Velmora.ChatStories.StoryModel.Data.Hero;
using Replica = Velmora.ChatStories.StoryModel.ChapterData.Replica;

namespace Velmora.ChatStories;

/// <summary>
/// How editing changes the records of a chapter and its story. Replica ids and image names come from the chapter's
/// counters, which only go up, and a new character's id lies past every one in sight, so none is given out twice.
/// </summary>
public static class ChapterEdits
{
    public static string PictureNameOf(int heroId) => $"hero_{heroId}";

    /// <summary>A replica that is not in the chapter yet.</summary>
    public static Replica NewText(this ChapterData chapter, int author, string text) =>
        new() { id = chapter.nextReplicaId++, author = author, type = Replica.TextType, text = text };

    /// <inheritdoc cref="NewText"/>
    public static Replica NewImage(this ChapterData chapter, int author) => new()
    {
        id = chapter.nextReplicaId++,
        author = author,
        type = Replica.ImageType,
        imageName = $"image_{chapter.nextImagesNumber++}",
    };

    /// <summary>Names the story's main character, or adds one more of the others, and brings them into the chapter.</summary>
    public static Hero AddHero(this ChapterData chapter, StoryModel.Data story, bool isMain, string name)
    {
        var hero = isMain ? story.heroes[Hero.MainId] : new Hero { id = chapter.NewHeroId(story) };
        (hero.name, hero.imageName) = (name, PictureNameOf(hero.id));
        if (!isMain)
            story.heroes.Add(hero);
        if (!chapter.heroesIds.Contains(hero.id))
            chapter.heroesIds.Add(hero.id);
        return hero;
    }

    /// <summary>
    /// One past every character in sight, never the main character's. For a list in the order the characters were made,
    /// that is one past its last; it stays new when the list comes in another order, or has lost a character that the
    /// chapter still knows.
    /// </summary>
    static int NewHeroId(this ChapterData chapter, StoryModel.Data story) => new[]
    {
        [Hero.MainId], story.heroes.Select(hero => hero.id), chapter.heroesIds,
        chapter.replicas.Select(replica => replica.author),
    }.SelectMany(ids => ids).Max() + 1;

    /// <summary>They and their lines leave this chapter only; the story keeps them for its others.</summary>
    public static void RemoveHero(this ChapterData chapter, int heroId)
    {
        chapter.heroesIds.Remove(heroId);
        chapter.replicas.RemoveAll(replica => replica.author == heroId);
    }

    /// <summary>
    /// What turns the stored copy of a released chapter into this one, by replica id. Untouched replicas are listed too.
    /// </summary>
    public static List<Changes> ChangesFrom(this ChapterData edited, ChapterData stored) =>
    [
        .. Enumerable.Range(0, edited.nextReplicaId).Select(id => (Find(stored, id), Find(edited, id)) switch
        {
            (null, null) => null,
            (null, { } added) => new Changes(Changes.New, added),
            ({ } removed, null) => new Changes(Changes.Deleted, removed),
            (_, { } kept) => new Changes(Changes.Changed, kept),
        }).OfType<Changes>(),
    ];

    static Replica? Find(ChapterData chapter, int id) => chapter.replicas.Find(replica => replica.id == id);
}

using static Velmora.ChatStories.StoryModel;
using Hero = Velmora.ChatStories.StoryModel.Data.Hero;
using Replica = Velmora.ChatStories.StoryModel.ChapterData.Replica;

namespace Velmora.ChatStories;

/// <summary>How editing changes the records of a chapter and its story. No id or picture name is ever given out twice.</summary>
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
        var hero = isMain ? story.heroes[Hero.MainId] : new Hero { id = story.heroes[^1].id + 1 };
        (hero.name, hero.imageName) = (name, PictureNameOf(hero.id));
        if (!isMain)
            story.heroes.Add(hero);
        if (!chapter.heroesIds.Contains(hero.id))
            chapter.heroesIds.Add(hero.id);
        return hero;
    }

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

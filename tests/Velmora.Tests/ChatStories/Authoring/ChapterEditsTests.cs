/*
 * Checks the ids that ChapterData.AddHero gives to three characters added one after another. Each
 * row fills three places where an id may already occur: the story's heroes, the chapter's own
 * list, and the authors of its lines. The first new id is expected to be one above the highest of
 * them all, and at least 2, as the row with hero 0 alone shows.
 */
using Velmora.ChatStories;
using static Velmora.ChatStories.StoryModel;
using StoryRecord = Velmora.ChatStories.StoryModel.Data;

namespace Velmora.Tests.ChatStories;

public sealed class ChapterEditsTests
{
    /// <param name="heroes">The story's characters' ids, in the server's order.</param>
    /// <param name="inChapter">The chapter's own list of characters.</param>
    /// <param name="authors">Who wrote the chapter's lines.</param>
    /// <param name="first">The id of the first new character.</param>
    [Theory]
    [InlineData(new[] { 0, 1 }, new[] { 0 }, new int[0], 2)]
    [InlineData(new[] { 0, 1, 2 }, new[] { 0, 1, 2 }, new[] { 0, 2 }, 3)]
    [InlineData(new[] { 0, 1, 2, 5 }, new[] { 0, 5 }, new int[0], 6)]
    [InlineData(new[] { 0, 1, 3, 2 }, new[] { 0 }, new int[0], 4)]
    [InlineData(new[] { 0, 1, 4, 2 }, new[] { 0 }, new int[0], 5)]
    [InlineData(new[] { 0, 1, 2 }, new[] { 0, 1, 2, 3 }, new int[0], 4)]
    [InlineData(new[] { 0, 1, 2 }, new[] { 0, 2 }, new[] { 2, 6 }, 7)]
    [InlineData(new[] { 0 }, new[] { 0 }, new int[0], 2)]
    public void ANewCharacterTakesAnIdThatNoCharacterHasHad(int[] heroes, int[] inChapter, int[] authors, int first)
    {
        var story = new StoryRecord { heroes = [.. heroes.Select(id => new StoryRecord.Hero { id = id, name = $"H{id}" })] };
        var chapter = new ChapterData
        {
            heroesIds = [.. inChapter],
            replicas = [.. authors.Select((author, i) => new ChapterData.Replica { id = i, author = author })],
        };

        // ToList makes the three additions happen here, once and in order; a lazy query would add
        // them again at each use below.
        var added = new[] { "Ann", "Bo", "Cy" }.Select(name => chapter.AddHero(story, isMain: false, name).id).ToList();

        // With lines by authors 2 and 6 this is 7, 8, 9, although the story has no hero 6.
        Assert.Equal([first, first + 1, first + 2], added);
        // New heroes go to the end, and an unsorted list such as 0, 1, 3, 2 keeps its order.
        Assert.Equal(heroes.Concat(added), story.heroes.Select(hero => hero.id));
        Assert.Equal(inChapter.Concat(added), chapter.heroesIds);
        Assert.Equal(added.Select(id => $"hero_{id}"), story.heroes.TakeLast(3).Select(hero => hero.imageName));
    }
}

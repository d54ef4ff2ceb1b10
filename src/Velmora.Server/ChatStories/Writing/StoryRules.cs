/*
 * Applies two levels of rules: a breach of what may be stored throws through Refuse, while FaultOf
 * returns what keeps a chapter from being published. On a draft save, AuthorDesk passes the cast
 * from Merge to Checked along with the chapter. On an edit of a released chapter, Apply comes
 * first, then Checked, then FaultOf on the stored result. Genres and forbidden words come from the
 * library.
 */
using System.Text.RegularExpressions;

namespace Velmora.Server.ChatStories;

/// <summary>What a story must be like to be stored, and a chapter to be published.</summary>
sealed partial class StoryRules(SampleLibrary library)
{
    static readonly string[] Languages = ["ru", "en", "de", "fr", "es", "pl"];

    /// <summary>A released chapter after its author's edits. An edit names no position, so new replicas go to the end.</summary>
    public static Chapter Apply(Chapter chapter, List<Change> changes)
    {
        Refuse.Unless(changes.Count <= Limits.DraftReplicas, "too many changes");
        var replicas = chapter.Replicas.ToList();
        foreach (var (action, replica) in changes)
        {
            // Looked up anew for each change, because earlier ones may have moved the replicas.
            // Changes act in order: adding id 7 and then deleting it leaves nothing.
            var index = replicas.FindIndex(each => each.Id == replica.Id);
            Refuse.Unless(action is Change.New or Change.Changed or Change.Deleted, "unknown action");
            // Deleting an absent id does nothing. New and Changed act alike: a known id is
            // replaced in its place, an unknown one is appended.
            if (action == Change.Deleted)
                replicas.RemoveAll(each => each.Id == replica.Id);
            else if (index >= 0)
                replicas[index] = replica;
            else
                replicas.Add(replica);
        }

        // The counters and cast are still the old ones here, so the result must go through Checked
        // before it is stored.
        return chapter with { Replicas = replicas };
    }

    /// <summary>The chapter with counters and a cast that agree with its replicas, which the editor relies on.</summary>
    public static Chapter Checked(Chapter chapter, List<Hero> heroes)
    {
        var replicas = chapter.Replicas;
        var known = heroes.Select(hero => hero.Id).ToHashSet();
        Refuse.Unless(replicas.Count <= Limits.DraftReplicas, "too many replicas");
        // Must come before the checks below, which read Id and Author and would fail on a null
        // replica.
        Refuse.Unless(replicas.TrueForAll(IsWellFormed), "a replica is malformed");
        Refuse.Unless(replicas.DistinctBy(replica => replica.Id).Count() == replicas.Count, "two replicas share an id");
        Refuse.Unless(replicas.TrueForAll(replica => known.Contains(replica.Author)), "a replica has an unknown speaker");

        // Parsing relies on IsWellFormed having passed: a number has at most nine digits, so it
        // fits an int even after adding 1.
        var pictureNumbers = chapter.PictureNames.Select(name => int.Parse(PictureName().Match(name).Groups[1].ValueSpan));
        var speakers = replicas.Select(replica => replica.Author);
        // The counters only rise: with replica ids 2 and 9, a sent NextReplicaId of 4 becomes 10,
        // and one of 12 stays. The final 0 keeps them from being negative. The cast starts with
        // the narrator, gains missing speakers and loses ids that the story does not know.
        return chapter with
        {
            HeroesIds = [.. chapter.HeroesIds.Prepend(Hero.Narrator.Id).Union(speakers).Where(known.Contains)],
            NextReplicaId = replicas.Select(replica => replica.Id + 1).Append(chapter.NextReplicaId).Append(0).Max(),
            NextImagesNumber = pictureNumbers.Select(number => number + 1).Append(chapter.NextImagesNumber).Append(0).Max(),
        };
    }

    public StoryDetails Checked(StoryDetails details)
    {
        // The lower-case form is both checked and returned, so "RU" is stored as "ru".
        var language = details.Language.ToLowerInvariant();
        Refuse.Unless(details.Name.Length is > 0 and <= Limits.StoryName, "the name is empty or too long");
        Refuse.Unless(details.Description.Length <= Limits.StoryDescription, "the description is too long");
        Refuse.Unless(!IsForbidden(details.Name) && !IsForbidden(details.Description), "forbidden word");
        Refuse.Unless(library.Genres.Exists(genre => genre.Id == details.GenreId), "unknown genre");
        Refuse.Unless(Languages.Contains(language), "unknown language");
        return details with { Language = language };
    }

    /// <summary>The cast after a save, by ascending id. Nobody leaves it, because other chapters may need them.</summary>
    public List<Hero> Merge(List<Hero> stored, List<Hero> sent)
    {
        // A narrator sent by the editor is ignored; the stored one comes back through the union
        // below.
        var characters = sent.FindAll(hero => hero.Id != Hero.Narrator.Id);
        // Heroes equal to a stored one skip these checks.
        foreach (var hero in characters.Except(stored))
        {
            Refuse.Unless(hero.Id is > 0 and <= Limits.Heroes && hero.Name.Length <= Limits.HeroName, "a hero is malformed");
            Refuse.Unless(hero.ImageName.Length == 0 || hero.ImageName == Hero.PictureName(hero.Id), "a hero is malformed");
            Refuse.Unless(!IsForbidden(hero.Name), "forbidden word");
        }

        // UnionBy keeps the first of each id, so the sent version wins: stored 1, 2 and sent 2, 3
        // give 1, the sent 2, and 3.
        return [.. characters.UnionBy(stored, hero => hero.Id).OrderBy(hero => hero.Id)];
    }

    /// <summary>Null for a chapter that readers may be shown.</summary>
    public ChapterFault? FaultOf(Chapter chapter, Func<string, bool> hasPicture)
    {
        var replicas = chapter.Replicas;
        // The first fault found is the only one reported, so the order of these tests decides what
        // the author sees.
        if (replicas.Count is < Limits.FewestReplicas or > Limits.MostReplicas)
            return ChapterFault.ReplicaCount;
        if (replicas.Exists(replica => replica.Text.Length > Limits.ReplicaText))
            return ChapterFault.LongReplica;
        // FindIndex gives -1 when no replica matches. Index 2 is reported as message 3.
        if (replicas.FindIndex(replica => IsForbidden(replica.Text)) is >= 0 and var index)
            return ChapterFault.ForbiddenWord(index + 1);
        if (replicas.Sum(replica => replica.Text.Length) is < Limits.FewestCharacters and var characters)
            return ChapterFault.TooShort(characters);
        // A chapter without pictures passes, since All holds for an empty sequence.
        return chapter.PictureNames.All(hasPicture) ? null : ChapterFault.MissingPicture;
    }

    /// <summary>
    /// The largest int is refused as an id because Checked adds 1 to it. A replica holds either
    /// text or a picture name, not both.
    /// </summary>
    static bool IsWellFormed(Replica? replica) => replica switch
    {
        null or { Id: < 0 or int.MaxValue } => false,
        { Type: Replica.TextType, ImageName: "" } => replica.Text.Length <= Limits.DraftReplicaText,
        { Type: Replica.ImageType, Text: "" } => PictureName().IsMatch(replica.ImageName),
        _ => false,
    };

    /// <summary>
    /// Unlike $, \z does not let a trailing line break through. "image_12" yields 12, and ten
    /// digits do not match.
    /// </summary>
    [GeneratedRegex(@"\Aimage_([0-9]{1,9})\z")]
    private static partial Regex PictureName();

    /// <summary>
    /// Ignores case and also matches inside longer words.
    /// </summary>
    bool IsForbidden(string text) =>
        library.ForbiddenWords.Exists(word => text.Contains(word, StringComparison.OrdinalIgnoreCase));
}

using Velmora.Server.Storage;
using Uploads = System.Collections.Generic.IReadOnlyDictionary<string, Velmora.Server.ChatStories.UploadedPicture>;

namespace Velmora.Server.ChatStories;

/// <summary>
/// What one author may do to their stories. Each operation checks ownership and state, and is all or nothing;
/// it throws <see cref="Sockets.RefusedRequestException"/> when it is not allowed.
/// </summary>
sealed class AuthorDesk(int authorId, Database database, StoryRules rules, DateTimeOffset now)
{
    readonly StoryStore stories = new(database);
    readonly StoryFiles files = new(database);

    /// <returns>The id of the story, which has an empty first chapter.</returns>
    public int CreateStory(StoryDetails details, UploadedPicture poster)
    {
        var tile = poster.ToTile();
        return database.InTransaction(() =>
        {
            var storyId = stories.Add(authorId, rules.Checked(details), [Hero.Narrator, Hero.UnnamedMain], now);
            StorePoster(storyId, poster, tile);
            CreateChapter(storyId);
            return storyId;
        });
    }

    public void EditStory(int storyId, StoryDetails details, UploadedPicture poster)
    {
        var tile = poster.ToTile();
        database.InTransaction(() =>
        {
            Refuse.Unless(Status.IsEditable(Own(storyId).Status), "the story has been sent");
            stories.SetDetails(storyId, rules.Checked(details));
            StorePoster(storyId, poster, tile);
        });
    }

    public void DeleteStory(int storyId) => database.InTransaction(() =>
    {
        stories.Delete(Own(storyId).Id);
        files.DeleteFolder(StoryFiles.StoryFolder(storyId));
    });

    /// <returns>The chapter's number: the lowest that is free.</returns>
    public int CreateChapter(int storyId) => database.InTransaction(() =>
    {
        var taken = stories.ChaptersOf(Own(storyId).Id).ConvertAll(chapter => chapter.Number);
        var number = Enumerable.Range(1, taken.Count + 1).Except(taken).First();

        // The editor cannot bring in a character of another chapter, only send one away, so they all come along.
        var cast = taken.SelectMany(other => files.ReadChapter(storyId, other)?.HeroesIds ?? []);
        stories.SetStatus(storyId, number, Status.Writing);
        files.WriteChapter(storyId, number, Chapter.Empty(now, cast));
        return number;
    });

    public void SaveDraft(int storyId, int number, List<Hero> heroes, Chapter chapter, Uploads pictures) =>
        database.InTransaction(() =>
        {
            var cast = rules.Merge(Own(storyId).Heroes, heroes);
            Refuse.Unless(Status.IsEditable(StatusOf(storyId, number)), "the chapter has been sent");
            Store(storyId, number, cast, chapter, pictures);
        });

    /// <summary>Readers see the edits at once, so the chapter must still pass the check that it was sent with.</summary>
    public void EditReleased(int storyId, int number, List<Change> changes, Uploads pictures) => database.InTransaction(() =>
    {
        var cast = Own(storyId).Heroes;
        Refuse.Unless(StatusOf(storyId, number) == Status.Released, "the chapter is not released");
        Store(storyId, number, cast, StoryRules.Apply(files.ReadChapter(storyId, number)!, changes), pictures);
        RefuseFor(FaultInText(storyId, number));
    });

    public void DeleteChapter(int storyId, int number) => database.InTransaction(() =>
    {
        Refuse.Unless(Status.IsEditable(StatusOf(storyId, number)), "the chapter has been sent");
        stories.DeleteChapter(storyId, number);
        files.DeleteFolder(StoryFiles.ChapterFolder(storyId, number));
    });

    /// <summary>Null for a chapter that <see cref="Submit"/> would accept.</summary>
    public ChapterFault? Check(int storyId, int number) => database.InTransaction(() =>
    {
        if (!Status.IsEditable(StatusOf(storyId, number)))
            return ChapterFault.AlreadySent;
        if (number > 1 && stories.StatusOf(storyId, number - 1) is not (Status.InModeration or Status.Released))
            return ChapterFault.PreviousNotSent;
        return FaultInText(storyId, number);
    });

    public void Submit(int storyId, int number) => database.InTransaction(() =>
    {
        RefuseFor(Check(storyId, number));
        stories.SetStatus(storyId, number, Status.InModeration);
    });

    public void TakeBack(int storyId, int number) => database.InTransaction(() =>
    {
        Refuse.Unless(StatusOf(storyId, number) == Status.InModeration, "the chapter is not with the moderator");
        stories.SetStatus(storyId, number, Status.Writing);
    });

    static void RefuseFor(ChapterFault? fault) => Refuse.Unless(fault is null, fault?.English ?? "");

    Story Own(int storyId)
    {
        var story = stories.Find(storyId);
        Refuse.Unless(story is not null && story.AuthorId == authorId, "not your story");
        return story;
    }

    /// <summary>The status of a chapter of one of the author's own stories.</summary>
    string StatusOf(int storyId, int number)
    {
        var status = stories.StatusOf(Own(storyId).Id, number);
        Refuse.Unless(status is not null, "no such chapter");
        return status;
    }

    ChapterFault? FaultInText(int storyId, int number)
    {
        var stored = files.Below(StoryFiles.ChapterPictures(storyId, number));
        return rules.FaultOf(
            files.ReadChapter(storyId, number)!, name => stored.Contains(StoryFiles.ChapterPicture(storyId, number, name)));
    }

    void StorePoster(int storyId, UploadedPicture poster, byte[] tile)
    {
        files.Write(StoryFiles.Poster(storyId), poster.Jpeg);
        files.Write(StoryFiles.SmallPoster(storyId), tile);
    }

    // The editor sends the pictures that it happens to hold: some that nothing uses, and not all of those that are used.
    void Store(int storyId, int number, List<Hero> cast, Chapter sent, Uploads pictures)
    {
        var chapter = StoryRules.Checked(sent, cast) with { WritingDate = now.ToUnixTimeSeconds() };
        stories.SetHeroes(storyId, cast);
        files.WriteChapter(storyId, number, chapter);

        var portraits = cast.Where(hero => hero != Hero.Narrator && hero.ImageName.Length > 0)
            .ToDictionary(hero => hero.ImageName, hero => StoryFiles.HeroPicture(storyId, hero.ImageName));
        var shown = chapter.PictureNames.Distinct()
            .ToDictionary(name => name, name => StoryFiles.ChapterPicture(storyId, number, name));
        foreach (var (name, path) in portraits.Concat(shown))
        {
            if (pictures.TryGetValue(name, out var picture))
                files.Write(path, picture.Jpeg);
        }

        foreach (var unused in files.Below(StoryFiles.ChapterPictures(storyId, number)).Except(shown.Values))
            files.Delete(unused);
    }
}

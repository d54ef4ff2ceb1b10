using Velmora.Foundation;
using PictureCache = System.Collections.Generic.Dictionary<string, Velmora.Engine.Graphics.Sprite>;

namespace Velmora.ChatStories;

/// <summary>The story that is being read or edited, its current chapter, and the pictures fetched so far.</summary>
/// <remarks>A load that fails runs its <c>failed</c> handler, if it was given one, in place of its callback.</remarks>
public sealed class StoryContainer(Loader loader) : Component
{
    readonly PictureCache avatars = [];
    int wantedStoryId;

    public static StoryContainer Instance => ModuleC.Instance.StoryContainer;

    public List<StoryModel.BadWord> BadWords { get; set; } = [];
    public StoryModel.Data Data { get; private set; } = new();
    public StoryModel.ChapterData ChapterData { get; private set; } = new();
    public int chapterNumber { get; private set; }

    /// <summary>The poster or poster tile that arrived last.</summary>
    public Sprite? Poster { get; private set; }

    public PictureCache HeroesImages { get; private set; } = [];
    public PictureCache ChapterImages { get; private set; } = [];
    public PictureCache GenreImages { get; } = [];

    public Sprite? HeroesImage(string imageName) => HeroesImages.GetValueOrDefault(imageName);

    public Sprite? ChapterImage(string imageName) => ChapterImages.GetValueOrDefault(imageName);

    public StoryModel.Data.Hero? GetHero(int heroId) => Data.heroes.Find(hero => hero.id == heroId);

    public void AddHeroImage(string name, Sprite picture) => HeroesImages.TryAdd(name, picture);

    public void AddChapterImage(string name, Sprite picture) => ChapterImages.TryAdd(name, picture);

    public void UpdateHeroImage(string name, Sprite picture) => HeroesImages[name] = picture;

    public void UpdateChapterImage(string name, Sprite picture) => ChapterImages[name] = picture;

    /// <summary>Starts a new, empty story.</summary>
    public void Reset()
    {
        (HeroesImages, ChapterImages) = ([], []);
        (Data, ChapterData, chapterNumber) = (new(), new(), 0);
    }

    /// <summary>Makes the story the current one when it arrives, unless another has been asked for meanwhile.</summary>
    public void LoadData(int storyId, Action<StoryModel.Data> callback, Action? failed = null)
    {
        OwnDebug.Log($"Load story data {storyId}");
        (HeroesImages, ChapterImages) = ([], []);
        wantedStoryId = storyId;
        loader.LoadStoryFullData(storyId, story =>
        {
            if (wantedStoryId == storyId)
                callback(Data = story);
        }, failed);
    }

    /// <summary>Makes that chapter of the current story the current one when it arrives.</summary>
    public void LoadChapter(int number, Action<StoryModel.ChapterData> callback, Action? failed = null)
    {
        ChapterImages = [];
        loader.LoadChapterData(Data.id, number, chapter =>
        {
            (ChapterData, chapterNumber) = (chapter, number);
            callback(chapter);
        }, failed);
    }

    /// <param name="number">0 asks for the remarks on the story as a whole.</param>
    public void LoadModerationFeedback(int number, Action<StoryModel.ModerationFeedback> callback, Action? failed = null) =>
        loader.LoadModerationFeedback(Data.id, number, callback, failed);

    public void LoadPoster(int storyId, Action<Sprite> callback, Action? failed = null) =>
        loader.LoadPoster(storyId, picture => callback(Poster = picture), failed);

    public void LoadSmallPoster(int storyId, Action<Sprite> callback) =>
        loader.LoadSmallPoster(storyId, picture => callback(Poster = picture));

    public void LoadUserImage(int userId, Action<Sprite> callback) => loader.LoadUserImage(userId, callback);

    public void LoadImageFromUrl(string url, Action<Sprite> callback) => loader.LoadImageFromUrl(url, callback);

    public void LoadHeroImage(int heroId, string imageName, Action<Sprite> callback) =>
        LoadCached(HeroesImages, imageName, callback, arrived => loader.LoadHeroImage(Data.id, imageName, heroId, arrived));

    public void LoadChapterImage(string imageName, Action<Sprite> callback) =>
        LoadCached(ChapterImages, imageName, callback,
            arrived => loader.LoadChapterImage(Data.id, chapterNumber, imageName, arrived));

    public void LoadGenreImage(string imageName, Action<Sprite> callback, Action? failed = null) =>
        LoadCached(GenreImages, imageName, callback, arrived => loader.LoadGenreImage(imageName, arrived, failed));

    public void LoadAvatar(bool isMain, string folderName, string imageName, Action<Sprite> callback) =>
        LoadCached(avatars, imageName, callback, arrived => loader.LoadAvatar(isMain, folderName, imageName, arrived));

    public void LoadCommanAvatar(string imageName, Action<Sprite> callback) =>
        LoadCached(avatars, imageName, callback, arrived => loader.LoadCommanAvatar(imageName, arrived));

    /// <inheritdoc cref="Loader.LoadAvatarsData"/>
    public void LoadAvatarsData(Action<AvatarGalleryData.Story> callback) => loader.LoadAvatarsData(callback);

    public void LoadCommonAvatarsList(Action<AvatarGalleryData.CommonList> callback) => loader.LoadCommonAvatarsList(callback);

    /// <summary>Answers once every genre's header picture has arrived or failed.</summary>
    public void LoadGenres(Action<List<StoryModel.Genre>> callback) => SocketConnector.Instance.GetGenres(genres =>
    {
        // The walk itself counts as one, so that an empty list is answered too.
        var outstanding = genres.Count + 1;
        genres.ForEach(genre => LoadGenreImage(genre.image_name, _ => CountOne(), CountOne));
        CountOne();

        void CountOne()
        {
            if (--outstanding == 0)
                callback(genres);
        }
    });

    // A picture goes into the cache that it was asked for, so a late one never turns up in the next story's.
    static void LoadCached(PictureCache cache, string imageName, Action<Sprite> callback, Action<Action<Sprite>> download)
    {
        if (cache.TryGetValue(imageName, out var cached))
        {
            callback(cached);
            return;
        }

        download(picture =>
        {
            cache.TryAdd(imageName, picture);
            callback(picture);
        });
    }
}

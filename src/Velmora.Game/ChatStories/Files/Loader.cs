/*
 * Builds the paths of story, chapter, avatar and genre files, and downloads those files as JSON
 * records or sprites. The static methods turn ids and names into relative paths; the Load methods
 * hand such a path to LoadJson or LoadSprite, which put startUrl in front. Both end in Download,
 * which sends the request, has the reply read, and picks between callback and failed. startUrl is
 * filled in by OnCreated, so no load may start before that.
 */
using Velmora.Foundation;
using Velmora.Platform.Http;
using Velmora.Platform.Settings;

namespace Velmora.ChatStories;

/// <summary>The client of the chat-stories file server. It keeps nothing; <see cref="StoryContainer"/> does.</summary>
/// <remarks>A load that fails is logged, and runs its <c>failed</c> handler in place of its callback.</remarks>
public sealed class Loader : Component
{
    /// <summary>
    /// Stands in both for a user without an id and for a character without an image name.
    /// </summary>
    const string DefaultPhoto = "Data/UserImages/default.jpg";
    const int NoUser = -1;

    /// <summary>
    /// Joined straight to paths such as "Data/Stories/12/data.json" with no slash between, so the
    /// configured root must end in one.
    /// </summary>
    string startUrl = "";

    public static string FullData(int storyId) => $"{StoryFolder(storyId)}/data.json";

    /// <summary>
    /// Story 12, chapter 3 gives "Data/Stories/12/Chapters/3/chapter.json".
    /// </summary>
    public static string ChapterData(int storyId, int chapterNumber) => $"{ChapterFolder(storyId, chapterNumber)}/chapter.json";

    /// <summary>
    /// Chapter 0 means the story as a whole: story 12 gives
    /// "Data/Stories/12/moderation_feedback.json", while its chapter 3 has a file of the same name
    /// in "Chapters/3".
    /// </summary>
    public static string ModerationFeedbackData(int storyId, int chapterNumber) =>
        $"{(chapterNumber == 0 ? StoryFolder(storyId) : ChapterFolder(storyId, chapterNumber))}/moderation_feedback.json";

    public static string Poster(int storyId) => $"{StoryFolder(storyId)}/poster.jpg";

    public static string SmallPoster(int storyId) => $"{StoryFolder(storyId)}/small_poster.png";

    /// <summary>
    /// Author 7 gives "Data/UserImages/user_7.jpg", and -1 gives the default photo.
    /// </summary>
    public static string UserImage(int authorId) => authorId == NoUser ? DefaultPhoto : $"Data/UserImages/user_{authorId}.jpg";

    /// <param name="imageName">Only decides between the default picture and the character's own.</param>
    public static string HeroImage(int storyId, string imageName, int heroId) =>
        heroId == StoryModel.Data.Hero.NarratorId ? "Data/UserImages/hero_0.jpg"
        : imageName.Length == 0 ? DefaultPhoto
        : $"{StoryFolder(storyId)}/Heroes/hero_{heroId}.jpg";

    /// <summary>
    /// Here the name itself is part of the path, so it goes through Segment; HeroImage names its
    /// file by id and needs no escaping.
    /// </summary>
    public static string ChapterImage(int storyId, int chapterNumber, string imageName) =>
        $"{ChapterFolder(storyId, chapterNumber)}/Images/{Segment(imageName)}.jpg";

    /// <summary>
    /// Segment keeps the name within one folder level: "a b/c" becomes "a%20b%2Fc".
    /// </summary>
    public static string GenreImage(string imageName) => $"GenreHeaders/{Segment(imageName)}.png";

    public static string AvatarsStories() => "Avatars/stories.json";

    public static string AvatarsStory(string storyName) => $"Avatars/{Segment(storyName)}/names.json";

    public static string AvatarsStoriyMain(string storyName, string imageName) =>
        $"Avatars/{Segment(storyName)}/Main/{Segment(imageName)}.png";

    public static string AvatarsStoriySecondary(string storyName, string imageName) =>
        $"Avatars/{Segment(storyName)}/Secondary/{Segment(imageName)}.png";

    public static string AvatarsCommon() => "Avatars/common.json";

    public static string AvatarsCommonImage(string imageName) => $"Avatars/Common/{Segment(imageName)}.png";

    public void LoadStoryFullData(int storyId, Action<StoryModel.Data> callback, Action? failed = null) =>
        LoadJson(FullData(storyId), callback, failed);

    public void LoadChapterData(int storyId, int chapterNumber, Action<StoryModel.ChapterData> callback, Action? failed = null) =>
        LoadJson(ChapterData(storyId, chapterNumber), callback, failed);

    public void LoadModerationFeedback(
        int storyId, int chapterNumber, Action<StoryModel.ModerationFeedback> callback, Action? failed = null) =>
        LoadJson(ModerationFeedbackData(storyId, chapterNumber), callback, failed);

    /// <summary>
    /// Takes no failed handler, so a caller hears nothing of a failure; only the log shows it.
    /// </summary>
    public void LoadCommonAvatarsList(Action<AvatarGalleryData.CommonList> callback) => LoadJson(AvatarsCommon(), callback);

    /// <param name="callback">Runs once for each avatar folder, as they arrive.</param>
    public void LoadAvatarsData(Action<AvatarGalleryData.Story> callback) => LoadJson<AvatarGalleryData.StoriesList>(
        AvatarsStories(), list => list.stories.ForEach(folder => LoadJson(AvatarsStory(folder), callback)));

    public void LoadPoster(int storyId, Action<Sprite> callback, Action? failed = null) =>
        LoadSprite(Poster(storyId), callback, failed);

    public void LoadSmallPoster(int storyId, Action<Sprite> callback) => LoadSprite(SmallPoster(storyId), callback);

    public void LoadUserImage(int authorId, Action<Sprite> callback) => LoadSprite(UserImage(authorId), callback);

    public void LoadHeroImage(int storyId, string imageName, int heroId, Action<Sprite> callback) =>
        LoadSprite(HeroImage(storyId, imageName, heroId), callback);

    public void LoadChapterImage(int storyId, int chapterNumber, string imageName, Action<Sprite> callback) =>
        LoadSprite(ChapterImage(storyId, chapterNumber, imageName), callback);

    public void LoadGenreImage(string imageName, Action<Sprite> callback, Action? failed = null) =>
        LoadSprite(GenreImage(imageName), callback, failed);

    /// <summary>
    /// The same folder and image name lead to different files under "Main" and "Secondary", so
    /// isMain must match the list that the name came from.
    /// </summary>
    public void LoadAvatar(bool isMain, string folderName, string imageName, Action<Sprite> callback) =>
        LoadSprite(isMain ? AvatarsStoriyMain(folderName, imageName) : AvatarsStoriySecondary(folderName, imageName), callback);

    public void LoadCommanAvatar(string imageName, Action<Sprite> callback) =>
        LoadSprite(AvatarsCommonImage(imageName), callback);

    /// <summary>
    /// T must be a class because null is how a reader tells Download that the content was unusable.
    /// </summary>
    public void LoadJson<T>(string urn, Action<T> callback, Action? failed = null) where T : class
    {
        OwnDebug.Log($"-> Download<T>: {startUrl}{urn}");
        Download(startUrl + urn, ReadRecord<T>, callback, failed);
    }

    /// <summary>
    /// Takes a path relative to the file root, where LoadImageFromUrl takes a complete address.
    /// </summary>
    public void LoadSprite(string urn, Action<Sprite> callback, Action? failed = null) =>
        LoadImageFromUrl(startUrl + urn, callback, failed);

    public void LoadImageFromUrl(string url, Action<Sprite> callback, Action? failed = null)
    {
        OwnDebug.Log($"-> DownloadSprite: {url}");
        // LoadNewSprite gives null for bytes that are not a picture, so a reply that arrived
        // without an error can still end in the failed handler.
        Download(url, reply => IMG2Sprite.LoadNewSprite(reply.Body), callback, failed);
    }

    /// <summary>
    /// The root is read once, so a later change of the setting does not reach a loader that already
    /// exists.
    /// </summary>
    protected override void OnCreated() => startUrl = App.Get<AppSettings>().ChatStoriesFileRoot;

    static string StoryFolder(int storyId) => $"Data/Stories/{storyId}";

    static string ChapterFolder(int storyId, int chapterNumber) => $"{StoryFolder(storyId)}/Chapters/{chapterNumber}";

    // Names come from other players' files. Escaping leaves dots alone, and "." and ".." would still move along the path.
    static string Segment(string name) => name is "." or ".." ? "_" : Uri.EscapeDataString(name);

    /// <summary>
    /// Only logs a failed parse; the null record it returns is what makes Download run the failed
    /// handler.
    /// </summary>
    static T? ReadRecord<T>(HttpReply reply) where T : class
    {
        if (!Json.TryParse(reply.Text, out T? record))
            OwnDebug.Log($"Error: the file is not a {typeof(T).Name}");
        return record;
    }

    /// <summary>
    /// Shared by JSON and pictures, which differ only in read. For each reply handled, either
    /// callback or failed runs, not both.
    /// </summary>
    void Download<T>(string url, Func<HttpReply, T?> read, Action<T> callback, Action? failed) where T : class =>
        WebRequest.Get(url, this.WhileAlive<HttpReply>(reply =>
        {
            if (reply.Error is not null)
                OwnDebug.Log($"Error: {reply.Error}");

            // The error is tested first, so the body of a failed reply is never read. Unusable
            // content takes the same way out as a failed request, and a missing failed handler is
            // simply skipped.
            if (reply.Error is null && read(reply) is { } result)
                callback(result);
            else
                failed?.Invoke();
        }));
}

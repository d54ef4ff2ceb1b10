using Velmora.Server.Storage;

namespace Velmora.Server.ChatStories;

/// <summary>
/// The players' chapters and pictures, under the paths by which the file server hands them out. They lie in the database,
/// so that a save reaches the disk whole, together with its rows, or not at all.
/// </summary>
sealed class StoryFiles(Database database)
{
    public static string StoryFolder(int storyId) => $"Data/Stories/{storyId}/";

    public static string ChapterFolder(int storyId, int number) => $"{StoryFolder(storyId)}Chapters/{number}/";

    public static string Poster(int storyId) => $"{StoryFolder(storyId)}poster.jpg";

    public static string SmallPoster(int storyId) => $"{StoryFolder(storyId)}small_poster.png";

    public static string HeroPicture(int storyId, string name) => $"{StoryFolder(storyId)}Heroes/{name}.jpg";

    public static string ChapterPictures(int storyId, int number) => $"{ChapterFolder(storyId, number)}Images/";

    public static string ChapterPicture(int storyId, int number, string name) => $"{ChapterPictures(storyId, number)}{name}.jpg";

    /// <param name="number">0 stands for the story as a whole.</param>
    public static string Feedback(int storyId, int number) =>
        $"{(number == 0 ? StoryFolder(storyId) : ChapterFolder(storyId, number))}moderation_feedback.json";

    public byte[]? Read(string path) =>
        database.Query($"SELECT content FROM files WHERE path = {path}", row => (byte[])row[0]).FirstOrDefault();

    public void Write(string path, byte[] content) => database.Execute($"REPLACE INTO files VALUES ({path}, {content})");

    public void Delete(string path) => database.Execute($"DELETE FROM files WHERE path = {path}");

    /// <summary>The paths of the files in a folder and in all folders below it.</summary>
    public List<string> Below(string folder) =>
        database.Query($"SELECT path FROM files WHERE path GLOB {folder + "*"}", row => row.GetString(0));

    public void DeleteFolder(string folder) => Below(folder).ForEach(Delete);

    public Chapter? ReadChapter(int storyId, int number) =>
        Read(ChapterFile(storyId, number)) is { } json ? ChatJson.Read<Chapter>(json) : null;

    public void WriteChapter(int storyId, int number, Chapter chapter) =>
        Write(ChapterFile(storyId, number), ChatJson.Write(chapter));

    static string ChapterFile(int storyId, int number) => $"{ChapterFolder(storyId, number)}chapter.json";
}

using System.Text.Json;

namespace Velmora.Server.ChatStories;

/// <summary>What the content tree brings: genres, forbidden words, and the stories that a new server starts with.</summary>
sealed record SampleLibrary(
    List<Genre> Genres, List<string> ForbiddenWords, List<SampleAuthor> Authors, List<SampleStory> Stories)
{
    /// <summary>The folder, inside the content tree, of the library and of the files that go with it.</summary>
    public const string Folder = "chat";

    /// <summary>An empty library for a tree that has none.</summary>
    /// <exception cref="IOException">The file cannot be read or is not valid.</exception>
    public static SampleLibrary Load(string contentDirectory)
    {
        var file = Path.Combine(contentDirectory, Folder, "library.json");
        try
        {
            return File.Exists(file) ? ChatJson.Read<SampleLibrary>(File.ReadAllBytes(file)) : new([], [], [], []);
        }
        catch (JsonException error)
        {
            throw new IOException($"Cannot use the library {file}: {error.Message}", error);
        }
    }
}

/// <param name="Name">A localization id.</param>
sealed record Genre(int Id, string Name, string ImageName);

sealed record SampleAuthor(int Id, string Name, string Description, string Photo);

/// <param name="Chapters">How many it has; all are released.</param>
sealed record SampleStory(
    int Id,
    int AuthorId,
    StoryDetails Details,
    List<Hero> Heroes,
    int Chapters,
    bool Listed,
    bool Adult,
    int Likes,
    int Views,
    List<SampleComment> Comments);

sealed record SampleComment(int AuthorId, string Text, List<SampleComment> Replies);

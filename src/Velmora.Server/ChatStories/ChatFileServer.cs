using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;
using Velmora.Server.Content;
using Velmora.Server.Storage;

namespace Velmora.Server.ChatStories;

/// <summary>
/// Hands out the files of chat stories: what players have uploaded from the database, the rest from the content tree.
/// The game sends no identity with a download, so whoever knows a draft's id can read it.
/// </summary>
sealed partial class ChatFileServer(Database database, string contentDirectory)
{
    const string DefaultPhoto = "Data/UserImages/default.jpg";

    readonly StoryStore stories = new(database);
    readonly AuthorStore authors = new(database);
    readonly StoryFiles uploads = new(database);
    readonly StaticFolder packed = new(Path.Combine(contentDirectory, SampleLibrary.Folder, "files"));
    readonly StaticFolder avatars = new(Path.Combine(contentDirectory, "avatars"));

    public Task AnswerAsync(HttpContext context)
    {
        var path = context.Request.Path.Value?.TrimStart('/') ?? "";

        // An address keeps its name when its author changes the file.
        context.Response.Headers.CacheControl = "no-cache";
        context.Response.Headers.XContentTypeOptions = "nosniff";
        return (Read(path) is { } content ? Results.Bytes(content, TypeOf(content)) : Results.NotFound()).ExecuteAsync(context);
    }

    // Told by the content, because the stock avatars are PNG files under the ".jpg" names that the game asks for.
    static string TypeOf(byte[] content) => content switch
    {
        [0x89, (byte)'P', ..] => "image/png",
        [0xFF, 0xD8, ..] => "image/jpeg",
        _ => "application/json; charset=utf-8",
    };

    static int? IdIn(Regex pattern, string path) => int.TryParse(pattern.Match(path).Groups[1].ValueSpan, out var id) ? id : null;

    [GeneratedRegex(@"\AData/Stories/([0-9]+)/data\.json\z")]
    private static partial Regex StoryFile();

    [GeneratedRegex(@"\AData/UserImages/user_([0-9]+)\.jpg\z")]
    private static partial Regex UserPhoto();

    byte[]? Read(string path)
    {
        if (IdIn(StoryFile(), path) is { } storyId)
            return stories.Find(storyId) is { } story ? ChatJson.Write(story) : null;
        if (IdIn(UserPhoto(), path) is { } userId)
            return authors.Find(userId) is { } author ? avatars.Read(author.Photo) : packed.Read(DefaultPhoto);
        return uploads.Read(path) ?? packed.Read(path);
    }
}

namespace Velmora.Server.ChatStories;

/// <summary>Where a chapter stands on its way to the readers. A story stands where its furthest chapter does.</summary>
static class Status
{
    public const string Writing = "writing";
    public const string InModeration = "in_moderation";
    public const string Released = "released";
    public const string Rework = "rework";

    public static bool IsEditable(string? status) => status is Writing or Rework;
}

/// <summary>A story, as its file "data.json" shows it.</summary>
sealed record Story(
    int Id,
    int Version,
    string Name,
    string Description,
    int AuthorId,
    string AuthorName,
    int GenreId,
    string Status,
    string WritingDate,
    string Language,
    List<Hero> Heroes);

/// <summary>What an author says about a story as a whole.</summary>
sealed record StoryDetails(string Name, string Description, int GenreId, string Language);

/// <param name="ImageName">Empty for a character who has the default picture.</param>
sealed record Hero(int Id, string Name, string ImageName)
{
    public static Hero Narrator { get; } = new(0, "", PictureName(0));
    public static Hero UnnamedMain { get; } = new(1, "", "");

    public static string PictureName(int heroId) => $"hero_{heroId}";
}

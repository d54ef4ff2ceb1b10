using System.Text.Json.Serialization;

namespace Velmora.Server.ChatStories;

/// <summary>A chapter's file.</summary>
/// <param name="WritingDate">Unix seconds of the last save.</param>
sealed record Chapter(long WritingDate, List<int> HeroesIds, int NextReplicaId, int NextImagesNumber, List<Replica> Replicas)
{
    [JsonIgnore]
    public IEnumerable<string> PictureNames => Replicas.Where(replica => replica.IsPicture).Select(replica => replica.ImageName);

    /// <param name="heroesIds">Who can speak in it, besides the narrator and the main hero.</param>
    public static Chapter Empty(DateTimeOffset now, IEnumerable<int> heroesIds) =>
        new(now.ToUnixTimeSeconds(), [.. heroesIds.Union([Hero.Narrator.Id, Hero.UnnamedMain.Id]).Order()], 0, 0, []);
}

/// <summary>One line of a chat.</summary>
/// <param name="Author">The id of the hero who speaks.</param>
sealed record Replica(int Id, int Author, string Type, string Text, string ImageName)
{
    public const string TextType = "text";
    public const string ImageType = "image";

    [JsonIgnore]
    public bool IsPicture => Type == ImageType;
}

/// <summary>One edit of a released chapter.</summary>
sealed record Change(string Action, Replica Replica)
{
    public const string New = "new";
    public const string Changed = "changes";
    public const string Deleted = "delete";
}

/// <summary>A moderator's words on the replica with that id.</summary>
sealed record Remark(int Id, string Comment);

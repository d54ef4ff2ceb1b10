namespace Velmora.Server.ChatStories;

/// <summary>How much a player may send. Lengths are in UTF-16 units, as the game counts them.</summary>
static class Limits
{
    /// <summary>A save carries every picture of its chapter. A connection that sends more is closed.</summary>
    public const int MessageBytes = 64 << 20;

    public const int PictureBytes = 16 << 20;
    public const long PicturePixels = 64_000_000;
    public const int ListRows = 100;

    public const int AuthorName = 40;
    public const int AuthorDescription = 300;
    public const int Link = 2000;
    public const int Comment = 2000;

    public const int StoryName = 40;
    public const int StoryDescription = 300;
    public const int HeroName = 30;
    public const int Heroes = 1000;

    // What a chapter must meet to go to the moderator.
    public const int FewestReplicas = 5;
    public const int MostReplicas = 200;
    public const int FewestCharacters = 1000;
    public const int ReplicaText = 300;

    // A save has no reply that could tell of a refusal, so a draft may go far beyond what can be published.
    public const int DraftReplicas = 1000;
    public const int DraftReplicaText = 3000;
}

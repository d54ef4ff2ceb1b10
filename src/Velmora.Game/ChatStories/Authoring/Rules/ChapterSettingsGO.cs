namespace Velmora.ChatStories;

/// <summary>The limits of authoring. Lengths are in UTF-16 units of the text as it was typed.</summary>
public sealed class ChapterSettingsGO
{
    public int StoryNameLimit = 40;

    /// <summary>The server's to enforce, when a chapter is sent to moderation.</summary>
    public int MinReplicasCountLimit = 5;

    /// <inheritdoc cref="MinReplicasCountLimit"/>
    public int MinCharInChaapter = 1000;

    public int MaxReplicasCountLimit = 200;
    public int MaxCharInReplicaLimit = 300;
    public int NameCharLimit = 40;
    public int DescriptionCharLimit = 40;
    public int AuthorDescriptionCharLimit = 300;
    public int HeroNameLimit = 30;
}

namespace Velmora.Story;

public sealed class AJMetaCharacterData
{
    /// <summary>The <see cref="BaseNameInAtlas"/> of the player's own character.</summary>
    public const string MainHero = "Main";

    /// <summary>The <see cref="BaseNameInAtlas"/> of the narrator.</summary>
    public const string Narrator = "Teller";

    /// <summary>The character's object id in the story graph.</summary>
    public string AID = "";
    public string DisplayName = "";

    /// <summary>The story variable that holds the number of the character's current clothes.</summary>
    public string ClothesVariableName = "";

    /// <summary>The atlas with the portraits, or several separated by commas; fewer than three characters means none.</summary>
    public string AtlasFileName = "";
    public string BaseNameInAtlas = "";
}

namespace Velmora.Story;

public sealed class AJMetaLocationData
{
    /// <summary>The location's object id in the story graph.</summary>
    public string AID = "";

    /// <summary>The number by which a "Location.loc" statement names the location.</summary>
    public int ID;
    public string DisplayName = "";
    public string SpriteName = "";

    /// <summary>The ambience clip, which several locations may share.</summary>
    public string SoundIdleName = "";
}

using System.Text.Json.Serialization;

namespace Velmora.Foundation;

/// <summary>A genre's Russian name and the picture behind its row's title, from the new-genres bundle.</summary>
public sealed class NewGenreData
{
    public string ID = "";
    public string Name = "";

    [JsonIgnore]
    public Sprite? BckgSprite;
}

public sealed class NewGenreLFile
{
    public List<NewGenreData> Categories = [];
}

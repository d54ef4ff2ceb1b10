namespace Velmora.Story;

/// <summary>A string table: text key to text, in one language.</summary>
public sealed class AJLocalizInJSONFile
{
    public Dictionary<string, string> Data = [];
}

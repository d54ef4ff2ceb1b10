namespace Velmora.Foundation;

/// <summary>For tools that edit the catalogue: fetches one, and writes it out again with every key.</summary>
public sealed class GlobalSettingsController(string url) : Component
{
    public ServerStoriesJSONData data = new();

    public void LoadActualData() => new ServerRequest().StartAsync(url, text => data = Json.Parse<ServerStoriesJSONData>(text));

    public string GenerateJSON() => Json.Serialize(data, indented: true);
}

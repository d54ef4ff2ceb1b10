using Velmora.Platform.Http;

namespace Velmora.Foundation;

/// <summary>One download of the catalogue's text.</summary>
public static class ServerGetRequest
{
    const string PackagedCatalogue = "test_stories";

    public static void StartAsync(string url, Action<string> handler, Action<string> errHandler)
    {
        if (GameController.LoadLocalStoriesJSON)
        {
            handler(File.ReadAllText(JsonHelper.getPath(PackagedCatalogue + ".json")));
            return;
        }

        WebRequest.Get(url, reply =>
        {
            if (reply.Error is null)
                handler(reply.Text);
            else
                errHandler("stories.json " + reply.Error);
        });
    }
}

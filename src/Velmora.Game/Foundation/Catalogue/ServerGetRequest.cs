/*
 * Hands over the catalogue's raw text, from the packaged file or from the network, and leaves the
 * parsing to the caller.
 */
using Velmora.Platform.Http;

namespace Velmora.Foundation;

/// <summary>One download of the catalogue's text.</summary>
public static class ServerGetRequest
{
    const string PackagedCatalogue = "test_stories.json";

    public static void StartAsync(string url, Action<string> handler, Action<string> errHandler)
    {
        // In this mode url is ignored, and the handler has already run by the time StartAsync
        // returns.
        if (GameController.LoadLocalStoriesJSON)
        {
            var path = JsonHelper.getPath(PackagedCatalogue);
            if (File.Exists(path))
                handler(File.ReadAllText(path));
            else
                errHandler($"stories.json {PackagedCatalogue} is not installed");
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

using Velmora.ChatStories;
using Velmora.Tests.Support;

namespace Velmora.Tests.ChatStories;

/// <summary>The taps by which a player moves through chat stories.</summary>
static class ChatPlayer
{
    public static int Bubbles(this Driver player) => player.Find("StoryChat").GetAll<ReplicaView>().Count();

    /// <summary>The names of the tiles and placeholders below that node, in their order.</summary>
    public static string[] Tiles(this Driver player, string path) =>
        [.. player.Find(path).GetAll<StoryPoster>().Select(tile => tile.Node.Name)];

    public static void OpenChatLibrary(this Driver player)
    {
        player.Tap("ChatStoriesBlock/LibraryButton");
        player.WaitUntil(() => player.IsShown("ChatLibrary") && !player.IsShown("Plug"));
    }

    /// <summary>Taps the story's tile, and waits until its page can be used.</summary>
    public static void OpenStoryPage(this Driver player, int storyId)
    {
        player.Tap($"Story {storyId}");
        player.WaitUntil(() => player.FindAll("StoryPage/ReadButton").Any(button => button.Get<Button>().Interactable));
    }

    /// <inheritdoc cref="OpenStoryPage(Driver, int)"/>
    public static void OpenStoryPage(this Driver player, string title)
    {
        Node? Tile() =>
            player.Root.GetAll<StoryPoster>().LastOrDefault(tile => tile.Node.Part<Label>("Name").Text == title)?.Node;
        player.WaitUntil(() => Tile() is not null, what: title);
        player.OpenStoryPage(int.Parse(Tile()!.Name.Split(' ')[^1]));
    }

    public static void StartReading(this Driver player)
    {
        player.Tap("StoryPage/ReadButton");
        player.WaitUntil(() => player.IsShown("StoryChat") && !player.IsShown("StoryPage"));
    }

    /// <summary>Taps below the newest bubble, and lets the view scroll to the next.</summary>
    public static void TapChat(this Driver player, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            player.TapAt(new Vector2(0, player.Root.Rect.Y + 40));
            player.Run(1.1f);
        }
    }

    /// <summary>Returns in the frame in which the end block begins to slide in.</summary>
    public static void ReadToEndBlock(this Driver player) => player.WaitUntil(seconds: 300, condition: () =>
    {
        if (player.IsShown("EndLine"))
            return player.Find("EndBlock").Alpha > 0;

        player.TapAt(new Vector2(0, player.Root.Rect.Y + 40));
        return false;
    });

    public static void ReadNextChapter(this Driver player)
    {
        player.Run(0.5f);
        player.Tap("EndBlock/NextButton");
        player.WaitUntil(() => !player.IsShown("EndLine"));
    }
}

using System.Text.Json;
using Velmora.Server.Sockets;

namespace Velmora.Server.ChatStories;

/// <summary>An event from a player whose identity has been proved.</summary>
sealed record ChatRequest(int PlayerId, SocketIoConnection Client, JsonElement Fields)
{
    public int StoryId => Fields.Int("storyId");

    public int ChapterNumber => Fields.Int("chapterNumber");

    public int AuthorId => Fields.Int("authorId");

    public void Reply(string name, object argument) => Client.Emit(name, argument);
}

/// <summary>Sets the handler of an event that needs an identity.</summary>
delegate void ChatRoute(string name, Action<ChatRequest> handler);

using Microsoft.Extensions.Logging;
using Velmora.Server.Social;
using Velmora.Server.Sockets;
using Velmora.Server.Storage;

namespace Velmora.Server.ChatStories;

/// <summary>
/// The events of the chat-stories socket. Replies go to the sender only, after whatever the request changed is on the disk.
/// The misspelt event and field names are the game's.
/// </summary>
sealed class ChatStoriesServer
{
    readonly PlayerDirectory players;

    public ChatStoriesServer(Database database, SampleLibrary library, PlayerDirectory players, TimeProvider time, ILogger log)
    {
        this.players = players;
        Socket = new SocketIoServer(new SocketIoOptions { MaxMessageBytes = Limits.MessageBytes }, log);

        // The game asks for these as it connects, which on a first launch is before it has an identity.
        OnAnyone("getGenres", "genres", new
        {
            list = library.Genres.Select(genre => new { id = genre.Id, name = genre.Name, image_name = genre.ImageName }),
        });
        OnAnyone("getBadWords", "badWords", new
        {
            list = library.ForbiddenWords.Select((word, index) => new { id = index + 1, word }),
        });
        OnAnyone("get_init_data", "initData", new { initData = new { commentsEnabled = true } });

        var (stories, authors, reports) = (new StoryStore(database), new AuthorStore(database), new ReportStore(database));
        new LibraryRequests(stories, new StoryLists(database, stories), reports).Map(OnPlayer);
        new CommentRequests(new CommentStore(database), stories, reports, time).Map(OnPlayer);
        new AuthorRequests(authors, stories).Map(OnPlayer);
        new WritingRequests(database, authors, new StoryRules(library), time).Map(OnPlayer);
    }

    public SocketIoServer Socket { get; }

    void OnAnyone(string name, string reply, object argument) => Socket.On(name, (client, _) => client.Emit(reply, argument));

    void OnPlayer(string name, Action<ChatRequest> handler) =>
        Socket.On(name, (client, fields) => handler(new ChatRequest(players.Authenticate(fields), client, fields)));
}

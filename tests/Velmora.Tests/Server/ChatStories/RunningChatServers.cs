/*
 * Gives chat tests their players, the moderator's command line and access to the served files. A
 * player registers on the social socket at Port + 1 and then talks on the chat socket at Port + 2;
 * files are fetched over HTTP from Port + 3. Chat sockets stay open until DisposeAsync, which
 * closes them before the base class cleans up.
 */
using System.Net;
using System.Text.Json;
using Velmora.Foundation;
using Velmora.Platform.Sockets;

namespace Velmora.Tests.Server;

public abstract class RunningChatServers : RunningServers
{
    readonly List<SocketPeer> peers = [];
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    public override Task DisposeAsync()
    {
        peers.ForEach(peer => peer.Dispose());
        http.Dispose();
        return base.DisposeAsync();
    }

    private protected async Task<ChatUser> ReaderAsync()
    {
        using var social = new SocketPeer(Port + 1, "/socket.io", "connection_callback");
        // Added to the list before anything is awaited, so it is disposed of even if the
        // connection or registration fails. The social socket is needed only for the id and
        // secret.
        var chat = new SocketPeer(Port + 2, "/socket.io", ChatUser.Replies);
        peers.Add(chat);
        await social.HearAsync(ISocketClient.Open);
        await chat.HearAsync(ISocketClient.Open);
        var identity = await social.AskAsync("send_connection_data", SocialServerTests.Registration(1, 1), "connection_callback");
        return new ChatUser(chat, identity.Int("id"), identity.Text("secret_token"));
    }

    private protected async Task<ChatUser> AuthorAsync(string name = "Ann")
    {
        var user = await ReaderAsync();
        await user.BecomeAuthorAsync(name);
        return user;
    }

    protected int Moderate(params object[] arguments) =>
        OperatorConsole.Run(Data.FullName, ["moderate", .. arguments.Select(argument => $"{argument}")]);

    /// <summary>Null for a file that is not found. The path is sent exactly as it is written.</summary>
    protected async Task<byte[]?> FileAsync(string path)
    {
        // Uri would otherwise resolve "../" itself, and the server would not see the path under
        // test.
        var verbatim = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        using var reply = await http.GetAsync(new Uri($"http://127.0.0.1:{Port + 3}/{path}", verbatim));
        return reply.StatusCode == HttpStatusCode.NotFound
            ? null
            : await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
    }

    /// <summary>
    /// A missing file arrives here as empty input, which makes the deserializer throw.
    /// </summary>
    protected async Task<T> FileAsync<T>(string path) => JsonSerializer.Deserialize<T>(await FileAsync(path), Json.Options)!;

    protected async Task<Picture> PictureAsync(string path) => Picture.Decode(path, await FileAsync(path) ?? []);
}

using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Platform.Sockets;
using Velmora.Server.Hosting;
using Velmora.Social;

namespace Velmora.Tests.Trials;

/// <summary>A registered player and author without a game, on a connection to each socket server.</summary>
sealed class Member : IDisposable
{
    const int TokenId = 123456;

    public static readonly string Jpeg =
        Convert.ToBase64String(Picture.Paint("", 8, 12, canvas => canvas.Clear(Palette.Rose)).ToJpeg());

    JsonObject identity = [];

    public WireClient Social { get; private set; } = null!;
    public WireClient Chat { get; private set; } = null!;
    public int Id => identity.Int("id");
    public string Code => identity.Text("referral_code");
    public string Secret => identity.Text("secret_token");

    public static object Registration => new
    {
        platform = "android",
        push_id = "device",
        language = "English",
        open_token = OpenToken(TokenId),
        token_id = TokenId,
    };

    public static object AuthorNamed(string name) =>
        new { socialData = new { firstName = name, lastName = "", photo = "" }, socialId = "1" };

    public static object Story(string name) => new { genreId = 1, name, description = "A tale.", language = "en", poster = Jpeg };

    public static async Task<Member> JoinAsync(int port, string name)
    {
        var member = new Member();
        await member.ConnectAsync(port);
        member.identity = await member.AskAsync(member.Social, "send_connection_data", Registration, "connection_callback");
        var author = await member.AskAsync(member.Chat, "become_author", AuthorNamed(name), "become_author_soccess");
        Assert.Equal(member.Id, author.Int("id"));
        return member;
    }

    public async Task ConnectAsync(int port)
    {
        Dispose();
        Social = await WireClient.ConnectAsync(port, ServerPort.SocialSocket);
        Chat = await WireClient.ConnectAsync(port, ServerPort.ChatStoriesSocket);
    }

    public JsonObject Signed(object fields)
    {
        var request = JsonSerializer.SerializeToNode(fields)!.AsObject();
        request["auth_data"] =
            new JsonObject { ["id"] = Id, ["sub_id"] = -1, ["open_token"] = OpenToken(Id), ["secret_token"] = Secret };
        return request;
    }

    /// <summary>That reply, and nothing else, must come back.</summary>
    public async Task<JsonObject> AskAsync(WireClient server, string name, object fields, string reply)
    {
        var heard = Assert.Single(await server.SendAsync(name, Signed(fields)));
        Assert.True(heard.Name == reply, $"{name} was answered with {heard}");
        return heard.Argument;
    }

    /// <summary>Nothing must come back.</summary>
    public async Task TellAsync(WireClient server, string name, object fields) =>
        Assert.Empty(await server.SendAsync(name, Signed(fields)));

    public void Dispose()
    {
        Social?.Dispose();
        Chat?.Dispose();
    }

    static string OpenToken(int id) => Token.Scramble(id, new(), new Random(id));
}

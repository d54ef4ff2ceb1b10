using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Velmora.Foundation;
using Velmora.Platform.Sockets;
using Velmora.Server.Hosting;
using Velmora.Tests.Server;
using Velmora.Tests.Support;
using Xunit.Abstractions;

namespace Velmora.Tests.Trials;

public sealed class MutatedFramesTrial(ITestOutputHelper output) : IDisposable
{
    readonly World world = new();

    [Fact]
    public void ToTheServers() => Rounds.Play(output, small: 60, full: 2000, mutator => SendMutantAsync(mutator).Result);

    [Fact]
    public async Task ToTheSocketClient()
    {
        string[] script =
        [
            """0{"sid":"s","pingInterval":25000,"pingTimeout":20000}""", """40{"sid":"s"}""",
            """42["news",{"id":7,"name":"Ada","rows":[{"id":1,"photo":"p"}]}]""", "431[]", """42["done",{}]""",
        ];
        ConcurrentDictionary<string, byte[][]> firstCalls = [];
        await using var impostor = new ServerHost(IPAddress.Loopback, 0);
        await impostor.ListenAsync(ServerPort.Web, web => web.UseWebSockets().Run(context =>
            SayAsync(context, firstCalls.TryRemove($"{context.Request.Path}", out var frames) ? frames : SoundFrames())));

        Rounds.Play(output, small: 20, full: 1200, mutator =>
        {
            var frames = SoundFrames();
            var at = mutator.Random.Pick(0, 1, 2, 2, 2, 2, 3);
            var json = script[at].IndexOfAny(['[', '{']);
            frames[at] = mutator.Random.OneIn(3)
                ? mutator.Bytes(frames[at])
                : [.. frames[at][..json], .. mutator.Json(frames[at][json..])];
            var path = $"/{Guid.NewGuid()}";
            firstCalls[path + "/"] = frames;
            return Listen(impostor.FirstPort, path);
        });

        byte[][] SoundFrames() => [.. script.Select(Encoding.UTF8.GetBytes)];
    }

    [Fact]
    public void ToTheSocialWindows() => Rounds.Play(output, small: 3, full: 300, mutator =>
    {
        using var member = JoinWithGuestAsync().Result;
        using var phone = PhoneOf(member, mutator, name => name is not ("badWords" or "initData"), chances: 1);
        return Visit.Make(phone, mutator, visit =>
        {
            visit.PressAround(3);
            visit.GoHome();
            visit.Press(node => node.Name == "AccountTypeButton");
            visit.PressAround(4);
            visit.Draw();
        });
    });

    [Fact]
    public void ToChatStoriesWithTheirFiles() => Rounds.Play(output, small: 4, full: 700, mutator =>
    {
        using var member = Member.JoinAsync(world.Port, "Ada").Result;
        var story = member.AskAsync(member.Chat, "create_story", Member.Story("Tale"), "create_story_soccess").Result;
        member.TellAsync(member.Chat, "send_chapter", SoundRequests.Draft(story.Int("storyId"))).Wait();
        using var phone = PhoneOf(member, mutator, _ => true, chances: 5);
        phone.Tamper = (url, body) =>
        {
            var isJson = url.EndsWith(".json");
            if (!url.Contains($":{world.Port + (int)ServerPort.ChatStoriesFiles}/") || !mutator.Random.OneIn(isJson ? 2 : 12))
                return body;

            mutator.Note(url);
            return isJson ? mutator.Json(body) : mutator.Bytes(body);
        };
        return Visit.Make(phone, mutator, visit => visit.BrowseChatStories());
    });

    public void Dispose() => world.Dispose();

    static async Task SayAsync(HttpContext context, byte[][] frames)
    {
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        try
        {
            foreach (var frame in frames)
                await socket.SendAsync(frame, WebSocketMessageType.Text, endOfMessage: true, default);
            await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, default);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException)
        {
            // The client may hang up first.
        }
    }

    /// <summary>Whatever it has heard first, the client must hand over only readable events, and get to the last one.</summary>
    static string Listen(int port, string path)
    {
        using var mainThread = new BlockingCollection<Action>();
        var done = false;
        var ending = "event dropped";
        using var client = new SocketIoClients(action => mainThread.Add(action)).Create($"http://127.0.0.1:{port}", path);
        client.On("done", _ => done = true);
        client.On("news", news => (ending, _) = ("event read", (news.Int("id"), news.Text("name"), news.ToJsonString())));
        client.Connect();
        while (!done)
        {
            Assert.True(mainThread.TryTake(out var action, TimeSpan.FromMinutes(1)), "The client has stopped for good.");
            action();
        }

        return ending;
    }

    /// <summary>As text, because a mutant may hold what no parser would keep.</summary>
    static string Joined(string first, string second) => second == "{}" ? first : $"{first[..^1]},{second[1..]}";

    async Task<string> SendMutantAsync(Mutator mutator)
    {
        using var member = await Member.JoinAsync(world.Port, "Ada");
        var story = await member.AskAsync(member.Chat, "create_story", Member.Story("Tale"), "create_story_soccess");
        var comment = new { storyId = SoundRequests.Released, text = "First" };
        var added = await member.AskAsync(member.Chat, "add_comment", comment, "on_comment_added");
        var chatRequests = SoundRequests.Chat(story.Int("storyId"), added.Object("comment").Int("id"));
        var (server, requests) =
            mutator.Random.OneIn(4) ? (member.Social, SoundRequests.Social(member.Code)) : (member.Chat, chatRequests);
        var (name, fields) = mutator.Random.Pick(requests);
        mutator.Note(name);

        // Most mutants keep a good identity, or they would get no further than its check.
        var json = mutator.Random.OneIn(6)
            ? mutator.Structure(member.Signed(fields).ToJsonString())
            : Joined(member.Signed(new { }).ToJsonString(), mutator.Structure(Json.Serialize(fields)));
        var frame = Encoding.UTF8.GetBytes($"421[\"{name}\",{json}]");
        var isWhole = !mutator.Random.OneIn(5);
        var heard = await server.ExchangeAsync(isWhole ? frame : mutator.Bytes(frame));
        var ending = heard is null ? "cut off"
            : heard.Contains("431[]") ? "served"
            : heard.Exists(reply => reply.StartsWith("42[\"error\"")) ? "refused"
            : "dropped";
        Assert.True(!isWhole || ending is "served" or "refused", $"A well-formed {name} was {ending}.");

        // What a mutant has stored must still be readable.
        await member.ConnectAsync(world.Port);
        await member.AskAsync(member.Social, "send_check_referrals", new { }, "referrals");
        var check = new { storyId = story.Int("storyId"), chapterNumber = 1, language = "English" };
        Assert.Single(await member.Chat.SendAsync("check_chapter", member.Signed(check)));
        return ending;
    }

    /// <summary>A player for whom two rewards are waiting.</summary>
    async Task<Member> JoinWithGuestAsync()
    {
        var host = await Member.JoinAsync(world.Port, "Ada");
        using var guest = await Member.JoinAsync(world.Port, "Ben");
        await guest.AskAsync(guest.Social, "send_referral_data", new { referral_code = host.Code }, "referral_regester_success");
        await guest.TellAsync(guest.Social, "send_first_buy", new { });
        return host;
    }

    /// <param name="chances">One in so many of the wanted replies is mutated.</param>
    TrialPhone PhoneOf(Member member, Mutator mutator, Func<string, bool> wanted, int chances)
    {
        var profile = Phone.ReturningProfile();
        profile.Social_Data.userData = new() { id = member.Id, token = member.Secret, referralCode = member.Code };
        profile.CM_Data.isAuthor = true;
        return new TrialPhone(world)
        {
            Profile = Json.Serialize(profile),
            Sockets = app => new GarbledSockets(app, world.Port, Garble),
        };

        string Garble(string name, string json)
        {
            if (!wanted(name) || !mutator.Random.OneIn(chances))
                return json;

            mutator.Note(name);
            return mutator.Json(json);
        }
    }
}

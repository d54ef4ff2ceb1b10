/*
 * Composes the content, time, profile, social, book chat and chat story servers into one unit with
 * a single lifetime. StartAsync binds the ports, opens the databases and starts one web
 * application per TCP port, all through a ServerHost that remembers what to stop. DisposeAsync
 * hands over to that host, which unwinds in reverse order. Whatever is registered first therefore
 * outlives what is registered later, and the order of calls in the compose methods matters.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Velmora.Server.BookChat;
using Velmora.Server.ChatStories;
using Velmora.Server.Content;
using Velmora.Server.Hosting;
using Velmora.Server.Profiles;
using Velmora.Server.Social;
using Velmora.Server.Time;

namespace Velmora.Server;

/// <summary>Every server that the game talks to, running in this process until disposed.</summary>
public sealed class LocalServers : IAsyncDisposable
{
    /// <summary>
    /// AreRunningAsync asks for this path and compares the whole body with Identity, so the route
    /// and the check must keep using the same two constants.
    /// </summary>
    const string IdentityPath = "/identity";
    const string Identity = "Velmora local servers";
    static readonly TimeSpan IdentityTimeout = TimeSpan.FromSeconds(2);

    readonly ServerHost host;

    LocalServers(ServerHost host) => this.host = host;

    /// <summary>The first of the ports in use.</summary>
    public int Port => host.FirstPort;

    /// <exception cref="IOException">One of the ports is taken.</exception>
    public static async Task<LocalServers> StartAsync(ServerOptions options)
    {
        // The folder must exist before the compose methods open their database files in it.
        Directory.CreateDirectory(options.DataDirectory);
        // The constructor binds the ports, so a conflict is thrown before any database is opened.
        var host = new ServerHost(options.Address, options.Port);
        try
        {
            await ComposeAsync(host, options);
            return new LocalServers(host);
        }
        catch
        {
            // No LocalServers exists yet for the caller to dispose, so a failure halfway has to
            // release the ports, databases and applications started so far.
            await host.DisposeAsync();
            throw;
        }
    }

    /// <summary>Whether these servers, and not some other program, already answer on a loopback port.</summary>
    public static async Task<bool> AreRunningAsync(int port)
    {
        // Without UseProxy = false, a system proxy could be asked about the loopback address.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = IdentityTimeout };
        try
        {
            return await client.GetStringAsync($"http://{IPAddress.Loopback}:{port}{IdentityPath}") == Identity;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            // A refused connection, an error status and a timeout all count as "not running".
            return false;
        }
    }

    public ValueTask DisposeAsync() => host.DisposeAsync();

    static async Task ComposeAsync(ServerHost host, ServerOptions options)
    {
        var settings = options.SettingsFile is { } file ? ServerSettings.Load(file) : new ServerSettings();
        // The databases are owned before the applications that use them, so at shutdown they close
        // only after those have stopped.
        var readers = new ReaderStore(host.Own(ProfileDatabase.Open(options.DataDirectory)));
        var social = host.Own(SocialDatabase.Open(options.DataDirectory));
        var players = new PlayerDirectory(social, settings.TokenScrambler);

        host.Own(new NtpServer(host.DatagramSocket, options.Time));
        await host.ListenAsync(ServerPort.Web, web =>
        {
            web.MapGet(IdentityPath, context => context.Response.WriteAsync(Identity));
            web.MapTimeAndProbes(options.Time);
            web.MapContent(options.ContentDirectory, options.Time);
            web.MapProfileServer(new ProfileServer(readers, options.Time), options.ContentDirectory);
        });
        await host.ListenAsync(ServerPort.SocialSocket, web =>
        {
            web.UseWebSockets();
            web.Map("/socket.io/", new SocialServer(social, players, web.Logger).Socket.AcceptAsync);
            web.Map("/book-chat/", new BookChatRelay(settings.BookChatKey, options.Time, web.Logger).Socket.AcceptAsync);
        });
        await ComposeChatStoriesAsync(host, options, players);
    }

    static async Task ComposeChatStoriesAsync(ServerHost host, ServerOptions options, PlayerDirectory players)
    {
        var library = SampleLibrary.Load(options.ContentDirectory);
        var database = host.Own(ChatDatabase.Open(options.DataDirectory));
        // Seeding comes before the two chat story ports start listening, so their first request
        // already finds the samples.
        new SampleSeeder(database, options.Time.GetUtcNow()).Seed(library);

        await host.ListenAsync(ServerPort.ChatStoriesSocket, web =>
        {
            web.UseWebSockets();
            var server = new ChatStoriesServer(database, library, players, options.Time, web.Logger);
            web.Map("/socket.io/", server.Socket.AcceptAsync);
        });
        await host.ListenAsync(ServerPort.ChatStoriesFiles, web =>
            web.MapGet("/{**path}", new ChatFileServer(database, options.ContentDirectory).AnswerAsync));
    }
}

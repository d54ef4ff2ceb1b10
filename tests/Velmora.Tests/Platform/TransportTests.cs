/*
 * Checks HttpTransport and NtpClient over real local sockets. Before each test a small web server
 * starts on a free port, and its paths echo a form, send a large body, stall, break off or answer
 * 404; Query builds addresses on it. The NTP tests use the project's LocalServers with a fixed
 * clock, or a socket that never answers. Failures are expected as values, an error text or
 * NoAnswer, and not as exceptions.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using Velmora.Platform.Http;
using Velmora.Platform.Time;
using Velmora.Server;
using Velmora.Tests.Support;

namespace Velmora.Tests.Platform;

public sealed class TransportTests : IAsyncLifetime
{
    const int BigBody = 1 << 20;

    readonly HttpTransport http = new();
    readonly WebApplication server = BuildServer();

    /// <summary>
    /// The test framework awaits this before each test. Query depends on it, because the port is
    /// not known until the server has started.
    /// </summary>
    public Task InitializeAsync() => server.StartAsync();

    public async Task DisposeAsync()
    {
        http.Dispose();
        await server.DisposeAsync();
    }

    [Fact]
    public async Task AFormIsPostedEncoded()
    {
        // The text holds characters that mean something in a form, such as &, = and %, and letters
        // outside ASCII; each must survive the round trip.
        const string Text = "{\"name\":\"Алёна & co = 100%\"}";
        var reply = await http.SendAsync(Query("/echo") with { Form = new Dictionary<string, string> { ["data"] = Text } });
        Assert.Equal((null, Text), (reply.Error, reply.Text));
    }

    [Fact]
    public async Task ADownloadReportsItsProgress()
    {
        List<float> shares = [];
        var reply = await http.SendAsync(Query("/big"), shares.Add);

        Assert.Equal(BigBody, reply.Body.Length);
        Assert.Equal(shares.Order(), shares);
        // The pattern needs at least two reports: the first below one half, so that progress shows
        // early, and the last exactly 1.
        Assert.True(shares is [< 0.5f, .., 1]);
    }

    [Fact]
    public async Task EveryFailureIsAReplyWithAnError()
    {
        Assert.Equal("HTTP/1.1 404 Not Found", await ErrorOf(Query("/missing")));
        // The stalled reply has already sent its start, so the timeout must cover the body and not
        // just the wait for the headers.
        Assert.Equal(HttpReply.TimedOut, await ErrorOf(Query("/stalled") with { Timeout = TimeSpan.FromMilliseconds(200) }));
        Assert.Equal(HttpReply.TooLarge, await ErrorOf(Query("/big") with { MaxBytes = 1000 }));
        // No length is declared here and the body never ends, so the limit must act on the bytes
        // as they arrive. In the case above, the length is announced beforehand.
        Assert.Equal(HttpReply.TooLarge, await ErrorOf(Query("/stalled") with { MaxBytes = 2 }));
        Assert.NotNull(await ErrorOf(Query("/cut")));
        Assert.NotNull(await ErrorOf(new HttpQuery("http://127.0.0.1:1/")));
        Assert.NotNull(await ErrorOf(new HttpQuery("file:///etc/hostname")));

        async Task<string?> ErrorOf(HttpQuery query) => (await http.SendAsync(query)).Error;
    }

    /// <summary>
    /// The 32-bit seconds of NTP start again from zero in February 2036, so one year lies before
    /// the wrap and one after it.
    /// </summary>
    [Theory]
    [InlineData(2027)]
    [InlineData(2040)]
    public async Task NtpGivesMillisecondsSince1900OnBothSidesOfItsWrap(int year)
    {
        var now = new DateTimeOffset(year, 3, 4, 5, 6, 7, 500, TimeSpan.Zero);
        using var folder = new TempFolder();
        await using var servers = await LocalServers.StartAsync(new(folder.Root) { Port = 0, Time = new FakeTimeProvider(now) });

        var answer = await new NtpClient { Timeout = TimeSpan.FromSeconds(20) }.QueryAsync($"127.0.0.1:{servers.Port}");

        // NTP carries fractions of a second in binary, so a difference of up to a millisecond is
        // allowed.
        Assert.Equal((now.UtcDateTime - new DateTime(1900, 1, 1)).TotalMilliseconds, answer, tolerance: 1);
    }

    [Fact]
    public async Task NtpGivesUpOnASilentServer()
    {
        // The socket is bound but never read or answered, so only the client's own timeout can end
        // the query.
        using var silent = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var client = new NtpClient { Timeout = TimeSpan.FromMilliseconds(100) };

        Assert.Equal(INtpClient.NoAnswer, await client.QueryAsync($"{silent.Client.LocalEndPoint}"));
        Assert.Equal(INtpClient.NoAnswer, await client.QueryAsync("not a host"));
    }

    static WebApplication BuildServer()
    {
        // The empty builder brings no server of its own, so Kestrel is added by hand. Port 0 asks
        // the system for a free port, which keeps test runs from colliding.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        var app = builder.Build();
        ((IApplicationBuilder)app).Run(async context =>
        {
            var response = context.Response;
            switch (context.Request.Path)
            {
                case "/echo":
                    await response.WriteAsync((await context.Request.ReadFormAsync())["data"].ToString());
                    break;
                case "/big":
                    response.ContentLength = BigBody;
                    await response.Body.WriteAsync(new byte[BigBody]);
                    break;
                case "/stalled":
                    await response.WriteAsync("the beginning");
                    // Waits until the client gives up; the cancelled request then frees the
                    // handler.
                    await Task.Delay(Timeout.Infinite, context.RequestAborted);
                    break;
                case "/cut":
                    // Promises 1 MiB but sends 13 bytes, so the client sees the body end too soon.
                    response.ContentLength = BigBody;
                    await response.WriteAsync("the beginning");
                    break;
                default:
                    response.StatusCode = StatusCodes.Status404NotFound;
                    break;
            }
        });
        return app;
    }

    HttpQuery Query(string path) => new(server.Urls.Single() + path);
}

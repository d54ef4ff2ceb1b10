/*
 * Tests the content host over real connections: bundles, paths outside the tree, catalogue dates,
 * time sources and port ownership. InitializeAsync starts the servers on a free port and points
 * the HTTP client at it. The tests write files into a temporary folder and read them back through
 * the servers. A fake clock, shared with the servers, makes the dates predictable.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Velmora.Platform.Time;
using Velmora.Server;
using Velmora.Tests.Support;

namespace Velmora.Tests.Server;

public sealed class ContentHostTests : IAsyncLifetime
{
    readonly TempFolder folder = new();
    /// <summary>
    /// A Wednesday morning, which the date test depends on. The half second shows whether a time
    /// source keeps fractions.
    /// </summary>
    readonly FakeTimeProvider time = new(new DateTimeOffset(2031, 3, 12, 9, 30, 15, 500, TimeSpan.Zero));
    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    LocalServers servers = null!;

    /// <summary>
    /// Port 0 lets the system choose, so tests read the real number from servers.Port.
    /// </summary>
    ServerOptions Options => new(folder["data"])
    {
        Port = 0,
        Time = time,
        ContentDirectory = folder["tree"],
    };

    public async Task InitializeAsync()
    {
        servers = await LocalServers.StartAsync(Options);
        http.BaseAddress = new Uri($"http://127.0.0.1:{servers.Port}");
    }

    public async Task DisposeAsync()
    {
        http.Dispose();
        // The servers stop before their data folder is deleted.
        await servers.DisposeAsync();
        folder.Dispose();
    }

    [Fact]
    public async Task A_bundle_comes_with_its_length()
    {
        Write("tree/android/release/book/book_preview_v1", "12345");

        // Reading only the headers first means the length checked is the one the server sent, not
        // one computed from a buffered body.
        using var response = await http.GetAsync(
            "/content/android/release/book/book_preview_v1?cr=1", HttpCompletionOption.ResponseHeadersRead);

        Assert.Equal(5, response.Content.Headers.ContentLength);
        Assert.Equal("12345", await response.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// The name "tree-secret" begins with "tree", so comparing path prefixes without a separator
    /// would let it through. "release" is a directory, and {root} becomes an absolute path.
    /// </summary>
    [Theory]
    [InlineData("missing.json")]
    [InlineData("release")]
    [InlineData("../tree-secret/key.txt")]
    [InlineData("%2e%2e/tree-secret/key.txt")]
    [InlineData("release/..%2f..%2ftree-secret%2fkey.txt")]
    [InlineData("..%5ctree-secret%5ckey.txt")]
    [InlineData("{root}/tree-secret/key.txt")]
    public async Task Anything_but_a_file_of_the_tree_is_not_found(string path)
    {
        Write("tree/release/stories.json", "{}");
        Write("tree-secret/key.txt", "secret");

        // A plain socket, because an HTTP client would tidy the path before sending it.
        using var client = new TcpClient("127.0.0.1", servers.Port);
        var request = $"GET /content/{path.Replace("{root}", folder.Root.Replace('\\', '/'))} HTTP/1.0\r\n\r\n";
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(request));

        Assert.Equal("HTTP/1.1 404 Not Found", await new StreamReader(client.GetStream()).ReadLineAsync());
    }

    [Fact]
    public async Task Sample_dates_move_to_their_next_occurrence_and_other_catalogues_are_left_alone()
    {
        const string Dates = """
            "Books":[{"UpdateDate_UTC":"2026-01-09T15:00:00Z"},{"UpdateDate_UTC":""}],
            "FDP_Books":[{"UTC_StartTime":"2026-01-07T00:00:00Z","UTC_EndTime":"2026-01-08T00:00:00Z"}]
            """;
        // Dates move by whole weeks. Friday 9 January 2026 becomes Friday 14 March 2031, while the
        // Wednesday window keeps its start on 12 March, already past, because it ends on the 13th.
        // The debug catalogue lacks the flag and must come back unchanged.
        Write("tree/release/stories.json", $$"""{"RepeatDatesWeekly":true,{{Dates}}}""");
        Write("tree/debug/stories.json", $"{{{Dates}}}");

        var onWednesday = await http.GetStringAsync("/content/release/stories.json");
        Assert.Contains("""[{"UpdateDate_UTC":"2031-03-14T15:00:00Z"},{"UpdateDate_UTC":""}]""", onWednesday);
        Assert.Contains("""{"UTC_StartTime":"2031-03-12T00:00:00Z","UTC_EndTime":"2031-03-13T00:00:00Z"}""", onWednesday);

        // At the very moment of the date it counts as past, so it moves on a week to the 21st.
        time.SetUtcNow(new DateTimeOffset(2031, 3, 14, 15, 0, 0, TimeSpan.Zero));
        Assert.Contains("2031-03-21T15:00:00Z", await http.GetStringAsync("/content/release/stories.json"));
        Assert.Equal($"{{{Dates}}}", await http.GetStringAsync("/content/debug/stories.json"));
    }

    [Fact]
    public async Task Every_time_source_tells_the_same_time()
    {
        var now = time.GetUtcNow();
        var ntp = new NtpClient { Timeout = TimeSpan.FromSeconds(20) };

        var sinceNineteenHundred = await ntp.QueryAsync($"127.0.0.1:{servers.Port}");

        // The NTP answer counts milliseconds from 1900 and keeps the half second; the two HTTP
        // sources below give whole seconds.
        Assert.Equal(now.UtcDateTime, new DateTime(1900, 1, 1).AddMilliseconds(sinceNineteenHundred));
        Assert.Equal($$"""{"time":{{now.ToUnixTimeSeconds()}}}""", await http.GetStringAsync("/time.php"));
        foreach (var probe in (string[])["/", "/mobile/"])
        {
            using var response = await http.GetAsync(probe);
            Assert.Equal(HttpStatusCode.OK, response.StatusCode);
            Assert.Equal(now.ToUnixTimeSeconds(), response.Headers.Date?.ToUnixTimeSeconds());
        }
    }

    [Fact]
    public async Task A_second_program_recognises_the_servers_and_cannot_take_their_ports()
    {
        Assert.True(await LocalServers.AreRunningAsync(servers.Port));
        Assert.False(await LocalServers.AreRunningAsync(servers.Port + 1));
        // Asks for the port already in use, unlike the 0 in Options.
        await Assert.ThrowsAsync<IOException>(() => LocalServers.StartAsync(Options with { Port = servers.Port }));
    }

    /// <summary>
    /// Paths start at the temporary root, above the served tree, so a test can also place files
    /// outside it.
    /// </summary>
    void Write(string path, string text)
    {
        var file = new FileInfo(folder[path]);
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}

/*
 * Kills the game's process at random moments and checks that the reader's progress and balances
 * still match an undisturbed reading. ReadUndisturbed makes the reference list of bookmarks in
 * this process; ReadBetweenKills then takes one folder through many lives and compares each life's
 * bookmarks with that list. LiveAndDie starts SpendingReader as a child process, follows its
 * output and kills it shortly after a chosen cue. The kill count, the random numbers and the
 * history are shared by all readers of the run.
 */
using System.Diagnostics;
using System.Text.Json;
using Velmora.Tests.Support;
using Xunit.Abstractions;

namespace Velmora.Tests.Trials;

public class KillTrial(ITestOutputHelper output)
{
    const int Seed = 1;
    const string AnyBookmark = "{";

    static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(10);

    readonly Random random = new(Seed);
    readonly List<string> history = [];
    int kills;
    int linesLost;
    int purchasesCutShort;

    [Fact]
    public void AKilledGameLosesAtMostALineAndNeverPaysOrGrantsTwice()
    {
        var book = ReadUndisturbed();
        // The comparison proves something only if the book spends both currencies beyond what was
        // bought and has more than five paid choices.
        Assert.Contains(book, mark => mark is { Diamonds: < 0, Ruby: < 0, PaidChoices: > 5 });

        var (wanted, readers) = (TrialSize.Of(small: 4, full: 200), 0);
        for (; kills < wanted; readers++)
        {
            try
            {
                ReadBetweenKills(book, wanted);
            }
            catch (Exception failure)
            {
                var lastEvents = string.Join('\n', history.TakeLast(40));
                throw new InvalidOperationException($"Seed {Seed}, after {kills} kills:\n{lastEvents}", failure);
            }
        }

        output.WriteLine($"{kills} kills of {readers} readers of a book of {book.Count - 1} lines.");
        output.WriteLine($"{linesLost} lost a line, and {purchasesCutShort} left a purchase paid but not confirmed.");
    }

    static List<Bookmark> ReadUndisturbed()
    {
        using var folder = new TempFolder();
        List<string> said = [];
        SpendingReader.MoveIn(folder.Root);
        SpendingReader.ReadToTheEnd(folder.Root, said.Add);
        return BookmarksIn(said);
    }

    static List<Bookmark> BookmarksIn(List<string> said) =>
        [.. said.Where(text => text.StartsWith(AnyBookmark)).Select(text => JsonSerializer.Deserialize<Bookmark>(text)!)];

    /// <summary>One player, launch after launch, must pass through the very bookmarks of an undisturbed reading.</summary>
    void ReadBetweenKills(List<Bookmark> book, int wanted)
    {
        using var folder = new TempFolder();
        SpendingReader.MoveIn(folder.Root);
        // The index of the last bookmark seen, or -1 before the first. The book's last bookmark is
        // the one that reports the finish, so reaching it ends the loop.
        for (var reached = -1; reached < book.Count - 1;)
        {
            List<string> said = [];
            // Once enough kills are made, the reader finishes undisturbed in this process.
            if (kills < wanted)
                said = LiveAndDie(folder.Root);
            else
                SpendingReader.ReadToTheEnd(folder.Root, said.Add);

            purchasesCutShort += Directory.GetFiles(folder.Root, "receipts.json", SearchOption.AllDirectories)
                .Count(path => File.ReadAllText(path).Contains("\"Confirmed\": false"));
            Assert.Empty(Directory.GetFiles(folder.Root, "*.unreadable-*", SearchOption.AllDirectories));
            // A life that ended before its first bookmark proves nothing about the place, so the
            // next one starts with the same expectation.
            if (BookmarksIn(said) is not [var first, ..] marks)
                continue;

            // The place is a line ahead when the kill came after a chapter's end.
            var resumed = book.FindIndex(mark => mark.Line == first.Line);
            // With 5 reached, a life may resume at 4, 5 or 6; with -1, only at 0. An unknown line
            // gives -1 and fails too.
            Assert.InRange(resumed, Math.Max(reached - 1, 0), reached + 1);
            Assert.Equal(book.Skip(resumed).Take(marks.Count), marks);
            linesLost += resumed < reached ? 1 : 0;
            // Resuming at 4 with three bookmarks puts the reader at 6.
            reached = resumed + marks.Count - 1;
        }
    }

    /// <returns>All that the process said before it died.</returns>
    List<string> LiveAndDie(string folder)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var game = Process.Start(new ProcessStartInfo(host, [typeof(SpendingReader).Assembly.Location, folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // A game that hangs is killed here without setting the killed flag, so the assertion at
        // the end fails.
        using var deadline = new Timer(_ => game.Kill(), null, LongestLife, Timeout.InfiniteTimeSpan);
        // Read alongside the output, as a full error pipe would block the game.
        var errors = game.StandardError.ReadToEndAsync();
        // Of eight draws, one kills during a launch, two after one of the first 11 bookmarks, two
        // at a payment and three at a purchase. The last number is the longest delay in
        // milliseconds; the shortest is about a hundredth of it, so 200 gives 2 to 200.
        var (cue, cuesLeft, longestDelay) = random.Next(8) switch
        {
            0 => (SpendingReader.Launching, 1, 3000),
            1 or 2 => (AnyBookmark, random.Next(1, 12), 20),
            3 or 4 => (SpendingReader.Paying, 1, 100),
            _ => (SpendingReader.Buying, 1, 200),
        };

        // Spread over the orders of magnitude, since the machine's speed is unknown.
        var delay = TimeSpan.FromMilliseconds(longestDelay * Math.Pow(100, -random.NextDouble()));
        history.Add($"-- launch, and kill {delay.TotalMilliseconds:0.00} ms after \"{cue}\" number {cuesLeft}");

        List<string> said = [];
        var killed = false;
        while (game.StandardOutput.ReadLine() is { } text)
        {
            said.Add(text);
            history.Add(text);
            // A finished reader waits for input and would not end by itself, so it is killed even
            // if its cue never came. Output that was already in the pipe is still read after the
            // kill.
            if (!killed && ((text.StartsWith(cue) && --cuesLeft == 0) || text.Contains(SpendingReader.Finished)))
            {
                var watch = Stopwatch.StartNew();
                SpinWait.SpinUntil(() => watch.Elapsed >= delay);
                game.Kill();
                killed = true;
            }
        }

        game.WaitForExit();
        Assert.True(killed && errors.Result.Length == 0, $"The game ended by itself: {errors.Result}");
        // A process that got to report the finish was not interrupted in its reading, so it does
        // not count as a kill.
        kills += said[^1].Contains(SpendingReader.Finished) ? 0 : 1;
        return said;
    }
}

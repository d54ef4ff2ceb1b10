/*
 * Runs a trial's function once for each seed, each time with a new Mutator, and collects endings
 * and failures from the parallel runs. A failure does not stop the others: all are grouped by
 * cause at the end, and the test fails if there was one.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Xunit.Abstractions;

namespace Velmora.Tests.Trials;

/// <summary>Plays one mutant for each seed, and reports how they ended. VELMORA_TRIAL_SEED replays a single one.</summary>
static class Rounds
{
    static readonly TimeSpan LongestCase = TimeSpan.FromMinutes(3);

    /// <param name="play">Tells in a word or two how the mutant ended, and throws when that was not well.</param>
    public static void Play(ITestOutputHelper output, int small, int full, Func<Mutator, string> play)
    {
        var seeds = TrialSize.Seeds(small, full);
        ConcurrentDictionary<string, int> endings = [];
        ConcurrentQueue<(string Cause, string Report)> failures = [];
        var watch = Stopwatch.StartNew();

        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = TrialSize.Of(small: 1, full: 2) }, seed =>
        {
            var mutator = new Mutator(seed);
            // A thread of its own lets the case be given up after LongestCase without holding a
            // pool thread.
            var run = Task.Factory.StartNew(() => play(mutator), TaskCreationOptions.LongRunning);
            // WaitAny returns -1 when time runs out and, unlike Wait, does not throw for a failed
            // task, so both outcomes become a value here.
            var failure = Task.WaitAny([run], LongestCase) < 0
                ? new TimeoutException("It hangs.")
                : run.Exception?.InnerException;
            if (failure is null)
                endings.AddOrUpdate(run.Result, 1, (_, count) => count + 1);
            else
                failures.Enqueue((CauseOf(failure), $"Seed {seed}: {string.Join("; ", [.. mutator.Notes])}\n{failure}"));
        });

        output.WriteLine($"{seeds.Length} mutants in {watch.Elapsed.TotalSeconds:0} s: {string.Join(", ", endings)}");
        // Failures with the same cause share one entry, shown by the shortest report.
        var reports = failures.GroupBy(failure => failure.Cause, failure => failure.Report)
            .Select(alike => $"== {alike.Count()} like this. {alike.MinBy(report => report.Length)}");
        Assert.True(failures.IsEmpty, string.Join("\n", reports));
    }

    /// <summary>
    /// The first stack line in the game's own code tells failures apart. Without one, as for a case
    /// that hangs, the first line of the message does.
    /// </summary>
    static string CauseOf(Exception failure) =>
        $"{failure}".Split('\n').FirstOrDefault(line => line.Contains(" at Velmora.") && !line.Contains(".Tests."))
        ?? failure.Message.Split('\n')[0];
}

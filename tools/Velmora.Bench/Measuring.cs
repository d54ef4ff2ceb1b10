using System.Diagnostics;

namespace Velmora.Bench;

readonly record struct Figure(string Name, double Value);

static class Measuring
{
    public const double Megabyte = 1 << 20;

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static List<double> Repeat(int times, Func<double> measure) => [.. Enumerable.Range(0, times).Select(_ => measure())];

    public static double Percentile(this IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt((int)Math.Ceiling(share * samples.Count) - 1);

    public static double Median(this IReadOnlyCollection<double> samples) => samples.Percentile(0.5);
}

/// <summary>Starts this program again.</summary>
static class Self
{
    public static ProcessStartInfo With(params IEnumerable<string> arguments) => new(Environment.ProcessPath!, arguments);

    public static bool Run(params IEnumerable<string> arguments)
    {
        using var process = Process.Start(With(arguments))!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}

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

/// <summary>Starts this program again, the way that it was started: by its own executable or through the dotnet host.</summary>
static class Self
{
    static readonly string Assembly = typeof(Self).Assembly.Location;

    public static ProcessStartInfo With(params IEnumerable<string> arguments)
    {
        var process = Environment.ProcessPath!;
        var executable = Path.ChangeExtension(Assembly, OperatingSystem.IsWindows() ? ".exe" : null);
        return string.Equals(Path.GetFullPath(process), executable, StringComparison.OrdinalIgnoreCase)
            ? new ProcessStartInfo(process, arguments)
            : new ProcessStartInfo(process, [Assembly, .. arguments]);
    }

    public static bool Run(params IEnumerable<string> arguments)
    {
        using var process = Process.Start(With(arguments))!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}

/*
 * Runs one named group of measurements and prints each figure as a name and a number; with no
 * argument it starts itself once per group, and the exit code is the number of groups whose run
 * failed.
 */
using System.Globalization;
using Velmora.Bench;

Dictionary<string, Func<IEnumerable<Figure>>> groups = new()
{
    ["window"] = WindowFigures.Measure,
    ["frames"] = FrameFigures.Measure,
    ["memory"] = MemoryFigures.Measure,
    ["story"] = StoryFigures.Measure,
    ["library"] = LibraryFigures.Measure,
};

switch (args)
{
    // Further options are let through here, whereas the group case below matches just one
    // argument.
    case [WindowFigures.PlayVerb, .. var options]:
        return WindowFigures.Play(options);

    case [var name] when groups.TryGetValue(name, out var measure):
        foreach (var figure in measure())
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{figure.Name} {figure.Value:0.##}"));
        return 0;

    case []:
        // Each group has a process to itself, so that none inherits another's heap.
        return groups.Keys.Count(name => !Self.Run(name));

    default:
        Console.Error.WriteLine($"Usage: Velmora.Bench [{string.Join(" | ", groups.Keys)}]");
        return 2;
}

/*
 * Plays one Monkey per seed, each in a World of its own, and pools the screens and controls they
 * reached for the closing report.
 */
using Velmora.Tests.Support;
using Xunit.Abstractions;

namespace Velmora.Tests.Trials;

public class RandomPlayTrial(ITestOutputHelper output)
{
    [Fact]
    public void RandomInputNeverFaultsTheGameOrTrapsThePlayer()
    {
        var (seeds, actionsEach) = (TrialSize.Seeds(small: 3, full: 50), TrialSize.Of(small: 200, full: 2000));
        SortedSet<string> screens = [];
        HashSet<string> controls = [];

        // Assert.All plays the remaining seeds even when one fails.
        Assert.All(seeds, seed =>
        {
            using var world = new World();
            var monkey = new Monkey(world, seed);
            monkey.Play(actionsEach);
            screens.UnionWith(monkey.Screens);
            controls.UnionWith(monkey.Controls);
        });

        output.WriteLine($"{seeds.Length * actionsEach} actions pressed {controls.Count} controls on {screens.Count} screens:");
        output.WriteLine(string.Join(", ", screens));
        // A single seed is spared this check, as the minimum counts the screens of several.
        Assert.True(seeds.Length == 1 || screens.Count >= TrialSize.Of(small: 6, full: 45), "The input reached too little.");
    }
}

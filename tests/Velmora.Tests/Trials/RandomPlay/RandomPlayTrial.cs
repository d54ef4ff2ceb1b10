using Xunit.Abstractions;

namespace Velmora.Tests.Trials;

public class RandomPlayTrial(ITestOutputHelper output)
{
    [Fact]
    public void RandomInputNeverFaultsTheGameOrTrapsThePlayer()
    {
        var (seeds, actionsEach) = (TrialSize.Of(small: 3, full: 50), TrialSize.Of(small: 200, full: 2000));
        SortedSet<string> screens = [];
        HashSet<string> controls = [];

        Assert.All(Enumerable.Range(1, seeds), seed =>
        {
            using var monkey = new Monkey(seed);
            monkey.Play(actionsEach);
            screens.UnionWith(monkey.Screens);
            controls.UnionWith(monkey.Controls);
        });

        output.WriteLine($"{seeds * actionsEach} actions pressed {controls.Count} controls on {screens.Count} screens:");
        output.WriteLine(string.Join(", ", screens));
        Assert.True(screens.Count >= TrialSize.Of(small: 6, full: 40), "The input stayed on the surface of the game.");
    }
}

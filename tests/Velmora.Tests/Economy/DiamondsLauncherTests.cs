/*
 * Checks the diamond flight at two levels: FlightRings as plain arithmetic, and the launcher
 * itself played frame by frame inside a window shown by a driver. The launcher's three callbacks
 * append to one string, so a single comparison covers both the order and the number of events.
 * Play puts a new origin node in the window, then calls Init before the launcher's own Play,
 * within one frame.
 */
using Velmora.Economy;
using Velmora.Tests.Support;

namespace Velmora.Tests.Economy;

public sealed class DiamondsLauncherTests : IDisposable
{
    static readonly Vector2 Counter = new(-100, 440);

    readonly DiamondsLauncher launcher = new();
    readonly Node window;
    readonly Driver driver;
    string events = "";

    public DiamondsLauncherTests()
    {
        window = Kit.Group("Window", Kit.Group("Launcher").With(launcher));
        driver = Driver.Showing(window);
        launcher.OnDiamondFinish += () => events += "+";
        launcher.OnLastDiamondLaunched += () => events += "last ";
        launcher.OnAnimationFinish += () => events += "end";
    }

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(20, "10@150 6@100 4@50")]
    [InlineData(13, "6@150 4@100 3@50")]
    [InlineData(12, "8@100 4@50")]
    [InlineData(5, "5@50")]
    public void Rings(int count, string rings) =>
        Assert.Equal(rings, string.Join(' ', FlightRings.Arrange(count).Select(ring => $"{ring.Icons}@{ring.Radius}")));

    /// <summary>
    /// Half of the 540 wide screen is 270; less the radius 150 and a further 50, the centre may sit
    /// at most 70 from the middle. So 250 becomes 70, while 60 stays.
    /// </summary>
    [Theory]
    [InlineData(250, 70)]
    [InlineData(-250, -70)]
    [InlineData(60, 60)]
    public void TheOuterRingStaysOnScreen(float startX, float centreX) =>
        Assert.Equal(new Vector2(centreX, 30), FlightRings.Centre(new Vector2(startX, 30), outerRadius: 150, screenWidth: 540));

    [Fact]
    public void EveryPlayEndsOnceAfterItsLastIconHasReachedTheCounter()
    {
        foreach (var (count, icons) in new[] { (100, 20), (1, 1), (7, 7) })
        {
            // The three cases share one launcher, so the log has to be emptied before each.
            events = "";
            Play(count);
            driver.Run(0.3f);
            // Playing again 0.3 seconds into the flight must still give one set of events, with
            // 100 diamonds drawn as 20 icons.
            Play(count);
            driver.WaitUntil(() => !launcher.IsPlaying, seconds: 2);

            Assert.Equal($"last {new string('+', icons)}end", events);
            Assert.Equal(icons, driver.FindAll("Diamond").Count(icon => Vector2.Distance(icon.WorldPosition, Counter) < 80));
            driver.Run(0.6f);
            Assert.False(driver.IsShown("Diamond"));
        }
    }

    [Fact]
    public void AFlightOfNothingEndsAtOnce()
    {
        Play(0);

        Assert.Equal("end", events);
    }

    [Theory]
    [InlineData("Window")]
    [InlineData("Origin")]
    public void AFlightThatLosesItsScreenStillEndsOnce(string lost)
    {
        Play(20);
        driver.Run(0.1f);

        driver.InFrame(lost == "Window" ? () => window.SetActive(false) : driver.Find(lost).Destroy);
        driver.Run(0.5f);
        driver.InFrame(() => window.SetActive(true));
        driver.Run(2);

        // Whether the last icon had left before the loss does not matter here, so that mark is
        // dropped; no plus may remain.
        Assert.Equal("end", events.Replace("last ", ""));
        Assert.False(driver.IsShown("Diamond"));
    }

    void Play(int count) => driver.InFrame(() =>
    {
        window.Add(new Node("Origin").Keep(out var origin));
        launcher.Init();
        launcher.Play(count, Gems.Diamond, Counter, origin);
    });
}

/*
 * Pins down how nodes, components and routines behave over frames, by running small scenes and
 * reading what happened. A test builds nodes, shows them through a Driver, moves time on with Step
 * or Run, and checks the outcome. Lifecycle order is read from Probe, a component that writes its
 * hook calls to one list, so that calls of different hooks can be compared in sequence.
 */
using Velmora.Tests.Support;

namespace Velmora.Tests.Engine;

public class SceneTests
{
    [Fact]
    public void Hooks_follow_the_life_of_the_node_and_never_run_in_a_template()
    {
        var probe = new Probe();
        var node = new Node("Child").With(probe);
        var parent = new Node("Parent", node).Hidden();
        Assert.Empty(probe.Calls);

        using var driver = Driver.Showing(parent);
        parent.SetActive(true);
        driver.Step(2);
        driver.App.SetPaused(true);
        // Destroy only marks the node: the probe is still alive afterwards and gets one more
        // update in the next step, before "disabled" and "destroyed".
        node.Destroy();
        Assert.True(probe.IsAlive);
        driver.Step();

        Assert.Equal(
            ["created", "enabled", "first", "update", "update", "pause", "update", "disabled", "destroyed"], probe.Calls);
        Assert.False(node.IsAlive);
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void A_routine_starts_at_once_waits_as_told_and_ends_with_its_node()
    {
        var probe = new Probe();
        using var driver = Driver.Showing(new Node("Host").With(probe));
        List<long> frames = [];
        var start = driver.App.Time.Frame;
        var routine = probe.StartRoutine(Steps());
        driver.Run(2);
        probe.Node.SetActive(false);
        probe.Node.SetActive(true);
        driver.Run(2);

        // The first step runs inside StartRoutine, giving 0; Wait.Frame gives 1, the end of that
        // same frame 1 again, and one second at 30 frames 31. The two-second wait is still open
        // when the node is switched off, which ends the routine, so switching it on again adds no
        // fifth entry.
        Assert.Equal([0, 1, 1, 31], frames);
        Assert.False(routine.IsRunning);

        IEnumerable<Wait> Steps()
        {
            foreach (var wait in new[] { Wait.Frame, Wait.EndOfFrame, Wait.For([Wait.Seconds(1)]), Wait.Seconds(2), Wait.Frame })
            {
                frames.Add(driver.App.Time.Frame - start);
                yield return wait;
            }
        }
    }

    [Fact]
    public void A_fault_ends_only_its_own_step()
    {
        var button = Kit.Button("Button").OnClick(() => throw new InvalidOperationException("tap"));
        using var driver = Driver.Showing(button);
        var delivered = false;

        var faults = driver.CollectFaults(() =>
        {
            button.Get<Button>().StartRoutine([Wait.Until(() => throw new InvalidOperationException("routine"))]);
            driver.App.Dispatcher.Await(Task.FromException(new InvalidOperationException("task")));
            // Posted after the failing task, so its delivery shows that the queue goes on past a
            // fault.
            driver.App.Dispatcher.Post(() => delivered = true);
            driver.Tap("Button");
        });

        Assert.Equal(["routine", "task", "tap"], faults.Select(fault => fault.Message));
        Assert.True(delivered);
    }

    [Fact]
    public void A_clone_is_wired_to_its_own_parts_and_has_no_handlers()
    {
        var clicks = 0;
        var pattern = Kit.Switch("Switch").OnClick(() => clicks++);
        using var driver = Driver.Showing(pattern);
        var copy = pattern.Clone(pattern.Parent).At(0, 200);

        driver.Tap("Switch(Clone)");

        // The copy's tap must switch the copy's own "On" part, not the pattern's, and the click
        // handler must not have come along, so clicks stays 0.
        Assert.True(copy["On"].ActiveSelf);
        Assert.False(pattern["On"].ActiveSelf);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Two_apps_in_one_process_share_nothing()
    {
        using var first = Driver.Showing(new Node("Themes").With(new ThemeController()));
        using var second = Driver.Showing(new Node("Themes").With(new ThemeController()));

        first.InFrame(() => ThemeController.Instance.ToggleTheme());

        // Instance follows the app that ran last: it is the first app's controller after InFrame
        // and the second's after Step.
        Assert.True(ThemeController.Instance.isDarkTheme);
        second.Step();
        Assert.False(ThemeController.Instance.isDarkTheme);
    }

    sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        protected override void OnCreated() => Calls.Add("created");

        protected override void OnEnabled() => Calls.Add("enabled");

        protected override void OnFirstFrame() => Calls.Add("first");

        protected override void OnUpdate() => Calls.Add("update");

        /// <summary>
        /// The flag is not recorded, so pausing and resuming would leave the same entry.
        /// </summary>
        protected override void OnPause(bool paused) => Calls.Add("pause");

        protected override void OnDisabled() => Calls.Add("disabled");

        protected override void OnDestroyed() => Calls.Add("destroyed");
    }
}

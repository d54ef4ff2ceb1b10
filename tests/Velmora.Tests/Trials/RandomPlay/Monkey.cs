/*
 * Plays the game by seeded random input and fails when it faults or offers no way back. The
 * constructor makes a phone, launches it and builds a weighted list of actions; Play then draws
 * from that list through Act and, at intervals, checks with FindWayOut that the main screen can be
 * reached. Actions tell Note what they do, and Play puts those notes into the message of a
 * failure. The phone, the surroundings and the actions share one Random, so an added or moved draw
 * changes what follows for a seed.
 */
using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Platform.Ads;
using Velmora.Tests.Support;

namespace Velmora.Tests.Trials;

/// <summary>Plays the whole game at random on a phone of its own, and prefers the controls that it has pressed least.</summary>
sealed class Monkey
{
    const int ActionsBetweenWaysOut = 400;
    const int ActionsRemembered = 100;

    static readonly string[] Texts =
    [
        "1", "2", "-1", "99999999999999", " ", "Жанна д'Арк", "<color=red><size=900>", "{0} {name} \\ \" %s", "../..",
        "line\nbreak\t", "😀👩‍👩‍👧 é", "مرحبا 你好", "#tag, two", "A quiet story about a lighthouse.", new('W', 700),
    ];

    static readonly Key[] Keys =
        [.. Enum.GetValues<Key>().Where(key => key < Key.A), Key.A, Key.C, Key.V, Key.X, Key.M, Key.G, Key.B, Key.U];

    readonly int seed;
    readonly Random random;
    readonly Phone phone;
    readonly Surroundings surroundings;
    readonly Queue<string> recent = [];
    /// <summary>
    /// Keyed by Control.NameOf, so controls of the same name under equally named parents on one
    /// screen share a count. Drags, double taps and long presses count too.
    /// </summary>
    readonly Dictionary<string, int> presses = [];
    readonly Action[] repertoire;

    /// <summary>A button far down the library, behind which this monkey spends most of its time.</summary>
    readonly string? favourite;

    /// <summary>How much less it likes to leave a screen than to stay.</summary>
    readonly int persistence;

    Player player;

    public Monkey(World world, int seed)
    {
        (this.seed, random) = (seed, new Random(seed));
        phone = RandomPhone.In(world, random);
        // The surroundings put their own clock into the phone's options, which has to happen
        // before the launch below.
        surroundings = new Surroundings(world, phone, random, Note);
        var isAuthor = seed % 3 == 0;
        player = isAuthor ? phone.LaunchIntoEditor(random) : phone.Launch();
        favourite = isAuthor ? "MyStoriesButton" : random.Pick(null, null, "LibraryButton");
        persistence = isAuthor ? 30 : random.Pick(3, 12);

        // Sockets take real seconds to come back, so only a steady connection leads deep into what needs them.
        var outages = favourite is null ? 6 : random.Pick(0, 2);
        (int Weight, Action Act)[] weighted =
        [
            (560, TapControl), (25, DoubleTap), (20, TapAnywhere), (20, LongPress), (90, ReadOn), (90, Drag), (50, TurnWheel),
            (100 / persistence, PressEscape), (25, PressAnyKey), (10, TypeText), (50, Wait), (10, Draw), (8, Pause),
            (8, JumpClock), (outages, surroundings.CutConnection), (random.Pick(5, 40), surroundings.SlowNetworkDown),
            (3, ChangeAdSupply), (5, RunShort), (favourite is null ? 3 : 1, Relaunch),
        ];
        // An entry is repeated as often as its weight, so an even pick from the list follows the
        // weights, and a zero weight drops the action. Integer division gives Escape 33, 8 or 3
        // places for a persistence of 3, 12 or 30.
        repertoire = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Act, entry.Weight))];
    }

    /// <summary>The screens on which a control was pressed.</summary>
    public HashSet<string> Screens { get; } = [];

    public IEnumerable<string> Controls => presses.Keys;

    /// <summary>
    /// The origin is the middle of the screen. Where no node is hit, the empty name matches none of
    /// the screens that callers compare it with.
    /// </summary>
    string ScreenInFront => player.App.Pointer.NodeAt(Vector2.Zero) is { } node ? Control.ScreenOf(node) : "";

    /// <exception cref="InvalidOperationException">The game faulted or trapped the player. The message tells how.</exception>
    public void Play(int actions)
    {
        try
        {
            for (var done = 1; done <= actions; done++)
            {
                Act();
                if (done % ActionsBetweenWaysOut == 0 || done == actions)
                    FindWayOut();
            }
        }
        catch (Exception failure)
        {
            var options = phone.Options;
            throw new InvalidOperationException(
                $"""
                Seed {seed} ({options.Language}, {options.Screen}, {options.AppId}, testers: {options.Testers}):
                {failure.Message}
                On screen: {string.Join(" | ", player.VisibleTexts)}
                Last actions:
                  {string.Join("\n  ", recent)}
                """,
                failure);
        }
    }

    void Act()
    {
        surroundings.MoveOn();
        // While answers are held back the player does not wait for them, so input can also fall
        // between a request and its reply.
        player.WaitsForTasks = !surroundings.NetworkIsSlow;
        if (player.App.QuitRequested)
            Relaunch();
        else if (player.App.Keyboard.IsTyping && !random.OneIn(3))
            random.Pick<Action>(TypeText, TypeText, PressAnyKey)();
        else
            random.Pick(repertoire)();

        player.Step(random.Pick(0, 0, 1, 3, 10, 20));
    }

    /// <summary>
    /// The network is restored first, so that an outage cannot be what keeps the player in. Find
    /// returns false when the game quits; it is then relaunched, and a new WayOut starts with a
    /// fresh allowance of moves. When the moves run out, its TimeoutException ends the run through
    /// Play.
    /// </summary>
    void FindWayOut()
    {
        surroundings.Reconnect();
        player.WaitsForTasks = true;
        Note("look for the way out");
        while (!new WayOut(player, Note).Find())
            Relaunch();

        // A testers' build may take any entry, whatever it costs.
        var wallet = SLS.Instance;
        // Outside a testers' build a missing wallet fails as well, since the pattern does not
        // match null; a balance of zero passes.
        Assert.True(phone.Options.Testers || wallet is { Diamonds: >= 0, Ruby: >= 0, Energy: >= 0 }, "A balance is negative.");
    }

    void Note(string action)
    {
        // A trapped player repeats themselves, and what led into the trap must stay in the report.
        if (recent.LastOrDefault() == action)
            return;

        recent.Enqueue(action);
        if (recent.Count > ActionsRemembered)
            recent.Dequeue();
    }

    Vector2 AnyPoint() => player.Root.Size * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);

    /// <summary>
    /// Picks a control at random, counts the press and returns its point. Ranks multiply an
    /// exponential draw by one plus the past presses, and the lowest wins: an untouched control
    /// beats one pressed three times in four cases of five. Subtracting from 1 keeps the logarithm
    /// finite, as NextDouble can be 0 but not 1. With no control to aim at, the caller still gets a
    /// random point.
    /// </summary>
    Vector2 AimAtControl(string gesture, Func<Control, bool>? allowed = null)
    {
        // An exponential race: a control wins in inverse proportion to how often it has been pressed.
        double Rank(Node node) => -Math.Log(1 - random.NextDouble()) * (1 + presses.GetValueOrDefault(Control.NameOf(node)))
            * (WayOut.LeadsOut(node) ? persistence : 1);

        if (Control.Within(player, Rank).Where(allowed ?? (_ => true)).Take(1).ToList() is not [var control])
        {
            Note($"{gesture} where nothing answers");
            // Frames take no real time, so a pending reply needs a real pause to arrive.
            Thread.Sleep(player.App.Dispatcher.AwaitsReply ? 20 : 0);
            return AnyPoint();
        }

        Note($"{gesture} {control.Name}");
        presses[control.Name] = presses.GetValueOrDefault(control.Name) + 1;
        Screens.Add(control.Screen);
        return control.Point;
    }

    Vector2 AimAnywhere(string gesture)
    {
        var point = AnyPoint();
        Note($"{gesture} at {point:0} on {(player.App.Pointer.NodeAt(point) is { } node ? Control.NameOf(node) : "nothing")}");
        return point;
    }

    void TapControl()
    {
        // The favourite lies far down its list and answers only within the visible area, so it is
        // first scrolled into view.
        if (favourite is not null && ScreenInFront == "Library" && player.FindAll(favourite).FirstOrDefault() is { } button)
        {
            button.GetAbove<ScrollView>()?.Reveal(button);
            if (random.OneIn(2))
                player.TapAt(AimAtControl("tap", control => control.Node == button));
        }

        // Follows a tap on the favourite too, so one action can tap twice.
        player.TapAt(AimAtControl("tap"));
    }

    void TapAnywhere() => player.TapAt(AimAnywhere("tap"));

    /// <summary>Both taps may fall into one frame, as they do after a stall.</summary>
    void DoubleTap()
    {
        // Both taps use the one point, so the second hits whatever the first has brought there.
        var point = AimAtControl("double tap");
        player.App.Pointer.Move(point);
        player.App.Pointer.Press();
        player.App.Pointer.Release();
        player.Step(random.Next(3));
        player.App.Pointer.Press();
        player.Release();
    }

    void LongPress()
    {
        player.PressAt(AimAtControl("long press"));
        player.Run(0.7f);
        if (random.OneIn(4))
            PressEscape();
        player.Release();
    }

    /// <summary>Without runs of taps, no chapter would ever come to its end.</summary>
    void ReadOn()
    {
        Note("read on");
        for (var taps = random.Next(300); taps > 0 && !player.App.QuitRequested; taps--)
        {
            // Read anew on each pass because a tap can change the screen; one that is not part of
            // reading ends the run of taps.
            var screen = ScreenInFront;
            if (screen is "ChooseYourLook" or "TypeYourName" or "Wardrobe")
                player.TapAt(AimAtControl("tap", control => control.Screen == screen));
            else if (screen is "Book" && player.SeesChoice)
                player.TapAt(AimAtControl("tap", control => control.Node.Parent?.Name == "ChoiceBlock"));
            else if (screen is "Book" or "StoryChat" or "SubchapterDivider")
                player.TapStory();
            else
                return;
            player.Step(4);
        }
    }

    void Drag() => player.Drag(random.OneIn(2) ? AimAnywhere("drag") : AimAtControl("drag"), AnyPoint(), random.Next(1, 9));

    void TurnWheel() => player.Wheel(AimAnywhere("wheel"), random.Next(-15, 10));

    void PressEscape()
    {
        Note("Escape");
        player.PressKey(Key.Escape);
    }

    void PressAnyKey()
    {
        var (key, modifiers) = (random.Pick(Keys), (KeyModifiers)random.Next(4));
        Note($"key {key} with {modifiers}");
        player.PressKey(key, modifiers);
    }

    void TypeText()
    {
        var text = random.OneIn(2) ? "Anna" : random.Pick(Texts);
        // Selects everything first in half the cases, so that the text can replace what the field
        // holds instead of joining it.
        if (random.OneIn(2))
            player.PressKey(Key.A, KeyModifiers.Command);
        Note($"type \"{text[..Math.Min(text.Length, 30)].ReplaceLineEndings(" ")}\"");
        if (random.OneIn(8))
            player.InFrame(() => player.App.Keyboard.Compose(text));
        else
            player.Type(text);
    }

    void Wait()
    {
        var seconds = random.Pick(1, 1, 2, 6);
        Note($"wait {seconds} s");
        player.Run(seconds);
    }

    void Draw()
    {
        Note("draw");
        player.Render().Dispose();
    }

    void Pause()
    {
        Note("pause");
        player.App.SetFocus(false);
        player.App.SetPaused(true);
        // The time passed is dropped here, so unlike in JumpClock no long frame follows the jump.
        if (random.OneIn(2))
            surroundings.JumpClock();
        player.App.SetPaused(false);
        player.App.SetFocus(true);
    }

    /// <summary>As when the machine has slept: the next frame is as long as the sleep.</summary>
    void JumpClock() => player.App.Step((float)surroundings.JumpClock().TotalSeconds);

    void ChangeAdSupply()
    {
        var supply = random.Pick(Enum.GetValues<AdSupply>());
        Note($"ads are {supply}");
        player.SetAdSupply(supply);
    }

    /// <summary>The store takes no money, so without this the monkey would soon be too rich to see a buy window.</summary>
    void RunShort()
    {
        Note("run out of everything");
        if (player.App.Find<GameController>() is { HasStarted: true })
        {
            // Each change is the balance negated, 40 diamonds giving -40, which leaves zero and so
            // satisfies the check in FindWayOut.
            player.InFrame(() => SLS.Instance.ChangeCurrencies(new()
            {
                [EShopSection.Diamonds] = -SLS.Instance.Diamonds,
                [EShopSection.Ruby] = -SLS.Instance.Ruby,
                [EShopSection.Energy] = -SLS.Instance.Energy,
            }));
        }
    }

    void Relaunch()
    {
        var reinstalls = random.OneIn(8);
        Note(reinstalls ? "reinstall" : "relaunch");
        // A fault while closing fails the run. The phone is closed before it is reinstalled or
        // launched, and the field then takes the new player, so no method may hold on to the old
        // one across this call.
        Assert.Empty(player.CollectFaults(phone.Close));
        if (reinstalls)
            phone.Reinstall();
        player = phone.Launch();
    }
}

/*
 * Drives one launch of the game from start-up to its end, pressing what the mutator's Random picks
 * on the screen at hand. Make is the way in: it starts up, runs the caller's steps, goes home,
 * disposes of the player and names the ending. Most steps go through Attempt, which does nothing
 * once the game has quit and watches the log for faults during the step. A content error that is
 * shown in a window sets wasTold and lets the visit go on; other faults throw and so fail the
 * round.
 */
using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Reading;
using Velmora.Story;
using Velmora.Tests.ChatStories;
using Velmora.Tests.Support;

namespace Velmora.Tests.Trials;

/// <summary>
/// One launch by a player who takes the screens as they come. Any fault fails it, except a book's content error, which
/// must then be told in a window.
/// </summary>
sealed class Visit(Player player, Mutator mutator)
{
    public const string Refused = "refused at start-up";
    public const string Told = "error window";
    public const string Played = "played on";

    static readonly string[] Pages = ["Shop", "Calendar", "LeaderBoard", "Gallery", "Settings"];

    /// <summary>
    /// Once set it stays set, so one told error makes the whole visit end as Told, however much was
    /// played after it.
    /// </summary>
    bool wasTold;

    public Player Player => player;

    static MenuUIController Menu => MenuUIController.Instance;

    Random Random => mutator.Random;
    bool HasEnded => player.App.QuitRequested;
    string InFront => player.App.Pointer.NodeAt(Vector2.Zero) is { } node ? Control.ScreenOf(node) : "";
    bool SeesMessage => player.IsShown("InformationWindow");

    /// <summary>Starts up, does the steps, and goes back to the main screen.</summary>
    public static string Make(TrialPhone phone, Mutator mutator, Action<Visit> steps)
    {
        var visit = new Visit(phone.Launch(), mutator);
        if (!visit.StartUp())
            return Refused;

        steps(visit);
        visit.GoHome();
        // Disposing inside CollectFaults makes faults of the shutdown count as well.
        Assert.Empty(visit.Player.CollectFaults(visit.Player.Dispose));
        return visit.wasTold ? Told : Played;
    }

    public void GoHome() => Attempt(() => new WayOut(player, _ => { }).Find());

    /// <summary>Opens one of the bottom bar's pages, and presses things there.</summary>
    public void BrowsePage()
    {
        GoHome();
        var button = Random.Pick(Pages) + "Button";
        Press(node => node.Name == button);
        PressAround(6);
        Draw();
    }

    public void PressAround(int presses)
    {
        // Controls that lead out are spared, so that the presses stay on the page that was opened.
        for (; presses > 0; presses--)
            Press(node => !WayOut.LeadsOut(node));
    }

    /// <summary>Presses the main button of the book's start screen, if the catalogue has that book.</summary>
    public void Open(string bookId)
    {
        GoHome();
        // A damaged catalogue may lack the book. That is no failure, and the visit goes on without
        // it.
        if (HasEnded || GameController.instance.ServerM.getBookInfoByID(bookId) is null)
            return;

        Attempt(() => player.InFrame(() => Menu.PreBookUI.Open(bookId, hidden: false)));
        Attempt(() => player.Run(1));
        Press(node => Enum.TryParse<StartAction>(node.Name, out _));
        // Loading may end in three ways: the screen closes, a message appears, or an advertisement
        // stands in the way. Waiting for the first alone would time out on the others.
        Attempt(() => player.WaitUntil(() => !Menu.LoadingScreenIsOpened || SeesMessage || player.IsShown("StandInAd")));
        // A failed download may be told without a logged fault, which Attempt would not notice.
        wasTold |= player.Shows(Localiz.G("DownloadBundleErrorMsg"));
    }

    public void Read(int taps)
    {
        // Draws the screen once at a random tap, unless reading ends before it.
        var drawAt = Random.Next(taps);
        for (var tap = 0; tap < taps && !HasEnded; tap++)
        {
            // Kept for the whole tap, so that the last branch presses only controls of the screen
            // that was in front when the tap began.
            var screen = InFront;
            // Windows that ask the reader for something come first, because tapping the story
            // would not answer them. A message comes before them and is left to the branches
            // below.
            if (UIBookInfo.Instance?.Tree.WindowsRoot.Children.FirstOrDefault(Asks) is { } window && !SeesMessage)
                Press(node => node.IsWithin(window), frames: 2);
            else if (screen is "Book" && GameController.instance.BookC.CurrentChoice is not null)
                Press(node => node.Parent?.Name == "ChoiceBlock", frames: 2);
            else if (screen is "Book")
                Attempt(player.TapStory);
            else if (screen is "SubchapterDivider")
                Attempt(() => player.Step(10));
            else if (screen is "Library" or "EndChapterWindow")
                break;
            else
                Press(node => Control.ScreenOf(node) == screen);

            if (tap == drawAt)
                Draw();
        }

        static bool Asks(Node window) =>
            window is { ActiveInHierarchy: true, Name: "ChooseYourLook" or "TypeYourName" or "Wardrobe" };
    }

    /// <summary>Reads a story of the library, or visits the player's own, and then wanders.</summary>
    public void BrowseChatStories()
    {
        GoHome();
        // Two in three go to the library, and two in three of those read a story there.
        var asReader = !Random.OneIn(3);
        Attempt(() => player.Tap($"ChatStoriesBlock/{(asReader ? "LibraryButton" : "MyStoriesButton")}"));
        Attempt(() => player.Run(1));
        Press(node => node.Name.StartsWith("Story "));
        if (asReader && !Random.OneIn(3))
        {
            Press(node => node.Name == "ReadButton");
            for (var taps = 0; taps < 12 && InFront == "StoryChat"; taps++)
                Attempt(() => player.TapChat());
        }

        Draw();
        PressAround(10);
    }

    public void Draw() => player.Render().Dispose();

    public void Press(Func<Node, bool> wanted, int frames = 12) => Attempt(() =>
    {
        // Wanted controls get a random rank below 1 and the others exactly 1, so one of the wanted
        // is taken first. The second test of wanted covers a screen that has none: nothing is
        // tapped, but the frames still pass.
        if (Control.Within(player, node => wanted(node) ? Random.NextDouble() : 1).Take(1).ToList() is [var control]
            && wanted(control.Node))
            player.TapAt(control.Point);
        player.Step(frames);
    });

    /// <returns>False when the game has shown an error and quit.</returns>
    bool StartUp()
    {
        bool HasStarted() => player.App.Find<GameController>() is { HasStarted: true };

        // The search for questions runs only on every tenth frame; the check for a finished start
        // runs each time.
        player.WaitUntil(() => HasStarted() || player.App.Time.Frame % 10 == 0 && IsAsked());
        if (HasStarted())
            Attempt(() => player.Run(1));
        else
            GoHome();
        return !HasEnded;

        bool IsAsked() => player.IsShown("InformationWindow") || player.IsShown("WelcomeUI") || player.IsShown("AcceptButton");
    }

    /// <summary>
    /// Runs a step with Check called after each frame. A timeout is swallowed only if an untold
    /// fault came before it, since that fault is then thrown instead; other exceptions pass
    /// through.
    /// </summary>
    void Attempt(Action step)
    {
        if (HasEnded)
            return;

        List<Exception> faults = [];
        var untold = false;
        player.App.Log.Faulted += faults.Add;
        player.App.FrameEnded += Check;
        try
        {
            player.CollectFaults(step);
        }
        catch (TimeoutException) when (faults.Count > 0 && untold)
        {
            // The fault says more than the wait that it has spoilt.
        }

        player.App.Log.Faulted -= faults.Add;
        player.App.FrameEnded -= Check;
        if (untold)
            throw new InvalidOperationException($"The player was told nothing of {faults[0]}");

        void Check()
        {
            if (faults.Count == 0 || untold)
                return;

            // All faults so far must be content errors and a message must be on screen by the end
            // of the same frame. One other fault among them is enough to fail. Told faults are
            // cleared so that the next frame starts afresh, while untold ones stay for the
            // exception's text.
            untold = !faults.TrueForAll(fault => fault is BookContentException or MissingPartException) || !SeesMessage;
            wasTold = true;
            if (!untold)
                faults.Clear();
        }
    }
}

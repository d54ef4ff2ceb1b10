using Velmora.Foundation;
using Velmora.Menu;
using Velmora.Tests.Support;

namespace Velmora.Tests.Trials;

/// <summary>Gets from wherever the game stands to its main screen, by taps and the back key, without choosing to quit.</summary>
sealed class WayOut(Player player, Action<string> note)
{
    const int MostMoves = 200;
    const int MovesBeforePatience = 60;

    static readonly string[] ExitWords = ["close", "back", "cancel", "later", "home"];
    static readonly string[] MainScreen = ["Library", "TopBlock", "BottomBar"];

    /// <summary>A one-book edition has no library to go back to.</summary>
    static readonly string[] OneBookScreens = [.. MainScreen, "Book", "EndChapterWindow", "NewCurrencyBlock", "PreBookScreen"];

    readonly Dictionary<string, int> tries = [];

    bool IsAskedToQuit => player.IsShown("AskWindow") && player.Shows(Localiz.G("GameExitConfirmation"));

    public static bool LeadsOut(Node node) => ExitWords.Any(word => node.Name.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <returns>False when the game ends by itself on the way, as it does after some errors.</returns>
    public bool Find()
    {
        for (var move = 0; move < MostMoves; move++)
        {
            if (player.App.QuitRequested)
                return false;

            var wasHome = IsHome();
            if (wasHome || move % 2 == 0)
            {
                note("Escape");

                // A field that has the keyboard takes the first press for itself.
                if (player.App.Keyboard.IsTyping)
                    player.PressKey(Key.Escape);
                player.PressKey(Key.Escape);
            }

            if (IsAskedToQuit && Tap(node => node.Name == "CancelButton" && Control.ScreenOf(node) == "AskWindow") && wasHome)
                return true;
            if (move % 2 == 1 && !wasHome)
                Tap(node => !(IsAskedToQuit && node.Name == "ConfirmButton") && node.Name != "RejectButton");

            // A reply may be slow on a busy machine, and frames take no real time.
            Thread.Sleep(move < MovesBeforePatience ? 0 : 200);
            player.Run(0.6f);
        }

        throw new TimeoutException($"No way out in {MostMoves} moves from {player.App.Pointer.NodeAt(Vector2.Zero)}.");
    }

    bool IsHome() => player.App.Find<GameController>() is { HasStarted: true }
        && !MenuUIController.Instance.LoadingScreenIsOpened
        && player.App.Time.Scale > 0
        && (GameController.IsItSeparateVersion
            ? ScreensInFront().IsSubsetOf(OneBookScreens) && Control.Within(player, _ => 0).Any()
            : ScreensInFront().SetEquals(MainScreen));

    HashSet<string> ScreensInFront() =>
    [
        .. from x in Enumerable.Range(-2, 5)
           from y in Enumerable.Range(-8, 17)
           let node = player.App.Pointer.NodeAt(player.Root.Size * new Vector2(x * 0.2f, y * 0.06f))
           where node is not null
           select Control.ScreenOf(node),
    ];

    bool Tap(Func<Node, bool> allowed)
    {
        double Rank(Node node) => (1 + tries.GetValueOrDefault(Control.NameOf(node))) * (LeadsOut(node) ? 0.3 : 1);

        if (Control.Within(player, Rank).Where(control => allowed(control.Node)).Take(1).ToList() is not [var control])
            return false;

        note($"tap {control.Name}");
        tries[control.Name] = tries.GetValueOrDefault(control.Name) + 1;
        player.TapAt(control.Point);
        return true;
    }
}

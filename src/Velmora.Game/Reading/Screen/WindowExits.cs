namespace Velmora.Reading;

/// <summary>A book's own screen is laid out by the book, which may put a window's buttons where no finger gets to them.</summary>
static class WindowExits
{
    const float SmallestButton = 10;

    /// <summary>Whether a window that holds the back key is open, and none of its ways on can be pressed.</summary>
    public static bool AreOutOfReach(ScreenTree tree) =>
        Traps(tree.ChooseYourLookTF, "AcceptButton")
        || Traps(tree.TypeYourNameTF, "AcceptButton")
        || Traps(tree.BuyResWindowTF, "SmallButtonLeft/Button")
        || Traps(tree.EndChapterWindowTF, "SmallButtonLeft/Button", "ContinueButtonRight/Button");

    static bool Traps(Node window, params string[] exits) => window.ActiveSelf && !exits.Any(exit => CanBePressed(window[exit]));

    static bool CanBePressed(Node button)
    {
        var (app, area) = (App.Current, button.WorldRect);
        return Math.Min(area.Width, area.Height) >= SmallestButton
            && app.Scene.Root.Rect.Contains(area.Center)
            && app.Pointer.NodeAt(area.Center) == button;
    }
}

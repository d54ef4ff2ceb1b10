namespace Velmora.Reading;

/// <summary>A book's own screen is laid out by the book, which may put a window's buttons where no finger gets to them.</summary>
static class WindowExits
{
    const float SmallestButton = 10;

    /// <summary>Whether a window that holds the back key is open, and none of its ways on can be pressed.</summary>
    public static bool AreOutOfReach(ScreenTree tree)
    {
        Node[] holding = [tree.ChooseYourLookTF, tree.TypeYourNameTF, tree.EndChapterWindowTF, tree.BuyResWindowTF];
        return holding.Any(window => window.ActiveSelf && !window.Descendants().Where(IsExit).Any(CanBePressed));
    }

    static bool IsExit(Node node) => node.Name is "AcceptButton" or "Button";

    static bool CanBePressed(Node button)
    {
        var (app, area) = (App.Current, button.WorldRect);
        return Math.Min(area.Width, area.Height) >= SmallestButton
            && app.Scene.Root.Rect.Contains(area.Center)
            && app.Pointer.NodeAt(area.Center) == button;
    }
}

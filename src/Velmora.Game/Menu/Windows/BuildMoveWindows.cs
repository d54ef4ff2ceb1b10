/*
 * Drives two full-screen nodes that are built elsewhere: one opens the successor's store page and
 * copies the player's data, the other pastes that data in. The constructor ties handlers to
 * buttons by name, so those names must match the templates. The copying and pasting are done by
 * SLS, and the only state kept here is the two nodes. They are switched on and off directly,
 * without the escape lock that ModalWindow takes.
 */
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>The two windows that carry a profile, by the clipboard, from one App Store build to its successor.</summary>
sealed class BuildMoveWindows
{
    public BuildMoveWindows(Node moveOut, Node moveIn)
    {
        (MoveOut, MoveIn) = (moveOut, moveIn);
        moveOut.Bind("DownloadButton", IOSMAB_DownloadButton);
        moveOut.Bind("CopyDataButton", IOSMAB_CopyButton);
        moveOut.Bind("LaterButton", IOSMAB_LaterButton);
        moveOut.Bind("CloseButton", IOSMAB_LaterButton);
        moveIn.Bind("PasteDataButton", IOS_MFOBW_PasteButton);
        moveIn.Bind("CloseWindow", IOS_MFOBW_CloseButton);
    }

    public Node MoveOut { get; }
    public Node MoveIn { get; }

    /// <param name="launches">How many launches are left before the move.</param>
    public void OpenMoveOut(int launches)
    {
        // With 3 launches left the heading is the "Later" text; with 1 it is the "Already" text.
        var heading = launches > 1 ? "MoveToAnotherBuildTopTextLater" : "MoveToAnotherBuildTopTextAlready";
        MoveOut.SetText("TopText", Localiz.G(heading));
        MoveOut.Part("LaterButton").SetActive(launches != 1);
        MoveOut.SetActive(true);
    }

    public void OpenMoveIn() => MoveIn.SetActive(true);

    /// <summary>
    /// The target is read from the server data at each press, not when the window is built.
    /// </summary>
    static void IOSMAB_DownloadButton() => MenuLinks.OpenAppStore(GameController.instance.ServerM.JSONData.iOSMoveToAnotherBuild);

    static void IOSMAB_CopyButton()
    {
        SLS.Instance.CopyDataToNewBuild();
        MenuUIController.Instance.OpenInformationWindow(Localiz.G("MoveToAnotherBuildButtonSuccesWindow"));
    }

    static void IOS_MFOBW_PasteButton() => SLS.Instance.PasteDataFromOldBuild();

    void IOSMAB_LaterButton() => MoveOut.SetActive(false);

    void IOS_MFOBW_CloseButton() => MoveIn.SetActive(false);
}

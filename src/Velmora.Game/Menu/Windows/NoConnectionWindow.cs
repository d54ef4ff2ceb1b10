/*
 * Shows that there is no connection and, if the caller gave a retry handler, lets the player check
 * again. Success closes the window and calls the handler with true, the close button calls it with
 * false, and a failed check restores the text for another try. Without a handler the main button
 * only hides the window.
 */
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>Says that the game is offline, and tries again for as long as the player asks it to.</summary>
sealed class NoConnectionWindow : ModalWindow
{
    Action<bool>? tryConnectionAgainHandler;
    /// <summary>
    /// True from the press until either callback arrives, even if the window is closed meanwhile,
    /// so only one check runs at a time.
    /// </summary>
    bool checking;

    public NoConnectionWindow(Node root) : base(root)
    {
        root.Bind("Button", TryInternetAgainHandler);
        root.Bind("CloseButton", () => CloseInternetErrorWindow(online: false));
    }

    public void Open(Action<bool>? retry)
    {
        tryConnectionAgainHandler = retry;
        Root.SetText("Text", Localiz.G("NoConnectionText"));
        Root.SetText("Button", Localiz.G(retry is null ? "NoConnectionButtonClose" : "NoConnectionButtonRepeat"));

        // The start-up cannot go on offline, so there it would be a door to nowhere.
        Root.Part("CloseButton").SetActive(!MenuUIController.Instance.GameLoadingUI.isOpenedState);
        Show();
    }

    void TryInternetAgainHandler()
    {
        SoundC.Play(GameSoundE.M_DefaultClick);
        if (tryConnectionAgainHandler is null)
        {
            Hide();
        }
        else if (!checking)
        {
            checking = true;
            Root.SetText("Text", Localiz.G("NoConnectionLoadingText"));
            GameController.instance.ExternalC.LightCheckInternetWrapper(Reconnected, StillOffline, loadingNeed: false);
        }
    }

    void Reconnected()
    {
        checking = false;
        // The window may have been closed during the check. Its handler is then null, and hiding
        // again would release the escape lock twice.
        if (tryConnectionAgainHandler is not null)
            CloseInternetErrorWindow(online: true);
    }

    void StillOffline()
    {
        checking = false;
        Root.SetText("Text", Localiz.G("NoConnectionText"));
    }

    /// <summary>
    /// The handler is taken and cleared before it is called, so if it opens the window again, the
    /// handler set by that Open is kept.
    /// </summary>
    void CloseInternetErrorWindow(bool online)
    {
        (var handler, tryConnectionAgainHandler) = (tryConnectionAgainHandler, null);
        Hide();
        handler?.Invoke(online);
    }
}

/*
 * Asks a yes-or-no question with one window and one stored handler, which each Open replaces.
 * Either button hides the window and then reports true for confirm or false for cancel.
 */
using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>A question with two answers.</summary>
sealed class AskWindow : ModalWindow
{
    Action<bool>? askWindowHandler;

    public AskWindow(Node root) : base(root)
    {
        root.Bind("ConfirmButton", AskWindowYesHandler);
        root.Bind("CancelButton", AskWindowNoHandler);
    }

    public void Open(string text, Action<bool> handler, string[]? buttons = null)
    {
        // The confirm label comes first and the cancel label second, so a caller's array needs at
        // least two elements.
        buttons ??= [Localiz.G("AskWindowYesButton"), Localiz.G("AskWindowNoButton")];
        Root.SetText("Text", text);
        Root.SetText("ConfirmButton", buttons[0]);
        Root.SetText("CancelButton", buttons[1]);
        askWindowHandler = handler;
        Show();
    }

    void AskWindowYesHandler() => AskWindowGenericHandler(true);

    void AskWindowNoHandler() => AskWindowGenericHandler(false);

    void AskWindowGenericHandler(bool answer)
    {
        // Hidden before the handler runs, so a handler that opens this window again does not have
        // it closed behind it.
        Hide();
        askWindowHandler?.Invoke(answer);
    }
}

/*
 * Asks for the player's gender and passes "male" or "female" to the game controller; a press does
 * not hide the window here, so it stays until Close is called.
 */
using Velmora.Foundation;

namespace Velmora.Menu;

sealed class GenderWindow : ModalWindow
{
    public GenderWindow(Node root) : base(root)
    {
        root.Bind("MaleButton", () => GameController.instance.ChooseGenderHandler("male"));
        root.Bind("FemaleButton", () => GameController.instance.ChooseGenderHandler("female"));
    }

    public void Open(bool noticeEnabled)
    {
        Root.SetText("SmallText", noticeEnabled ? Localiz.G("AskGenderNoticeText") : "");
        Show();
    }

    public void Close() => Hide();
}

namespace Velmora.Menu;

/// <summary>A window that holds the back key while it is shown.</summary>
abstract class ModalWindow(Node root)
{
    protected Node Root => root;

    protected void Show()
    {
        MenuUIController.Instance.LockEscapeHandler();

        // Of two open windows, the one that the player must answer first is the later one.
        root.SiblingIndex = int.MaxValue;
        root.SetActive(true);
    }

    protected void Hide()
    {
        MenuUIController.Instance.UnlockEscapeHandler();
        root.SetActive(false);
    }
}

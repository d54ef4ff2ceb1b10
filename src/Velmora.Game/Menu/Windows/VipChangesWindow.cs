using Velmora.Foundation;

namespace Velmora.Menu;

/// <summary>Tells a VIP player, once, what the subscription now gives.</summary>
sealed class VipChangesWindow
{
    readonly Node root;

    public VipChangesWindow(Node root)
    {
        this.root = root;
        root.Bind("AcceptButton", CloseVIPChangesWindowGO);
    }

    public void Open() => root.SetActive(true);

    void CloseVIPChangesWindowGO()
    {
        root.SetActive(false);
        SLS.Data.Stats.UserHasReadVIPChanges = true;
        SLS.Save();
    }
}

using Velmora.Foundation;

namespace Velmora.ChatStories;

/// <summary>Fills and opens the action menu in one call.</summary>
public sealed class MenuController(DownMenu menu) : Component
{
    public static MenuController instance => App.Get<MenuController>();

    public DownMenu Menu => menu;

    public void OpenMenu(params IEnumerable<DownMenu.ButtonData> items)
    {
        menu.Init(items);
        menu.Open();
    }

    public void CloseMenu() => menu.Close();

    protected override void OnCreated() => App.RegisterFirst(this);
}

/// <summary>A menu whose one item, sharing, does no more than leave a line in the log.</summary>
public sealed class MoreMenu : Component
{
    public void OpenMenu() => MenuController.instance.OpenMenu(new DownMenu.ButtonData("Share", Share));

    public void Share() => OwnDebug.Log("Share (not emplemented)");
}

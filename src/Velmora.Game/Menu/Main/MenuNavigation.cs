using Velmora.Economy;
using Velmora.Foundation;
using Velmora.Social;
using Velmora.Story;

namespace Velmora.Menu;

/// <summary>The ways from the main screen to the others.</summary>
static class MenuNavigation
{
    static MenuUIController Menu => MenuUIController.Instance;

    public static void OpenBook(string id)
    {
        if (!GameController.instance.ServerM.RequireBook(id).IsReadyForThisClientVersion)
        {
            Menu.ShowOutdatedClientVersion();
            return;
        }

        SoundC.Play(GameSoundE.M_OpenPreBookWindowClick);
        Menu.PreBookUI.Open(id, hidden: false);
    }

    public static void OpenShopWhenOnline(EShopSection section) => WhenOnline(() => OpenShop(section, fromMenu: true));

    /// <param name="fromMenu">When false, closing the shop goes back into the current book.</param>
    public static void OpenShop(EShopSection section, bool fromMenu, bool atVip = false)
    {
        SLS.Data.Stats.LastShopOpeningWasFromMenu = fromMenu;
        Menu.ShopUI.Open(section, atVip);
    }

    public static void OpenShopAtVip() => OpenShop(EShopSection.Energy, fromMenu: true, atVip: true);

    /// <summary>The counters also lie over a shop that a story has opened, which must still lead back into that story.</summary>
    public static void OpenShopFromCounter(EShopSection section)
    {
        if (!Menu.ShopUI.OpenState)
            OpenShopWhenOnline(section);
    }

    public static void OpenSettings()
    {
        SoundC.Play(GameSoundE.M_DefaultClick);
        Menu.SettingsUI.Open();
    }

    public static void OpenCardGallery()
    {
        SoundC.Play(GameSoundE.M_DefaultClick);
        CardsController.instance.ShowCollection();
    }

    public static void OpenProfile()
    {
        if (Social_Module.Instance is { Enabled: true } social)
        {
            SoundC.Play(GameSoundE.M_DefaultClick);
            social.OnProfileOpen();
        }
        else if (!ShopInfo.GetVIPSubscriptionState())
        {
            Menu.VIPUI.Open(EVIPWindowReferer.MainScreen);
        }
    }

    /// <summary>Runs the action after a connectivity check. Offline, it tells the player why nothing happens.</summary>
    public static void WhenOnline(Action action, Action? offline = null)
    {
        GameController.instance.ExternalC.LightCheckInternetWrapper(action, Refuse, loadingNeed: true);

        void Refuse()
        {
            offline?.Invoke();
            Menu.OpenInformationWindow(Localiz.G("NeedInternetForThisActionText"));
        }
    }
}

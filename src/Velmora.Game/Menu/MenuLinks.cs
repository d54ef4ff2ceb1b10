using Velmora.Foundation;
using Velmora.Platform.Device;
using Velmora.Platform.Links;
using Velmora.Platform.Settings;

namespace Velmora.Menu;

/// <summary>The pages that the game opens outside itself. Whatever goes into an address is percent-encoded.</summary>
static class MenuLinks
{
    static AppSettings Settings => App.Current.Get<AppSettings>();
    static string AppId => Uri.EscapeDataString(App.Current.Get<DeviceInfo>().AppId);

    public static void OpenVkCommunity() => Open(Settings.VkCommunityPage);

    public static void OpenFacebookCommunity() => Open(Settings.FacebookCommunityPage);

    public static void OpenGDPRPage() => Open(Settings.PrivacyPolicyPage);

    public static void OpenPromotedApp() => Open(Settings.PromotedAppPage);

    public static void OpenMarket() => Open(ILinks.MarketDetails + AppId);

    public static void OpenStorePage() => Open($"{Settings.StorePage}?id={AppId}");

    public static void OpenAppStore(string appId) => Open(Settings.AppStorePage + Uri.EscapeDataString(appId));

    /// <summary>The store page that a one-book edition advertises, with its book as the referrer.</summary>
    public static void OpenFreeVersion()
    {
        var referrer = Uri.EscapeDataString("utm_source=sep_" + GameController.SeparateVersion_GetBookID);
        Open($"{Settings.StorePage}?id={AppId}&referrer={referrer}");
    }

    static void Open(string url) => App.Current.Get<ILinks>().Open(url);
}

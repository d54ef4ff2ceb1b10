/*
 * Registers the services that the social features look up by interface. Settings, preferences and
 * app events are fetched while this runs, so they must be registered beforehand; the clipboard is
 * looked up only when a text is shared.
 */
using Velmora.Platform.Analytics;
using Velmora.Platform.Preferences;
using Velmora.Platform.Settings;
using Velmora.Platform.SocialNetworks;
using Velmora.Platform.Sockets;
using Velmora.Platform.TextChat;

namespace Velmora.Social;

public static class SocialServices
{
    /// <summary>Registers the sockets, the text chat, and the desktop's stand-ins for VK, Facebook and the share sheet.</summary>
    public static void Register(App app)
    {
        var settings = app.Get<AppSettings>();
        var sockets = app.Register<ISockets>(app.Own(new SocketIoClients(app.Dispatcher.Post)));
        app.Register<ITextChat>(new RelayTextChat(sockets, settings.BookChatServer, settings.BookChatKey));

        // One set of screens serves the share sheet and both networks.
        var screens = new StandInScreens();
        var messages = app.Register(new NativeMessages());
        app.Register<IShareSheet>(new StandInShareSheet(screens, messages, text => app.Get<IClipboard>().Text = text));
        app.Register<IVk>(new StandInVk(Network("VK", StandInVk.AccountsAt(settings.AvatarRoot))));
        app.Register<IFacebook>(
            new StandInFacebook(Network("Facebook", StandInFacebook.AccountsAt(settings.AvatarRoot)), app.Get<IAppEvents>()));

        // Both networks differ only in name and accounts; preferences and the dispatcher's Post
        // are common to them.
        StandInNetwork Network(string name, StandInAccount[] accounts) =>
            new(name, accounts, screens, app.Get<IPreferences>(), app.Dispatcher.Post);
    }
}

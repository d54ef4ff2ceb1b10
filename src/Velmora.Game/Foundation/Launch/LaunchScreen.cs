/*
 * Builds the launch screen: a backdrop with three hidden windows over it, for the licence, a
 * missing network and a required update. Build keeps a reference to each window as it assembles
 * the tree, then hands them to an InitStart component together with the main scene's factory. The
 * windows take no decisions themselves; their buttons call into InitStart or ExitGameIfNeedUpdate.
 */
using Velmora.Menu;
using Velmora.Platform.Links;
using Velmora.Platform.Settings;

namespace Velmora.Foundation;

/// <summary>The title picture, and below the game's name whichever window the launch has to show.</summary>
static class LaunchScreen
{
    const float BottomGap = 34;

    public static Node Build(Func<Node> buildMainScene)
    {
        var root = Kit.Screen("launch",
            TitleScenery.Backdrop(),
            LicenseWindow().Keep(out Node license),
            NoNetworkWindow().Keep(out Node error),
            UpdateWindow().Keep(out Node update));

        // Nodes are looked up by path, so renaming one in the backdrop or in a window below also
        // means changing the path here.
        var start = root.AddComponent(new InitStart(buildMainScene)
        {
            backgroundScreen = root["Background/Frame/Poster"],
            licensePopUp = license,
            errorPopUp = error,
            needUpdatePopUp = update,
        });
        license["Window/AcceptButton"].OnClick(start.LicenseAgree);
        license["Window/RejectButton"].OnClick(start.LicenseReject);
        // The exit component lives on the update window itself, unlike the licence handlers, which
        // belong to the root's InitStart.
        update["Window/UpdateButton"].OnClick(update.AddComponent(new ExitGameIfNeedUpdate()).Exit);
        return root;
    }

    static Node LicenseWindow() => Sheet("LicensePopUp",
        Kit.Title().Says("LicenseTitle"),
        Kit.Body().Says("LicenseText"),
        Kit.Column(
            PageLink("PrivacyButton", Icons.Shield, settings => settings.PrivacyPolicyPage).Says("LicensePrivacy"),
            PageLink("TermsButton", Icons.List, settings => settings.TermsPage).Says("LicenseTerms")).Gap(0),
        Kit.Button("AcceptButton").Says("LicenseAccept"),
        Kit.Button("RejectButton", ButtonLook.Quiet).Tall(50).Says("LicenseDecline"));

    static Node NoNetworkWindow() => Sheet("ErrorPopUp",
        Kit.Emblem(Icons.Offline, Palette.Gold),
        Kit.Title().Says("LaunchNoNetworkTitle"),
        Kit.Body().Says("LaunchNoNetworkText"),
        Kit.Spinner(size: 40));

    static Node UpdateWindow() => Sheet("NeedUpdatePopUp",
        Kit.Emblem(Icons.Download, Palette.Gold),
        Kit.Title().Says("NeedUpdateTitle"),
        Kit.Body().Says("NeedUpdateText"),
        Kit.Button("UpdateButton").Says("NeedUpdateButton"));

    /// <summary>
    /// Both services are resolved inside the click handler, so building the screen needs neither,
    /// and the address comes from the settings registered at the moment of the click.
    /// </summary>
    static Node PageLink(string name, Sprite icon, Func<AppSettings, string> page) =>
        Kit.Link(name, icon).OnClick(() => App.Current.Get<ILinks>().Open(page(App.Current.Get<AppSettings>())));

    /// <summary>A hidden window at the foot of the screen, clear of the title.</summary>
    static Node Sheet(string name, params Node[] content) =>
        Kit.Group(name, Kit.Window("Window", content).Gap(14).Pin(Align.Bottom, 0, BottomGap)).Hidden();
}

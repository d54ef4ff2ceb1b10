using Velmora.Platform.Links;
using Velmora.Platform.Settings;

namespace Velmora.Foundation;

/// <summary>The game's name on the night sky, and below it whichever window the launch has to show.</summary>
static class LaunchScreen
{
    const float TitleRoom = 330;

    public static Node Build(Func<Node> buildMainScene)
    {
        var root = Kit.Screen("launch",
            Title().Pin(Align.Top, 0, -84),
            LicenseWindow().Keep(out Node license),
            NoNetworkWindow().Keep(out Node error),
            UpdateWindow().Keep(out Node update));

        var start = root.AddComponent(new InitStart(buildMainScene)
        {
            backgroundScreen = root["Title/Mark/Background"],
            licensePopUp = license,
            errorPopUp = error,
            needUpdatePopUp = update,
        });
        license["Window/AcceptButton"].OnClick(start.LicenseAgree);
        license["Window/RejectButton"].OnClick(start.LicenseReject);
        update["Window/UpdateButton"].OnClick(update.AddComponent(new ExitGameIfNeedUpdate()).Exit);
        return root;
    }

    static Node Title() => Kit.Column(
        new Node("Mark",
            Kit.Icon("Background", Skins.Glow, 340, Palette.Gold.WithAlpha(0.3f)),
            Kit.Icon("Book", Icons.Book, 84, Palette.Gold)).Sized(96),
        Kit.Text("Name", Typography.Display.At(68)).Reads("Velmora"),
        Kit.Flourish(),
        Kit.Text("Tagline", Typography.Heading.At(22).In(Palette.Mist)).Says("LaunchTagline")).Gap(10).Named("Title");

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

    static Node PageLink(string name, Sprite icon, Func<AppSettings, string> page) =>
        Kit.Link(name, icon).OnClick(() => App.Current.Get<ILinks>().Open(page(App.Current.Get<AppSettings>())));

    /// <summary>A hidden window in the middle of the room that the title leaves.</summary>
    static Node Sheet(string name, params Node[] content) =>
        Kit.Group(name, Kit.Window("Window", content)).Stretch(new Insets(0, TitleRoom, 0, 0)).Hidden();
}

/*
 * Builds the start-up screen and the consent window of a first launch, whose named parts
 * GameLoadingScreenUI looks up and drives.
 */
namespace Velmora.Menu;

static class BootTemplate
{
    public static Node Screen()
    {
        var screen = TitleScenery.Backdrop("GameLoadingScreen");
        // Bar and percentage belong to the lower half of the picture, so they are placed relative
        // to it and move with it.
        screen.Part("BottomPanel").Add(
            Kit.ProgressBar("Bar").Sized(220, 14).Pin(Align.Bottom, 0, 52),
            Kit.Text("Percent", Typography.Strong.At(13).In(Palette.Mist)).Sized(100, 20).Pin(Align.Bottom, 0, 27));
        return screen;
    }

    public static Node Consent() => Kit.Modal("GDPRWindow",
        Kit.Emblem(Icons.Shield, Palette.Gold, 56),
        Kit.Title().Says("GDPRWindowTitle"),
        Kit.Body().Says("GDPRWindowText"),
        Kit.Link("PrivacyButton", Icons.Link).Says("GDPRWindowPolicyButton"),
        Kit.Button("AcceptButton").Says("GDPRWindowAcceptButtonText")).Hidden();
}

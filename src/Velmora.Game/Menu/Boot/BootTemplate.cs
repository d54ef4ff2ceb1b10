namespace Velmora.Menu;

static class BootTemplate
{
    const string ConsentInRussian =
        "Чтобы сохранять ваш прогресс и улучшать истории, мы обрабатываем данные об устройстве и о том, как вы играете.";

    const string ConsentInEnglish =
        "To keep your progress and to make our stories better, we process data about your device and about how you play.";

    public static Node Screen()
    {
        var screen = TitleScenery.Backdrop("GameLoadingScreen");
        screen.Part("BottomPanel").Add(
            Kit.ProgressBar("Bar").Sized(220, 14).Pin(Align.Bottom, 0, 52),
            Kit.Text("Percent", Typography.Strong.At(13).In(Palette.Mist)).Sized(100, 20).Pin(Align.Bottom, 0, 27));
        return screen;
    }

    public static Node Consent() => Kit.Modal("GDPRWindow",
        Kit.Emblem(Icons.Shield, Palette.Gold, 56),
        Kit.Title().Says("GDPRWindowTitle"),
        Kit.Body("Russian").Reads(ConsentInRussian),
        Kit.Body("English").Reads(ConsentInEnglish),
        Kit.Link("PrivacyButton", Icons.Link).Says("GDPRWindowPolicyButton"),
        Kit.Button("AcceptButton").Says("GDPRWindowAcceptButtonText")).Hidden();
}

/*
 * Builds the hidden settings window as a tree of named nodes, without any behaviour of its own.
 * Two tabs stand above two containers, one for the settings and one for the promotion, and
 * SettingsUIScreen.SelectTab shows one container and hides the other. SettingsUIScreen and
 * TesterTools bind handlers and write texts by these names, so a renamed node must be renamed
 * there too.
 */
namespace Velmora.Menu;

static class SettingsTemplate
{
    public static Node Build() => Kit.Modal("SettingsScreen",
        Kit.Title().Says("SettingsTitle"),
        Kit.Tabs("Tabs", Kit.Tab("SettingsTab").Says("SettingsTabGame"), Kit.Tab("PromoTab").Says("SettingsTabPromo")),
        Settings(),
        Promotion(),
        Kit.CloseButton()).Hidden();

    /// <summary>
    /// User_ID has no text key because SettingsUIScreen.Open writes the player's id into it.
    /// </summary>
    static Node Settings() => Kit.Column(
        Kit.Column(
            Option(Icons.Sound, "SettingsSound", Kit.Switch("SoundSwitch")),
            Kit.Line(),
            Option(Icons.Music, "SettingsMusic", Kit.Switch("MusicSwitch")),
            Kit.Line(),
            Option(Icons.Speed, "SettingsFrameRate", FrameRates()))
            .Gap(0).Pad(new Insets(16, 2)).On(Skins.Well),
        Kit.Link("RestorePurchasesButton", Icons.Restart).Tall(36).Says("SettingsRestoreButton"),
        Testers(),
        Kit.Button("AcceptButton").Says("SettingsAcceptButton"),
        Kit.Column(
            Kit.Text("UserIdTitle", Typography.Caption.At(13)).Says("SettingsUserId"),
            Kit.Text("User_ID", Typography.Caption.At(14).In(Palette.Cream)).Literal().OneLine()).Gap(2))
        .Named("SettingsContainer").Gap(12);

    /// <summary>
    /// The control comes ready made from the caller and keeps its own name, by which it is found
    /// later; Icon and Label repeat in each row.
    /// </summary>
    static Node Option(Sprite icon, string key, Node control) => Kit.Row(
        Kit.Icon("Icon", icon, 28, Palette.Gold),
        Kit.Text("Label", Typography.Strong, Align.Left).OneLine().Flexible().Says(key),
        control).Tall(62);

    /// <summary>
    /// Each tab is named after its rate, such as "60", and SettingsUIScreen uses the same string to
    /// bind and select it. A rate added to SettingsUIScreen.FrameRates therefore gets its tab and
    /// its handler without a change here.
    /// </summary>
    static Node FrameRates() =>
        Kit.Tabs("FrameRate", [.. SettingsUIScreen.FrameRates.Select(rate => Kit.Tab($"{rate}").Tall(38).Reads($"{rate}"))])
            .Wide(136);

    /// <summary>
    /// DebugModeButton gets no caption here, since TesterTools writes one that depends on the
    /// current mode. ResultLabel stays empty until TesterTools reports something.
    /// </summary>
    static Node Testers() => Kit.Column(
        Kit.Buttons(
            Tool("ClearProgress").Says("SettingsCleanProgressButton"),
            Tool("CleanCache").Says("SettingsCleanCacheButton")),
        Kit.Buttons(Tool("DebugModeButton"), Tool("SendReportButton").Says("SettingsSendReportButton")),
        Kit.Row(
            Kit.Input("ChapterInput", characterLimit: 3, Align.Center).Sized(70, 52),
            Tool("MoveChapterButton").Wide(111).Says("SettingsMoveChapterButton"),
            Tool("CleanLastBookButton").Flexible().Says("SettingsCleanBookButton")),
        Kit.Caption("ResultLabel").Tall(20)).Named("TestersBlock").Gap(8);

    static Node Tool(string name)
    {
        var button = Kit.Button(name, ButtonLook.Quiet).Tall(46);
        button.Get<Label>("Text").FontSize = 16;
        return button;
    }

    static Node Promotion() => Kit.Column(
        Kit.Cover("Picture", CoverArt.Plain).Sized(150, 200).Add(
            Kit.Image("Logo", TitleArt.Logo).Sized(130, 52).Pin(Align.Bottom, 0, 22),
            Kit.Badge("Badge", Palette.Gold, Palette.Ink).Pin(Align.Bottom, 0, -8).Reads("PRO")),
        Kit.Text("Text", Typography.Body.At(18)).Tall(86).Says("SettingsPromoText"),
        Kit.Button("InstallButton", icon: Icons.Download).Says("SettingsPromoInstall")).Named("PromoContainer").Gap(12);
}

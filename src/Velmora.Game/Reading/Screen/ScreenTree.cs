/*
 * Resolves the nodes of a screen template by path, so that the rest of the reading code need not
 * know the paths. Properties with an initializer are looked up once, while the tree is
 * constructed, and keep that node afterwards. Those written with an arrow search below TopBlock or
 * WindowsRoot again at each use, so a wrong name there shows up only when it is read. Landmarks
 * fetched with Find are optional and may be null.
 */
namespace Velmora.Reading;

/// <summary>
/// The landmarks that every screen template has, by name. A template that lacks one fails here, before its book begins.
/// </summary>
sealed class ScreenTree(Node root)
{
    const string Hero = "TextAndChoices/Root/MainHeroBlock";
    /// <summary>
    /// The same block name also occurs under TopAndCharacter: this one holds the lines, the other
    /// one the portrait.
    /// </summary>
    const string Other = "TextAndChoices/Root/SecondRoleBlock";
    const string Teller = "TextAndChoices/Root/TellerBlock";

    public Node Root => root;

    /// <summary>The location, the portraits and the counters.</summary>
    public Node Stage { get; } = root["TopAndCharacter/Root"];
    public Node Location { get; } = root["TopAndCharacter/Root/LocationBackground"];
    public Node ContinueHandlerWrapper { get; } = root["TopAndCharacter/Root/ContinueHandlerWrapper"];
    public Node MainCharacterRoot { get; } = root["TopAndCharacter/Root/MainHeroRolBlock"];
    public Node SecondCharacterRoot { get; } = root["TopAndCharacter/Root/SecondRoleBlock"];

    public Node TopBlock { get; } = root["TopAndCharacter/Root/TopBlock"];
    public Node HomeButton => TopBlock["HomeButton"];
    public Node PremiumResPlate => TopBlock["PremiumResPlate"];
    public Node ConsequencesBlock => TopBlock["WarningBlock"];
    public Node IncreaseResBlockPattern => TopBlock["IncreaseResources"];

    /// <summary>The lines and the choices.</summary>
    public Node Texts { get; } = root["TextAndChoices/Root"];
    public Node MainHeroBlockTF { get; } = root[Hero];
    public Node MainHeroTextBlockTF { get; } = root[$"{Hero}/TextBlock"];
    public Node MainHeroChoiceBlockTF { get; } = root[$"{Hero}/ChoiceBlock"];
    public Node SecondHeroBlockTF { get; } = root[Other];
    public Node TellerBlockTF { get; } = root[Teller];
    public Node ChoiceTimerBlock { get; } = root[$"{Hero}/ChoiceBlock/TimerBlock"];
    public Label ChoiceTimerValueLabel { get; } = root[$"{Hero}/ChoiceBlock"].Part<Label>("TimerBlock");
    public Label MainHeroNameLabel { get; } = root.Get<Label>($"{Hero}/CharacterNameBlock/Name");
    public Label MainHeroSimpleTextLabel { get; } = root.Get<Label>($"{Hero}/TextBlock/Text");
    public Label MainHeroChoiceTextLabel { get; } = root.Get<Label>($"{Hero}/ChoiceBlock/Text");
    public Label SecondHeroNameLabel { get; } = root.Get<Label>($"{Other}/CharacterNameBlock/Name");
    public Label SecondHeroTextLabel { get; } = root.Get<Label>($"{Other}/Text");
    public Label TellerTextLabel { get; } = root.Get<Label>($"{Teller}/Text");
    /// <summary>
    /// Null in a template without a card back, so callers have to check.
    /// </summary>
    public Node? CardBackObject { get; } = root.Find($"{Hero}/CardBack");

    public Node WindowsRoot { get; } = root["TextAndChoices/WindowsAndNotifications"];
    public Node EndChapterWindowTF => WindowsRoot["EndChapterWindow"];
    public Node BuyResWindowTF => WindowsRoot["BuyResWindow"];
    public Node SmallWindowTF => WindowsRoot["SmallWindow"];
    public Node NotificationTF => WindowsRoot["Notification"];
    public Node TypeYourNameTF => WindowsRoot["TypeYourName"];
    public Node ChooseYourLookTF => WindowsRoot["ChooseYourLook"];
    public Node? WardrobeTF => WindowsRoot.Find("Wardrobe");

    /// <summary>
    /// ScreenAdapter tells the two apart by comparing each with MainCharacterRoot.
    /// </summary>
    public Node[] PortraitRoots => [MainCharacterRoot, SecondCharacterRoot];

    /// <summary>
    /// Karma matters only for a standard screen: (true, true) gives Type2, (true, false) gives
    /// Type1, and (false, true) still gives the plain plate.
    /// </summary>
    public Node ResourcesPlate(bool standard, bool karma) =>
        TopBlock[!standard ? "ResourcesPlate" : karma ? "ResourcesPlateType2" : "ResourcesPlateType1"];

    public void HideAllWindows()
    {
        // Switches off the direct children and leaves the root active, so a window can be shown
        // again by activating it alone.
        foreach (var window in WindowsRoot.Children)
            window.SetActive(false);
    }
}

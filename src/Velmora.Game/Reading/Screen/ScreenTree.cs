namespace Velmora.Reading;

/// <summary>The landmarks that every screen template has, by name.</summary>
sealed class ScreenTree(Node root)
{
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
    public Node MainHeroBlockTF { get; } = root["TextAndChoices/Root/MainHeroBlock"];
    public Node MainHeroTextBlockTF { get; } = root["TextAndChoices/Root/MainHeroBlock/TextBlock"];
    public Node MainHeroChoiceBlockTF { get; } = root["TextAndChoices/Root/MainHeroBlock/ChoiceBlock"];
    public Node SecondHeroBlockTF { get; } = root["TextAndChoices/Root/SecondRoleBlock"];
    public Node TellerBlockTF { get; } = root["TextAndChoices/Root/TellerBlock"];

    public Node WindowsRoot { get; } = root["TextAndChoices/WindowsAndNotifications"];
    public Node EndChapterWindowTF => WindowsRoot["EndChapterWindow"];
    public Node BuyResWindowTF => WindowsRoot["BuyResWindow"];
    public Node SmallWindowTF => WindowsRoot["SmallWindow"];
    public Node NotificationTF => WindowsRoot["Notification"];
    public Node TypeYourNameTF => WindowsRoot["TypeYourName"];
    public Node ChooseYourLookTF => WindowsRoot["ChooseYourLook"];
    public Node? WardrobeTF => WindowsRoot.Find("Wardrobe");

    public Node[] PortraitRoots => [MainCharacterRoot, SecondCharacterRoot];

    public Node ResourcesPlate(bool standard, bool karma) =>
        TopBlock[!standard ? "ResourcesPlate" : karma ? "ResourcesPlateType2" : "ResourcesPlateType1"];

    public void HideAllWindows()
    {
        foreach (var window in WindowsRoot.Children)
            window.SetActive(false);
    }
}

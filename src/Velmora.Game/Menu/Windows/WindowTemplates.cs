/*
 * Builds the menu's dialogs and its light loading screen, all hidden until their owners activate
 * them. Dialog gives each one the modal frame and the dialog layer. Texts that never vary are set
 * here by key, while the rest are left for the window classes to fill on opening. Those classes
 * find buttons and labels by the names given here, so both sides must agree.
 */
namespace Velmora.Menu;

static class WindowTemplates
{
    /// <summary>
    /// InformationWindow looks up "Message", its Image and its "Text" child to switch the paper on
    /// for errors, so the body must stay inside this named, skinned column.
    /// </summary>
    public static Node Information() => Dialog("InformationWindow",
        Sign(Icons.Info),
        Kit.Column(Kit.Body().Lines(20).Set<Label>(text => text.MinFontSize = null)).Named("Message").On(Skins.Paper),
        Kit.Button("CloseButtonBig"),
        Kit.CloseButton());

    /// <summary>
    /// The name is a parameter because MenuWindows builds two of these. AskWindow.Open sets both
    /// button labels.
    /// </summary>
    public static Node Ask(string name) => Dialog(name,
        Sign(Icons.Help),
        Kit.Body(),
        Kit.Buttons(Kit.Button("CancelButton", ButtonLook.Secondary), Kit.Button("ConfirmButton")));

    public static Node NoConnection() => Dialog("NetworkErrorWindow",
        Sign(Icons.Offline),
        Kit.Title().Says("NoConnectionTitle"),
        Kit.Body().Tall(56),
        Kit.Button("Button"),
        Kit.CloseButton());

    public static Node Gender() => Dialog("AskGenderWindow",
        Sign(Icons.Person),
        Kit.Title("Text").Says("AskGenderMainText"),
        Kit.Caption("SmallText"),
        Kit.Buttons(
            Kit.Button("MaleButton", ButtonLook.Secondary).Says("AskGenderMaleButton"),
            Kit.Button("FemaleButton", ButtonLook.Secondary).Says("AskGenderFemaleButton")));

    public static Node Community() => Dialog("SocialNetworksWindow",
        Kit.Emblem(Gems.Diamond),
        Kit.Body().Says("SocialNetworkWindowText"),
        Kit.Button("VisitButton", icon: Icons.People),
        Kit.CloseButton());

    public static Node VipChanges() => Dialog("VIPChangesWindow",
        Kit.Emblem(Gems.Crown),
        Kit.Body().Says("VIPChangesWindowText"),
        Kit.Button("AcceptButton").Says("GDPRWindowAcceptButtonText"));

    /// <summary>
    /// LateFadeIn keeps the screen at zero alpha for 0.25 seconds and then fades it in over 0.2, so
    /// after 0.35 seconds it is half visible and after 0.45 fully.
    /// </summary>
    public static Node LightLoading() =>
        Kit.Group("LightLoadingScreen", Kit.Fill("Veil", Palette.Veil.WithAlpha(0.5f)), Kit.Spinner())
            .With(new LateFadeIn()).Blocking().OnLayer(Layer.Effects).Hidden();

    static Node Dialog(string name, params IEnumerable<Node> content) => Kit.Modal(name, content).OnLayer(Layer.Dialog).Hidden();

    static Node Sign(Sprite icon) => Kit.Emblem(icon, Palette.Gold, 48);
}

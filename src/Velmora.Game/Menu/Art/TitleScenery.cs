namespace Velmora.Menu;

/// <summary>The game's title picture, in the two halves that part when the boot screen closes.</summary>
public static class TitleScenery
{
    /// <summary>Its descendant "Poster" is to be scaled by <see cref="GameLoadingScreenUI.GetAdaptScale"/>.</summary>
    public static Node Backdrop(string name = "Background") => Poster.Build(name,
        Kit.Image("TopPanel", TitleArt.Sky,
            Kit.Image("Logo", TitleArt.Logo).Pin(Align.Top, -4, -62),
            Kit.Flourish().Sized(190, 16).Pin(Align.Top, 0, -166),
            Kit.Text("Tagline", Typography.Heading.At(15.5f)).Shadowed().Wide(280).Pin(Align.Top, 0, -188).Says("LaunchTagline"))
            .DockTop(),
        Kit.Image("BottomPanel", TitleArt.Land).DockBottom());
}

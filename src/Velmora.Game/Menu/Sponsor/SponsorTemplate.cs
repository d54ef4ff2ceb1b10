/*
 * Builds the sponsor screen as a hidden poster, with a title, a round timer and a skip button; the
 * caller must show it, drive the timer and bind the button by name.
 */
namespace Velmora.Menu;

static class SponsorTemplate
{
    public static Node Build() => Poster.Build("SponsorScreen",
        Kit.Text("MainLabel", Typography.Title.At(24)).Wide(280).At(0, 130).Says("SponsorTitle"),
        Kit.Icon("TimerBack", Skins.Round, 96, Palette.Plum).Add(
            Kit.Icon("TimerFillArea", Skins.Ring, 96, Palette.Gold).Set<Image>(ring => ring.Fill = ImageFill.Clockwise),
            Kit.Icon("TimerArrow", Icons.Quill, 48, Palette.GoldLight)),
        Kit.Button("Button", ButtonLook.Secondary).Sized(220, 50).At(0, -130).Says("SponsorSkipButton"))
        .On(Skins.Backdrop).Hidden();
}

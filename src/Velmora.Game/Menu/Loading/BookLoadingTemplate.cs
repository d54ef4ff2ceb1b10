/*
 * Builds the hidden loading screen that BookLoadingScreen drives. That class finds the cover, the
 * progress block and the banner by name, and sets their size and position for each book.
 */
namespace Velmora.Menu;

static class BookLoadingTemplate
{
    /// <param name="oneBook">A one-book edition uses the wait to advertise the whole library.</param>
    public static Node Build(bool oneBook) => Kit.Group("LoadingScreen",
        Kit.Fill("Ground", Palette.Midnight),
        Kit.Image("Cover", CoverArt.Plain, Kit.Image("Fade", Skins.FadeDown).Tinted(Palette.Midnight).Tall(70).DockBottom(-1))
            .Pin(Align.Top),
        Kit.Column(Kit.ProgressBar("Bar").Tall(16), Kit.Text("Text", Typography.Strong.At(17)).Shadowed())
            .Named("Progress").Gap(10).Wide(360).Pin(Align.Bottom),
        oneBook ? Banner() : null).Blocking().Hidden();

    /// <summary>
    /// Present only in the one-book edition, so BookLoadingScreen looks it up with Find and accepts
    /// its absence. The button's action is bound there too.
    /// </summary>
    static Node Banner() => Kit.Column(
        Kit.Text("Phrase", Typography.Title.At(27)).Says("SeparateVersionAdText"),
        Kit.Button("Button", icon: Icons.Download).Wide(340).Says("SeparateVersionAdButtonText"))
        .Named("FreeVersionBanner").Wide(500).Pad(20).On(Skins.GoldCard).Pin(Align.Top, 0, -40);
}

/*
 * Lays out a titled shelf with a sideways strip. Row builds on Shelf and attaches the
 * UICategoryPattern through which GenreRowBuilder later sets the title, ribbon and tiles.
 */
namespace Velmora.Menu;

static class LibraryTemplates
{
    const float Margin = MainScreenTemplate.Margin;

    /// <summary>
    /// The ribbon starts as null because Show sets or disables it. Tiles are 266 high, so the
    /// strip's scroll area comes to 286.
    /// </summary>
    public static Node Row(string genreId) => Shelf(genreId, null, TileTemplates.Height, out var strip)
        .Keep(out Node row).With(new UICategoryPattern(row.Part<Label>("Title"), row.Part<Image>("TitleBackground"), strip));

    /// <summary>A "Title" on a ribbon, over a strip that scrolls sideways.</summary>
    public static Node Shelf(string name, Sprite? ribbon, float itemHeight, out Node strip) => Kit.Column(
        new Node("Heading",
            Kit.Image("TitleBackground", ribbon).Sized(340, 40).Pin(Align.Left, Margin),
            Kit.Heading("Title").OneLine().Shadowed().Stretch(new Insets(Margin + 18, 0, Margin, 0))).Tall(40),
        Kit.ScrollRow("Strip", itemHeight + 20, Kit.Row().Gap(20).Pad(new Insets(Margin, 0)).Keep(out strip)))
        .Named(name).Gap(2);
}

/*
 * Builds the node trees of the card gallery and the card viewer, and wires buttons and the back
 * key to their components. Gallery makes the page whose grid CardGroup fills, calling Tile once
 * for each key at every refresh. Viewer makes two frames and hands their image slots to ShowCard,
 * which fills one and hides the other. Both start hidden, and both draw a card that is not open
 * with the same CardBack.
 */
using SkiaSharp;

namespace Velmora.Story;

/// <summary>The templates of the card gallery and of the viewer that lies over it, or over a story.</summary>
static class CardScreens
{
    /// <summary>
    /// Inner corners use Corner - Rim, 18 - 5 = 13, so that they run parallel to the outer edge of
    /// the rim.
    /// </summary>
    const float Corner = 18;
    const float Rim = 5;

    static readonly Vector2 TileSize = new(236, 314);
    static readonly Sprite GoldRim = Skins.Raised("CardRim", Corner, Palette.GoldLight, Palette.GoldDeep, Palette.GoldLight);
    static readonly Sprite CardBack = Drawing.Scalable("CardBack", new Vector2(300, 400), PaintCardBack);

    public static Node Gallery()
    {
        var screen = Kit.Page("CollectionCards", Kit.Header(),
            Kit.Scroll("Scroll", Kit.Column(
                Kit.Caption("Hint").Says("CollectionHint"),
                Tiles()).Gap(20).Pad(Kit.Margin)).Keep(out ScrollView scroll)).Hidden();
        var loadScreen = Kit.Screen("LoadScreen", Kit.Spinner()).Hidden();

        var gallery = new CardGallery(screen, loadScreen, screen.Get<Label>("Header/Title"), scroll);
        screen.With(new BackKeyCatcher(gallery.Close))["Header/BackButton"].OnClick(gallery.Close);
        return Kit.Group("CardGallery", screen, loadScreen).With(gallery).OnLayer(Layer.FullScreen, 1);
    }

    public static Node Viewer()
    {
        var screen = Kit.Group("ShowCard",
            Kit.Image("Ground", Skins.Backdrop).Stretch().Keep(out Node ground),
            Kit.Icon("Glow", Skins.Glow, 980, Palette.Gold.WithAlpha(0.28f)),
            Frame("Frame_4x3", 486, 645, out var ordinary),
            Frame("Frame_16x9", 424, 746, out var tall),
            Kit.Caption("Hint").Says("CardViewerHint").DockBottom(44, Kit.Margin),
            Kit.IconButton("CloseButton", Icons.Close).Pin(Align.TopRight, -18, -18).Keep(out Node close)).Hidden();

        // The order of the slots matters: ShowCard puts a picture into the second one when its
        // height is over 1.35 times its width.
        var viewer = new ShowCard(ordinary, tall, CardBack);
        ground.AddComponent(new Button()).Clicked += viewer.Hide;
        close.OnClick(viewer.Hide);
        return screen.With(viewer, new BackKeyCatcher(viewer.Hide)).OnLayer(Layer.Window, 1);
    }

    static Node Tiles() => new Node("CardGroup")
        .With(new GridLayout { CellSize = TileSize, Spacing = 18, Alignment = Align.Top }, new CardGroup(Tile))
        .FitHeight();

    static Card Tile()
    {
        // The names form the paths looked up below, so a renamed child must be renamed there too.
        // The rim starts hidden, which leaves the card back in view on tiles that CardGroup does
        // not reveal.
        var tile = new Node("Card",
            Kit.Image("ImageEmpty", CardBack).Stretch(),
            Kit.Image("Rim", GoldRim, Kit.Cover("Image", cornerRadius: Corner - Rim).Stretch(Rim)).Stretch().Hidden());
        var card = tile.AddComponent(new Card(tile.Get<Image>("Rim/Image"), tile.Get<Image>("ImageEmpty")));
        tile.Tappable().OnClick(card.ShowCard);
        return card;
    }

    /// <summary>
    /// ShowCard switches a frame by going two parents up from the picture, so the nesting must stay
    /// frame, mat, image. Contain replaces the cropping of Kit.Cover: the whole picture is seen and
    /// the mat fills the rest. Less the rim, 486 by 645 leaves 476 by 635, about 3:4, and 424 by
    /// 746 leaves 414 by 736, which is 9:16.
    /// </summary>
    static Node Frame(string name, float width, float height, out Image picture) => Kit.Image(name, GoldRim,
        Kit.Image("Mat", Skins.Flat("Mat", Corner - Rim, Palette.Midnight),
            Kit.Cover("Image", cornerRadius: Corner - Rim).Stretch()
                .Set<Image>(image => image.Fit = ImageFit.Contain).Keep(out picture)).Stretch(Rim))
        .Sized(width, height).With(new PopIn());

    static void PaintCardBack(SKCanvas canvas)
    {
        // Must equal the size given to CardBack, as the coordinates below are absolute, around the
        // centre at 150, 200.
        var card = SKRect.Create(300, 400);
        var engraving = Palette.Gold.WithAlpha(0.34f);
        canvas.Box(card, 22, Brush.Down(card, Palette.PlumLight.Darker(0.25f), Palette.Night));
        canvas.Box(card.Inset(1), 22, Palette.Hairline, stroke: 2);
        canvas.Box(card.Inset(16), 12, engraving, stroke: 1.5f);
        canvas.Disc(150, 200, 130, Brush.Glow(150, 200, 130, Palette.Violet.WithAlpha(0.4f)));
        canvas.Shape("M150 76L244 200 150 324 56 200Z", engraving, stroke: 1.5f);
        canvas.Shape("M150 96L229 200 150 304 71 200Z", engraving.WithAlpha(0.16f), stroke: 1);
        canvas.Sparkle(150, 200, 44, Palette.Gold.WithAlpha(0.6f));
        foreach (var (x, y) in new[] { (44, 46), (256, 46), (44, 354), (256, 354) })
            canvas.Sparkle(x, y, 11, engraving);
    }
}

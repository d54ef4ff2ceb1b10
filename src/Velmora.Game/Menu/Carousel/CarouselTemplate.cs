/*
 * Builds the carousel's node tree: a "Plates" holder with one hidden plate, and a "Dots" holder
 * with the gold point. PlateStrip makes the hidden plate the model of its pool and adds the page
 * dots. A plate carries the VIP, story and offer layouts together, and CarouselPlate shows one of
 * them. Both classes find their parts by node name, so the names must stay in step.
 */
namespace Velmora.Menu;

static class CarouselTemplate
{
    const float Margin = MainScreenTemplate.Margin;
    const float DotsHeight = 20;
    const float DotSize = 7;

    static readonly Sprite Edge = Skins.Flat("PlateEdge", 20, Color.Clear, Palette.Gold.WithAlpha(0.65f), 1.5f);

    /// <summary>
    /// As a property, this reads the canvas width at each use, not once when the class is first
    /// touched.
    /// </summary>
    static float PlateWidth => App.Current.Screen.CanvasSize.X;
    /// <summary>
    /// The picture is inset by Margin on both sides, so its height is the inner width divided by
    /// the art's aspect: 350 wide at an aspect of 2 gives 175.
    /// </summary>
    static float PlateHeight => MathF.Round((PlateWidth - 2 * Margin) / MenuArt.OfferPlate.Aspect);

    /// <summary>
    /// The extra DotsHeight leaves a band for the dots below the plates. Both components must sit
    /// on this same node, because the pointer handler looks the slider up on its own node.
    /// </summary>
    public static Node Build() => new Node("Slider",
        new Node("Plates", Plate().Hidden()).Sized(PlateWidth, PlateHeight).Pin(Align.Top),
        new Node("Dots", Dot("WhitePoint", Palette.GoldLight)).Pin(Align.Bottom, 0, DotSize / 2))
        .Tall(PlateHeight + DotsHeight).With(new MainDynamicSlider(), new AssignDynamicSliderEvents2());

    /// <summary>
    /// PlateStrip also calls this for the page dots, which keeps them the same size as the gold
    /// point.
    /// </summary>
    public static Node Dot(string name, Color color) => Kit.Icon(name, Skins.Round, DotSize, color);

    /// <summary>A "Picture" with one child for each mode that has texts, named after it.</summary>
    static Node Plate() => new Node("Plate",
        Kit.Cover("Picture", cornerRadius: 20).Stretch(new Insets(Margin, 0)).Add(
            Kit.Image("Edge", Edge).Stretch(),
            Vip().Named($"{EMainSliderMode.PromoteVIP}Mode"),
            Story().Named($"{EMainSliderMode.PromoteVIPStories}Mode"),
            Offer().Named($"{EMainSliderMode.FirstPurchaseDiscount}Mode")))
        .Sized(PlateWidth, PlateHeight).With(new CarouselPlate());

    static Node Vip() => TextColumn(
        Kit.Badge("Badge", Palette.Gold, Palette.Ink, Icons.Crown).Reads("VIP"),
        Kit.Text("OfferTitle", Typography.Title, Align.Left).OneLine().Shadowed(),
        Kit.Text("OfferDescription", Typography.Body.At(18), Align.Left).Lines(3).Shadowed()
            .Set<Label>(text => text.BalancesLines = true));

    static Node Story() => Kit.Group("Story",
        Kit.Text("OfferDescription", Typography.Strong.At(18), Align.TopRight).Shadowed().Stretch(18));

    /// <summary>
    /// CarouselPlate.ShowOffer fills the prices, the percentage and the diamonds by these names,
    /// and the countdown writes to "TimerBG". "Stroke" strikes out the old price; its inset of -2
    /// lets it stick out at both ends.
    /// </summary>
    static Node Offer() => Kit.Group("Offer",
        TextColumn(
            Kit.Text("Title", Typography.Title.At(27), Align.Left).OneLine().Shadowed().Says("CarouselOfferTitle"),
            Kit.Row(
                Kit.IconText("Discount", null, Typography.Action.In(Palette.Ink)).Pad(new Insets(10, 2, 10, 4))
                    .On(ButtonLook.Primary.Sprites.Normal).Sized(120, 46),
                Kit.IconText("Crossed", null, Typography.Strong.At(18).In(Palette.Mist)).FitWidth()
                    .Add(Kit.Image("Stroke", null).Tinted(Palette.Cream).Stretch(new Insets(-2, 12.7f)).Floating()),
                Kit.Image("PercentDiscoun", ButtonLook.Accent.Sprites.Normal,
                    Kit.Text("Value", Typography.Action.At(17)).Stretch(6)).Sized(60)).Named("Prices").Aligned(Align.Left),
            Kit.IconText("TimerBG", Icons.Clock, Typography.Action.At(17)).Pad(new Insets(10, 2)).On(Skins.Pill).Sized(140, 32)),
        Kit.IconText("Diamonds", Gems.Diamond, Typography.Action).Pad(new Insets(10, 2)).On(Skins.Pill).Sized(110, 36)
            .Pin(Align.BottomRight, -40, 10));

    /// <summary>
    /// The column takes 58% of the picture's width, 203 of 350, and leaves the rest of the art
    /// uncovered.
    /// </summary>
    static Node TextColumn(params IEnumerable<Node> lines) =>
        Kit.Column(lines).Gap(7).Aligned(Align.Left).Wide((PlateWidth - 2 * Margin) * 0.58f).Pin(Align.Left, 26, 2);
}

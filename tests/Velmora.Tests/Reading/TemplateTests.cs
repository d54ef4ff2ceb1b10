/*
 * Checks how screens are built from JSON templates and then adapted to a device and to a book's
 * colours and fonts. The first tests call OwnTemplate directly with a skin that has no resources.
 * The adaptation test shows the standard template by itself in a Driver, and the last two open a
 * whole book through ScreenRig because the skin comes from the book's meta and resources.
 */
using Velmora.Reading;
using Velmora.Story;
using Velmora.Tests.Support;

namespace Velmora.Tests.Reading;

public class TemplateTests
{
    static readonly BookSkin NoSkin = new("Book", null);

    [Fact]
    public void AWidgetLikeAPartTakesTheFieldsThatItDoesNotGive()
    {
        var screen = OwnTemplate.Build("""
            {
              "Parts": { "Count": { "Kind": "Text", "FontSize": 30, "Size": [80, 40], "Color": "#f00" } },
              "Screen": { "Name": "UI", "Size": [540, 960], "Children": [
                { "Name": "Value", "Like": "Count", "Color": "#00f", "Pin": "TopLeft", "At": [10, -20] }
              ] }
            }
            """, NoSkin);

        var label = screen.Get<Label>("Value");
        // Font size and dimensions come from the part, the colour from the widget. The origin is
        // the centre of the screen, so its top left is (-270, 480); moving by (10, -20) puts the
        // label's top at 460, and its height of 40 puts the bottom edge at 420.
        Assert.Equal((30, new Color(0, 0, 1), new Rect(-260, 420, 80, 40)), (label.FontSize, label.Color, label.Node.WorldRect));
    }

    /// <summary>
    /// Among the cases are a part that contains itself, which would expand without end, a reference
    /// to a part that was never given, and text that is not JSON. Assert.Throws accepts exactly
    /// this exception type, so an exception from the parser itself would fail the test.
    /// </summary>
    [Theory]
    [InlineData("""{ "Screen": { "Name": "a", "Kind": "System.Diagnostics.Process" } }""")]
    [InlineData("""{ "Screen": { "Name": "a", "OnClick": "Quit" } }""")]
    [InlineData("""{ "Screen": { "Name": "a", "Size": [1e9, 1e9] } }""")]
    [InlineData("""{ "Screen": { "Name": "a", "Children": [null] } }""")]
    [InlineData("""{ "Screen": { "Name": "a", "Like": "b" } }""")]
    [InlineData("""{ "Parts": { "b": { "Name": "b", "Children": [{ "Like": "b" }] } }, "Screen": { "Like": "b" } }""")]
    [InlineData("{}")]
    [InlineData("<html>")]
    public void ABooksScreenIsOnlyEverBoundedData(string json) =>
        Assert.Throws<Velmora.Story.BookContentException>(() => OwnTemplate.Build(json, NoSkin));

    /// <summary>
    /// The scale is the width-to-height ratio relative to 1080 by 1920: 1920 / 2340 = 0.8205. A
    /// slightly taller screen such as 1960 is still left at 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1, 0)]
    [InlineData(1080, 1960, 1, 0)]
    [InlineData(1080, 2340, 0.8205, 63.8)]
    [InlineData(1536, 2048, 1, 0)]
    public void ATallScreenScalesAndRaisesTheTextAndEveryScreenIsCovered(int width, int height, double scale, double rise)
    {
        using var driver = Driver.Showing(StandardTemplate.Build(fullGrowth: false), new Screen(width, height));
        var tree = new ScreenTree(driver.Find("StandartUI"));

        new ScreenAdapter(tree, driver.App.Screen, fullGrowth: false).AdaptToScreen(tree.ResourcesPlate(true, false));
        var location = new DynamicLocation(tree.Location);
        location.SetDynamicLocationBaseOffset(left: true);
        // Ten seconds of movement from the left offset push the picture well along, and it must
        // still cover both corners of the root.
        location.UpdateDynamicLocation(new Vector2(1, -1), seconds: 10);

        Assert.Equal(scale, tree.Texts.Scale.X, 0.001);
        Assert.Equal(rise, tree.Texts.LocalPosition.Y, 0.1);
        Assert.All([driver.Root.Rect.Min, driver.Root.Rect.Max], corner => Assert.True(tree.Location.WorldRect.Contains(corner)));
    }

    [Fact]
    public void ABooksColoursReachItsLinesButNotItsCounters()
    {
        using var player = ScreenRig.Read("Hello.", meta =>
        {
            (meta.UIOverridedTextColor, meta.UITextColor, meta.UIOutlineColor) = (true, [255, 0, 0, 255], [0, 0, 0, 255]);
            (meta.UIChNameTextColor, meta.UIResTextColor) = ([255, 255, 0, 255], [255, 0, 255, 255]);
        });
        player.Say(ScreenRig.Guard, "Halt!", EChEmotion.Angry);

        // Book colours are bytes and arrive as fractions, 255 as 1. Wit takes the book's resource
        // colour, but the keys counter keeps the game's own.
        Assert.Equal(
            [new Color(1, 0, 0), new Color(1, 1, 0), new Color(1, 0, 1), Palette.Cream],
            new[] { "SecondRoleBlock/Text", "Name", "res_wit/value", "res_keys" }
                .Select(path => player.Find(path).Get<Label>().Color));
    }

    [Fact]
    public void ABooksMainFontSetsWhateverHasNoFontOfItsOwn()
    {
        const string Fonts = "BaseResources/UI/Root/Others/Fonts";
        var file = typeof(Font).Assembly.ReadResource("Roboto-Italic.ttf");
        using var player = ScreenRig.Read(
            "Hello.", resources: new() { [$"{Fonts}/main_font.ttf"] = file, [$"{Fonts}/character_name_font.ttf"] = file });
        var (main, names) = (ScreenRig.View.Skin.Font("main_font"), ScreenRig.View.Skin.Font("character_name_font"));

        player.Say(ScreenRig.Guard, "Halt!");

        // Both names carry the same bytes, so the fonts must be separate objects for the next
        // check to tell which one a label uses.
        Assert.NotSame(main, names);
        Assert.Equal(
            [main, names, main],
            new[] { "SecondRoleBlock/Text", "Name", "res_keys" }.Select(path => player.Find(path).Get<Label>().Font));
    }
}

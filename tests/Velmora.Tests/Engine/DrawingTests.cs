/*
 * Tests what images put on the screen, and when the scene paints at all. The first test shows a
 * two-coloured picture, applies one change named by its row of Looks, and reads a pixel from each
 * half. The second counts the calls to the paint callbacks of several drawings.
 */
using SkiaSharp;
using Velmora.Tests.Support;

namespace Velmora.Tests.Engine;

public class DrawingTests
{
    /// <summary>
    /// The halves differ in colour, so two pixels are enough to tell mirroring, filling and slicing
    /// apart.
    /// </summary>
    static readonly Picture RedThenBlue = Picture.Paint("Flag", 100, 100, canvas =>
    {
        canvas.Clear(SKColors.Red);
        canvas.Box(SKRect.Create(50, 0, 50, 100), 0, new Color(0, 0, 1));
    });

    /// <summary>
    /// The expected colours of the left and the right half, over a black screen. Tinting with
    /// yellow keeps red and turns blue black. Slicing keeps the left 60 units unstretched, red up
    /// to 50, so a point 100 units in already lies in the stretched blue part.
    /// </summary>
    public static TheoryData<string, SKColor, SKColor> Looks => new()
    {
        { "plain", SKColors.Red, SKColors.Blue },
        { "mirrored", SKColors.Blue, SKColors.Red },
        { "turned", SKColors.Blue, SKColors.Red },
        { "tinted", SKColors.Red, SKColors.Black },
        { "half filled", SKColors.Red, SKColors.Black },
        { "half swept", SKColors.Black, SKColors.Blue },
        { "faded", new SKColor(128, 0, 0), new SKColor(0, 0, 128) },
        { "sliced", SKColors.Blue, SKColors.Blue },
        { "sorted behind", SKColors.White, SKColors.White },
    };

    [Theory]
    [MemberData(nameof(Looks), DisableDiscoveryEnumeration = true)]
    public void An_image_shows_as_it_is_set(string look, SKColor left, SKColor right)
    {
        var node = Kit.Image("Flag", RedThenBlue).Sized(400).Keep(out Image image);
        using var driver =
            Driver.Showing(new Node("Group", Kit.Image("Paper", null).Sized(look == "sorted behind" ? 400 : 0), node));
        // The plain look changes nothing, so it asks for a repaint itself to satisfy the check
        // below.
        Action change = look switch
        {
            "mirrored" => () => image.Mirrored = true,
            "turned" => () => node.Rotation = 180,
            "tinted" => () => image.Color = new Color(1, 1, 0),
            "half filled" => () => image.FillAmount = 0.5f,
            "half swept" => () => (image.Fill, image.FillAmount) = (ImageFill.Clockwise, 0.5f),
            "faded" => () => node.Parent!.Alpha = 0.5f,
            "sliced" => () => image.Sprite = RedThenBlue.Sliced(new Insets(60, 10, 10, 10)),
            "sorted behind" => () => node.SortingOrder = -1,
            _ => node.Repaint,
        };
        // Painting once clears NeedsRepaint, so the check after the change proves that the change
        // set it again.
        driver.Render().Dispose();

        change();

        Assert.True(driver.App.Scene.NeedsRepaint);
        using var screen = driver.Render();
        // The image is 400 wide in the middle of a 540 wide screen, from 70 to 470, so 170 and 370
        // are the centres of its halves.
        Assert.Equal((left, right), (screen.GetPixel(170, 480), screen.GetPixel(370, 480)));
    }

    [Fact]
    public void A_still_screen_is_not_drawn_again_and_what_cannot_be_seen_is_not_drawn_at_all()
    {
        List<string> painted = [];
        Node Watched(string name) => Kit.Image(name, new Drawing(name, new Vector2(100), (_, _) => painted.Add(name)));
        var list = Kit.Scroll("List", Kit.Column(Watched("first"), Kit.Space(2000), Watched("far below")));
        using var driver = Driver.Showing(Kit.Group("All", Watched("covered"), Kit.Screen("Screen", list, Kit.Button("Button"))));

        driver.Render().Dispose();
        driver.Run(1);

        // One entry shows both things: "first" was not painted again during the second that
        // passed, and neither the drawing behind the screen nor the one 2000 units down was
        // painted.
        Assert.Equal(["first"], painted);
        Assert.False(driver.App.Scene.NeedsRepaint);
    }
}

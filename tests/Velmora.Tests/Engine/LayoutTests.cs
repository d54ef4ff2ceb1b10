/*
 * Tests the arithmetic of sizes and positions on bare node trees, without a driver. Pinned and
 * stretched children follow their parent at once, whereas columns, grids and aspect fitters are
 * brought up to date by RebuildLayout. Rectangles are given as left, bottom, width and height,
 * with y pointing up and the root centred on zero.
 */
namespace Velmora.Tests.Engine;

public class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 540 and height / 960, so neither side falls below the
    /// design. For 1536 by 2048 it is 2048 / 960, and the width becomes 720.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 540, 960)]
    [InlineData(1080, 2340, 540, 1170)]
    [InlineData(1536, 2048, 720, 960)]
    public void The_canvas_always_holds_the_design_size(int width, int height, float canvasWidth, float canvasHeight) =>
        Assert.True(Vector2.Distance(new Vector2(canvasWidth, canvasHeight), new Screen(width, height).CanvasSize) < 0.01f);

    [Fact]
    public void Anchored_children_follow_a_resized_and_scaled_parent()
    {
        var parent = new Node("Parent",
            new Node("Corner").Sized(20).Pin(Align.TopRight, -5, -5),
            new Node("Inset").Stretch(new Insets(1, 2, 3, 4))).Sized(10);

        parent.Sized(200, 100).Scaled(2);

        // The parent spans -200 to 200 and -100 to 100 in the world. The corner is 40 wide and
        // ends 10 short of the right and top edges, so it starts at 150 and 50.
        Assert.Equal(new Rect(150, 50, 40, 40), parent["Corner"].WorldRect);
        Assert.Equal(new Rect(-198, -92, 392, 188), parent["Inset"].WorldRect);
    }

    [Fact]
    public void A_column_grows_with_a_text_that_wraps_in_the_room_its_row_leaves()
    {
        var column = Kit.Column(
            Kit.Row(new Node("Icon").Sized(40, 10), Kit.Body().Keep(out Label text).Flexible()).Gap(10),
            new Node("Fixed").Sized(30).Keep(out var last)).Wide(220).Pad(10).Gap(5);
        text.Text = "one";
        column.RebuildLayout();
        var oneLine = column.Height;

        text.Text = "a text that needs several lines at this width";
        column.RebuildLayout();

        // Of the 220, padding takes 20, the icon 40 and the row's gap 10, which leaves 150 for the
        // text.
        Assert.Equal(150, text.Node.Width);
        Assert.True(text.LineCount >= 3 && column.Height > oneLine);
        Assert.Equal(20 + text.Node.Height + 5 + 30, column.Height);
        Assert.Equal(new Rect(-15, column.Rect.Y + 10, 30, 30), last.WorldRect);
    }

    [Fact]
    public void A_grid_closes_up_over_a_hidden_cell()
    {
        var grid = Kit.Grid("Grid", 2, 50, Enumerable.Range(0, 5).Select(index => new Node($"{index}"))).Wide(210).Gap(10);
        grid["1"].SetActive(false);

        grid.RebuildLayout();

        // Four cells remain, in two rows: 50 + 10 + 50. Cell 4 moves up into the right place of
        // the second row; with the hidden cell still counted there would be three rows and a
        // height of 170.
        Assert.Equal(110, grid.Height);
        Assert.Equal(new Rect(5, -55, 100, 50), grid["4"].WorldRect);
    }

    [Theory]
    [InlineData(AspectMode.InsideParent, 100, 50)]
    [InlineData(AspectMode.EnvelopeParent, 600, 300)]
    public void An_aspect_fitter_tracks_its_parent(AspectMode mode, float width, float height)
    {
        var parent = new Node("Parent", new Node("Picture").With(new AspectFitter { Mode = mode, Ratio = 2 })).Sized(10);
        // Laid out once at the small size, so the second pass has to fit the picture anew. At 100
        // by 300 and a ratio of 2, the width decides inside the parent and the height decides when
        // covering it.
        parent.RebuildLayout();

        parent.Sized(100, 300).RebuildLayout();

        Assert.Equal(new Vector2(width, height), parent["Picture"].Size);
    }
}

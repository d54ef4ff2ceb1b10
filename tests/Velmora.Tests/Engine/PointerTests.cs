/*
 * Tests which node gets the pointer, and what presses, drags, the wheel and taps turn into.
 * Listening makes a node that writes its events to the shared list heard, and a Driver plays the
 * gestures on a shown tree. The list doesn't say which node an event came from, so tests with
 * several such nodes tell them apart by where they tap. Scrolling and choices are read from the
 * controls themselves.
 */
using Velmora.Tests.Support;

namespace Velmora.Tests.Engine;

public class PointerTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the list starts empty.
    /// </summary>
    readonly List<string> heard = [];

    [Fact]
    public void A_click_needs_the_release_on_the_pressed_node_and_a_long_press_replaces_it()
    {
        var target = Listening("Target");
        using var driver = Driver.Showing(target);

        // The target reaches only 50 from its centre, so the finger leaves it before the release,
        // and no click follows.
        driver.Drag(Vector2.Zero, new Vector2(0, 300));
        Assert.Equal(["enter", "press", "exit", "release"], heard);

        heard.Clear();
        driver.Tap(target);
        target.Get<PointerEvents>().LongPressed += () => heard.Add("long");
        driver.LongPress(target);
        // There is no second "enter", as the pointer was still over the target after the tap. The
        // long press ends in "release" without a click.
        Assert.Equal(["enter", "press", "release", "click", "press", "long", "release"], heard);
    }

    [Fact]
    public void A_node_that_is_not_laid_out_yet_does_not_take_the_press()
    {
        var (target, list) = (Listening("Target"), Kit.Column().Sized(100).Pin(Align.Bottom));
        using var driver = Driver.Showing(Kit.Group("Screen", target, list));

        // The late node is big enough to cover the target and blocks the pointer. No layout is
        // asked for between posting it and the tap, so it must not count before the column has
        // placed it.
        driver.App.Dispatcher.Post(() => list.Add(new Node("Late").Sized(2000).Blocking()));
        driver.TapAt(Vector2.Zero);

        Assert.Contains("click", heard);
    }

    [Fact]
    public void Modal_grounds_and_masks_keep_the_pointer_out()
    {
        // The clipped node lies 200 to the right of a mask only 50 wide, so it is wholly cut off.
        var masked = new Node("Mask", Listening("Clipped").At(200, 0)).Sized(50).With(new Mask());
        using var driver = Driver.Showing(Kit.Group("Screen", masked, Listening("Behind").At(0, 400), Kit.Modal("Modal")));

        driver.TapAt(new Vector2(0, 400));
        // The modal has to go first, or it would stop the second tap too and the mask would not be
        // tested.
        driver.Find("Modal").SetActive(false);
        driver.TapAt(new Vector2(200, 0));

        Assert.Empty(heard);
    }

    [Fact]
    public void A_row_inside_a_page_scrolls_only_along_its_own_axis_and_a_drag_is_no_click()
    {
        var tiles = Kit.Row(Enumerable.Range(0, 20).Select(_ => Listening("Tile")));
        var page = Kit.Scroll(
            "Page", Kit.Column(Kit.Space(430), Kit.ScrollRow("Row", 100, tiles).Keep(out ScrollView row), Kit.Space(3000)));
        using var driver = Driver.Showing(Kit.Group("Screen", page));
        // Read after the driver has shown the tree, when the tiles have their places.
        var (outer, onRow) = (page.Get<ScrollView>(), tiles.Children[2].WorldPosition);

        driver.Drag(onRow, new Vector2(-160, 15));
        // Taken before time passes, to tell the part that follows the finger from the glide after
        // it.
        var atRelease = row.Offset;
        driver.Run(3);
        Assert.True(atRelease > 100 && row.Offset > atRelease + 50, "The row follows the finger and glides on.");
        Assert.Equal(0, outer.Offset);

        var rowOffset = row.Offset;
        driver.Wheel(onRow, -1);
        driver.Run(1);
        // The wheel turns over the row, which scrolls sideways only, so the page takes the step of
        // 110.
        Assert.Equal(110, outer.Offset, 0.5f);

        // The page has moved, so the row's position is read again. The finger goes down by 400,
        // far more than the 110 scrolled, and the page must come to rest at 0 and not beyond.
        driver.Drag(row.Node.WorldPosition, new Vector2(15, -400));
        driver.Run(3);
        Assert.Equal((0, rowOffset), (outer.Offset, row.Offset));
        Assert.DoesNotContain("click", heard);

        // A normalized position of 0 is the far end of the page, where the offset equals the whole
        // range.
        outer.NormalizedPosition = 0;
        Assert.Equal(outer.Range, outer.Offset);
    }

    [Fact]
    public void Tabs_and_dropdowns_keep_exactly_one_choice()
    {
        using var driver = Driver.Showing(Kit.Column(
            Kit.Tabs("Tabs", Kit.Tab("First"), Kit.Tab("Second")).Keep(out ToggleGroup tabs),
            Kit.Dropdown("Genre").Keep(out Dropdown genre)));
        genre.Options = [.. Enumerable.Range(0, 20).Select(index => new DropdownOption($"Genre {index}"))];

        driver.Tap("Second");
        // Tapping the chosen tab again must not switch it off, as that would leave the group
        // without a choice.
        driver.Tap("Second");
        driver.Tap("Genre");
        driver.TapText("Genre 17");

        Assert.Equal([false, true], tabs.Toggles.Select(tab => tab.IsOn));
        Assert.Equal(17, genre.Value);
        // Only the chosen text is left, which also shows that the list has closed.
        Assert.Equal(["Genre 17"], driver.VisibleTexts);

        driver.Tap("Genre");
        driver.PressKey(Key.Escape);
        Assert.False(driver.IsShown("Dropdown"));
    }

    /// <summary>
    /// The node is 100 wide and sits in the centre of its parent unless the test moves it.
    /// </summary>
    Node Listening(string name)
    {
        var events = new PointerEvents();
        events.Entered += () => heard.Add("enter");
        events.Exited += () => heard.Add("exit");
        events.Pressed += () => heard.Add("press");
        events.Released += () => heard.Add("release");
        events.Clicked += () => heard.Add("click");
        return new Node(name).Sized(100).With(events);
    }
}

/*
 * Covers small interactive and self-moving widgets, the HelpUI helpers, layout components and the
 * theme table. Tests that need input or a screen go through Driver, which presses, drags and steps
 * frames; the others add a component to a BareApp and run it for a given time. Values are read
 * right after a known amount of simulated time, so the order of runs and reads is part of each
 * test.
 */
using Velmora.Tests.Foundation;
using Velmora.Tests.Support;

namespace Velmora.Tests;

public class WidgetTests
{
    [Fact]
    public void Polled_presses_are_told_once_and_a_wandering_or_disabled_click_is_not_heard()
    {
        var clicks = 0;
        var (polled, filtered, toggle) = (new ButtonState(), new OnClickNotDrug(), new ToggleButton(Icons.Sun, Icons.Moon));
        filtered.onClickEvent += () => clicks++;
        // The handler runs inside the tap and sees IsOn already false, so the toggle must change
        // its state before it raises Clicked.
        toggle.Clicked += () => Assert.False(toggle.IsOn);
        using var driver = Driver.Showing(Kit.Group(
            "Screen",
            new Node("Polled").Sized(100).At(-150, 0).With(polled),
            new Node("Filtered").Sized(100).At(150, 0).With(filtered),
            Kit.Icon("Toggle", null, 100).At(0, 300).With(toggle)));

        driver.PressAt(new Vector2(-150, 0));
        // Reading isDown uses it up: tuple items are evaluated left to right, so the first read
        // gives true and the second false. isUp behaves alike after the release, while isPressed
        // holds for as long as the finger is down.
        Assert.Equal((true, true, false), (polled.isPressed, polled.isDown, polled.isDown));
        driver.Release();
        Assert.Equal((false, true, false), (polled.isPressed, polled.isUp, polled.isUp));

        driver.TapAt(new Vector2(150, 0));
        // This press wanders 30 units before its release and the tap after it meets a disabled
        // widget, so the plain tap above is the one click counted.
        driver.PressAt(new Vector2(150, 0));
        driver.MoveTo(new Vector2(180, 0));
        driver.Release();
        filtered.Enable = false;
        driver.TapAt(new Vector2(150, 0));
        Assert.Equal(1, clicks);

        toggle.IsOn = true;
        Assert.Same(Icons.Sun, toggle.Node.Get<Image>().Sprite);
        driver.Tap("Toggle");
        Assert.Same(Icons.Moon, toggle.Node.Get<Image>().Sprite);
    }

    [Fact]
    public void Pulses_stay_between_their_bounds_and_spinners_turn_clockwise()
    {
        using var app = new BareApp();
        var pulsing = app.Add(new ScalingInUpdate(0.1f, 0.2f));
        var breathing = app.Add(new BounceButtonAnim());
        var spinner = app.Add(new LightLoadingIconRotater());
        // Set before the first frame, because the breathing starts from the scale found then: its
        // bounds are 2 and 2.2, not 1 and 1.1.
        breathing.Node.Scale = new Vector2(2);
        pulsing.StartRoutine(pulsing.Scaling());

        app.Run(0.5f);
        Assert.Equal(1.1f, pulsing.Node.Scale.X, 0.001f);
        // A quarter turn in half a second; clockwise is negative.
        Assert.Equal(-90, spinner.Node.Rotation, 0.01f);

        List<float> pulse = [], breath = [];
        // Sampling frame by frame catches both ends of the swing. The run must be long enough for
        // each pulse to pass its lowest and highest scale, or Min and Max would miss a bound.
        for (var frame = 0; frame < 40; frame++)
        {
            app.Run(BareApp.Frame);
            pulse.Add(pulsing.Node.Scale.X);
            breath.Add(breathing.Node.Scale.X);
        }

        Assert.Equal((0.9f, 1.1f), (MathF.Round(pulse.Min(), 3), MathF.Round(pulse.Max(), 3)));
        Assert.Equal((2f, 2.2f), (MathF.Round(breath.Min(), 3), MathF.Round(breath.Max(), 3)));
        breathing.ReturnToStartLS();
        Assert.Equal(new Vector2(2), breathing.Node.Scale);

        // Never run, so it has no start scale to return to: ReturnToStartLS gives One, although
        // the node was scaled to 3.
        var unstarted = new BounceButtonAnim();
        new Node("Unstarted").Scaled(3).With(unstarted);
        unstarted.ReturnToStartLS();
        Assert.Equal(Vector2.One, unstarted.Node.Scale);
    }

    [Fact]
    public void Screen_parts_are_copied_in_place_and_a_missing_image_is_logged()
    {
        using var app = new BareApp();
        var parent = app.Add(new Mask()).Node;
        var pattern = new Node("Plate", Kit.Icon("Icon", Icons.Sun)).At(10, 20).Scaled(0.5f);
        parent.Add(pattern);

        // A null parent puts the copy beside its pattern, under the same parent, with position and
        // scale kept. SetY then changes y from 20 to 7 and leaves x at 10.
        var copy = HelpUI.DuplicateTFtoNewParent(pattern, null);
        HelpUI.SetY(copy, 7);

        Assert.Equal((parent, new Vector2(10, 7), 0.5f), (copy.Parent, copy.LocalPosition, copy.Scale.X));
        Assert.Same(Icons.Sun, HelpUI.ChildImg(copy, "Icon")?.Sprite);
        // Drops earlier output, so that the two failed lookups below account for exactly the two
        // lines expected.
        app.Lines.Clear();
        Assert.Null(HelpUI.ChildImg(copy, "Nothing"));
        Assert.Null(HelpUI.ChildImg(null, "Icon"));
        Assert.Collection(
            app.Lines,
            line => Assert.EndsWith("_name = Nothing", line),
            line => Assert.Equal("Not found gameobject in function ChildImg()", line));
    }

    [Fact]
    public void A_group_fades_in_from_nothing_and_is_put_away_once_faded_out()
    {
        using var app = new BareApp();
        var group = app.Add(new MyCanvasGroup(fadeTime: 0.5f));

        group.Show();
        Assert.Equal(0, group.Alpha);
        app.Run(0.3f);
        // After 0.3 s of a 0.5 s fade the alpha is about 0.6; the range leaves room for whole
        // frames. The next 0.3 s overshoots the fade, and alpha must stop at 1.
        Assert.InRange(group.Alpha, 0.5f, 0.7f);
        app.Run(0.3f);
        Assert.Equal(1, group.Alpha);

        group.Hide();
        app.Run(0.6f);
        Assert.Equal((0f, false), (group.Alpha, group.Node.ActiveSelf));
    }

    [Fact]
    public void Safe_areas_followers_covers_and_pop_ups_take_their_room_from_the_screen()
    {
        var safe = Kit.Group("Safe").With(new SafeRect());
        var target = new Node("Target").Sized(80, 120).At(0, -30);
        var follower = new Node("Follower").Sized(50, 0).With(new SizeBy(target, 10));
        var wide = Picture.Paint("Wide", 200, 100, canvas => canvas.Clear());
        var cover = new Node("Cover").With(new Image { Sprite = wide }, new MyEnvelopeParent());
        var small = new Node("Small").With(new NotificationLayout(new Vector2(400, 300), new Vector2(-40, 0)));
        using var driver = Driver.Showing(Kit.Group("All", safe, target, follower, Kit.Group("Frame", cover), small));
        driver.Step();

        Assert.Equal((Vector2.Zero, Vector2.One), (safe.AnchorMin, safe.AnchorMax));
        // The follower keeps its width of 50 and gets 120 + 30 + 10 = 160 as height. The 2:1
        // picture needs a width of 1920 to fill a height of 960, and the small pop-up already
        // fits, so it keeps its size.
        Assert.Equal(
            (new Vector2(50, 160), new Vector2(1920, 960), new Vector2(400, 300)), (follower.Size, cover.Size, small.Size));

        var screen = driver.App.Screen;
        // The rectangle starts at 96 and is 192 shorter than the screen, yet the lower anchor
        // stays 0: room is given up at the top and not at the bottom.
        safe.Get<SafeRect>().ApplySafeArea(new Rect(0, 96, screen.Width, screen.Height - 192));
        Assert.Equal((0, 0.9f), (safe.AnchorMin.Y, safe.AnchorMax.Y));
    }

    [Fact]
    public void A_theme_table_has_an_entry_for_every_slot_in_every_theme_and_slots_never_share_an_id()
    {
        var table = new ThemeSO();
        table.AddTheme();
        // Slots are added between the two themes, so the first must gain them afterwards and the
        // second must start with them. Colours and sprites draw from one run of ids: 0 and 1 are
        // colours, 2 is a sprite.
        int[] ids = [table.AddColor(), table.AddColor(), table.AddSprite()];
        table.AddTheme();
        table.SetColor(Color.Black, 1, ids[1]);

        Assert.Equal([0, 1, 2], ids);
        Assert.Equal(["Theme 0", "Theme 1"], table.Themes.Select(theme => theme.Name));
        foreach (var theme in table.Themes)
            Assert.Equal(("0 1", 2), (string.Join(' ', theme.Colors.Keys), theme.Sprites.Keys.Single()));
        Assert.Equal((Color.White, Color.Black, null), (table.GetColor(1, 0), table.GetColor(1, 1), table.GetSprite(0, 2)));

        using var driver = Driver.Showing(new Node("Chat").With(new ThemeController()));
        var controller = ThemeController.Instance;
        controller.CheckTheme();
        Assert.False(controller.isDarkTheme);
        // The toggle turns the theme dark, and the CheckTheme that follows is expected to bring it
        // back to light.
        controller.ToggleTheme();
        controller.CheckTheme();
        Assert.Equal((false, Themes.Light), (controller.isDarkTheme, controller.CurrentTheme.Id));
    }
}

/*
 * Checks the shared widgets under a simulated app: theming, step-by-step animation, the
 * three-state button and the size fitters. A test builds a small node tree, hands it to
 * Driver.Showing, advances frames and then compares node state with exact values.
 * ThemeController.Instance is static, so it is read only after the driver has started the node
 * that carries the controller.
 */
using Velmora.Tests.Support;

namespace Velmora.Tests;

public class KitTests
{
    [Fact]
    public void A_theme_switch_fades_colours_swaps_sprites_and_reaches_hidden_widgets()
    {
        var ground = Kit.Fill("Ground", Color.Clear).Themed(ThemeColor.Ground);
        var hidden = Kit.Fill("Hidden", Color.Clear).Themed(ThemeColor.Ground);
        var button = Kit.Icon("Button", null).Themed(ThemeSprite.ThemeButton, ThemeColor.Text);
        using var driver = Driver.Showing(new Node("Chat", ground, hidden, button).With(new ThemeController()));
        var (image, table) = (ground.Get<Image>(), ThemeController.Instance.ThemeSo);
        var (light, dark) =
            (table.GetColor(Themes.Light, (int)ThemeColor.Ground), table.GetColor(Themes.Dark, (int)ThemeColor.Ground));
        Assert.Equal(light, image.Color);

        // Hidden before the switch, so it misses the fade and must still have the dark colour once
        // shown again.
        hidden.SetActive(false);
        ThemeController.Instance.ToggleTheme();
        Assert.Same(Icons.Sun, button.Get<Image>().Sprite);
        // The sprite has changed without a frame passing, while the colour needs time: six frames
        // reach the midpoint and seven more complete the fade.
        driver.Step(6);
        Assert.Equal((light.R + dark.R) / 2, image.Color.R, 0.01f);

        driver.Step(7);
        hidden.SetActive(true);
        Assert.Equal((dark, dark), (image.Color, hidden.Get<Image>().Color));

        ground.Get<ThembleItem>().TIColor.ChangeId((int)ThemeColor.Danger);
        Assert.Equal(table.GetColor(Themes.Dark, (int)ThemeColor.Danger), image.Color);
    }

    [Fact]
    public void Animation_steps_never_see_zero_end_on_exactly_one_and_follow_a_frame_apart()
    {
        using var driver = Driver.Showing(new Node("Host").With(new Mask()).Keep(out Mask host));
        List<string> calls = [];
        var start = driver.App.Time.Frame;
        Action<float> Record(string step) => progress => calls.Add($"{driver.App.Time.Frame - start}{step}:{progress:0.##}");

        // One frame is about 0.042 s, so 0.1 s gives 0.42, 0.83 and a last step clamped to 1. The
        // 0.08 s wait moves the first call to frame 3. A step of zero length is still called once,
        // with 1.
        host.StartRoutine(AnimHelper.PlanAnimCombination(
            [new(Record("a"), 0.1f, 0.08f), new(Record("b"), 0, 0)], () => Record("end")(1)));
        driver.Run(1);

        Assert.Equal(["3a:0.42", "4a:0.83", "5a:1", "6b:1", "7end:1"], calls);
        Assert.False(AnimHelper.AnimCombinationActive);
    }

    [Fact]
    public void A_pressed_button_sinks_overshoots_and_comes_to_rest()
    {
        var button = Kit.Button("Button").With(
            new Button3States { IdleState = Gems.Ruby, PressedState = Gems.Star, ReleasedState = Gems.Gift });
        // With no sprites of its own, the button shows those that Button3States sets.
        button.Get<Button>().Sprites = null;
        using var driver = Driver.Showing(button);
        (float, Sprite?) Look() => (button.Scale.X, button.Get<Image>().Sprite);

        driver.PressAt(Vector2.Zero);
        Assert.Equal((0.97f, Gems.Star), Look());
        driver.Release();
        Assert.Equal((1.02f, Gems.Gift), Look());
        driver.Run(0.2f);
        Assert.Equal((1f, Gems.Ruby), Look());
    }

    [Fact]
    public void Fitters_follow_the_screen_and_their_children()
    {
        Node Box(float x, float y, float width, float height) => new Node("Box").Sized(width, height).At(x, y);
        var popup = new Node("Popup").With(new NotificationLayout(new Vector2(1000, 500), new Vector2(-40, 10)));
        var wide = new Node("Wide", Box(0, 0, 100, 1), Box(150, 0, 50, 1)).With(new MyContentSizeFitter());
        var around = new Node("Around", Box(0, 0, 1, 100), Box(0, 50, 1, 20)).With(new MyContentSizeFitterV2());
        var bubble = Kit.Body().Reads("a line that is far too long")
            .With(new MyLayoutElement(maxWidth: 90), new TMPOneLineAlign());
        using var driver = Driver.Showing(new Node("All", popup, wide, around, bubble));
        driver.Step();

        // The popup's width of 1000 is cut to 460, while its height of 500 fits. The 200 matches
        // the far box, 150 + 50; the 100 matches the tall box, as 50 + 20 is less.
        Assert.Equal((new Vector2(460, 500), 200, 100, 90), (popup.Size, wide.Width, around.Height, bubble.Width));
        Assert.Equal(Align.Left, bubble.Get<Label>().Alignment);
    }
}

using Velmora.Platform.Device;
using Velmora.Tests.Support;

namespace Velmora.Tests.Engine;

public class TextTests
{
    [Theory]
    [InlineData("<b>a</b><color=#f00><size=12><i>b</i></size></color>", "ab")]
    [InlineData("<color=\"yellow\">W</color>", "W")]
    [InlineData("<b>never closed", "<b>never closed")]
    [InlineData("never opened</i>", "never opened</i>")]
    [InlineData("<color=nonsense>a</color>", "<color=nonsense>a</color>")]
    [InlineData("<size=1e9>a</size> 1 < 2 <u>", "<size=1e9>a</size> 1 < 2 <u>")]
    public void Sound_markup_is_obeyed_and_broken_markup_is_shown(string markup, string shown) =>
        Assert.Equal(shown, Markup.Strip(markup));

    [Fact]
    public void Escaped_text_cannot_close_or_open_a_tag()
    {
        const string Hostile = "</color><size=300><lt>x</size>";
        Assert.Equal(Hostile, Markup.Strip($"<color=red>{Markup.Escape(Hostile)}</color>"));
    }

    [Fact]
    public void Transparent_text_keeps_its_place()
    {
        var plain = Kit.Body().Reads("AVAST, wavering traveller").Get<Label>();
        var typing = Kit.Body().Reads("AV<color=#00000000>AST, wavering traveller</color>").Get<Label>();

        Assert.Equal(plain.Measure(120), typing.Measure(120));
    }

    [Fact]
    public void A_text_shrinks_to_its_box_and_says_when_it_cannot()
    {
        var label = Kit.Body().Sized(150, 26).Reads("Einstellungen öffnen").Get<Label>();
        Assert.False(label.Overflows);
        Assert.Equal(1, label.LineCount);

        label.Text = string.Concat(Enumerable.Repeat(label.Text, 5));
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Every_interface_language_can_be_typed_and_shown_in_both_typefaces()
    {
        const string Sample = "Ёжик Größe Zażółć gęślą ¿œ? 199 ₽ €";
        using var driver = Driver.Showing(Kit.Column(Kit.Input("Field"), Kit.Title().Reads(Sample)));

        driver.Fill("Field", Sample);

        Assert.Equal([Sample, Sample], driver.VisibleTexts);
        Assert.Empty(driver.TextProblems());
        Assert.True(Kit.Body().Reads("\U000E0100\u0E01").Get<Label>().HasMissingGlyphs);
    }

    [Fact]
    public void A_field_edits_by_whole_characters_within_its_limit()
    {
        using var driver = Driver.Showing(Kit.Input("Field", characterLimit: 8).Keep(out InputField field));
        driver.App.Register<IClipboard>(new MemoryClipboard { Text = "<b>\n1234" });

        driver.Fill("Field", "abcde🙂🙂");
        Assert.Equal("abcde🙂", field.Text);

        driver.PressKey(Key.Backspace);
        driver.PressKey(Key.Left, KeyModifiers.Shift);
        driver.PressKey(Key.Left, KeyModifiers.Shift);
        driver.PressKey(Key.V, KeyModifiers.Command);
        Assert.Equal(["abc<b> 1"], driver.VisibleTexts);

        driver.PressKey(Key.Home);
        driver.PressKey(Key.Delete);
        driver.InFrame(() => driver.App.Keyboard.Compose("ni"));
        Assert.Equal(("bc<b> 1", "nibc<b> 1"), (field.Text, field.Label.Text));
    }

    [Fact]
    public void A_text_area_grows_with_its_lines_and_the_caret_moves_between_them()
    {
        using var driver = Driver.Showing(Kit.TextArea("Area").FitHeight().Keep(out InputField area));
        var oneLine = area.Node.Height;

        driver.Fill("Area", "first");
        driver.PressKey(Key.Enter);
        driver.PressKey(Key.Up);
        driver.Type(">");

        Assert.Equal(">first\n", area.Text);
        Assert.True(area.Node.Height > oneLine + 20);
    }

    [Fact]
    public void Keys_that_a_field_takes_never_reach_the_game()
    {
        using var driver = Driver.Showing(Kit.Input("Field").Keep(out InputField field));
        var seen = 0;
        field.StartRoutine([Wait.Until(() => (seen += driver.App.Keyboard.WasReleased(Key.Escape) ? 1 : 0) < 0)]);
        driver.Tap("Field");

        driver.PressKey(Key.Escape);
        Assert.Equal((false, 0), (field.IsFocused, seen));

        driver.PressKey(Key.Escape);
        Assert.Equal(1, seen);
    }
}

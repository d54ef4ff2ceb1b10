/*
 * Checks text from markup to editing: what Markup strips or keeps, how a Label measures and
 * shrinks, and how an InputField handles typing, pasting, limits, scrolling and taps. Label tests
 * mostly work on a bare label, while field tests show the field in a Driver, send it keys and
 * taps, and compare its text or the place of its caret. Long input comes from Words, whose
 * numbered words make the content predictable.
 */
using SkiaSharp;
using Velmora.Platform.Device;
using Velmora.Tests.Support;

namespace Velmora.Tests.Engine;

public class TextTests
{
    /// <summary>
    /// Only well-formed, properly closed tags with usable values vanish; otherwise the tag stays as
    /// plain text. So "&lt;b&gt;never closed" comes back unchanged, as do an unknown colour, a size
    /// of 1e9 and a lone "&lt;".
    /// </summary>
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
        // Holds a closing tag that would end the red one around it, an opening tag and "<lt>", so
        // Escape followed by Strip must give back exactly these characters.
        const string Hostile = "</color><size=300><lt>x</size>";
        Assert.Equal(Hostile, Markup.Strip($"<color=red>{Markup.Escape(Hostile)}</color>"));
    }

    [Fact]
    public void Transparent_text_keeps_its_place()
    {
        var plain = Kit.Body().Reads("AVAST, wavering traveller").Get<Label>();
        // The tag splits the word between V and A, a pair that fonts commonly kern, so measuring
        // the two runs separately could change the width. Equal sizes mean that text revealed bit
        // by bit does not reflow.
        var typing = Kit.Body().Reads("AV<color=#00000000>AST, wavering traveller</color>").Get<Label>();

        Assert.Equal(plain.Measure(120), typing.Measure(120));
    }

    [Fact]
    public void A_text_shrinks_to_its_box_and_says_when_it_cannot()
    {
        var label = Kit.Body().Sized(150, 26).Reads("Einstellungen öffnen").Get<Label>();
        Assert.False(label.Overflows);
        Assert.Equal(1, label.LineCount);

        // Five copies joined without spaces are too much for the 150 by 26 box even after
        // shrinking, which is the case Overflows has to report.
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
        // Proves that the glyph check can fail: U+0E01 is a Thai letter, outside the scripts of
        // the sample.
        Assert.True(Kit.Body().Reads("\U000E0100\u0E01").Get<Label>().HasMissingGlyphs);
    }

    [Fact]
    public void A_field_edits_by_whole_characters_within_its_limit()
    {
        using var driver = Driver.Showing(Kit.Input("Field", characterLimit: 8).Keep(out InputField field));
        driver.App.Register<IClipboard>(new MemoryClipboard { Text = "<b>\n1234" });

        driver.Fill("Field", "abcde🙂🙂");
        // The limit counts UTF-16 units, yet a character is taken whole or not at all: five
        // letters and one emoji make 7, and the second emoji would make 9, so it is dropped rather
        // than split.
        Assert.Equal("abcde🙂", field.Text);

        driver.PressKey(Key.Backspace);
        driver.PressKey(Key.Left, KeyModifiers.Shift);
        driver.PressKey(Key.Left, KeyModifiers.Shift);
        driver.PressKey(Key.V, KeyModifiers.Command);
        // Backspace removes the whole emoji and the two Shift+Left select "de", leaving "abc" with
        // room for 5. Of the pasted "<b>\n1234" the first five characters go in, the line break as
        // a space, and the tag is shown literally.
        Assert.Equal(["abc<b> 1"], driver.VisibleTexts);

        driver.PressKey(Key.Home);
        driver.PressKey(Key.Delete);
        driver.InFrame(() => driver.App.Keyboard.Compose("ni"));
        // Text under composition appears in the label only. The field keeps its 7 units while the
        // label shows 9, so the limit does not apply to what is still being composed.
        Assert.Equal(("bc<b> 1", "nibc<b> 1"), (field.Text, field.Label.Text));
    }

    [Fact]
    public void A_text_longer_than_the_limit_is_kept_whole_and_takes_nothing_more_until_it_fits()
    {
        // Six letters and two emoji are 10 units, two over the limit; text set by code is not
        // trimmed.
        const string Long = "abcdef🙂🙂";
        using var driver = Driver.Showing(Kit.Input("Field", characterLimit: 8).Keep(out InputField field));
        driver.App.Register<IClipboard>(new MemoryClipboard { Text = "xyz" });
        driver.InFrame(() => field.Text = Long);
        Assert.Equal(Long, field.Text);

        driver.Tap("Field");
        driver.PressKey(Key.End);
        driver.Type("x");
        driver.PressKey(Key.V, KeyModifiers.Command);
        driver.PressKey(Key.Left, KeyModifiers.Shift);
        driver.Type("x");
        // The first "x" and the paste are refused at 10 units. Typing over the selected emoji
        // removes it, but the "x" would make 9 and is left out, which brings the text to exactly
        // 8.
        Assert.Equal("abcdef🙂", field.Text);

        driver.Type("x");
        driver.PressKey(Key.Left, KeyModifiers.Shift);
        driver.PressKey(Key.V, KeyModifiers.Command);
        // At 8 units another "x" is refused. Replacing the last emoji frees two units, so only
        // "xy" of the pasted "xyz" fits.
        Assert.Equal("abcdefxy", field.Text);
    }

    [Fact]
    public void A_text_area_grows_with_its_lines_and_the_caret_moves_between_them()
    {
        using var driver = Driver.Showing(Kit.TextArea("Area").FitHeight().Keep(out InputField area));
        var oneLine = area.Node.Height;

        driver.Fill("Area", "first");
        driver.PressKey(Key.Enter);
        driver.PressKey(Key.Up);
        // Enter leaves the caret at the start of the empty second line, so Up lands before the "f"
        // and not at the end of "first".
        driver.Type(">");

        Assert.Equal(">first\n", area.Text);
        Assert.True(area.Node.Height > oneLine + 20);
    }

    [Theory]
    [InlineData(128, false)]
    [InlineData(104, false)]
    [InlineData(150, true)]
    public void A_text_area_shows_only_whole_lines_and_the_caret_on_one_of_them(float height, bool grows)
    {
        var field = Kit.TextArea("Area").Keep(out InputField area);
        // The third row grows with its text up to 150 and scrolls from there; the other two have a
        // fixed height from the start.
        using var driver = Driver.Showing(Kit.Column(grows ? field.FitHeight(max: height) : field.Tall(height), Kit.Input("Other")));
        driver.App.Register<IClipboard>(new MemoryClipboard { Text = Words(41, 60) });
        driver.Tap("Area");

        foreach (var tens in Enumerable.Range(0, 4))
        {
            // Four rounds type words 1 to 40 in tens, and the clipboard continues with 41 to 60.
            // The check runs after each round because the scroll offset depends on how the text
            // got there.
            driver.Type(Words(tens * 10 + 1, tens * 10 + 10) + " ");
            driver.ShowsCaretAndWholeLines(area, $"typed {tens + 1}0 words");
        }

        driver.PressKey(Key.V, KeyModifiers.Command);
        driver.ShowsCaretAndWholeLines(area, "pasted");
        foreach (var (key, times) in new[] { (Key.Up, 5), (Key.Home, 1), (Key.Up, 20), (Key.Down, 3), (Key.End, 1) })
        {
            foreach (var _ in Enumerable.Range(0, times))
                driver.PressKey(key);

            driver.ShowsCaretAndWholeLines(area, $"{key} pressed {times} times");
        }

        foreach (var _ in Enumerable.Range(0, 4))
            driver.PressKey(Key.Down, KeyModifiers.Shift);

        driver.PressKey(Key.Backspace);
        driver.ShowsCaretAndWholeLines(area, "deleted four lines");
        driver.PressKey(Key.A, KeyModifiers.Command);
        driver.Type("Short");
        // Replacing everything with one short word must also bring the scroll offset back to the
        // top, or the caret would lie outside the area; one unit of difference is allowed.
        Assert.InRange(driver.CaretOf(area).Top - driver.TextAreaOf(area).Top, -1, 1);

        driver.Type("\n" + Words(1, 40));
        // Tapping the other field takes the focus away, so whole lines must also be kept once the
        // area is no longer being edited.
        driver.Tap("Other");
        Assert.False(driver.CutsALine(area), "a line is cut without the keyboard");
    }

    [Fact]
    public void A_long_line_slides_to_keep_the_caret_in_view()
    {
        using var driver = Driver.Showing(Kit.Input("Field").Keep(out InputField field));
        driver.Fill("Field", Words(1, 100));

        // The four spaces typed at the end put the caret beyond the last visible glyph, where the
        // view still has to follow. Home then slides it back to the start, and the second End
        // leaves it at the far end for the tap below.
        foreach (var (key, typed) in new[] { (Key.End, "    "), (Key.Home, ""), (Key.End, "") })
        {
            driver.PressKey(key);
            driver.Type(typed);
            var (caret, view) = (driver.CaretOf(field), driver.TextAreaOf(field));
            Assert.True(!caret.IsEmpty && view.Contains(caret), $"after {key}: the caret at {caret} in {view}");
        }

        var left = driver.TextAreaOf(field).Left + 40;
        driver.TapAt(driver.PointAt(new SKPoint(left, driver.TextAreaOf(field).MidY)));
        Assert.InRange(driver.CaretOf(field).MidX, left - 16, left + 16);
        driver.Type("|");
        // The text is about 690 characters long and the view shows its end, so an index over 400
        // proves that the tap was mapped through the slide and not from the start of the text.
        Assert.True(field.Text.IndexOf('|') > 400, field.Text);
    }

    [Fact]
    public void A_tap_in_a_scrolled_text_area_puts_the_caret_where_it_lands()
    {
        using var driver = Driver.Showing(Kit.TextArea("Area").Tall(128).Keep(out InputField area));
        driver.Fill("Area", string.Join('\n', Enumerable.Range(1, 20).Select(number => $"line {number}")));
        var caret = driver.CaretOf(area);

        foreach (var linesUp in Enumerable.Range(0, 3))
        {
            var y = caret.MidY - (linesUp * caret.Height);
            driver.TapAt(driver.PointAt(new SKPoint(driver.TextAreaOf(area).Left + 2, y)));
            driver.Type("|");
            Assert.Contains($"\n|line {20 - linesUp}", area.Text);
            driver.PressKey(Key.Backspace);
        }
    }

    [Fact]
    public void Keys_that_a_field_takes_never_reach_the_game()
    {
        using var driver = Driver.Showing(Kit.Input("Field").Keep(out InputField field));
        var seen = 0;
        // The condition cannot become true, because seen does not drop below 0. The routine
        // therefore polls each frame and counts those in which the game sees Escape released.
        field.StartRoutine([Wait.Until(() => (seen += driver.App.Keyboard.WasReleased(Key.Escape) ? 1 : 0) < 0)]);
        driver.Tap("Field");

        driver.PressKey(Key.Escape);
        // The first Escape is used up by the field to give up focus; only the second, with no
        // field focused, gets through to the count.
        Assert.Equal((false, 0), (field.IsFocused, seen));

        driver.PressKey(Key.Escape);
        Assert.Equal(1, seen);
    }

    /// <summary>
    /// Both ends are included: Words(1, 3) gives "word1 word2 word3".
    /// </summary>
    static string Words(int first, int last) =>
        string.Join(' ', Enumerable.Range(first, last - first + 1).Select(number => $"word{number}"));
}

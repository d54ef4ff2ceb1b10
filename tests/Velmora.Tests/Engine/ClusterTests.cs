/*
 * Tests that text made of several code points per visible character is measured, broken, drawn and
 * edited in whole clusters. Plain builds a left-aligned label, Drawn shows it through a Driver and
 * returns the screen, and InkOf, Column and the colour checks read the pixels. Measured gives the
 * width in the body style, which the input field tests use to place their taps. World coordinates
 * have their origin in the middle of the screen with y pointing up, while pixel rows count down
 * from the top, so tests that mix the two convert through Middle.
 */
using SkiaSharp;
using Velmora.Tests.Support;

namespace Velmora.Tests.Engine;

/// <summary>Emoji, flags, accents, symbols and right-to-left words, as a player may type them anywhere.</summary>
public class ClusterTests
{
    /// <summary>
    /// Two emoji with a joiner between them form one cluster, yet draw as two pictures. That makes
    /// a cut inside the cluster visible, and gives it five UTF-16 units.
    /// </summary>
    const string Unjoined = "🙂\u200D🙂";

    /// <summary>The row of pixels through the middle of the screen, and of a label placed there; y points up from it.</summary>
    const float Middle = 480;

    /// <summary>
    /// The last row holds a variation selector with nothing before it to vary, and a joiner between
    /// plain letters. Neither has a shape of its own, and neither may count as a missing glyph.
    /// </summary>
    [Theory]
    [InlineData("Mira 🙂")]
    [InlineData("❤️ 👍 😂 🎉")]
    [InlineData("🇮🇸 🏴‍☠️ 🏳️‍🌈")]
    [InlineData("👨‍👩‍👧 👍🏽 1️⃣ ✌️")]
    [InlineData("Cafe\u0301 ★ ♥ ✓ → ♪ ☺")]
    [InlineData("Мира שלום مرحبا")]
    [InlineData("nǐ hǎo, Oʻzbek, Ɛʋɛ ɓɛ ɗɔ, Ελληνικά, Ѣ Ꙗ")]
    [InlineData("₴ ₸ ₾ ⅓ ⅔ ⇒ ⇔ ∈ ∀ ∃ ∪ ∩ 🫩 🫆 🪾")]
    [InlineData("\uFE0F a\u200Db")]
    public void A_character_that_the_font_lacks_comes_from_a_face_that_has_it(string text)
    {
        Assert.False(Kit.Body().Reads(text).Get<Label>().HasMissingGlyphs);
        Assert.False(Kit.Title().Reads($"<b>{text}</b>").Get<Label>().HasMissingGlyphs);
    }

    /// <summary>
    /// Widths are compared rather than pixels: a family or a flag that fell apart into its pieces
    /// would measure about two or three emoji wide.
    /// </summary>
    [Theory]
    [InlineData("👨‍👩‍👧", "🙂")]
    [InlineData("👍🏽", "👍")]
    [InlineData("🇮🇸", "🙂")]
    [InlineData("❤️", "🙂")]
    [InlineData("e\u0301", "é")]
    public void A_cluster_takes_the_room_of_one_glyph(string cluster, string single) =>
        Assert.Equal(Measured(single).X, Measured(cluster).X, 0.5f);

    [Fact]
    public void A_line_breaks_between_clusters_only()
    {
        var label = Plain($"{Unjoined}{Unjoined}", 40);
        // Each cluster is two emoji wide and overflows a line of one and a half. Breaking between
        // clusters gives two lines; breaking inside them as well would give four.
        label.Node.Width = Plain("🙂", 40).Measure().X * 1.5f;

        Assert.Equal(2, label.LineCount);
    }

    [Fact]
    public void A_shortened_line_ends_before_a_whole_cluster()
    {
        // The expected picture is simply the text that should remain, one cluster and the
        // ellipsis. Both labels get the same width, so their left edges fall on the same pixel.
        var (whole, shortened) = (Plain($"{Unjoined}…", 40), Plain($"{Unjoined}{Unjoined}{Unjoined}", 40));
        (shortened.MaxLines, shortened.Wraps) = (1, false);
        // Room for one more emoji, but not for the whole of the next cluster.
        whole.Node.Width = shortened.Node.Width = whole.Measure().X + Plain("🙂", 40).Measure().X * 1.5f;

        using var expected = Drawn(whole);
        using var drawn = Drawn(shortened);
        Assert.Equal(expected.Pixels, drawn.Pixels);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(40)]
    [InlineData(96)]
    public void An_emoji_stands_on_the_line_like_a_capital(float size)
    {
        // Rows count downwards, so a positive difference between the bottoms means that the emoji
        // hangs below the capital's foot. At size 40 it may end from 2 pixels above to 6 below,
        // and must stay within the 50 pixel line, rows 455 to 505.
        var (capital, emoji) = (InkOf("H", size), InkOf("🙂", size));

        var lineHeight = size * 1.25f;

        Assert.InRange(emoji.Height, capital.Height * 1.0f, capital.Height * 1.5f);
        Assert.InRange(emoji.Bottom - capital.Bottom, -0.05f * size, 0.15f * size);
        Assert.InRange(emoji.Top, Middle - lineHeight / 2, emoji.Bottom);
        Assert.InRange(emoji.Bottom, emoji.Top, Middle + lineHeight / 2);
    }

    [Theory]
    [InlineData("🙂")]
    [InlineData("🫩")]
    public void An_emoji_keeps_its_colours_fades_with_its_text_and_casts_a_plain_shadow(string emoji)
    {
        var label = Plain(emoji, 80);
        using var driver = Driver.Showing(label.Node);
        using (var drawn = driver.Render())
        {
            // Checked before the shadow is set, so that blue found later can come only from the
            // shadow and not from the emoji itself.
            Assert.Contains(Pixels(drawn), IsYellow);
            Assert.DoesNotContain(Pixels(drawn), IsBlue);
        }

        (label.Shadow, label.Node.Alpha) = (new Color(0, 0, 1), 0.5f);
        using var faded = driver.Render();

        Assert.Contains(Pixels(faded), IsBlue);
        // Full red is 255, so half alpha over the black screen leaves about 128 in the brightest
        // pixel.
        Assert.InRange(Pixels(faded).Max(pixel => pixel.Red), 100, 150);
    }

    [Theory]
    [InlineData("👨‍👩‍👧")]
    [InlineData("🇮🇸")]
    [InlineData("👍🏽")]
    [InlineData("e\u0301")]
    [InlineData(Unjoined)]
    public void The_caret_and_the_keys_step_over_a_whole_cluster(string cluster)
    {
        using var driver = Driver.Showing(Kit.Input("Field").Keep(out InputField field));
        driver.Fill("Field", $"a{cluster}b");
        // Filling leaves the caret after b. Left brings it between the cluster and b, so a single
        // Backspace has to remove the whole cluster, and the caret stays between a and b for the
        // typing below.
        driver.PressKey(Key.Left);
        driver.PressKey(Key.Backspace);
        Assert.Equal("ab", field.Text);

        driver.Type(cluster);
        driver.PressKey(Key.Left);
        driver.PressKey(Key.Delete);
        Assert.Equal("ab", field.Text);

        driver.Fill("Field", cluster + cluster);
        var box = field.Label.Node.WorldRect;
        // Taps every 3 units, to just past the end, and types a bar to reveal the caret. With a
        // cluster of five units the bar may stand at 0, 5 or 10. Backspace then restores the text
        // for the next tap.
        for (var x = box.Min.X; x < box.Min.X + Measured(cluster + cluster).X + 4; x += 3)
        {
            driver.TapAt(new Vector2(x, box.Center.Y));
            driver.Type("|");
            Assert.Contains(field.Text.IndexOf('|'), new[] { 0, cluster.Length, 2 * cluster.Length });
            driver.PressKey(Key.Backspace);
        }
    }

    [Theory]
    [MemberData(nameof(AwkwardText.Words), MemberType = typeof(AwkwardText))]
    public void Typing_up_to_a_limit_keeps_every_character_whole_or_leaves_it_out(string word, int[] characters)
    {
        using var driver = Driver.Showing(Kit.Input("Field", characterLimit: 12).Keep(out InputField field));

        // The callback returns what the field has kept of the text typed into it, so the cut under
        // test is the field's own, at 12.
        AwkwardText.CutsBetweenCharacters(word, characters, field.CharacterLimit, text =>
        {
            driver.Fill("Field", text);
            return field.Text;
        });
    }

    [Fact]
    public void A_right_to_left_word_reads_from_its_right_end_and_the_caret_and_the_selection_follow_it()
    {
        var (word, lastLetter, lastTwo) = ("\u05D0\u05D1\u05D2", "\u05D2", "\u05D1\u05D2");
        using (var whole = Drawn(word))
        using (var last = Drawn(lastLetter))
        {
            var width = (int)MathF.Ceiling(Plain(lastLetter, 60).Measure().X);
            // The word's last letter must lie at its left end, so the left strip of the word looks
            // just like that letter drawn alone. The strip starts at pixel 20, where a label 500
            // wide begins on a screen 540 wide.
            Assert.Equal(Column(last, width), Column(whole, width));
        }

        using var driver = Driver.Showing(Kit.Input("Field").Keep(out InputField field));
        var box = field.Label.Node.WorldRect;
        // Refills the field each time, so a bar from an earlier tap can't shift the next result.
        string TypedAt(float x)
        {
            driver.Fill("Field", word);
            driver.TapAt(new Vector2(box.Min.X + x, box.Center.Y));
            driver.Type("|");
            return field.Text;
        }

        // The left end of the picture is the end of the string, so a tap there types after the
        // word, and a tap at the right end types before it.
        Assert.Equal(($"{word}|", $"|{word}"), (TypedAt(1), TypedAt(Measured(word).X - 1)));

        // The last two letters, once selected, are marked at the word's left end, without a gap.
        driver.Fill("Field", word);
        using var plain = driver.Render();
        // The caret starts at the end of the string, which is already the word's left edge. Left
        // goes back through the string, so the selection grows to the right on the screen.
        driver.PressKey(Key.Left, KeyModifiers.Shift);
        driver.PressKey(Key.Left, KeyModifiers.Shift);
        using var selected = driver.Render();
        var left = box.Min.X + plain.Width / 2;
        // Collects the pixel columns that selecting has changed, looking only at the rows of the
        // field's text.
        var marked = Enumerable.Range(0, plain.Width).Where(x => Enumerable.Range((int)(Middle - box.Max.Y), (int)box.Height)
            .Any(y => plain.GetPixel(x, y) != selected.GetPixel(x, y))).ToList();
        var right = left + Measured(lastTwo).X;
        Assert.InRange(marked.Min(), left - 3, left + 3);
        Assert.InRange(marked.Max(), right - 3, right + 3);
        // The columns are distinct, so their count equals the span only if none between the first
        // and the last is unmarked.
        Assert.Equal(marked.Max() - marked.Min() + 1, marked.Count);
    }

    /// <summary>
    /// Measures in the body style, not in that of Plain, so its widths suit the input field and not
    /// the labels drawn at a chosen size.
    /// </summary>
    static Vector2 Measured(string text) => Kit.Body().Reads(text).Get<Label>().Measure();

    static Label Plain(string text, float size) =>
        new Node("Text") { Size = new Vector2(500, size * 2) }.With(new Label
        {
            Text = text,
            FontSize = size,
            Color = Color.White,
            Alignment = Align.Left,
            RichText = false,
        }).Get<Label>();


    /// <summary>The rectangle of what the text has painted on the black screen, in pixels.</summary>
    static SKRect InkOf(string text, float size)
    {
        using var drawn = Drawn(text, size);
        // The threshold leaves out faint edge pixels. One is added to the largest x and y below,
        // so that width and height count pixels.
        var ink = Enumerable.Range(0, drawn.Height).SelectMany(y => Enumerable.Range(0, drawn.Width).Select(x => (x, y)))
            .Where(point => drawn.GetPixel(point.x, point.y).Red + drawn.GetPixel(point.x, point.y).Green > 60).ToList();
        return new SKRect(ink.Min(point => point.x), ink.Min(point => point.y), ink.Max(point => point.x) + 1,
            ink.Max(point => point.y) + 1);
    }

    static SKBitmap Drawn(string text, float size = 60) => Drawn(Plain(text, size));

    /// <summary>
    /// The driver is gone when this returns; the bitmap outlives it and is the caller's to dispose.
    /// </summary>
    static SKBitmap Drawn(Label label)
    {
        using var driver = Driver.Showing(label.Node);
        return driver.Render();
    }

    /// <summary>The pixels of the screen's left edge, that many wide, across the middle of the text.</summary>
    static SKColor[] Column(SKBitmap drawn, int width) =>
        [.. Enumerable.Range(0, width).SelectMany(x => Enumerable.Range(430, 100).Select(y => drawn.GetPixel(x + 20, y)))];

    static SKColor[] Pixels(SKBitmap drawn) => drawn.Pixels;

    static bool IsYellow(SKColor pixel) => pixel is { Red: > 180, Green: > 140, Blue: < 90 };

    /// <summary>
    /// Blue at half alpha over black is about 128, so the shadow still passes once it has faded.
    /// </summary>
    static bool IsBlue(SKColor pixel) => pixel is { Blue: > 90, Red: < 40, Green: < 40 };
}

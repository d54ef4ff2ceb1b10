/*
 * Checks the README's list of Unicode blocks against the runtime's own ranges and against what the
 * fonts draw. ListedBlocks cuts the section out of the embedded README and parses it into Block
 * records, once, for both tests. One test compares the ranges with UnicodeRanges. The other puts
 * each listed character into a label in the body and the title font and compares missing glyphs
 * with the gaps that the README admits. It collects mismatches in both directions, so a single run
 * reports the whole difference.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using System.Text.Unicode;

namespace Velmora.Tests.Engine;

/// <summary>Holds the README's list of the characters that draw to the fonts that draw them.</summary>
public partial class CoverageTests
{
    /// <summary>
    /// The body font has to come first: the failure message marks a character with "title" when the
    /// font that lacks it isn't Fonts[0].
    /// </summary>
    static readonly Font[] Fonts = [Typography.Body.Font, Typography.Title.Font];

    /// <summary>
    /// Characters of these categories have no picture that a font could be blamed for, so
    /// Block.Characters leaves them out.
    /// </summary>
    static readonly UnicodeCategory[] NotDrawn =
    [
        UnicodeCategory.Control, UnicodeCategory.Format, UnicodeCategory.PrivateUse, UnicodeCategory.Surrogate,
        UnicodeCategory.OtherNotAssigned,
    ];

    /// <summary>
    /// Characters of these categories attach to the one before them, so Sample gives them a letter
    /// to stand on.
    /// </summary>
    static readonly UnicodeCategory[] Marks =
        [UnicodeCategory.NonSpacingMark, UnicodeCategory.SpacingCombiningMark, UnicodeCategory.EnclosingMark];

    static IReadOnlyList<Block> Listed { get; } = ListedBlocks();

    [Fact]
    public void The_readme_names_each_block_by_its_own_range()
    {
        // If the heading or the format of the entries changed, the list would come out empty and
        // both loops would pass without testing a thing.
        Assert.True(Listed.Count > 50, "The README's list of blocks was not found.");
        foreach (var block in Listed)
        {
            Assert.True(block.First <= block.Last && block.Gaps.All(gap => gap >= block.First && gap <= block.Last), block.Name);

            // The runtime knows the blocks of the first plane by name.
            var name = block.Name.Replace(" ", "").Replace("-", "");
            // "Latin Extended-D" is looked up as LatinExtendedD, in any case. A block without such
            // a property is passed over here, and its range stays unchecked.
            if (typeof(UnicodeRanges).GetProperty(name, BindingFlags.Public | BindingFlags.Static | BindingFlags.IgnoreCase)
                ?.GetValue(null) is UnicodeRange range)
            {
                // The last code point is included: A720 with a length of E0 ends at A7FF.
                var (first, last) = (range.FirstCodePoint, range.FirstCodePoint + range.Length - 1);
                Assert.True((first, last) == (block.First, block.Last), $"{block.Name} is U+{first:X4}–{last:X4}.");
            }
        }
    }

    [Fact]
    public void Every_character_of_the_listed_blocks_draws_in_both_fonts_but_the_boxes_that_it_names()
    {
        // Rich text is off so that characters such as < are drawn and not read as the start of a
        // tag.
        var label = new Node("Text").With(new Label { RichText = false }).Get<Label>();
        // The one label is reused, so font and text are both set before it is asked.
        bool Boxed(string text, Font font)
        {
            (label.Font, label.Text) = (font, text);
            return label.HasMissingGlyphs;
        }

        List<string> boxed = [], drawn = [];
        foreach (var block in Listed)
        {
            foreach (var codePoint in block.Characters)
            {
                var text = block.Sample(codePoint);
                // A character outside the gaps must draw in both fonts, and is reported once,
                // under the first font that lacks it. A gap is justified as soon as one font shows
                // a box, and is reported only if neither does.
                if (!block.Gaps.Contains(codePoint) && Fonts.FirstOrDefault(font => Boxed(text, font)) is { } font)
                    boxed.Add($"{codePoint:X4} ({block.Name}{(font == Fonts[0] ? "" : ", title")})");
                else if (block.Gaps.Contains(codePoint) && !Fonts.Any(font => Boxed(text, font)))
                    drawn.Add($"{codePoint:X4} ({block.Name})");
            }
        }

        Assert.True(boxed.Count + drawn.Count == 0, $"""
            Boxes that the README says draw: {string.Join(", ", boxed)}
            Drawn where the README says boxes: {string.Join(", ", drawn)}
            """);
    }

    /// <summary>The blocks in the README's list, each with the characters in it that it says show as boxes.</summary>
    static List<Block> ListedBlocks()
    {
        var readme = Encoding.UTF8.GetString(typeof(CoverageTests).Assembly.ReadResource("README.md"));
        // Takes the text from the heading to the next heading of the same level, or to the end of
        // the file. Without a match the group is empty, and so is the list.
        var section = Regex.Match(readme, @"^## Which characters draw$(.*?)(^## |\z)",
            RegexOptions.Multiline | RegexOptions.Singleline);
        // An entry may be wrapped over two lines, while the pattern for entries expects single
        // spaces.
        var list = Regex.Replace(section.Groups[1].Value, @"\s+", " ");
        // "all boxes" makes the whole block a gap. "boxes: U+A7C0–A7C1, U+A7F2" gives the three
        // code points A7C0, A7C1 and A7F2, and an entry without brackets gives none.
        return
        [
            .. from Match entry in ListEntry().Matches(list)
               let block = Span(entry.Groups["first"], entry.Groups["last"])
               let gaps = entry.Groups["gaps"].Value == "all boxes"
                   ? block
                   : GapRange().Matches(entry.Groups["gaps"].Value).SelectMany(gap => Span(gap.Groups[1], gap.Groups[2]))
               select new Block(entry.Groups["name"].Value, block.First(), block.Last(), [.. gaps]),
        ];
    }

    /// <summary>The code points from the first to the last, or the first alone where there is no last.</summary>
    static IEnumerable<int> Span(Group first, Group last)
    {
        // U+A7F2 alone has no last group, so both ends are A7F2 and the range holds one code
        // point.
        var (from, to) = (Hex(first), last.Success ? Hex(last) : Hex(first));
        return Enumerable.Range(from, to - from + 1);
    }

    /// <summary>
    /// The group must have matched, as an empty value can't be parsed; Span tests Success for that
    /// reason.
    /// </summary>
    static int Hex(Group group) => int.Parse(group.Value, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    /// <summary>
    /// First and Last are both part of the block, and Gaps holds single code points, not ranges.
    /// </summary>
    sealed record Block(string Name, int First, int Last, HashSet<int> Gaps)
    {
        /// <summary>The code points that stand for characters of their own, which a font is to draw.</summary>
        public IEnumerable<int> Characters => Enumerable.Range(First, Last - First + 1)
            .Where(codePoint => !NotDrawn.Contains(CharUnicodeInfo.GetUnicodeCategory(codePoint)));

        /// <summary>The character alone, or a mark on the nearest letter of its block that draws.</summary>
        public string Sample(int codePoint)
        {
            if (!Marks.Contains(CharUnicodeInfo.GetUnicodeCategory(codePoint)))
                return char.ConvertFromUtf32(codePoint);

            // A letter that is itself a gap would show a box and put the blame on the mark, so it
            // is ruled out. The combining marks at U+0300–036F have no letters among them, so
            // U+0301 is tried on a plain a.
            var letters = Characters.Where(other => char.IsLetter(char.ConvertFromUtf32(other), 0) && !Gaps.Contains(other));
            var letter = letters.Any() ? letters.MinBy(other => Math.Abs(other - codePoint)) : 'a';
            return char.ConvertFromUtf32(letter) + char.ConvertFromUtf32(codePoint);
        }
    }

    /// <summary>"Latin Extended-D U+A720–A7FF (boxes: U+A7C0–A7C1, U+A7F2)", or "… (all boxes)".</summary>
    [GeneratedRegex(
        @"(?<name>[A-Z][\w' -]*?) U\+(?<first>[0-9A-F]{4,5})–(?<last>[0-9A-F]{4,5})(?: \((?<gaps>all boxes|boxes: [^)]+)\))?")]
    private static partial Regex ListEntry();

    /// <summary>
    /// The second group matches only for a range, which is how Span tells A7C0–A7C1 from a single
    /// A7F2.
    /// </summary>
    [GeneratedRegex(@"U\+([0-9A-F]{4,5})(?:–([0-9A-F]{4,5}))?")]
    private static partial Regex GapRange();
}

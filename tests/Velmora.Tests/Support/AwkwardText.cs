namespace Velmora.Tests.Support;

/// <summary>Words whose characters, as a reader sees them, are more than one UTF-16 unit or more than one code point.</summary>
public static class AwkwardText
{
    /// <summary>Each word, with the length in UTF-16 units of each of its characters.</summary>
    public static TheoryData<string, int[]> Words => new()
    {
        { "👍🏽", [4] },
        { "👨\u200D👩\u200D👧\u200D👦", [11] },
        { "🇮🇸", [4] },
        { "1\uFE0F\u20E3", [3] },
        { "🏴\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F", [14] },
        { "Z\u0324\u0354\u0367\u0311", [5] },
        { "김하은", [1, 1, 1] },
        { "\u1100\u1161\u11A8", [3] },
        { "\u05E9\u05C1\u05B8\u05DC\u05D5\u05B9\u05DD", [3, 1, 2, 1] },
    };

    public static IEnumerable<string> All => Words.Select(row => (string)row[0]);

    /// <summary>
    /// Puts the word twice behind plain letters, so that the limit falls before, inside and after each of its characters,
    /// and checks that the cut keeps the longest start that fits the limit and ends between two characters.
    /// </summary>
    /// <param name="size">How the place counts a text; by default in UTF-16 units.</param>
    public static void CutsBetweenCharacters(
        string word, int[] characters, int limit, Func<string, string> cut, Func<string, int>? size = null)
    {
        Assert.Equal(word.Length, characters.Sum());
        size ??= text => text.Length;
        for (var letters = Math.Max(0, limit - size(word) - 1); letters <= limit; letters++)
        {
            var text = new string('a', letters) + word + word + "zz";
            int[] lengths = [.. Enumerable.Repeat(1, letters), .. characters, .. characters, 1, 1];
            var ends = lengths.Select((_, index) => lengths[..(index + 1)].Sum()).Prepend(0);
            var kept = text[..ends.Where(end => size(text[..end]) <= limit).Max()];

            Assert.Equal(kept, cut(text));
        }
    }
}

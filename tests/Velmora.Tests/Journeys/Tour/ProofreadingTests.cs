/*
 * Makes sure that the two checks behind Tour.Glance, TextProblems and MissingPictures, can fail,
 * by showing them small nodes with a known fault.
 */
using Velmora.Tests.Support;

namespace Velmora.Tests.Journeys;

/// <summary>The tour is worth only as much as it can notice.</summary>
public class ProofreadingTests
{
    [Theory]
    [InlineData("Chapter #2", 2, null)]
    [InlineData("Today: #GiftName", 2, "untranslated")]
    [InlineData("Chapter {0}", 2, "unfilled")]
    [InlineData("[[0|day,days]]", 2, "unfilled")]
    [InlineData("\u0E01", 2, "missing glyph")]
    [InlineData("One\ntwo\nthree", 2, "cut short")]
    [InlineData("Donaudampfschifffahrtsgesellschaft", 2, "broken word")]
    [InlineData("1\n2\n3\n4\n5\n6", null, "overflows")]
    [InlineData("Lebensmittelgeschäftskette", null, "shrunk")]
    public void ABadTextIsNoticed(string text, int? mostLines, string? fault)
    {
        var node = Kit.Text("Text", Typography.Body.At(16)).Sized(140, 64).Reads(text);
        using var driver = Driver.Showing(mostLines is { } most ? node.Lines(most) : node);

        // Only the start of the message is compared. SingleOrDefault throws if one text raises two
        // problems, and for a good text the result is null, so the range with its null fault is
        // not evaluated.
        Assert.Equal(fault, driver.TextProblems().SingleOrDefault()?[..fault!.Length]);
    }

    [Fact]
    public void AnEmptyFrameIsNoticedButNotAPlainFill()
    {
        using var driver = Driver.Showing(Kit.Group("Page", Kit.Fill("Ground", Palette.Night), Kit.Cover("Cover").Stretch()));

        // Single proves that the filled Ground was not reported along with the empty Cover.
        Assert.EndsWith("Page/Cover", Assert.Single(driver.MissingPictures()));
    }
}

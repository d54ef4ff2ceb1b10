/*
 * Checks which ending covers the packer writes into the game's tree, and how it answers mistakes
 * in the editions file. The constructor adds an "Other" cover and its titles to a small content
 * folder, and the tests pack that folder or change it first. xUnit builds the class anew for every
 * case, so no case sees another's files.
 */
namespace Velmora.Tests.Packer;

public sealed class GameFilesTests : IDisposable
{
    const string Editions = "editions.json";

    static readonly string[] Languages = ["Russian", "English", "Deutsch", "French", "Spanish", "Polish"];

    readonly TinyContent content = new();

    public GameFilesTests()
    {
        content.Draw("art/covers/Other.svg", "navy");
        content.Write(Editions, $$"""
            {
              "covers": {
                "Other": {
                  {{string.Join(",\n      ", Languages.Select(language => $"\"{language}\": \"More in {language}\""))}}
                }
              }
            }
            """);
    }

    public void Dispose() => content.Dispose();

    [Fact]
    public void Each_cover_is_packed_once_for_every_title_that_it_has()
    {
        content.PackGame();

        var packed = Directory.GetFiles(content.GameTree, "*", SearchOption.AllDirectories);
        Assert.Equal(Packed("Other"), packed.Select(Covered).Order());
        // As many distinct hashes as files means that no two covers have the same bytes.
        Assert.Equal(packed.Length, packed.Select(file => Convert.ToHexString(File.ReadAllBytes(file))).Distinct().Count());
    }

    [Fact]
    public void A_cover_that_the_content_no_longer_makes_is_removed_and_the_rest_stay()
    {
        content.PackGame();
        content.Draw("art/covers/More.svg", "gold");
        content.Replace(Editions, "\"Other\"", "\"More\"");

        // Only the six new covers count as written: the book's two are unchanged, and the removed
        // ones add nothing to the number.
        Assert.Equal(Languages.Length, content.PackGame());
        Assert.Equal(Packed("More"), Directory.GetFiles(content.GameTree, "*", SearchOption.AllDirectories).Select(Covered).Order());
    }

    [Theory]
    [InlineData("\"Polish\": \"More in Polish\"", "\"Polski\": \"Więcej\"", 9, "Polski")]
    [InlineData(",\n      \"Polish\": \"More in Polish\"", "", 3, "no title in Polish")]
    [InlineData("\"Other\"", "\"Another\"", 3, "Another.svg is missing")]
    [InlineData("\"Other\"", "\"tiny_1\"", 3, "a book 'tiny_1' already")]
    public void A_mistake_in_the_editions_is_refused_with_its_line(string good, string bad, int line, string message)
    {
        content.Replace(Editions, good, bad);

        content.AssertRefused(content.PackGame, Editions, line, message);
    }

    /// <summary>The other cover in every language, and the book's in the two that it is titled in.</summary>
    static string[] Packed(string other) =>
        [.. Languages.Select(language => $"{language}/{other}.jpg").Concat(["English/Tiny_1.jpg", "Russian/Tiny_1.jpg"]).Order()];

    /// <summary>
    /// Cuts the path down to the language and file name. A file outside the covers folder would
    /// keep a different path and fail the comparison.
    /// </summary>
    string Covered(string file) => Path.GetRelativePath(Path.Combine(content.GameTree, "SeparateVersion/Covers"), file);
}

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
    public void Every_books_cover_and_each_other_cover_are_titled_for_every_language()
    {
        content.PackGame();

        var tiny = Languages.ToDictionary(language => language, language => Cover(language, "Tiny_1"));
        var others = Languages.Select(language => Convert.ToHexString(Cover(language, "Other"))).Distinct();
        Assert.NotEqual(tiny["Russian"], tiny["English"]);
        Assert.All(Languages[2..], language => Assert.Equal(tiny["English"], tiny[language]));
        Assert.Equal(Languages.Length, others.Count());
    }

    [Fact]
    public void A_cover_that_the_content_no_longer_makes_is_removed_and_the_rest_stay()
    {
        content.PackGame();
        content.Draw("art/covers/More.svg", "gold");
        content.Replace(Editions, "\"Other\"", "\"More\"");

        Assert.Equal(Languages.Length, content.PackGame());
        Assert.Equal(
            [.. Languages.SelectMany(language => new[] { $"{language}/More.jpg", $"{language}/Tiny_1.jpg" }).Order()],
            Directory.GetFiles(content.GameTree, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Path.Combine(content.GameTree, "SeparateVersion/Covers"), file)).Order());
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

    byte[] Cover(string language, string name) =>
        File.ReadAllBytes(Path.Combine(content.GameTree, "SeparateVersion/Covers", language, $"{name}.jpg"));
}

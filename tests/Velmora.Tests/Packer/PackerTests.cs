/*
 * Checks the story packer on a tiny book: that mistakes are refused with their file and line, that
 * repeated packing writes just what changed, and that lines keep their IDs across edits. The tests
 * alter a working content folder, pack it, and read the result back from the chapter bundles.
 * Every case gets its own folder, which is disposed of afterwards.
 */
using Velmora.Packer;
using Velmora.Story;

namespace Velmora.Tests.Packer;

public sealed class PackerTests : IDisposable
{
    const string Question = "choice: Well?\nru: Ну?\n";
    const string FreeOption = "  * Yes\n  ru: Да\n";

    readonly TinyContent content = new();

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData("Bob: Hi.\nru: Привет.", 6, "no 'Bob'")]
    [InlineData("Twin: Hi.\n> Bye.\nru: Пока.", 6, "translation is missing")]
    [InlineData("Twin (smug): Hi.\nru: Привет.", 6, "emotions are")]
    [InlineData("\n# A comment.\nscene Moon", 8, "art/locations/Moon.svg")]
    [InlineData("card Kiss", 6, "art/cards/Kiss.svg")]
    [InlineData("music drama", 6, "drama.ogg")]
    [InlineData("goto nowhere", 6, "labelled 'nowhere'")]
    [InlineData("restart\n> Lost.\nru: Потеряно.", 7, "No path")]
    [InlineData("end\n> Lost.\nru: Потеряно.", 7, "No path")]
    [InlineData("if Unset\n  end", 6, "sets 'Unset'")]
    [InlineData("remember WeekEND", 6, "may not contain 'END'")]
    [InlineData("  > Stray.\n  ru: Лишнее.", 6, "opens no branch")]
    [InlineData("set luck += 1\n" + Question + FreeOption + FreeOption, 7, "straight after")]
    [InlineData(Question + FreeOption, 6, "2 to 4 options")]
    [InlineData(Question + FreeOption + "  * [5 gold] No\n  ru: Нет", 10, "diamonds or ruby")]
    [InlineData("timed: Now!\nru: Ну!\n" + FreeOption + "  * [5 diamonds] No\n  ru: Нет", 10, "are free")]
    [InlineData("wardrobe\n  * 0\n  * 1", 8, "0 to 0")]
    public void A_mistake_in_a_script_is_refused_with_its_line(string script, int line, string message)
    {
        content.WriteScript(script);

        AssertRefused(TinyContent.Script, line, message);
        // A refused script must leave no output tree behind, so mistakes have to be found before
        // anything is written.
        Assert.False(Directory.Exists(content.Tree));
    }

    [Theory]
    [InlineData(TinyContent.BookFile, "\"Twin\": { \"art\": \"Ann\"", "\"Twin\": { \"art\": \"Bea\"", 6, "Bea/Base.svg")]
    [InlineData(TinyContent.BookFile, ", \"ru\": \"Мала.\"", "", 3, "'ru'")]
    [InlineData("catalogue.json", "Tiny_1", "Tiny_2", 1, "no book 'Tiny_2'")]
    [InlineData("art/locations/Room.svg", "</svg>", "\n</g>", 2, "does not match")]
    public void A_mistake_elsewhere_is_refused_with_its_line(string file, string good, string bad, int line, string message)
    {
        content.Replace(file, good, bad);

        AssertRefused(file, line, message);
    }

    [Fact]
    public void Only_what_changed_is_written_again_and_old_versions_stay()
    {
        content.Pack();
        var room = content.Chapter().LoadBytes("Location_Room");
        // Pack returns how many files it wrote, so zero shows that unchanged content is left
        // alone.
        Assert.Equal(0, content.Pack());

        content.Draw("art/locations/Room.svg", "gold");
        Assert.Equal(2, content.Pack()); // The chapter's bundle, for players and for testers.
        Assert.NotEqual(room, content.Chapter().LoadBytes("Location_Room"));

        // The version is raised together with the text, so the new chapter lands beside the old
        // one and both can be read.
        content.Replace(TinyContent.BookFile, "1i1p1", "1i1p2");
        content.Replace(TinyContent.Script, "Hello.", "Good morning.");
        content.Pack();
        Assert.Contains("Hello.", content.Chapter("1i1p1").LoadText("English"));
        Assert.Contains("Good morning.", content.Chapter("1i1p2").LoadText("English"));
    }

    [Fact]
    public void Lines_keep_their_ids_when_the_script_around_them_is_edited()
    {
        // Two identical lines are the hard case: their IDs must differ from each other and yet
        // stay the same when a line is put in front of them.
        const string Repeated = "> Again.\nru: Снова.\n";
        content.WriteScript(Repeated + Repeated);
        var before = PackedIds();

        content.WriteScript("Twin: New.\nru: Новое.\n" + Repeated + Repeated);
        var after = PackedIds();

        Assert.Distinct(after);
        // Nothing from the first packing may be lost, and the single extra ID belongs to the added
        // line. Renumbering by position would break this.
        Assert.Empty(before.Except(after));
        Assert.Single(after.Except(before));
    }

    /// <summary>
    /// Packs the current script before reading, so a call after an edit returns the IDs of the
    /// edited chapter.
    /// </summary>
    List<string> PackedIds()
    {
        content.Pack();
        var flow = Velmora.Foundation.Json.Parse<AJLinkerOutputChapterFlow>(content.Chapter().LoadText("Flow")!);
        return [.. flow.Objects.Select(node => node.Properties.Id)];
    }

    void AssertRefused(string file, int line, string message) => content.AssertRefused(content.Pack, file, line, message);
}

/*
 * Writes a small but complete content folder to a temporary place, runs the packers on it and
 * opens what they wrote. The constructor lays down drawings, catalogue, book, script and font; a
 * test then changes single files through Write, Draw, Replace or WriteScript before it calls Pack
 * or PackGame. Sources, both output trees and the cache live under one temporary folder, so a
 * second pack meets the cache of the first, and Dispose ends them together.
 */
using Velmora.Packer;
using Velmora.Packer.Editions;
using Velmora.Story;
using Velmora.Tests.Support;

namespace Velmora.Tests.Packer;

/// <summary>A content folder with one small book, "Tiny_1", in a temporary place.</summary>
sealed class TinyContent : IDisposable
{
    public const string Script = "books/Tiny_1/chapter1.story";
    public const string BookFile = "books/Tiny_1/book.json";

    /// <summary>The five lines that every script of these tests starts with.</summary>
    const string Opening = "synopsis: Short.\nru: Коротко.\nscene Room\n> Hello.\nru: Привет.\n";

    readonly TempFolder folder = new();

    public TinyContent()
    {
        // One face is drawn for each name in EChEmotion, so a new emotion gets its picture without
        // a change here.
        var faces = Enum.GetNames<EChEmotion>().Select(emotion => $"characters/Ann/Emotions_{emotion}");
        string[] pictures = [.. faces, "characters/Ann/Base", "characters/Ann/Outfit0", "covers/Tiny_1", "locations/Room"];
        foreach (var picture in pictures)
            Draw($"art/{picture}.svg", "teal");

        Write("audio/ambience/Hum.ogg", "never played");
        Write("places.json", """{ "Room": "Hum" }""");
        Write("versions.json", """{ "items": [] }""");
        Write("catalogue.json", """{ "NewGenresVersion": "1", "Genres": [{ "ID": "Special", "Books": ["Tiny_1"] }] }""");
        Write(BookFile, """
            {
              "title": { "en": "Tiny", "ru": "Кроха" },
              "description": { "en": "Small.", "ru": "Мала." },
              "versions": { "story": "1i1p1", "preview": "1", "resources": "1" },
              "hero": { "name": { "en": "Ann", "ru": "Анна" }, "art": "Ann", "outfits": [0] },
              "cast": { "Twin": { "art": "Ann", "name": { "en": "Twin", "ru": "Двойник" } } }
            }
            """);
        WriteScript("");

        // File.Create does not make folders, so this one must exist before the font is copied out
        // of the packer's own assembly.
        Directory.CreateDirectory(Source("fonts"));
        using var font = typeof(AssetBundle).Assembly.GetManifestResourceStream("Roboto-Regular.ttf")!;
        using var copy = File.Create(Source("fonts/Vollkorn-Bold.ttf"));
        font.CopyTo(copy);
    }

    public string Tree => folder["tree"];

    /// <summary>Where <see cref="PackGame"/> writes.</summary>
    public string GameTree => folder["game"];

    /// <summary>
    /// An empty path gives the content root. The path is made full so that AssertRefused can
    /// compare it with the one in an error.
    /// </summary>
    public string Source(string path) => Path.GetFullPath(folder[$"content/{path}"]);

    public void WriteScript(string afterOpening) => Write(Script, Opening + afterOpening);

    public void Draw(string path, string colour) => Write(path, $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 3 4"><rect width="3" height="4" fill="{colour}"/></svg>
        """);

    /// <summary>
    /// Every occurrence is replaced, and a text that does not occur leaves the content as it was
    /// without failing.
    /// </summary>
    public void Replace(string path, string text, string replacement) =>
        Write(path, File.ReadAllText(Source(path)).Replace(text, replacement));

    public int Pack() => ContentPacker.Pack(Source(""), Tree, folder["cache"]);

    public int PackGame() => GameFiles.Pack(Source(""), GameTree, folder["cache"]);

    public void AssertRefused(Func<int> pack, string file, int line, string message)
    {
        var error = Assert.Throws<ContentException>(() => pack());
        Assert.Equal((Source(file), line), (Path.GetFullPath(error.Where.File), error.Where.Line));
        Assert.Contains(message, error.Message);
    }

    /// <summary>
    /// Reads from Tree, so Pack must have run first. The version stands in both the folder and the
    /// file name.
    /// </summary>
    public AssetBundle Chapter(string version = "1i1p1") =>
        AssetBundle.Open(File.ReadAllBytes(Path.Combine(Tree, $"android/release/tiny_1/v{version}/tiny_1_chapter1_v{version}")));

    public void Dispose() => folder.Dispose();

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path))!);
        File.WriteAllText(Source(path), text);
    }
}
